/*
 * Plays the monkey's wild turns. TakeTurn calls MakeMischief, which draws one prank from a
 * weighted hat and runs it to its end. The taps, the drag and the waits go through Step, so the
 * clock moves on and the referee checks the frame after each, while a prank that only changes
 * services or clocks shows its effect in later frames. Choices all come from the run's one dice,
 * so adding, dropping or reordering a draw changes everything that a seed plays afterwards.
 */
using Services;
using Services.Local;

namespace Playtest;

// The wild turns: what nobody would do on purpose, and what the world does to a game.
sealed partial class Monkey
{
    /// <summary>
    /// The weights are shares of their sum, 328: a tap on a car comes up 120 times in 328, a
    /// restart twice.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Act)[] Pranks =
    [
        (120, monkey => monkey.TapAnyCar()),
        (100, monkey => monkey.TapAnyControl()),
        (40, monkey => monkey.TapAnywhere()),
        (20, monkey => monkey.TapAnyLock()),
        (12, monkey => monkey.Hammer()),
        (12, monkey => monkey.DragAnywhere()),
        (12, monkey => monkey.UpsetServices()),
        (8, monkey => monkey.Minimise()),
        (2, monkey => monkey.WindClocks()),
        (2, monkey => monkey.Restart()),
    ];

    /// <summary>
    /// Holds each prank as many times as it weighs, so that an even pick follows the weights.
    /// Static fields are filled in the order they are written, so this must stay below Pranks.
    /// </summary>
    static readonly Action<Monkey>[] Hat = [.. Pranks.SelectMany(prank => Enumerable.Repeat(prank.Act, prank.Weight))];
    /// <summary>
    /// The race stands here twice and so is drawn two times in five.
    /// </summary>
    static readonly Countdown[] Clocks =
        [Countdown.Race, Countdown.Race, Countdown.RemoveAds, Countdown.SuperGold, Countdown.ParkingSpace];
    static readonly Reply[] Troubles = [Reply.Failure, Reply.Never, Reply.After(2), Reply.After(25), new(3, Fails: true)];

    Vector2 AnyPoint => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    void MakeMischief()
    {
        dice.Pick(Hat)(this);
        if (dice.OneIn(2)) Wait(dice.Between(0, 0.5));
    }

    void TapAnyCar()
    {
        // An empty list must not reach Pick, which would index into nothing and throw.
        if (Referee.HasGame && play.CarsInPlay.ToList() is [_, ..] cars) Tap(dice.Pick(cars));
    }

    void TapAnyControl()
    {
        if (play.ReachableControls is [_, ..] controls) Tap(dice.Pick(controls));
    }

    void TapAnywhere()
    {
        var point = AnyPoint;
        Tap(point, $"{point}");
    }

    void TapAnyLock()
    {
        if (!Referee.HasGame) return;

        // Draws from the whole list of spaces, locked or not.
        var space = dice.Pick(play.Game.parkingCtrl.parkingSpaces);
        Tap(Camera.Main!.WorldToScreen(space.Transform.Position), space.Name);
    }

    /// <summary>Goes on tapping one place, through whatever opens or closes there.</summary>
    void Hammer()
    {
        if (play.ReachableControls is not [_, ..] controls) return;

        var control = dice.Pick(controls);
        // The point is taken once, before the first tap, so later taps land there even when the
        // control has moved or gone.
        var point = control.RectTransform.WorldRect.Center;
        // The upper bound is exclusive, which gives 3 to 13 taps.
        for (var taps = dice.Next(3, 14); taps > 0; taps--) Tap(point, $"the place of {PathOf(control.Transform)}");
    }

    void DragAnywhere()
    {
        Note("drag");
        // AnyPoint draws anew at each use, so press, move and release fall on three different
        // points. The frames between let the game see each one separately.
        play.Run.Input.PressPointer(AnyPoint);
        Wait(dice.Between(0, 0.3));
        play.Run.Input.MovePointer(AnyPoint);
        Step();
        play.Run.Input.ReleasePointer(AnyPoint);
        Step();
    }

    /// <summary>Mostly mends everything, or no video would ever be seen to its end.</summary>
    void UpsetServices()
    {
        var isBadDay = dice.OneIn(3);
        // On a good day this is false without a throw of the dice, so every setting below returns
        // to its working value. On a bad day each answer has one chance in three of trouble, which
        // makes one in nine over all calls.
        bool GoesWrong(int oneIn) => isBadDay && dice.OneIn(oneIn);
        Reply Answer() => GoesWrong(3) ? dice.Pick(Troubles) : Reply.Prompt;

        var script = play.Script;
        (script.IsOffline, script.ConsentFormFails) = (GoesWrong(5), GoesWrong(5));
        play.Device.Reachability = script.IsOffline ? Reachability.None : Reachability.LocalNetwork;
        (script.Dependencies, script.RemoteDefaults, script.RemoteFetch) = (Answer(), Answer(), Answer());
        (script.Attribution, script.ConsentUpdate, script.AdsStart) = (Answer(), Answer(), Answer());
        // The loop only adds formats, so failures from an earlier bad day must go first.
        script.FailingShows.Clear();
        foreach (var format in Enum.GetValues<AdType>())
        {
            script.Loads[format] = Answer();
            if (GoesWrong(4)) script.FailingShows.Add(format);
        }

        Note(isBadDay ? "the services fail" : "the services recover");
        if (isBadDay) tally.Count("service failures");
    }

    void Minimise()
    {
        Note("minimise");
        tally.Count("pauses");
        // Half the absences are brief, at most 2, and half are long, from 30 up to 7200.
        play.Minimise(dice.OneIn(2) ? dice.Between(0, 2) : dice.Between(30, 7200));
    }

    /// <summary>The race and the offers last for days, so their ends are brought forward.</summary>
    void WindClocks()
    {
        Note("wind a clock on");
        var clock = dice.Pick(Clocks);
        // The smaller value wins, so a clock is never put back: 5000 left becomes 1 to 899, but
        // 100 left stays 100 when 400 is drawn. The race clock is left alone while no race is on.
        if (clock != Countdown.Race || GameData.IsRaceActive) clock.Left = Math.Min(clock.Left, dice.Next(1, 900));
    }

    void Restart()
    {
        // SoakRun allows restarts in its early chapters only. After them this prank passes without
        // effect.
        if (!MayRestart) return;

        var isCrash = dice.OneIn(3);
        Note(isCrash ? "crash" : "restart");
        tally.Count(isCrash ? "crashes" : "restarts");
        if (isCrash) play.Crash();
        else play.Restart();

        // Must follow the new launch, for it compares what was loaded with what the referee
        // remembers. A crash is held to less than an orderly restart.
        referee.CheckLaunch(isCrash);
    }
}
