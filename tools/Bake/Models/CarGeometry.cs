namespace Bake.Models;

/// <summary>One size's entry in <c>cars.json</c>, in the car's local units.</summary>
sealed record CarGeometry(Vector2[][] Bodies, Vector2[][] Touches, Vector2[] Arrows, Vector2[] Seats)
{
    const int TouchCorners = 12;

    /// <summary>Levels are laid out against the outlines, so these do not follow the density of the page.</summary>
    const float Density = 88;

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
    static Vector2[][] Unfold(Func<int, Vector2[]> outline) =>
    [
        .. from direction in Directions.All
           let flip = new Vector2(Directions.IsMirrored(direction) ? -1 : 1, 1)
           select outline(Directions.Fold(direction)).Select(point => Local(point * flip)).ToArray(),
    ];

    static Vector2 Local(Vector2 world) => world / Vehicle.Scale;
}
