namespace Harness;

public sealed partial class Play
{
    /// <summary>Taps a point of the board.</summary>
    public void Tap(float x, float y) => TapWorld(new Vector2(x, y));

    /// <summary>The car that a tap on a point would reach, if the interface lets it through.</summary>
    public BaseCar? CarAt(float x, float y) =>
        Physics2D.Probe(new Vector2(x, y), Layers.Mask(GameLayers.ConveyorBelt)) is null
            ? Physics2D.Probe(new Vector2(x, y), Layers.Mask(GameLayers.Touch))?.Transform.Parent?.Get<BaseCar>()
            : null;

    /// <summary>A point where a car lies open to a finger: not behind another car, a hood or the interface.</summary>
    public Vector2? TapPointOf(BaseCar car) =>
        car.colliderTouch.Points
            .Select(corner => car.Place + corner * CarShape.Scale / 2)
            .Prepend(car.Place)
            .Where(point => CarAt(point.X, point.Y) == car && Canvas.Raycast(Camera.Main!.WorldToScreen(point.XYZ())) is null)
            .Cast<Vector2?>()
            .FirstOrDefault();

    public void TapCar(BaseCar car) =>
        TapWorld(TapPointOf(car) ?? throw new HarnessException($"No tap reaches the car at {car.Place}."));
}
