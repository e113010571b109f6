namespace Fennoway;

/// <summary>
/// Swings the looks of a car or a garage out and back. The object and its outlines stay on their place, so however bumps
/// and nudges overlap, nothing ends up displaced and no ray slips through the gap.
/// </summary>
public sealed class Sway : Component
{
    const float NudgeDistance = 0.1f, NudgeTime = 0.1f;

    Tween? tween;
    Action? ended;

    /// <summary>The child that holds everything drawn.</summary>
    public Transform Looks = null!;

    public bool IsSwinging => tween is { IsActive: true };

    /// <param name="offset">The far point, in world units from the object.</param>
    /// <param name="onEnd">Also runs when <see cref="Settle"/> cuts the swing short.</param>
    public void Swing(Vector2 offset, float seconds, Action? onFarPoint = null, Action? onEnd = null)
    {
        Settle();
        ended = onEnd;
        var far = offset.XYZ() / Transform.WorldScale;
        tween = Tweens.Value(0, 2, seconds, Show, this).WithEase(Ease.Linear).OnComplete(Settle);

        void Show(float progress)
        {
            Looks.LocalPosition = far * (1 - Math.Abs(progress - 1));
            if (progress < 1) return;
            onFarPoint?.Invoke();
            onFarPoint = null;
        }
    }

    /// <summary>The answer to being struck. It never cuts a swing short.</summary>
    public void Nudge(Vector2 direction)
    {
        if (!IsSwinging) Swing(direction * NudgeDistance, NudgeTime);
    }

    /// <summary>Comes to rest at once.</summary>
    public void Settle()
    {
        tween?.Kill();
        Looks.LocalPosition = Vector3.Zero;
        (var onEnd, ended) = (ended, null);
        onEnd?.Invoke();
    }

    protected override void OnDisable()
    {
        ended = null;
        Settle();
    }
}
