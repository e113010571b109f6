/*
 * Checks the helpers that convert numbers, texts, lists and enums, and those that draw at random.
 * Conversions are compared with exact results. Random helpers are drawn from many times, and the
 * set of distinct results is compared with the whole range allowed.
 */
using Varnel.Utils;

namespace Varnel.Tests;

public sealed class ConversionTests : ModuleTest
{
    /// <summary>
    /// Declared against the order of its values, so a listing sorted by value, Low first, would
    /// fail the test.
    /// </summary>
    enum Gear { Top = 5, Low = 1 }

    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(2e9, "2B")]
    public void Large_amounts_get_a_letter(double amount, string text) =>
        Assert.Equal(text, StringUtils.NumericToCurrency(amount));

    [Theory]
    [InlineData("2.5", 2)]
    [InlineData(3.5, 4)]
    [InlineData("-7 kg", -7)]
    [InlineData("none", -999)]
    public void A_cell_is_read_as_the_nearest_whole_number(object cell, int number)
    {
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        Assert.Equal(number, StringUtils.ConvertExcelToInt(cell));
        // Here -999 is the mark of failure. The log line must appear for that case alone, and it
        // quotes an empty text instead of the input.
        Assert.Equal(number == -999, App.LogLines.Contains("Unable to convert '' to a number."));
    }

    [Theory]
    [InlineData("", "", true)]
    [InlineData("122", "212", true)]
    [InlineData("122", "112", false)]
    [InlineData("32", "24", false)]
    [InlineData("1", "11", false)]
    public void Lists_are_compared_in_any_order_and_left_untouched(string a, string b, bool areAlike)
    {
        List<char> first = [.. a], second = [.. b];
        // "122" and "112" have the same length and the same distinct letters, so only a comparison
        // that counts duplicates tells them apart.
        Assert.Equal(areAlike, Utilities.CompareLists(first, second));
        Assert.Equal((a, b), (string.Concat(first), string.Concat(second)));
    }

    [Fact]
    public void Texts_and_names_are_taken_apart()
    {
        // Each part between commas gives its own list. Digits are joined across letters (a1b2 is
        // 12), a minus sign is dropped, and a number too large for an int gives an empty list.
        Assert.Equal([[12], [], [3], []], StringUtils.GetNumbersFromString("a1b2,none,-3,99999999999"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Utilities.CalculateMD5Hash("abc"));
        Assert.Equal([Gear.Top, Gear.Low], EnumUtils.GetValues<Gear>());
        Assert.Equal((true, false), (EnumUtils.IsEnum<Gear>("top"), EnumUtils.IsEnum<Gear>("reverse")));
        // The colour is written without its alpha, so the fade leaves no trace in the tag.
        Assert.Equal("<size=9><color=#FF0000>hi</color></size>", TextUtils.TextWith("hi", Color.Red.Fade(0.5f), 9));
    }

    [Fact]
    public void Random_draws_keep_to_their_ranges()
    {
        Assert.Equal([1, 2, 3], Draws(() => RandomUtils.RandomInt(1, 3)).Distinct().Order());
        // The upper bound is left out here, unlike in RandomInt above.
        Assert.Equal([1, 2], Draws(() => RandomUtils.UniqueRandomInt(1, 3)).Distinct().Order());
        Assert.All(Draws(() => RandomUtils.RandomUnitSphere(2)), point => Assert.Equal(2, point.Length(), 0.001f));
        Assert.All(Draws(RandomUtils.RandomRotation), rotation => Assert.Equal(1, rotation.Length(), 0.001f));
        // Three letters have 3 * 2 * 1 = 6 orders, and each must turn up.
        Assert.Equal(6, Draws(() => Mixed(RandomUtils.Shuffle)).Distinct().Count());
        // Mixing starts at index 1, so the "a" stays in front, and the end of 99 is accepted
        // although the list has only three items.
        Assert.Equal(["abc", "acb"], Draws(() => Mixed(list => RandomUtils.RandomRange(list, 1, 99))).Distinct().Order());

        // With 200 draws, missing one of a handful of equally likely results is practically
        // impossible.
        static IEnumerable<T> Draws<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw());

        static string Mixed(Action<IList<char>> mix)
        {
            List<char> letters = [.. "abc"];
            mix(letters);
            return string.Concat(letters);
        }
    }
}
