/*
 * Checks how durations and clocks are written, and when delayed tasks run. The formatting tests
 * need no app. The others start one, because they read its clock or play its frames.
 */
using Varnel.Utils;

namespace Varnel.Tests;

public class TimeUtilsTests
{
    [Theory]
    [InlineData(0, "0m 0s", "0h 0m 0s", "00:00:00")]
    [InlineData(59.9, "0m 59s", "0h 0m 59s", "00:00:59")]
    [InlineData(3599.9996, "59m 59s", "1h 0m 0s", "00:59:59")]
    [InlineData(3725, "1h 2m", "1h 2m 5s", "01:02:05")]
    [InlineData(86399, "23h 59m", "23h 59m 59s", "23:59:59")]
    [InlineData(86400, "1d 0h", "1d 0h 0m 0s", "24:00:00")]
    [InlineData(360061, "4d 4h", "4d 4h 1m 1s", "100:01:01")]
    [InlineData(-3725, "-2m -5s", "-1h -2m -5s", "00:00:00")]
    public void Durations_are_written_three_ways(double seconds, string countdown, string full, string clock)
    {
        // Shows two units: days and hours from 86400 seconds on, hours and minutes from 3600 on,
        // otherwise minutes and seconds. The fraction is cut, so 3599.9996 stays at 59m 59s.
        Assert.Equal(countdown, TimeUtils.MinutesToHours(seconds));
        // Here 3599.9996 does reach the full hour, yet 59.9 stays at 59 seconds, so only a tiny
        // remainder is rounded up.
        Assert.Equal(full, TimeUtils.SecondsToHours(seconds));
        // Hours run on past 24, as in 100:01:01, and a negative duration shows as zero.
        Assert.Equal(clock, TimeUtils.ConvertIntToTimeHH_MM_SS((int)seconds));
    }

    [Fact]
    public void A_stopwatch_shows_hundredths() => Assert.Equal("01:15.50", TimeUtils.FormatSeconds(75.5f));

    [Fact]
    public void The_local_epoch_clock_runs_ahead_by_the_zone()
    {
        using var app = new TestApp();
        var ahead = TimeSpan.FromMilliseconds(TimeUtils.GetCurrentTimeInMills() - TimeUtils.SystemTimeInMilliseconds);

        // Exact equality needs a clock that stands still between the two readings.
        Assert.Equal(TimeSpan.FromHours(2), ahead);
        // Only the seconds within the minute are given: 65 seconds ago is 5.
        Assert.Equal(5, TimeUtils.GetSecondElapsed(Time.LocalNow.AddSeconds(-65)));
    }

    [Fact]
    public void A_delayed_task_follows_its_clock_and_ends_with_its_owner()
    {
        using var app = new TestApp();
        var (owner, leaver) = (new SceneObject("Owner").Add<ElementUI>(), new SceneObject("Leaver").Add<ElementUI>());
        var ran = new List<string>();
        owner.DoDelay(1, () => ran.Add("game"));
        owner.DoDelay(1, () => ran.Add("real"), unscaleTime: true);
        leaver.DoDelay(1, () => ran.Add("never"));
        // Hiding ends the delay for good; showing the element again does not bring it back.
        leaver.Hide();
        leaver.Show();

        // With game time stopped, two seconds of frames let only the unscaled delay run out.
        Time.Scale = 0;
        app.RunFor(2);
        Assert.Equal(["real"], ran);
        Time.Scale = 1;
        app.RunFor(2);
        Assert.Equal(["real", "game"], ran);
    }
}
