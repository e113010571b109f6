namespace Varnel;

/// <summary>Spins its object about z.</summary>
public sealed class Rotator : Component
{
    const float DegreesPerSecond = 60;

    /// <summary>1 is a turn in six seconds, counter-clockwise.</summary>
    public float speed = 1;

    public float angle;

    public void ChangeSpeed(float speed) => this.speed = speed;

    protected override void OnUpdate()
    {
        angle += speed * Time.Delta * DegreesPerSecond;
        Transform.LocalRotation = Rotations.AboutZ(angle);
    }
}
