namespace Engine;

/// <summary>
/// A change over time, set up by chained calls. It reads its starting value when it begins, after its delay, and lands
/// exactly on its end. It dies with its target, and when one of its callbacks throws.
/// </summary>
public abstract class Tween(object? target, float duration)
{
    Ease ease = Ease.OutQuad;
    Curve? curve;
    Action? onStart, onComplete;
    object? id;
    double delay, elapsed;
    bool usesRealTime, hasBegun;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease value) => Set(ref ease, value);

    public Tween WithEase(Curve value) => Set(ref curve, value);

    public Tween WithDelay(float seconds) => Set(ref delay, seconds);

    /// <summary>A further name by which <see cref="Tweens.Kill"/> finds it.</summary>
    public Tween WithId(object value) => Set(ref id, value);

    public Tween InRealTime(bool value = true) => Set(ref usesRealTime, value);

    public Tween OnStart(Action? action) => Set(ref onStart, onStart + action);

    public Tween OnComplete(Action? action) => Set(ref onComplete, onComplete + action);

    /// <summary>Stops it where it is. No callback runs.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end at once, with the callbacks that are still due.</summary>
    public void Complete() => Advance(double.PositiveInfinity);

    internal bool AnswersTo(object key) => IsActive && (key.Equals(target) || key.Equals(id));

    internal void Step(Clock clock) => Advance(usesRealTime ? clock.RealDelta : clock.Delta);

    private protected abstract void Begin();

    /// <summary>Shows an eased progress, which may overshoot; at the end it is exactly 1.</summary>
    private protected abstract void Show(float progress);

    void Advance(double seconds)
    {
        if (target is EngineObject { IsAlive: false }) Kill();
        elapsed += seconds;
        if (!IsActive || elapsed < delay - Clock.Tolerance) return;
        try
        {
            Play(elapsed - delay);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    // Any callback may kill this tween, so each step asks again.
    void Play(double time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            onStart?.Invoke();
            if (IsActive) Begin();
        }

        var isOver = time >= duration - Clock.Tolerance;
        var t = (float)(time / duration);
        if (IsActive) Show(isOver ? 1 : curve?.Evaluate(t) ?? ease.Evaluate(t));
        if (!IsActive || !isOver) return;
        IsActive = false;
        onComplete?.Invoke();
    }

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}

/// <summary>A tween of one value: <paramref name="show"/> gets the starting value and the progress.</summary>
sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> show) : Tween(target, duration)
{
    T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Show(float progress) => show(start, progress);
}
