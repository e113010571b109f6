namespace Engine;

/// <summary>
/// Starts and ends tweens. They run in game time unless told otherwise, and never inside the call that made them.
/// </summary>
public static partial class Tweens
{
    static TweenRunner Runner => Run.Current.Tweens;

    public static int ActiveCount => Runner.Count;

    /// <summary>Kills every tween with this target or identifier. A tween's target is the component it was started on.</summary>
    public static void Kill(object targetOrId) => Runner.End(targetOrId, complete: false);

    /// <summary>Completes every tween with this target or identifier at once.</summary>
    public static void Complete(object targetOrId) => Runner.End(targetOrId, complete: true);

    /// <summary>Calls an action after a while.</summary>
    public static Tween Delay(float seconds, Action action, object? target = null) =>
        Start(target, seconds, static () => 0, static (_, _) => { }).OnComplete(action);

    public static Tween Value(float from, float to, float duration, Action<float> write, object? target = null) =>
        To(target, () => from, write, to, duration);

    /// <summary>Tweens any number from what it is when the tween begins.</summary>
    public static Tween To(object? target, Func<float> read, Action<float> write, float to, float duration) =>
        Start(target, duration, read, (from, t) => write(t == 1 ? to : float.Lerp(from, to, t)));

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        Start(target, duration, read, (from, t) => write(t == 1 ? to : Vector3.Lerp(from, to, t)));

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        To(slider, () => slider.Value, value => slider.Value = value, to, duration);

    static ValueTween<T> Start<T>(object? target, float duration, Func<T> read, Action<T, float> show) =>
        Runner.Add(new ValueTween<T>(target, duration, read, show));
}
