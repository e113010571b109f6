namespace Playtest;

/// <summary>Plays by taps, in spells: some calm enough to win levels, some wild. This file keeps its time and taps.</summary>
sealed partial class Monkey
{
    /// <summary>Longer than the start-up takes when every service lets it wait.</summary>
    const double Patience = 180;

    const int RememberedDeeds = 12;

    /// <summary>The last is a stall, which the engine caps.</summary>
    static readonly double[] FrameTimes =
        [1 / 240.0, 1 / 144.0, 1 / 60.0, 1 / 60.0, 1 / 30.0, 1 / 20.0, 1 / 20.0, Time.MaxFrame, 0.5];

    /// <summary>One turn in so many is mischief.</summary>
    static readonly int[] Tempers = [1, 2, 5, 30, 30, 200, 200, 200];

    readonly Queue<string> deeds = new();
    readonly Play play;
    readonly Random dice;
    readonly Tally tally;
    readonly Referee referee;
    double seconds, gameSeconds, spellEnd;
    int temper;
    bool isJittery;

    public Monkey(Play play, Random dice, Tally tally)
    {
        (this.play, this.dice, this.tally, referee) = (play, dice, tally, new Referee(play, tally));
        referee.CheckLaunch(followsCrash: false);
    }

    /// <summary>The game time played, which stands still under an advertisement and while minimised.</summary>
    public double Hours => gameSeconds / 3600;

    public bool MayRestart { get; set; }

    /// <summary>The latest deeds, for the report of a failure.</summary>
    public string Story => string.Join('\n', deeds.Append($"{seconds,10:0.00} s  (now)"));

    public void TakeTurn()
    {
        if (seconds >= spellEnd) BeginSpell();
        if (dice.OneIn(temper)) MakeMischief();
        else Proceed();
    }

    void BeginSpell()
    {
        (spellEnd, temper, isJittery) = (seconds + dice.Between(5, 60), dice.Pick(Tempers), dice.OneIn(5));
        play.FrameTime = dice.Pick(FrameTimes);

        // Composing costs more than all the rest of a frame, so only some spells are drawn.
        play.Device.Renderer = dice.OneIn(8) ? new DrawWatch() : null;
        play.Device.Vibrations.Clear();
    }

    void Step()
    {
        if (isJittery) play.FrameTime = dice.Pick(FrameTimes);
        play.Step();
        seconds += Time.RealDelta;
        gameSeconds += Time.Delta;
        tally.Count("frames");
        referee.CheckFrame();
    }

    void Wait(double span)
    {
        var end = seconds + span;
        do Step();
        while (seconds < end);
    }

    void AwaitSomethingToDo()
    {
        for (var deadline = seconds + Patience; !play.HasSomethingToDo; Wait(0.2))
            Referee.Require(seconds < deadline, "the player always has something to do");
    }

    /// <summary>Now and then a tap comes twice within one frame.</summary>
    void Tap(Vector2 point, string target)
    {
        var isDouble = dice.OneIn(4 * temper);
        Note($"{(isDouble ? "double tap" : "tap")} on {target}");
        tally.Count("taps");
        play.QueueTap(point);
        if (isDouble) play.QueueTap(point);
        Step();
    }

    void Tap(BaseCar car) =>
        Tap(Camera.Main!.WorldToScreen((play.TapPointOf(car) ?? car.Place).XYZ()), $"the car at {car.Place}");

    void Tap(Control control) => Tap(control.RectTransform.WorldRect.Center, PathOf(control.Transform));

    void Note(string deed)
    {
        deeds.Enqueue($"{seconds,10:0.00} s  {deed}");
        if (deeds.Count > RememberedDeeds) deeds.Dequeue();
    }

    static string PathOf(Transform node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
