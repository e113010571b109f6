namespace Engine;

/// <summary>A region of a texture, with an origin and a size in the units of whatever shows it.</summary>
public sealed class Sprite(Texture texture, Rect region, Vector2 pivot, float pixelsPerUnit) : Asset
{
    static readonly Sprite PlainWhite = MakeWhite();
    static readonly RunLocal<Sprite> white = new(() => Resources.Load<Sprite>("ui/white") ?? PlainWhite);

    /// <summary>A whole texture, centred.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = 1)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f), pixelsPerUnit) { }

    /// <summary>
    /// Solid white, for plain colours. It lies on the interface's page where there is one, to keep its batch whole.
    /// </summary>
    public static Sprite White => white.Value;

    public Texture Texture { get; } = texture;
    public Vector2 Pivot { get; } = pivot;
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>The margins that slicing does not stretch, in pixels.</summary>
    public Insets Border { get; init; }

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv { get; } =
        new(region.X / texture.Width, region.Y / texture.Height, region.Width / texture.Width, region.Height / texture.Height);

    public Vector2 Size { get; } = region.Size / pixelsPerUnit;

    /// <summary>Where the sprite lies around its origin.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    static Sprite MakeWhite()
    {
        var texture = new Texture(1, 1) { Name = "white" };
        texture.Fill(Color.White);
        return new Sprite(texture);
    }
}
