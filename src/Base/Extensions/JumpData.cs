namespace Base;

/// <summary>A throw along one axis.</summary>
public readonly record struct JumpData(float gravity, float initialVelocity);

/// <summary>A throw through space.</summary>
public readonly record struct JumpData3D(Vector3 gravity, Vector3 initialVelocity);

/// <summary>How far a throw has come after some seconds.</summary>
public static class JumpDataExtend
{
    public static float GetPositionAtTime(this JumpData jump, float t) => (jump.initialVelocity + jump.gravity * t / 2) * t;

    public static Vector3 GetPositionAtTime(this JumpData3D jump, float t) => (jump.initialVelocity + jump.gravity * t / 2) * t;
}
