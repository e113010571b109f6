using SkiaSharp;

namespace Bake.Atlas;

/// <summary>A picture under its resource name, with what the game needs to place it.</summary>
sealed record Sprite(string Name, Picture Picture, float PixelsPerUnit = 1)
{
    /// <summary>The pivot, in pixels from the picture's top left corner; the centre unless set.</summary>
    public Vector2 Origin { get; init; } = Picture.Size / 2;

    /// <summary>The edges that keep their size when the sprite is drawn sliced.</summary>
    public Border? Border { get; init; }

    /// <summary>Repeats the edge pixels into the padding, so that a sprite which tiles or stretches shows no seam.</summary>
    public bool Extrude { get; init; }

    /// <summary>The same sprite without its empty margins, but for one pixel that lets its edge fade when filtered.</summary>
    public Sprite Trim()
    {
        var area = SKRectI.Inflate(Picture.VisibleBounds(), 1, 1);
        return this with { Picture = Picture.Crop(area), Origin = Origin - new Vector2(area.Left, area.Top) };
    }
}

/// <summary>The widths of a sliced sprite's edges, in pixels.</summary>
readonly record struct Border(int Left, int Bottom, int Right, int Top)
{
    public Border(int all) : this(all, all, all, all)
    {
    }
}
