/*
 * Checks that preferences survive quits, crashes, damaged files and failed writes. Each test sets
 * values or plants a file, ends the run through App and reads back what the next run loaded.
 * Saving happens on Prefs.Save, on minimising and on a quit, but not on a crash.
 */
using System.Globalization;

namespace Engine.Tests;

public sealed class PrefsTests : EngineTest
{
    string PrefsFile => App.PathOf("prefs.json");

    [Fact]
    public void Every_kind_of_value_returns_after_a_quit_under_any_culture()
    {
        // Under this culture 0.1 prints as 0,1, which would spoil the JSON if numbers were written
        // with the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Prefs.SetInt("changed", 1);
        // A key holds one kind at a time: the string replaces the int, so GetInt falls back to 7
        // below.
        Prefs.SetString("changed", "\"é\n");
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetFloat("endless", float.NegativeInfinity);

        App.Restart();

        Assert.Equal((7, "\"é\n", int.MinValue), (Prefs.GetInt("changed", 7), Prefs.GetString("changed"), Prefs.GetInt("int")));
        Assert.Equal((0.1f, float.NegativeInfinity), (Prefs.GetFloat("float"), Prefs.GetFloat("endless")));
    }

    [Fact]
    public void A_crash_loses_only_what_came_after_the_last_pause()
    {
        Prefs.SetInt("level", 2);
        App.Minimise(1);
        Prefs.SetInt("level", 3);

        App.Crash();

        Assert.Equal(2, Prefs.GetInt("level"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ints": {"level": 4""")]
    [InlineData("""{"ints": {"level": 4, "coins": 1e99}}""")]
    [InlineData("""{"ints": {"level": 4}, "strings": {"name": 5}}""")]
    public void A_damaged_file_is_kept_aside_each_time_and_the_game_starts(string damaged)
    {
        App.Restart(() => File.WriteAllText(PrefsFile, damaged));
        App.Restart(() => File.WriteAllText(PrefsFile, damaged));

        // Loading is all or nothing: even where level itself is readable, a bad neighbour such as
        // 1e99 discards it.
        Assert.False(Prefs.Has("level"));
        // Two copies must exist, so the second damaged file may not overwrite the first.
        Assert.Equal([damaged, damaged], Directory.GetFiles(App.DataPath, "prefs.json.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        Prefs.SetInt("level", 2);
        Prefs.Save();
        var before = File.ReadAllText(PrefsFile);
        // A folder standing where the temporary file belongs makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory(PrefsFile + ".tmp");

        Prefs.SetInt("level", 3);
        Prefs.Save();
        Assert.Equal((before, LogLevel.Error), (File.ReadAllText(PrefsFile), App.Log.Single().Level));

        obstacle.Delete();
        // Nothing is set again before this quit, so the value 3 must have stayed pending after the
        // failure.
        App.Restart();
        Assert.Equal(3, Prefs.GetInt("level"));
    }
}
