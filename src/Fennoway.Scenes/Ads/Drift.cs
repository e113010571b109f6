namespace Fennoway.Staging;

/// <summary>Turns slowly, or floats up and down around the middle of its parent. It runs in real time.</summary>
public sealed class Drift : Component
{
    const double FloatsPerSecond = 0.4;

    public float DegreesPerSecond, Rise;

    protected override void OnUpdate()
    {
        Transform.LocalEulerAngles = new Vector3(0, 0, (float)(Time.RealNow * DegreesPerSecond % 360));
        RectTransform.AnchoredPosition = new Vector2(0, Rise * (float)Math.Sin(Time.RealNow * FloatsPerSecond * Math.Tau));
    }
}
