namespace Fennoway;

/// <summary>Releases its cars one at a time, whenever a parking finds its exit clear.</summary>
public class Garage : BaseObject, MaskCarObj
{
    /// <summary>Shows the colour of the next car.</summary>
    public SpriteRenderer bgTxt = null!;

    public SpriteRenderer building = null!;
    public WorldText carCountTxt = null!;

    /// <summary>Where cars appear. Its children are the probes of the exit test; the first gives the exit's direction.</summary>
    public Transform spawnPonit = null!;

    /// <summary>See <see cref="GarageShape.EntranceOf"/>.</summary>
    public Transform[] entrances = [];

    /// <summary>The cars still inside, front first.</summary>
    public List<CarInfo> cars = [];

    public int direct;
    public bool haveFront;

    static int Obstacles => Layers.Mask(GameLayers.CarObstacle);

    public void Init(List<CarInfo> cars, int direct)
    {
        (this.cars, this.direct, haveFront) = (cars, direct, true);

        // A car that leaves away from the viewer passes behind the building, and one that comes nearer in front of it.
        building.SortingOrder = DrawOrder.Standing(Transform.Position.Y) + (direct == Headings.DownRight ? -1 : 1);
        bgTxt.SortingOrder = building.SortingOrder + 1;
        carCountTxt.SortingOrder = building.SortingOrder + 2;
        ShowStock();
    }

    public virtual void SetupCar(BaseCar car)
    {
        var next = cars[0];
        var entrance = entrances[GarageShape.EntranceOf(next.carSize)].Position;
        haveFront = false;
        car.Transform.Position = spawnPonit.Position;
        car.Init(next.carColor - 1, next.carSize, direct, BaseCar.NoGate, next.isMysteryCar);
        car.MoveFromGarage(entrance.X, entrance.Y, () => haveFront = true);
        cars.RemoveAt(0);
        ShowStock();
    }

    public virtual bool CheckGenCar() => cars.Count > 0 && haveFront && IsEmptyInside() && spawnPonit.Children.All(SeesNothing);

    // A car that has only just set off is still behind the probes. A second one on top of it would block both for good.
    bool IsEmptyInside() =>
        Physics2D.Probe(spawnPonit.Position.XY(), Obstacles, body => body.SceneObject != SceneObject) is null;

    bool SeesNothing(Transform probe)
    {
        var exit = (spawnPonit.GetChild(0).Position - spawnPonit.Position).XY();
        return Physics2D.Raycast(probe.Position.XY(), exit, CarRays.Length, Obstacles) is null;
    }

    void ShowStock()
    {
        carCountTxt.Value = cars.Count.ToDigits();
        if (cars.Count > 0) bgTxt.Sprite = CarData.Instance!.spriteBgTxt[cars[0].carColor - 1];
    }
}
