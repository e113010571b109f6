namespace Engine;

/// <summary>Paints shapes, given in one object's local units, into a draw list.</summary>
public readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, Rect Clip, float Opacity = 1)
{
    /// <summary>A brush for a space inside this one.</summary>
    public Brush Within(Matrix3x2 local) => this with { ToScreen = local * ToScreen };

    public void Paint(Sprite sprite, Rect area, Color tint) => Paint(sprite.Texture, area, sprite.Uv, tint);

    public void Paint(Texture texture, Rect area, Rect uv, Color tint) =>
        Paint(texture, [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)], uv, tint);

    /// <summary>Paints between four free corners: bottom left, top left, top right, bottom right.</summary>
    public void Paint(Texture texture, ReadOnlySpan<Vector2> corners, Rect uv, Color tint)
    {
        var pixel = Pixel.From(tint.Fade(Opacity));
        if (pixel.A == 0) return;
        List.Add(new Quad(
            texture,
            new Vertex(Vector2.Transform(corners[0], ToScreen), uv.Min, pixel),
            new Vertex(Vector2.Transform(corners[1], ToScreen), new Vector2(uv.X, uv.YMax), pixel),
            new Vertex(Vector2.Transform(corners[2], ToScreen), uv.Max, pixel),
            new Vertex(Vector2.Transform(corners[3], ToScreen), new Vector2(uv.XMax, uv.Y), pixel),
            Clip));
    }

    /// <summary>
    /// Stretches the middle of a sprite and keeps its border, which shrinks evenly where the area is too small.
    /// </summary>
    public void PaintSliced(Sprite sprite, Rect area, Color tint, float borderScale = 1)
    {
        var (low, high) = (sprite.Border.Min / sprite.PixelsPerUnit, sprite.Border.Max / sprite.PixelsPerUnit);
        var room = area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        var scale = Math.Max(0, Math.Min(borderScale, Math.Min(room.X, room.Y)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        var uv = sprite.Uv;
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.PointAt(low / sprite.Size), uv.PointAt(Vector2.One - high / sprite.Size), uv.Max];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (left, right, bottom, top) = (cuts[column].X, cuts[column + 1].X, cuts[row].Y, cuts[row + 1].Y);
                if (right <= left || top <= bottom) continue;
                var cell = Rect.Between(new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y));
                Paint(sprite.Texture, [new(left, bottom), new(left, top), new(right, top), new(right, bottom)], cell, tint);
            }
        }
    }

    /// <summary>Repeats a sprite from the area's bottom left corner, cutting the last column and row.</summary>
    public void PaintTiled(Sprite sprite, Rect area, Color tint)
    {
        var tiles = area.Size / sprite.Size;
        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var place = new Vector2(column, row);
                var share = new Rect(Vector2.Zero, Vector2.Min(tiles - place, Vector2.One));
                var (min, max) = (area.Min + place * sprite.Size, area.Min + (place + share.Size) * sprite.Size);
                Paint(sprite.Texture, [min, new(min.X, max.Y), max, new(max.X, min.Y)], sprite.Uv.Portion(share), tint);
            }
        }
    }
}
