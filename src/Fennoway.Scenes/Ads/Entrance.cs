namespace Fennoway.Staging;

/// <summary>Springs up, and fades in where it has a canvas group, whenever it is switched on. It runs in real time.</summary>
public sealed class Entrance : Component
{
    public float FromScale = 0.4f, Seconds = 0.3f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(FromScale);
        Transform.TweenScale(1, Seconds).WithEase(Ease.OutBack).InRealTime();
        if (Get<CanvasGroup>() is not { } group) return;
        group.Alpha = 0;
        group.TweenAlpha(1, Seconds).InRealTime();
    }
}
