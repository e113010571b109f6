/*
 * Keeps its own account of coins, level and level state, and holds the game to it. The monkey
 * calls CheckLaunch after each launch to open the account afresh, and CheckFrame after each step.
 * Once the gameplay screen shows, Watch subscribes to the coin events of that launch; these and
 * the wins move the account on, and CheckProgress demands that the game's figures match. The first
 * broken rule throws a HarnessException out of the frame.
 */
using Services.Local;
using Varnel;

namespace Playtest;

/// <summary>Checks after every frame what must always hold. This file follows the player's progress.</summary>
sealed partial class Referee(Play play, Tally tally)
{
    /// <summary>What the engine and the pools say when they are misused. Neither throws.</summary>
    static readonly string[] Complaints = ["A routine cannot start", "This object pool"];

    /// <summary>
    /// The level is 0 until the first launch is noted. levelOfLastWin is the level that the last
    /// win led to, or 0 when there is none to hold a crash to.
    /// </summary>
    int coins, level, levelOfLastWin;
    LevelState state;
    bool isWatching, wasDebugPanelUsed, isRaceOver;
    Popup? popup;
    FullScreenAdView? ad;

    /// <summary>The current launch has reached its first level.</summary>
    public static bool HasGame => Main.UI?.GetScreen<GameplayUI>() is { IsShowing: true };

    public static SceneObject? DebugPanel => Scenes.FindFirst<Base.DebugMode>()?.SceneObject;

    /// <summary>
    /// Word the rule as what should be true, since the message puts "This does not hold" before it.
    /// </summary>
    public static void Require(bool holds, string rule)
    {
        if (!holds) throw new HarnessException($"This does not hold: {rule}.");
    }

    public void CheckFrame()
    {
        // Comes before the test for a game, so that complaints during start-up count too.
        CheckLog();
        if (!HasGame) return;
        if (!isWatching) Watch();

        CheckProgress();
        CheckBoard();
        Require(GameData.Music || !Audio.Audible.Any(), "nothing is heard while the music is switched off");
        // Folds the frame into the fingerprint, by which two plays of the same seed can be
        // compared.
        tally.Digest(coins + level + play.Game.totalGuestColor.Count + play.Game.countCarMove + (int)Time.Frame);
        // Compared with the frame before, so a popup that stays open counts once, not once a
        // frame.
        if (play.OpenPopup is { } opened && opened != popup) tally.Count($"popup {opened.Name}");
        if (play.Ad is { } shown && shown != ad) tally.Count($"advertisement {shown.Format}");
        if (RankingManager.IsDoneRace() && !isRaceOver) tally.Count("races to their end");
        (popup, ad, isRaceOver) = (play.OpenPopup, play.Ad, RankingManager.IsDoneRace());
    }

    /// <summary>A launch has just begun. Coins reach the disk with the next save, but a won level at once.</summary>
    public void CheckLaunch(bool followsCrash)
    {
        // The first launch has nothing to compare with and skips this. After a crash, coins earned
        // since the last save may be gone.
        if (level > 0 && !followsCrash) Require(GameData.CoinData == coins, "coins outlast a restart");
        if (level > 0 && !followsCrash) Require(GamePlay.CurrentLevel == level, "the level outlasts a restart");
        // A win on level 7 makes this 8, so a crash may not bring the player back below 8.
        // Clearing isWatching below lets Watch subscribe again for the new launch.
        if (followsCrash) Require(GamePlay.CurrentLevel >= levelOfLastWin, "a win outlasts a crash");
        (coins, level, state, isWatching) = (GameData.CoinData, GamePlay.CurrentLevel, LevelState.NoBoard, false);
    }

    void Watch()
    {
        isWatching = true;
        Main.EventBus.Subscribe<AddCoinGameEvent>(change =>
        {
            // A change of coins counts as a race prize when its starting point lies within the
            // ranking popup.
            var isPrize = change.PointSpawm?.SceneObject.GetInParents<RankingPopup>() is not null;
            Require(!isPrize || RankingManager.IsDoneRace(), "a race pays once, when it is over");
            coins += change.Coin;
            // The format keeps the sign: 50 is tallied as "coins +50", and -50 as "coins -50".
            tally.Count($"coins {change.Coin:+0;-0}");
        });

        // The testers' shortcuts set the level and the balance outright.
        foreach (var shortcut in DebugPanel!.GetAllInChildren<Button>(includeInactive: true))
            shortcut.Clicked += () => wasDebugPanelUsed = true;
    }

    void CheckLog()
    {
        foreach (var line in play.LogLines) Require(!Complaints.Any(line.Contains), $"the log is free of \"{line}\"");
        // Each line is judged once, so an old one cannot be read again in the next frame.
        play.ClearLog();
    }

    void CheckProgress()
    {
        // Acts only when the state changes, so a win that stays on screen for many frames raises
        // the level once.
        if (state != play.Game.State)
        {
            state = play.Game.State;
            if (state == LevelState.Won) CountWin();
            if (state == LevelState.Lost) tally.Count("losses");
        }

        if (wasDebugPanelUsed) tally.Count("debug shortcuts");
        // Takes over whatever the shortcut set, before the comparisons below. The last win is
        // forgotten because the level may now be lower than it.
        if (wasDebugPanelUsed) (coins, level, levelOfLastWin) = (GameData.CoinData, GamePlay.CurrentLevel, 0);
        wasDebugPanelUsed = false;

        Require(GamePlay.CurrentLevel == level, "the level rises by one for each win, and never otherwise");
        Require(GameData.CoinData == coins, "coins follow their events");
        Require(coins >= 0, "coins are never negative");
    }

    void CountWin()
    {
        // Runs before the level is compared, so the game must have moved on to the next level by
        // the frame in which it is won.
        levelOfLastWin = ++level;
        tally.Count("wins");
        if (play.Game.listMaskCarObj.Exists(source => source is Garage)) tally.Count("wins with a garage");
        if (play.Game.listMaskCarObj.Exists(source => source is BaseCar)) tally.Count("wins with a hidden car");
        if (play.Game.listConveyorBelt.Count > 0) tally.Count("wins with a belt");
    }
}
