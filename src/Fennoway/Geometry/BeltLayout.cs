namespace Fennoway;

/// <summary>How cars ride a conveyor belt, in world units. A belt spans the board and runs to the right.</summary>
public static class BeltLayout
{
    /// <summary>Units per second.</summary>
    public const float Speed = 1;

    /// <summary>Cars appear this far left of the middle, and go back into the queue as far right of it.</summary>
    public const float End = 7.5f;

    public const float Spacing = 2.5f;

    /// <summary>Cars ride this far below the belt's own position, along its middle line.</summary>
    public const float LaneDrop = 0.53f;

    /// <summary>How far the rails lie above and below the middle line.</summary>
    public const float HalfWidth = 1.2f;

    /// <summary>Beyond this distance from the middle the hoods hide the cars, and take the taps.</summary>
    public const float HoodEdge = 6.4f;

    /// <summary>A belt starts with this many cars from its right end back, and is topped up to the second number.</summary>
    public const int CarsAtStart = 6, Capacity = 7;

    /// <summary>A segment of the surface that reaches this x jumps back by the span of them all.</summary>
    public const float SurfaceEnd = 18, SurfaceSpan = 39.59f;
}
