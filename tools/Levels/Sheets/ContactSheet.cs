/*
 * Draws one page of levels as a PNG: a grid of captioned photographs, and below it a bar chart of
 * the folder. Draw starts each level in the same Play and lets it run before PaintLot photographs
 * it through the main camera, so that order matters. One brush gathers it all in one draw list,
 * which is rendered at the end. The y axis points up.
 */
namespace Levels;

/// <summary>A page of levels, each photographed in the real game, over the difficulty curve of their folder.</summary>
static class ContactSheet
{
    /// <summary>
    /// Draw does not check this limit: a sixteenth level would get row -1 and land on the curve.
    /// </summary>
    public const int Capacity = Columns * Rows;

    const int Columns = 5, Rows = 3, CaptionHeight = 34, CurveHeight = 220, Margin = 8;
    const float PixelsPerUnit = 28, TextSize = 19;

    static readonly Rect Shown = Lot.Bounds.Shrink(new Insets(-0.6f));
    /// <summary>
    /// Static fields are set from top to bottom, so Shown, Photo and Pitch must keep this order.
    /// </summary>
    static readonly Vector2 Photo = Vector2.Round(Shown.Size * PixelsPerUnit);
    static readonly Vector2 Pitch = Photo + new Vector2(Margin, CaptionHeight);
    static readonly Color Ink = Color.Hex(0x22305C), Paper = Color.Hex(0xFFF6E4);
    static readonly Color SensibleBar = Color.Hex(0x2F8BEF), CarelessBar = Color.Hex(0xEB4038);

    /// <summary>The page as a PNG file.</summary>
    public static byte[] Draw(Survey[] page, Survey[] course)
    {
        // The first survey sets the easy flag for the play and the curve, so a page must be
        // neither empty nor mixed.
        using var play = Play.Stored(page[0].Id.Number, page[0].Id.IsEasy);
        var size = Pitch * new Vector2(Columns, Rows) + new Vector2(Margin, CurveHeight + Margin);
        var list = new DrawList();
        list.Begin(size, Paper);
        var brush = new Brush(list, Matrix3x2.Identity, new Rect(Vector2.Zero, size));
        foreach (var (i, survey) in page.Index())
        {
            // Index 7 falls in column 2, and 3 - 1 - 1 puts it one row above the lowest; index 0
            // is at the top left.
            var corner = new Vector2(Margin, CurveHeight) + Pitch * new Vector2(i % Columns, Rows - 1 - i / Columns);
            play.StartLevel(survey.Id.Number);
            play.RunFor(0.5);
            PaintLot(brush, new Rect(corner + Vector2.UnitY * CaptionHeight, Photo));
            var caption = $"{survey.Id.Number}  {survey.Figure ?? "by hand"}, {survey.Cars} cars, {survey.Sensible * 100:0}%";
            Write(brush, caption, new Rect(corner, Photo with { Y = CaptionHeight }));
        }

        var chart = new Rect(0, 0, size.X, CurveHeight).Shrink(new Insets(Margin));
        PaintCurve(brush, chart, course.Where(survey => survey.Id.IsEasy == page[0].Id.IsEasy), page);
        return Texture.Render(list, (int)size.X, (int)size.Y).EncodePng(withAlpha: false);
    }

    static void PaintLot(Brush brush, Rect area)
    {
        var camera = Camera.Main!;
        // Twice the scale of the photo, 56 pixels per unit, so painting it into the area reduces
        // it.
        var pixels = camera.View.Size * PixelsPerUnit * 2;
        var crop = Rect.Between(camera.WorldToViewport(Shown.Min.XYZ()), camera.WorldToViewport(Shown.Max.XYZ()));
        brush.Paint(camera.Render((int)pixels.X, (int)pixels.Y), area, crop, Color.White);
    }

    /// <summary>A bar for each level, as high as the bots' shares of wins; those of other pages are pale.</summary>
    static void PaintCurve(Brush brush, Rect area, IEnumerable<Survey> folder, Survey[] page)
    {
        var bars = area with { Height = area.Height - CaptionHeight };
        var legend = $"{page[0].Id.Folder} 1 to {LevelId.Last}: wins of the sensible bot (blue) and the careless bot (red)";
        Write(brush, legend, area with { Y = bars.YMax, Height = CaptionHeight });
        brush.Paint(Sprite.White, bars, Color.White);
        foreach (var survey in folder)
        {
            // Both bars stand in the same place and the careless one is painted last, so blue
            // shows only where the sensible bot wins more.
            foreach (var (share, color) in new[] { (survey.Sensible, SensibleBar), (survey.Careless, CarelessBar) })
            {
                // If Last were 100, level 3 would run from 0.02 to 0.028 of the width, which
                // leaves a fifth of its slot as a gap.
                var bar = bars.Portion(new Rect((survey.Id.Number - 1f) / LevelId.Last, 0, 0.8f / LevelId.Last, (float)share));
                brush.Paint(Sprite.White, bar, page.Contains(survey) ? color : Color.Lerp(color, Color.White, 0.55f));
            }
        }
    }

    static void Write(Brush brush, string text, Rect box)
    {
        // The pen works in the font's own units, before the scaling by TextSize, and starts half
        // the text's width and height before the centre of the box.
        var pen = -new Vector2(text.Sum(letter => Font.Main[letter].Advance), Font.Main.CapHeight) / 2;
        var line = brush.Within(Matrix3x2.CreateScale(TextSize) * Matrix3x2.CreateTranslation(box.Center));
        foreach (var glyph in text.Select(letter => Font.Main[letter]))
        {
            if (glyph.Fill is { } fill) line.Paint(fill, new Rect(pen + fill.Bounds.Min, fill.Size), Ink);
            pen.X += glyph.Advance;
        }
    }
}
