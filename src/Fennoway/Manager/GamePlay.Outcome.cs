using Varnel.Utils;

namespace Fennoway;

/// <summary>Where an attempt stands. There is no board before the first start, and when not one level could be loaded.</summary>
public enum LevelState { NoBoard, Playing, Won, Lost }

// Winning and losing. Each is declared once, and its popup follows a moment later.
public sealed partial class GamePlay
{
    /// <summary>In real time, so that the popup comes even while the game stands still.</summary>
    const float ResultDelay = 1;

    Routine? pendingLoss;

    public LevelState State { get; private set; }

    /// <summary>The last guest has left the queue. The progress is stored before anything is shown.</summary>
    public void OnWin()
    {
        if (State != LevelState.Playing) return;
        State = LevelState.Won;
        var report = LevelReport.OfCurrentLevel();
        LevelTotal++;
        Prefs.Save();
        TimeUtils.DoDelay(this, ResultDelay, () => Celebrate(report), true);
    }

    /// <summary>The front guest has no car, nothing moves and no space is free.</summary>
    public void OnContinue()
    {
        if (State != LevelState.Playing) return;
        State = LevelState.Lost;
        pendingLoss = StartRoutine(AnnounceLoss());
    }

    void Celebrate(LevelReport report)
    {
        Sounds.StopMusic();
        Sounds.Play(Sounds.Win);
        Main.EventBus.Publish(new UpdateRankingEvent());
        HideTut();
        report.LogWin();
        GamePopup.Open<WinPopup>();
    }

    IEnumerator<Wait> AnnounceLoss()
    {
        yield return Wait.RealSeconds(ResultDelay);
        Sounds.StopMusic();
        if (parkingCtrl.CheckFullAllSlot())
        {
            GamePopup.Open<LosePopup>();
            yield break;
        }

        Sounds.Play(Sounds.Lose);
        LevelEvents.Log(TrackingData.GamePlay.ClickContinueShow);
        GamePopup.Open<ContinuePopup>();
    }

    // Takes a loss back. Its popup may be still to come, or have opened behind the video that paid for the booster.
    void ResumePlay()
    {
        if (State != LevelState.Lost) return;
        State = LevelState.Playing;
        if (pendingLoss is { IsRunning: true })
        {
            pendingLoss.Stop();
            return;
        }

        Main.UI.GetPopup<ContinuePopup>()?.Hide();
        Main.UI.GetPopup<LosePopup>()?.Hide();
        Sounds.StartMusic();
    }
}
