/*
 * Checks line breaking, tags, shrinking and alignment by reading the laid-out letters. Show puts a
 * text into a box on a new canvas, and the tests look at pen position, size and colour of its
 * Letters. Properties set after Show must still affect the layout read later.
 */
namespace Engine.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("one two three", 200, false, "one two|three")]
    [InlineData("one\n\ntwo", 900, false, "one||two")]
    [InlineData("MMMMM", 120, false, "MMM|MM")]
    [InlineData("MMMMM", 120, true, "MMMMM")]
    [InlineData("<b>a</b> <3 <size=x>", 900, false, "a <3 <size=x>")]
    [InlineData("", 0, true, "")]
    public void Lines_break_at_blanks_and_cut_a_word_as_a_last_resort(string value, int width, bool shrinks, string lines)
    {
        var text = Show(value, width, height: 400);
        text.Shrinks = shrinks;

        // Letters on one line share a pen height. Line breaks count as letters too, which gives an
        // empty line its own group; Trim then removes them.
        var shown = text.Letters.ToArray().GroupBy(letter => letter.Pen.Y, letter => letter.Character);

        Assert.Equal(lines, string.Join('|', shown.Select(line => string.Concat(line).Trim())));
    }

    [Fact]
    public void Tags_nest_and_end()
    {
        // The second closing colour tag has nothing to close and must vanish without being shown
        // or changing the "e".
        var letters = Show("a<color=#F00>b<size=20>c</size>d</color></color>e", 900, 400).Letters.ToArray();

        (float, Color?)[] expected = [(40, null), (40, Color.Red), (20, Color.Red), (40, Color.Red), (40, null)];
        Assert.Equal(expected, letters.Select(letter => (letter.Size, letter.Color)));
    }

    [Fact]
    public void A_long_text_shrinks_into_its_box_and_keeps_its_alignment()
    {
        var text = Show("Watch a video to unlock one more parking space", 300, 60);
        text.Alignment = Anchor.TopLeft;

        // The lower bounds catch a text that shrinks much further than the box demands.
        Assert.InRange(text.ShownSize.X, 200, 300);
        Assert.InRange(text.ShownSize.Y, 40, 60);
        // Pen positions count from the middle of the box, so the left edge of 300 is -150.
        Assert.Equal(-150, text.Letters[0].Pen.X);
    }

    static Text Show(string value, float width, float height) =>
        Box(NewCanvas(), new Rect(0, 0, width, height)).Add(new Text { Value = value });
}
