/*
 * Lays sprites out in rows on numbered sheets and writes each sheet as one PNG per ground colour.
 * Arrange yields a sheet number and a placement for each sprite, in the order given, and Write
 * groups them by that number. The same placements serve both grounds, so the two pictures of a
 * sheet match.
 */
using SkiaSharp;

namespace Bake.Atlas;

/// <summary>Sheets that show every sprite, named and at full size, on light and on dark ground, for looking at.</summary>
static class ContactSheet
{
    const int Width = 1500;
    const int Height = 1100;
    const int Gap = 12;
    const int CaptionSize = 11;
    const int CaptionHeight = 16;

    static readonly (string Name, SKColor Ground, SKColor Text)[] Grounds =
    [
        ("light", new SKColor(0xFFE4E9F2), new SKColor(0xFF22305C)),
        ("dark", new SKColor(0xFF2A2F3E), new SKColor(0xFFC8D0E4)),
    ];

    /// <summary>Writes <c>{stem}-1-light.png</c>, <c>{stem}-1-dark.png</c> and so on.</summary>
    public static void Write(string stem, IEnumerable<Sprite> sprites)
    {
        // WriteAllBytes does not create folders, so the target's folder has to exist first.
        new FileInfo(stem).Directory?.Create();
        using var font = Typeface.Font(CaptionSize);
        foreach (var sheet in Arrange(sprites, font).GroupBy(entry => entry.Sheet, entry => entry.Place))
        {
            // The sheet's width is only a minimum, so a wider sprite widens the picture. The
            // height follows the content.
            var width = sheet.Max(place => place.X + place.Sprite.Picture.Width + Gap);
            var height = sheet.Max(place => place.Y + place.Sprite.Picture.Height + Gap);
            foreach (var (name, ground, text) in Grounds)
            {
                var picture = Picture.Paint(Math.Max(width, Width), height, canvas =>
                {
                    using var paint = new SKPaint { Color = text, IsAntialias = true };
                    canvas.Clear(ground);
                    // y is the picture's top. Going up 16 and down 11 puts the baseline 5 above
                    // it, which leaves room for descending letters: for y = 28 it is 23.
                    foreach (var (sprite, x, y, _) in sheet)
                        canvas.DrawText(sprite.Name, x, y - CaptionHeight + CaptionSize, SKTextAlign.Left, font, paint);
                });
                foreach (var place in sheet) picture.Draw(place.Sprite.Picture, place.X, place.Y);
                File.WriteAllBytes($"{stem}-{sheet.Key}-{name}.png", picture.ToPng());
            }
        }
    }

    static IEnumerable<(int Sheet, Placement Place)> Arrange(IEnumerable<Sprite> sprites, SKFont font)
    {
        var (sheet, x, y, rowHeight) = (1, Gap, Gap, 0);
        foreach (var sprite in sprites)
        {
            // The wider of picture and name counts, so a long caption does not run into its
            // neighbour.
            var width = Math.Max(sprite.Picture.Width, (int)font.MeasureText(sprite.Name)) + Gap;
            var height = sprite.Picture.Height + CaptionHeight + Gap;
            // On an empty row rowHeight is still 0, so a sprite too wide for any row leaves no
            // blank one behind.
            if (x + width > Width) (x, y, rowHeight) = (Gap, y + rowHeight, 0);
            // The first row never breaks to a new sheet. A sprite taller than a sheet therefore
            // leaves no empty sheet before it, and Write makes the picture high enough.
            if (y + height > Height && y > Gap) (sheet, x, y, rowHeight) = (sheet + 1, Gap, Gap, 0);

            // The placement points at the picture itself, below the strip kept for its caption.
            yield return (sheet, new Placement(sprite, x, y + CaptionHeight, Gap));
            x += width;
            rowHeight = Math.Max(rowHeight, height);
        }
    }
}
