namespace Engine;

/// <summary>The look of a surface, as properties by name. Everything that shares a material changes with it.</summary>
public sealed class Material : Asset
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";

    /// <summary>How far a gleam has crossed the surface, from 0 to 1. At either end none is seen.</summary>
    public const string ShineLocation = "_ShineLocation";

    Dictionary<string, Color> colors = [];
    Dictionary<string, Vector2> offsets = [];
    Dictionary<string, float> numbers = [];

    public Texture? Texture { get; set; }
    public Color Color { get => GetColor(MainColor); set => SetColor(MainColor, value); }

    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public void SetColor(string property, Color color) => colors[property] = color;

    public Vector2 GetTextureOffset(string property) => offsets.GetValueOrDefault(property);

    public void SetTextureOffset(string property, Vector2 offset) => offsets[property] = offset;

    public float GetFloat(string property) => numbers.GetValueOrDefault(property);

    public void SetFloat(string property, float number) => numbers[property] = number;

    public Material Copy() =>
        new() { Name = Name, Texture = Texture, colors = new(colors), offsets = new(offsets), numbers = new(numbers) };
}
