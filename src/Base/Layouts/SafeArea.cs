/*
 * Turns a safe area in pixels into the panel's anchors, which are fractions of the screen. Each
 * late update calls Refresh, which goes on only if the screen has changed; GetSafeArea then picks
 * the simulated or the real area, and ApplySafeArea converts it and hands it to SetAnchors.
 * ForceRefresh skips the comparison, so a new Sim value shows at once on an unchanged screen.
 */
namespace Base;

/// <summary>Fits its rectangle to the screen's safe area: exactly at the top and bottom, by fixed margins at the sides.</summary>
public sealed class SafeArea : Component
{
    const float LeftMargin = 0.035f;
    const float RightMargin = 0.975f;

    static readonly RunInstance<SafeArea> instance = new();
    static readonly RunLocal<SimDevice> sim = new();

    /// <summary>As fractions of the screen.</summary>
    static readonly Dictionary<SimDevice, (Rect Portrait, Rect Landscape)> SimulatedAreas = new()
    {
        [SimDevice.iPhoneX] = (new(0, 0.042f, 1, 0.904f), new(0.054f, 0.056f, 0.892f, 0.944f)),
        [SimDevice.iPhoneXsMax] = (new(0, 0.038f, 1, 0.913f), new(0.049f, 0.051f, 0.902f, 0.949f)),
        [SimDevice.Pixel3XL_LSL] = (new(0, 0, 1, 0.942f), new(0, 0, 0.942f, 1)),
        [SimDevice.Pixel3XL_LSR] = (new(0, 0, 1, 0.942f), new(0.058f, 0, 0.942f, 1)),
    };

    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;

    RectTransform? Panel;
    /// <summary>
    /// Starts at zero by zero, so the first Refresh on a real screen finds a change and applies the
    /// area.
    /// </summary>
    [NonSerialized] (int Width, int Height) LastScreenSize;
    [NonSerialized] Orientation LastOrientation = Orientation.AutoRotation;

    public enum SimDevice { None = 0, iPhoneX = 1, iPhoneXsMax = 2, Pixel3XL_LSL = 3, Pixel3XL_LSR = 4 }

    /// <summary>A device whose cut-outs stand in for the screen's own, to try a layout.</summary>
    public static SimDevice Sim { get => sim.Value; set => sim.Value = value; }

    public Rect LastSafeArea { get; private set; }

    /// <summary>Applies the safe area anew to the panel that woke last, if there is one.</summary>
    public static void ForceRefresh()
    {
        if (instance.Value is { } panel) panel.ApplySafeArea(panel.GetSafeArea());
    }

    /// <summary>Applies the safe area when the screen's size or orientation has changed.</summary>
    public void Refresh()
    {
        if (LastScreenSize == (Screen.Width, Screen.Height) && LastOrientation == Screen.Orientation) return;
        (LastScreenSize, LastOrientation) = ((Screen.Width, Screen.Height), Screen.Orientation);
        ApplySafeArea(GetSafeArea());
    }

    /// <summary>
    /// SimDevice.None has no row and so yields the screen's own area. A square screen takes the
    /// landscape row. For iPhoneX on 1000 by 2000 pixels, the portrait row gives y = 84 and a
    /// height of 1808.
    /// </summary>
    public Rect GetSafeArea() => SimulatedAreas.TryGetValue(Sim, out var areas)
        ? new Rect(Vector2.Zero, Screen.Size).Portion(Screen.Height > Screen.Width ? areas.Portrait : areas.Landscape)
        : Screen.SafeArea;

    public void ApplySafeArea(Rect area)
    {
        // Kept before the Conform flags widen the area, so it can differ from what the anchors are
        // made from.
        LastSafeArea = area;
        if (!ConformX) area = area with { X = 0, Width = Screen.Width };
        if (!ConformY) area = area with { Y = 0, Height = Screen.Height };
        // A screen without width or height would make this a division by zero, so the anchors then
        // stay as they are.
        if (Screen.Width > 0 && Screen.Height > 0) SetAnchors(area.Min / Screen.Size, area.Max / Screen.Size);
        if (!Logging && !DebugMode.IsOn) return;
        Log.Info($"New safe area applied to {Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} "
                 + $"on full extents w={Screen.Width}, h={Screen.Height}");
    }

    protected override void OnWake()
    {
        Panel = Transform as RectTransform;
        if (Panel is not null)
        {
            instance.Value = this;
            return;
        }

        Log.Error($"Cannot apply safe area - no RectTransform found on {Name}");
        SceneObject.Destroy();
    }

    protected override void OnStart() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused) ForceRefresh();
    }

    void SetAnchors(Vector2 min, Vector2 max)
    {
        // Only whether a side is inset counts, not by how much: a left edge at 0.054 becomes 0.035
        // and a right edge at 0.946 becomes 0.975, while 0 and 1 stay.
        if (min.X > 0) min.X = LeftMargin;
        if (max.X < 1) max.X = RightMargin;
        // A negative fraction in either corner leaves the old anchors in place.
        if (Panel is not null && Vector2.Min(min, max) is { X: >= 0, Y: >= 0 }) (Panel.AnchorMin, Panel.AnchorMax) = (min, max);
    }
}
