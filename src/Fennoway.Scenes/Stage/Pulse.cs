namespace Fennoway.Staging;

/// <summary>Swells its object and lets it shrink again, for as long as it shows.</summary>
sealed class Pulse : Component
{
    public float Growth = 0.05f, Period = 1;

    protected override void OnUpdate() =>
        Transform.LocalScale = new Vector3(1 + Growth * (float)(1 - Math.Cos(Time.Now / Period * Math.Tau)) / 2);
}
