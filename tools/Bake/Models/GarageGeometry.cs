namespace Bake.Models;

/// <summary>One template's entry in <c>garages.json</c>, in world units.</summary>
sealed record GarageGeometry(
    int Direction, Vector2[] Body, Vector2 Spawn, Vector2[] Probes, Vector2[] Entrances, Vector2 Label)
{
    // The probes start between the door and a released car, so they miss the garage and find the car.
    const float ProbeGap = 0.06f;
    const float CarGap = 0.18f;

    public static GarageGeometry Measure(int direction)
    {
        const float Lane = Vehicle.Width / 2;
        var view = View.Facing(direction);
        Vector2 Outside(float x, float fromDoor) => view.Project(new(x, Garages.Length / 2 + fromDoor, 0));

        return new(
            direction,
            view.Footprint(Garages.Width, Garages.Length),
            Vector2.Zero,
            [Outside(0, ProbeGap), Outside(-Lane, ProbeGap), Outside(Lane, ProbeGap)],
            [Outside(0, CarGap + Vehicle.Van.Length / 2), Outside(0, CarGap + Vehicle.Bus.Length / 2)],
            view.Project(Garages.LabelPlace));
    }
}
