/*
 * Lays out rich text in a box and paints it glyph by glyph. Set parses the text into letters,
 * breaks them into lines, shrinks them if asked until they fit, and then moves every pen to its
 * place in the box; Paint draws from those pens. Between the two, a caller may take the corners
 * from RebuildVertices and move them, and Paint carries the changes over to each layer. Set must
 * come first, and a changed setting discards moved corners.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that decides where the letters of a text stand.</summary>
readonly record struct TextSetting(string Text, float FontSize, Rect Box, Vector2 Alignment, bool Wraps, bool Shrinks);

/// <summary>How the letters of a text are coloured. The shadow is the outline again, lower by a share of the font size.</summary>
readonly record struct TextInk(Color Fill, Color Outline, float Shadow);

/// <summary>A text broken into lines and placed in a box. It is set anew only when its setting changes.</summary>
sealed class TextBlock
{
    const float ShrinkStep = 0.95f, SmallestShrink = 0.3f, Slack = 0.01f, ItalicSlant = 0.2f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    /// <summary>
    /// Either empty or four corners for each letter, blanks included, so that letter i starts at i
    /// * 4.
    /// </summary>
    readonly List<Vector2> vertices = [];
    TextSetting? current;
    bool cutsAWord;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The extent of the lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    public TextBlock Set(in TextSetting setting)
    {
        if (current == setting) return this;
        current = setting;
        vertices.Clear();
        RichText.Parse(setting.Text, setting.FontSize, letters);
        BreakLines(setting);
        // Sizes shrink by 5% a pass, and lines are broken again because smaller letters may wrap
        // elsewhere. At most 24 passes run, ending at about 0.29 of the full size, whether or not
        // the text fits by then.
        for (var scale = 1f; setting.Shrinks && scale > SmallestShrink && !Fits(setting.Box); scale *= ShrinkStep)
        {
            foreach (ref var letter in Letters) letter.Size *= ShrinkStep;
            BreakLines(setting);
        }

        PlaceLines(setting);
        return this;
    }

    /// <summary>
    /// The span looks straight into the list, so edits reach the next Paint. Don't keep it past
    /// another call here or a Set with a new setting, which refill or clear the list.
    /// </summary>
    public Span<Vector2> RebuildVertices()
    {
        vertices.Clear();
        foreach (var letter in letters)
        {
            for (var corner = 0; corner < 4; corner++) vertices.Add(CornerOf(letter, Font.Main[letter.Character].Fill, corner));
        }

        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Outlines go down first, so that none covers its neighbour's face.</summary>
    public void Paint(in Brush brush, in TextInk ink)
    {
        if (ink.Outline.A > 0)
        {
            if (ink.Shadow > 0) PaintLayer(brush, ink, isOutline: true, ink.Shadow);
            PaintLayer(brush, ink, isOutline: true, drop: 0);
        }

        PaintLayer(brush, ink, isOutline: false, drop: 0);
    }

    bool Fits(Rect box) => !cutsAWord && Size.X <= box.Width + Slack && Size.Y <= box.Height + Slack;

    void BreakLines(in TextSetting setting)
    {
        lines.Clear();
        (Size, cutsAWord) = (Vector2.Zero, false);
        // Without wrapping no width is too great, so only line feeds end a line.
        var maxWidth = setting.Wraps ? setting.Box.Width + Slack : float.PositiveInfinity;
        for (var start = 0; start < letters.Count;)
        {
            var line = FillLine(start, maxWidth);
            lines.Add(line);
            Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + line.FontSize * Font.Main.LineHeight);
            start = line.End;
        }
    }

    // Takes letters up to a line feed or the last blank that fits; a word wider than the box is cut where it must be.
    Line FillLine(int start, float maxWidth)
    {
        var font = Font.Main;
        // An end is exclusive, and the next line starts there. A line feed belongs to the line it
        // closes, so one at the very end of the text adds no empty line.
        var line = new Line(start, start, 0, letters[start].Size);
        Line? atLastBlank = null;
        var x = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            ref var letter = ref Letters[i];
            if (i > start) x += font.Kerning(letters[i - 1].Character, letter.Character) * letter.Size;
            letter.Pen = new Vector2(x, 0);
            if (letter.Character == '\n') return line with { End = i + 1 };
            x += font[letter.Character].Advance * letter.Size;
            // Demanding i > start leaves at least one letter on each line, however narrow the box,
            // so BreakLines always moves on. In "ab cd", when d overflows, the line returns to its
            // state after the blank and the next starts at c.
            if (letter.Character != ' ' && x > maxWidth && i > start)
            {
                cutsAWord |= atLastBlank is null;
                return atLastBlank ?? line;
            }

            // A blank extends the line's range but not its width, so trailing blanks don't push
            // aligned text off its place.
            if (letter.Character == ' ') atLastBlank = line = line with { End = i + 1 };
            else line = new Line(start, i + 1, x, Math.Max(line.FontSize, letter.Size));
        }

        return line;
    }

    // Capitals sit in the middle of their line, so that a centred label looks centred.
    void PlaceLines(in TextSetting setting)
    {
        var top = setting.Box.Y + Size.Y + (setting.Box.Height - Size.Y) * setting.Alignment.Y;
        foreach (var line in lines)
        {
            var height = line.FontSize * Font.Main.LineHeight;
            var left = setting.Box.X + (setting.Box.Width - line.Width) * setting.Alignment.X;
            // At size 1 with the default measures the baseline lies (1.2 + 0.7) / 2 = 0.95 below
            // the top, leaving 0.25 above the capitals and 0.25 below the baseline.
            var origin = new Vector2(left, top - (height + line.FontSize * Font.Main.CapHeight) / 2);
            // This adds to pens that FillLine counted from 0, so it may run only once after each
            // BreakLines.
            foreach (ref var letter in Letters[line.Start..line.End]) letter.Pen += origin;
            top -= height;
        }
    }

    void PaintLayer(in Brush brush, in TextInk ink, bool isOutline, float drop)
    {
        var font = Font.Main;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            var glyph = font[letter.Character];
            if (char.IsWhiteSpace(letter.Character) || (isOutline ? glyph.Outline : glyph.Fill) is not { } sprite) continue;
            for (var corner = 0; corner < 4; corner++)
            {
                // How far the caller moved this corner from its place on the fill. The same shift
                // goes to the outline and shadow, which have other bounds, so all layers move
                // together.
                var shift = vertices.Count > 0 ? vertices[i * 4 + corner] - CornerOf(letter, glyph.Fill, corner) : default;
                corners[corner] = CornerOf(letter, sprite, corner) + shift - new Vector2(0, drop * letter.Size);
            }

            var fill = letter.Color?.Fade(ink.Fill.A) ?? ink.Fill;
            brush.Paint(sprite.Texture, corners, sprite.Uv, isOutline ? ink.Outline.Fade(fill.A) : fill);
        }
    }

    static Vector2 CornerOf(in Letter letter, Sprite? sprite, int corner)
    {
        // Corners run from bottom left to top left, top right and bottom right. The slant grows
        // with height above the baseline, so italics keep their footing.
        var ems = (sprite?.Bounds ?? default).PointAt(new Vector2(corner / 2, corner is 1 or 2 ? 1 : 0));
        return letter.Pen + new Vector2(ems.X + (letter.IsItalic ? ItalicSlant * ems.Y : 0), ems.Y) * letter.Size;
    }

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}
