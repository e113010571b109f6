/*
 * Checks the coloured, tagged lines that Logg writes into a TestApp's log, and its named timers.
 * Each test creates its own app; the first one starts with logging off and then switches it on,
 * the second switches it on from the callback it gives to the app.
 */
namespace Varnel.Tests;

public class LoggTests
{
    [Fact]
    public void The_log_is_silent_until_it_is_switched_on_and_then_tags_its_lines()
    {
        using var app = new TestApp();
        WriteEveryKind();
        // Starting a timer while the log is off must leave no trace: the last expected line still
        // says that load is not set.
        Logg.SetTime("load");
        Assert.Empty(app.Log);

        Logg.isLogEnabled = true;
        WriteEveryKind();
        Assert.Equal(
        [
            "<size=12><color=White>[Varnel] ready</color></size>",
            "<size=14><color=Yellow>[Varnel] Warning late</color></size>",
            "<color=Black>[Varnel] ok</color>",
            "<b><size=14><color=Red>[Varnel] Exception broken</color></size></b>",
            "<b><size=14><color=Red>[Varnel] Error load is not set before!</color></size></b>",
        ], app.LogLines);
        // Warnings and exceptions differ only in their text and markup, not in the level they are
        // logged at.
        Assert.All(app.Log, entry => Assert.Equal(LogLevel.Info, entry.Level));

        static void WriteEveryKind()
        {
            Logg.Log("ready");
            Logg.LogWarning("late");
            Logg.LogPass("ok", passed: false);
            Logg.LogException(new IOException("broken"));
            Logg.ShowTimeDifference("load");
        }
    }

    [Fact]
    public void A_task_is_timed_from_its_latest_start()
    {
        using var app = new TestApp(() => Logg.isLogEnabled = true);
        Logg.SetTime("load");
        app.Minimise(5);
        // The restart discards the first 5, so the line reports 2 and not 7.
        Logg.SetTime("load");
        app.Minimise(2);
        Logg.ShowTimeDifference("load");

        Assert.Equal("<size=12><color=Green>[Varnel] Task finished: load - Time 2</color></size>", app.LogLines[^1]);
    }
}
