namespace Bake.Models;

/// <summary>One size's entry in <c>cars.json</c>, in the car's local units.</summary>
internal sealed record CarGeometry(Vector2[][] Bodies, Vector2[][] Touches, Vector2[] Arrows, Vector2[] Seats)
{
    private const int TouchCorners = 12;

    /// <summary>Not the page's density: levels are laid out against the outlines, which must not move when that changes.</summary>
    private const float Density = 88;

    public static CarGeometry Measure(int size)
    {
        var renderings = Directions.Drawn.Select(drawn => Cars.Closed[size].Render(Directions.Heading(drawn), Density)).ToArray();
        var vehicle = Vehicle.Sizes[size];
        return new(
            Unfold(direction => View.Facing(direction).Footprint(Vehicle.Width, vehicle.Length)),
            Unfold(direction => Polygon.Hull(renderings[direction].Covered(), TouchCorners)),
            [.. Directions.All.Select(direction => Local(View.Facing(direction).Project(vehicle.Roof)))],
            [.. OpenCar.Sizes[size].Seats.Select(View.Facing(Directions.Up).Project).Select(Local)]);
    }

    /// <summary>Outlines for all directions, mirrored wherever the art is.</summary>
    private static Vector2[][] Unfold(Func<int, Vector2[]> outline) =>
    [
        .. from direction in Directions.All
           let flip = new Vector2(Directions.IsMirrored(direction) ? -1 : 1, 1)
           select outline(Directions.Fold(direction)).Select(point => Local(point * flip)).ToArray(),
    ];

    private static Vector2 Local(Vector2 world) => world / Vehicle.Scale;
}
