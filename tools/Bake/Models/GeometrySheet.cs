/*
 * Paints a check sheet with three rows of cars above two rows of garages. Draw sizes the picture,
 * indexes the sprites by name and visits each car size and garage template. For every object,
 * MoveTo first sets the canvas to that object's own units, then Show lays down sprites, and Trace
 * and Mark draw outlines and points over them. That order matters, because later drawing covers
 * earlier drawing and all of it depends on the current matrix.
 */
using SkiaSharp;

namespace Bake.Models;

/// <summary>The geometry drawn over the sprites, placed as the game places them, to show that the two agree.</summary>
sealed class GeometrySheet(SKCanvas canvas, Dictionary<string, Sprite> sprites)
{
    const float PixelsPerUnit = 80;
    const float CarCell = 2.9f;
    const float GarageCell = 6.5f;
    const int GaragesAcross = 4;
    /// <summary>
    /// Leaves 3.2 × 2.9 = 9.28 units for the three car rows, the last of which is centred at 2.7 ×
    /// 2.9 = 7.83.
    /// </summary>
    const float GaragesTop = 3.2f * CarCell;
    const int CarColour = 3;

    static readonly SKColor Ground = new(0xFFD8DFEC);

    /// <summary>
    /// Nine columns hold the eight directions and the open car. Four garages across need 26 units,
    /// which just fits the 26.1 of the car rows.
    /// </summary>
    public static Picture Draw(IEnumerable<Sprite> sprites, CarGeometry[] cars, GarageGeometry[] garages) =>
        Picture.Paint((int)(9 * CarCell * PixelsPerUnit), (int)((GaragesTop + 2 * GarageCell) * PixelsPerUnit), canvas =>
        {
            canvas.Clear(Ground);
            // Names must be unique, or ToDictionary throws.
            var sheet = new GeometrySheet(canvas, sprites.ToDictionary(sprite => sprite.Name));
            foreach (var (size, car) in cars.Index()) sheet.DrawCars(size, car);
            // The last car is the longest size, which belongs to the last entrance of each garage.
            foreach (var (template, garage) in garages.Index()) sheet.DrawGarage(template, garage, cars[^1]);
        });

    void DrawCars(int size, CarGeometry car)
    {
        foreach (var direction in Directions.All)
        {
            MoveTo(new Vector2(direction + 0.5f, size + 0.7f) * CarCell, Vehicle.Scale);
            // Direction 6, for example, shows the sprite of direction 2 mirrored. The arrows and
            // outlines have an entry for each direction and need no flip.
            Show($"car/{CarColour}/{size}/{Directions.Fold(direction)}", Vector2.Zero, Directions.IsMirrored(direction));
            Show($"Data/Sprites/Arrows/{direction}", car.Arrows[direction]);
            Trace(car.Touches[direction], SKColors.Blue);
            Trace(car.Bodies[direction], SKColors.Red);
        }

        MoveTo(new Vector2(car.Bodies.Length + 0.5f, size + 0.7f) * CarCell, Vehicle.Scale);
        Show($"car/{CarColour}/{size}/open", Vector2.Zero);
        Mark(car.Seats, SKColors.Red);
    }

    void DrawGarage(int template, GarageGeometry garage, CarGeometry bus)
    {
        // Template 5 falls in column 1, row 1, so its origin is at (1.5 × 6.5, 1.6 × 6.5 + 9.28) =
        // (9.75, 19.68).
        var cell = new Vector2(template % GaragesAcross + 0.5f, template / GaragesAcross + 0.6f);
        MoveTo(cell * GarageCell + new Vector2(0, GaragesTop), scale: 1);
        Show($"garage/{template}", Vector2.Zero);
        Show($"garage/label/{template}", garage.Label);
        Trace(garage.Body, SKColors.Red);
        // Car outlines are in local units while this space is in world units, hence the scale. The
        // corners are offsets from the entrance, where the waiting bus has its origin.
        Trace([.. bus.Bodies[garage.Direction].Select(corner => garage.Entrances[^1] + corner * Vehicle.Scale)], SKColors.Green);
        Mark([garage.Spawn, .. garage.Entrances], SKColors.Green);
        Mark(garage.Probes, SKColors.Blue);
    }

    /// <summary>Enters the space of an object, y up, that stands at a place counted in world units from the top left.</summary>
    void MoveTo(Vector2 place, float scale) => canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
        PixelsPerUnit * scale, -PixelsPerUnit * scale, place.X * PixelsPerUnit, place.Y * PixelsPerUnit));

    /// <summary>
    /// Puts the sprite's origin pixel at the given point. MoveTo has turned y up, so the negative y
    /// scale here sets the picture upright again. The restore undoes both transforms, so that the
    /// next call starts from the object's space. An unknown name throws.
    /// </summary>
    void Show(string name, Vector2 at, bool mirrored = false)
    {
        var sprite = sprites[name];
        using var image = sprite.Picture.ToImage();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        canvas.Scale((mirrored ? -1 : 1) / sprite.PixelsPerUnit, -1 / sprite.PixelsPerUnit);
        canvas.DrawImage(image, -sprite.Origin.X, -sprite.Origin.Y, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Polygon mode leaves the line open, so the first corner is repeated to close it: four corners
    /// become five points. The outline must not be empty.
    /// </summary>
    void Trace(Vector2[] outline, SKColor colour) => Plot(SKPointMode.Polygon, [.. outline, outline[0]], colour, 1.5f);

    void Mark(Vector2[] points, SKColor colour) => Plot(SKPointMode.Points, points, colour, 7);

    /// <summary>
    /// The pen is scaled with the canvas, so the width is divided by the current scale to stay
    /// constant in pixels: 1.5 pixels at 80 per unit is 0.01875 units. Round caps turn single
    /// points into dots.
    /// </summary>
    void Plot(SKPointMode mode, Vector2[] points, SKColor colour, float pixels)
    {
        using var pen = new SKPaint { Color = colour, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        pen.StrokeWidth = pixels / canvas.TotalMatrix.ScaleX;
        canvas.DrawPoints(mode, [.. points.Select(point => new SKPoint(point.X, point.Y))], pen);
    }
}
