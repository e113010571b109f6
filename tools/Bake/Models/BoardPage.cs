/*
 * Renders cars, roof signs, guests and garages at one density and hands them to the oven as one
 * page, with a sheet and two geometry files beside it. A view is rendered once and then made into
 * a sprite for each tint. Many sprite names carry positions in the lists of models, directions,
 * frames and tints, so reordering such a list renames sprites.
 */
namespace Bake.Models;

/// <summary>The page of everything that is rendered from models, and the geometry measured from the same models.</summary>
static class BoardPage
{
    /// <summary>Pixels per world unit. A screen 1080 pixels wide shows 74.</summary>
    const float Density = 83;

    /// <summary>What the other pages leave of 64 MB of texture memory.</summary>
    const int MaxHeight = 2656;

    /// <summary>A guest's animations, each with the world scale of the object that plays it.</summary>
    static readonly (string Name, int Frames, float Heading, Func<float, Model> Pose, float Scale)[] Animations =
    [
        ("idle", 10, 162, Guests.Idle, 1),
        ("run_front", 6, 180, Guests.Run, 1),
        ("run_left", 6, 132, Guests.Run, 1),
        ("sit", 1, 180, _ => Guests.Sit(), Guests.SeatedScale * Vehicle.Scale),
    ];

    public static void Bake(Oven oven)
    {
        var closed = Cars.Closed.Select(model => oven.Each(Directions.Drawn, direction => Render(model, direction))).ToArray();
        Sprite[] sprites = [.. closed.SelectMany(CarSprites), .. SignSprites(), .. GuestSprites(oven), .. GarageSprites(oven)];
        var cars = oven.Each(Enumerable.Range(0, closed.Length), CarGeometry.Measure);
        var garages = Garages.Facings.Select(GarageGeometry.Measure).ToArray();

        oven.WriteSheet("board-geometry", () => GeometrySheet.Draw(sprites, cars, garages));
        oven.WritePage("board", sprites, maxHeight: MaxHeight);
        oven.WriteJson("geometry/cars.json", new { Sizes = cars });
        oven.WriteJson("geometry/garages.json", new { Garages = garages });
    }

    /// <summary>
    /// The size is the car's position in Cars.Closed, which also picks the open model and is what
    /// CarGeometry measures by, so OpenCar.Sizes must keep the same order. The direction in a
    /// closed car's name is a position in Directions.Drawn.
    /// </summary>
    static IEnumerable<Sprite> CarSprites(Rendering[] closed, int size) =>
    [
        .. closed.SelectMany((view, direction) => InColours(view, colour => $"car/{colour}/{size}/{direction}", Vehicle.Scale)),
        .. closed.Select((view, direction) =>
            view.ToSprite($"Data/Sprites/MysteryCar/Size{size}/{direction}", Tint.Hidden, Vehicle.Scale)),
        .. InColours(Render(OpenCar.Sizes[size].Model, Directions.Up), colour => $"car/{colour}/{size}/open", Vehicle.Scale),
    ];

    /// <summary>
    /// An arrow is turned by its heading, whereas a question mark takes the direction into its
    /// model and is rendered with the heading for up.
    /// </summary>
    static IEnumerable<Sprite> SignSprites() => Directions.All.SelectMany(direction => new[]
    {
        Render(RoofSigns.Arrow, direction).ToSprite($"Data/Sprites/Arrows/{direction}", Tint.Plain, Vehicle.Scale),
        Render(RoofSigns.Question(direction), Directions.Up)
            .ToSprite($"Data/Sprites/Questions/{direction}", Tint.Plain, Vehicle.Scale),
    });

    /// <summary>
    /// Phases start at 0 and stop short of 1: ten idle frames give 0, 0.1 and so on to 0.9. Without
    /// the cast, the division would be in whole numbers and leave each phase at 0.
    /// </summary>
    static IEnumerable<Sprite> GuestSprites(Oven oven) =>
        from animation in Animations
        from frame in oven.Each(Enumerable.Range(0, animation.Frames), frame => InColours(
            animation.Pose((float)frame / animation.Frames).Render(animation.Heading, Density),
            colour => $"guest/{colour}/{animation.Name}/{frame}",
            animation.Scale))
        from sprite in frame
        select sprite;

    /// <summary>
    /// The template number is the position in Garages.Facings, which is also the order of the
    /// measured garages in the geometry file.
    /// </summary>
    static IEnumerable<Sprite> GarageSprites(Oven oven) =>
    [
        .. oven.Each(Garages.Facings, direction => Render(Garages.Building, direction))
            .Select((view, template) => view.ToSprite($"garage/{template}", Tint.Plain)),
        .. InColours(Render(Garages.Label, Directions.Up), colour => $"garage/label/{colour}", scale: 1),
    ];

    static Rendering Render(Model model, int direction) => model.Render(Directions.Heading(direction), Density);

    /// <summary>
    /// The colour passed to the name is the tint's position in Tint.All.
    /// </summary>
    static IEnumerable<Sprite> InColours(Rendering view, Func<int, string> name, float scale) =>
        Tint.All.Select((tint, colour) => view.ToSprite(name(colour), tint, scale));
}
