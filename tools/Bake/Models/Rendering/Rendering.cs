namespace Bake.Models;

/// <summary>A model seen from one side. Marching it is the slow part; colouring it afterwards costs next to nothing.</summary>
/// <param name="texels">By row and column.</param>
/// <param name="origin">Where the model's origin appears, in pixels from the top left.</param>
sealed class Rendering(Texel[,] texels, Vector2 origin, float pixelsPerUnit)
{
    const float Solid = 0.75f;

    public Picture ToPicture(Tint tint) => Paint(tint).Trim();

    /// <param name="scale">The world scale of the object that will show the sprite.</param>
    public Sprite ToSprite(string name, Tint tint, float scale = 1) =>
        new Sprite(name, Paint(tint), pixelsPerUnit * scale) { Origin = origin }.Trim();

    /// <summary>The middles of the pixels that the model covers, without its shadow, in world units from its origin.</summary>
    public IEnumerable<Vector2> Covered() =>
        from row in Enumerable.Range(0, texels.GetLength(0))
        from column in Enumerable.Range(0, texels.GetLength(1))
        where texels[row, column].Colour.W > Solid
        select new Vector2(column + 0.5f - origin.X, origin.Y - row - 0.5f) / pixelsPerUnit;

    Picture Paint(Tint tint) =>
        Picture.Generate(texels.GetLength(1), texels.GetLength(0), (x, y) => texels[y, x].In(tint));
}
