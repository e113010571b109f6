namespace Bake.Atlas;

/// <summary>Where a sprite's top left corner lies on its page, and how much room is kept around it.</summary>
sealed record Placement(Sprite Sprite, int X, int Y, int Margin);

/// <summary>Packed sprites, as a texture and as the description that goes with it.</summary>
sealed record Page(int Width, int Height, IReadOnlyList<Placement> Placements)
{
    public Picture Draw()
    {
        var page = new Picture(Width, Height);
        foreach (var (sprite, x, y, margin) in Placements)
        {
            if (sprite.Extrude) page.Draw(Extruded(sprite.Picture, margin), x - margin, y - margin);
            else page.Draw(sprite.Picture, x, y);
        }

        return page;
    }

    public object Describe() => new { Width, Height, Sprites = Placements.ToDictionary(place => place.Sprite.Name, Describe) };

    static object Describe(Placement place)
    {
        var (sprite, picture) = (place.Sprite, place.Sprite.Picture);
        return new
        {
            Rect = new[] { place.X, place.Y, picture.Width, picture.Height },
            Pivot = new Vector2(sprite.Origin.X, picture.Height - sprite.Origin.Y) / picture.Size,
            sprite.PixelsPerUnit,
            Border = sprite.Border is { } edge ? new[] { edge.Left, edge.Bottom, edge.Right, edge.Top } : null,
        };
    }

    static Picture Extruded(Picture picture, int margin) =>
        Picture.Generate(picture.Width + 2 * margin, picture.Height + 2 * margin, (x, y) =>
            picture[Math.Clamp(x - margin, 0, picture.Width - 1), Math.Clamp(y - margin, 0, picture.Height - 1)]);
}
