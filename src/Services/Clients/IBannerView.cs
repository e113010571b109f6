namespace Services;

/// <summary>
/// A banner or a medium rectangle, which the client draws over the game once it has loaded, unless it is hidden.
/// </summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<AdError?>? LoadFailed;
    event Action? Clicked;
    event Action<AdValue>? Paid;

    /// <summary>In screen pixels.</summary>
    Vector2 Size { get; }

    void Load(IReadOnlyDictionary<string, string>? extras = null);

    void Show();

    void Hide();

    void MoveTo(BannerPos position);

    /// <summary>Puts its top left corner this far from that of the safe area, in the client's units.</summary>
    void MoveTo(int x, int y);

    /// <summary>It raises nothing afterwards, not even the end of a load under way.</summary>
    void Destroy();
}

public enum BannerSize { Small, FullWidth, MediumRectangle }
