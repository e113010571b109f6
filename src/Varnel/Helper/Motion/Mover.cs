namespace Varnel;

/// <summary>Sways its object to and fro around the place where it started.</summary>
public sealed class Mover : Component
{
    Vector3 originalPosition;

    public float speed = 1;

    /// <summary>The phase, in half turns.</summary>
    public float offset;

    /// <summary>Bounces on one side of the starting place instead of passing through it.</summary>
    public bool noNegatives;

    public Vector3 direction = Vector3.UnitY;

    protected override void OnStart() => originalPosition = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var swing = (float)Math.Sin(Time.Now * speed + offset * Math.PI);
        Transform.LocalPosition = originalPosition + direction * (noNegatives ? Math.Abs(swing) : swing);
    }
}
