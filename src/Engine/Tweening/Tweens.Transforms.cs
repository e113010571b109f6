/*
 * Starts tweens that move, turn, scale or shake a transform. Each method adds its tween to the
 * current run's runner and returns it for further set-up. The read closures run when the tween
 * begins, after any delay, so a move starts from where the object stands by then. Plain moves go
 * through To, while turns, jumps and shakes pass Start a show function of their own.
 */
namespace Engine;

public static partial class Tweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        To(transform, () => transform.Position, position => transform.Position = position, to, duration);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        To(transform, () => transform.LocalPosition, position => transform.LocalPosition = position, to, duration);

    /// <summary>
    /// To has no overload for Vector2, so the position is widened for the blend and narrowed again
    /// when written.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        To(rect, () => rect.AnchoredPosition.XYZ(), position => rect.AnchoredPosition = position.XY(), to.XYZ(), duration);

    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        To(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, to, duration);

    /// <summary>Turns the shortest way to the given world angles.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 toEulerAngles, float duration)
    {
        var to = Rotations.FromEuler(toEulerAngles);
        // Slerp takes the shorter arc, so from 0 to 350 degrees about one axis it turns 10 degrees
        // back. The final call passes exactly 1, which writes the target itself instead of a
        // rounded blend.
        return Start(transform, duration, () => transform.Rotation, (from, t) =>
            transform.Rotation = t == 1 ? to : Quaternion.Slerp(from, to, t));
    }

    /// <summary>Moves through world points.</summary>
    public static PathTween TweenPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration) =>
        Runner.Add(new PathTween(transform, waypoints, duration));

    /// <summary>Moves to a world point in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float height, int jumps, float duration) =>
        Start(transform, duration, () => transform.Position, (from, t) =>
        {
            // The remainder restarts the phase for each jump: with 2 jumps, t = 0.25 gives phase
            // 0.5, where 4 * 0.5 * 0.5 = 1 lifts by the full height.
            var phase = t * Math.Max(1, jumps) % 1;
            transform.Position = t == 1 ? to : Vector3.Lerp(from, to, t) + Vector3.UnitY * height * 4 * phase * (1 - phase);
        });

    /// <summary>Shakes the local position and comes to rest where it began.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
    public static Tween ShakePosition(
        this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(transform, () => transform.LocalPosition, value => transform.LocalPosition = value,
            duration, strength, vibrato, randomness);

    /// <summary>Like <see cref="ShakePosition"/>, for the scale.</summary>
    public static Tween ShakeScale(
        this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(transform, () => transform.LocalScale, value => transform.LocalScale = value,
            duration, strength, vibrato, randomness);

    static Tween Shake(
        object target, Func<Vector3> read, Action<Vector3> write, float duration, float strength, int vibrato, float randomness)
    {
        // Rest, swings that fade out, rest.
        var swings = Math.Max(2, (int)(vibrato * duration));
        // A vibrato of 10 over half a second makes 5 swings and 6 offsets. The first and last are
        // never filled, so they stay zero and both ends are at rest.
        var offsets = new Vector3[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            // With 5 swings the strength factors are 1, 0.8, 0.6 and 0.4.
            offsets[i] = Vectors.FromAngle(angle).XYZ() * strength * (1 - (i - 1f) / swings);
            angle += 180 + Rng.Range(-randomness, randomness);
        }

        return Start(target, duration, read, (rest, t) =>
        {
            // At t = 1 the index is held at the last swing, whose share is then 1, so the value
            // lands on the closing zero offset.
            var swing = Math.Clamp((int)(t * swings), 0, swings - 1);
            write(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing));
        }).WithEase(Ease.Linear);
    }
}
