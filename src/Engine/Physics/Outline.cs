namespace Engine;

/// <summary>A closed polygon that rays, probes and presses can strike, on its object's layer.</summary>
public sealed class Outline : Component
{
    [NonSerialized] Vector2[] world = [];

    /// <summary>The corners in order, in local units.</summary>
    public Vector2[] Points = [];

    /// <summary>Marks an area that only senses: a cast may be told to pass through it.</summary>
    public bool IsTrigger;

    /// <summary>What shows the thing outlined. Where outlines overlap, a probe answers the one drawn in front.</summary>
    public Renderer? DrawnAs;

    /// <summary>The corners where the transform has them now.</summary>
    public ReadOnlySpan<Vector2> WorldPoints
    {
        get
        {
            if (world.Length < Points.Length) world = new Vector2[Points.Length];
            var toWorld = Transform.LocalToWorld.Flatten();
            for (var i = 0; i < Points.Length; i++) world[i] = Vector2.Transform(Points[i], toWorld);
            return world.AsSpan(0, Points.Length);
        }
    }

    public static Outline Box(Rect box) => new() { Points = [box.Min, new(box.X, box.YMax), box.Max, new(box.XMax, box.Y)] };

    private protected override void OnRunningChanged() => Roster<Outline>.Track(this);
}
