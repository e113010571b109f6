using Base;

namespace Fennoway;

/// <summary>One guest: walks up the queue, hops into a car and sits there as its child.</summary>
public sealed class Guest : BaseObject
{
    /// <summary>The animation flag and the states that a guest's animation set must have.</summary>
    public const string IsRun = "isRun", Sit = "sit", RunFront = "run_front", RunLeft = "run_left";

    const float WalkSpeed = 4, HopTime = 0.1f, SeatedScale = 1.2f;

    /// <summary>A leg that drops by more than this is walked toward the viewer.</summary>
    const float Descent = 0.1f;

    Tween? tween;

    public SpriteRenderer spriteRenderer = null!;
    public FrameAnimator animator = null!;
    public int color;

    public void Init(int color)
    {
        tween?.Kill();
        this.color = color;
        Transform.LocalScale = Vector3.One;
        animator.Set = CarData.Instance!.guestAnimators[color];
        animator.Restart();
    }

    public void MoveToTarget(Vector3[] path, float timeDelay, Action? cb)
    {
        tween?.Kill();
        spriteRenderer.SortingOrder = DrawOrder.Guest(path[^1]);
        animator.SetFlag(IsRun, true);
        tween = Transform.Travel(path, WalkSpeed, next => Face(path[next]))
            .WithDelay(timeDelay)
            .OnComplete(cb)
            .OnComplete(() => animator.SetFlag(IsRun, false));

        void Face(Vector3 point) => animator.Play(point.Y < Transform.Position.Y - Descent ? RunFront : RunLeft);
    }

    /// <param name="seat">In the car's local units.</param>
    /// <param name="cb">Runs when the guest has sat down.</param>
    public void MoveToCar(Transform car, Vector3 seat, Action cb)
    {
        tween?.Kill();
        tween = Transform.TweenPosition(car.Position, HopTime).WithEase(Ease.Linear).OnComplete(SitDown).OnComplete(cb);

        void SitDown()
        {
            VibrationManager.Vibrate(1);
            animator.Play(Sit);
            Transform.SetParent(car);
            (Transform.LocalPosition, Transform.LocalScale) = (seat, new Vector3(SeatedScale));
            Sounds.Play(Sounds.GuestSeated);
        }
    }

    // A guest who goes back to the pool must not arrive anywhere afterwards.
    protected override void OnDisable() => tween?.Kill();
}
