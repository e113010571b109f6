namespace Engine;

/// <summary>A component that draws into <see cref="LineView.Guides"/> whenever that view is shown.</summary>
public interface IGuideDrawer
{
    void OnDrawGuides();
}

/// <summary>Thin world lines over what the main camera sees, for developers. A line lasts for one frame.</summary>
public sealed class LineView
{
    const float HalfWidth = 2;

    static readonly RunLocal<LineView> debug = new(() => new LineView()), guides = new(() => new LineView());

    readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    long frame;

    LineView() { }

    /// <summary>Lines that any code draws as it runs.</summary>
    public static LineView Debug => debug.Value;

    /// <summary>Lines that each <see cref="IGuideDrawer"/> is asked for.</summary>
    public static LineView Guides => guides.Value;

    /// <summary>A hidden view, as both are at first, ignores what is drawn.</summary>
    public bool IsShown { get; set; }

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => Fresh();

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        if (IsShown) Fresh().Add((from, to, color));
    }

    public void Ray(Vector3 from, Vector3 direction, Color color) => Line(from, from + direction, color);

    internal static void PaintBoth(in Brush screen)
    {
        if (Guides.IsShown) CollectGuides();
        if (Camera.Main is not { } camera) return;
        Guides.Paint(screen, camera);
        Debug.Paint(screen, camera);
    }

    static void CollectGuides()
    {
        Guides.lines.Clear();
        foreach (var drawer in Scenes.FindAll<IGuideDrawer>().ToArray()) Log.Guard(drawer.OnDrawGuides);
    }

    List<(Vector3 From, Vector3 To, Color Color)> Fresh()
    {
        if (frame != Time.Frame) lines.Clear();
        frame = Time.Frame;
        return lines;
    }

    void Paint(in Brush screen, Camera camera)
    {
        foreach (var line in Fresh())
        {
            var (from, to) = (camera.WorldToScreen(line.From), camera.WorldToScreen(line.To));
            var along = (to - from).Direction() * HalfWidth;
            var aside = new Vector2(-along.Y, along.X);
            screen.Paint(Sprite.White.Texture, [from - aside, from + aside, to + aside, to - aside], Sprite.White.Uv, line.Color);
        }
    }
}
