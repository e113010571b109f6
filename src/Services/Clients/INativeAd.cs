namespace Services;

/// <summary>Loads one native advertisement. Its events, and the advertisement's, come from another thread.</summary>
public interface INativeAdLoader
{
    event Action<INativeAd?>? Loaded;
    event Action<AdError?>? FailedToLoad;
    event Action? Clicked;

    void Load();
}

/// <summary>An advertisement that comes in pieces, for the game to lay out.</summary>
public interface INativeAd
{
    event Action<AdValue?>? Paid;

    NativeContent Content { get; }

    /// <summary>Says which object shows a piece, so that the client can count its impressions and clicks.</summary>
    bool Register(NativePiece piece, SceneObject element);

    void Destroy();
}

public enum NativePiece { Icon, Headline, Body, CallToAction, AdChoice, Advertiser, Image, Store, Price }

/// <summary>The pieces of a native advertisement. Any of them may be missing.</summary>
public sealed record NativeContent
{
    public string? Headline { get; init; }
    public string? Body { get; init; }
    public string? Advertiser { get; init; }
    public string? CallToAction { get; init; }
    public string? Store { get; init; }
    public string? Price { get; init; }
    public float StarRating { get; init; }
    public Texture? Icon { get; init; }
    public Texture? AdChoicesLogo { get; init; }
    public IReadOnlyList<Texture?> Images { get; init; } = [];
}
