namespace Varnel;

/// <summary>Lets the pointer paint on the raw image of its object, a pixel to each canvas unit.</summary>
public sealed class Painter : Component
{
    Canvas canvas = null!;

    /// <summary>The picture's corners on the screen, clockwise from the lower left one, which is also the offset.</summary>
    Vector2[] corners = [];

    Vector2 offset, prev;
    bool connect;

    public Color color = Color.Black;

    /// <summary>The brush's radius in pixels.</summary>
    public int brushSize = 5;

    /// <summary>Shown while the pointer is over the picture.</summary>
    public Texture? cursor;

    public Vector2 cursorHotspot;

    public Texture texture { get; private set; } = null!;

    public void Clear()
    {
        texture.Fill(Color.Clear);
        texture.Apply();
    }

    /// <summary>
    /// Stamps a disc, sparing the picture's outermost pixels. It shows at once, whatever <paramref name="apply"/> says.
    /// </summary>
    public void Plot(Vector2 position, int radius, bool apply = true)
    {
        var (x, y) = ((int)MathF.Round(position.X), (int)MathF.Round(position.Y));
        for (var j = Math.Max(-radius, 1 - y); j < Math.Min(radius, texture.Height - 1 - y); j++)
        {
            for (var i = Math.Max(-radius, 1 - x); i < Math.Min(radius, texture.Width - 1 - x); i++)
            {
                if (i * i + j * j <= radius * radius) texture.SetPixel(x + i, y + j, color);
            }
        }

        texture.Apply();
    }

    /// <summary>Stamps a radius apart, from one point up to the other.</summary>
    public void Line(Vector2 from, Vector2 to)
    {
        if (brushSize <= 0) return;
        var step = brushSize / Vector2.Distance(from, to);
        for (var t = 0f; t < 1; t += step) Plot(Vector2.Lerp(from, to, t), brushSize);
    }

    protected override void OnStart()
    {
        canvas = SceneObject.GetInParents<Canvas>()!;
        var area = RectTransform.WorldRect;
        corners = [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)];
        offset = corners[0];

        var size = Vector2.Round(RectTransform.Size);
        Get<RawImage>()!.Texture = texture = new Texture((int)size.X, (int)size.Y);
        Clear();
    }

    protected override void OnUpdate()
    {
        var (pointer, isHeld) = (Input.PointerPosition, Input.PointerIsHeld);
        var isInside = Vector2.GreaterThanAll(pointer, corners[0]) && Vector2.LessThanAll(pointer, corners[2]);
        if (cursor is not null) Cursor.Set(isInside ? cursor : null, isInside ? cursorHotspot : default);

        // A new press starts a new stroke, also when the last one ended within the frame before.
        var point = (pointer - offset) / canvas.ScaleFactor;
        if (isHeld && isInside && connect && !Input.PointerWentDown) Line(point, prev);
        else if (isHeld && isInside) Plot(point, brushSize);
        (connect, prev) = (isHeld, point);
    }

    protected override void OnDisable() => Cursor.Set(null);
}
