namespace Fennoway;

/// <summary>Turns the cars below it that lie within a box into a level in which one car has a colour to itself.</summary>
public sealed class GenLevel : SingletonMono<GenLevel>
{
    const int StartingSpaces = 4;
    const float WireWidth = 0.06f;

    /// <summary>The featured car.</summary>
    public BaseCar? Mycar;

    /// <summary>The record colours of the featured car, and of all the others.</summary>
    public int myColor = 8, theirColor = 5;

    /// <summary>The place in the queue where the featured car's guests begin.</summary>
    public int MycolorStartAt = 10;

    public Vector2 _boxSize, _offset;

    /// <summary>What <see cref="SaveLevel"/> built last.</summary>
    public Root? LevelEditor;

    Rect Box => Rect.Around(Transform.Position.XY() + _offset, _boxSize);

    /// <summary>Builds <see cref="LevelEditor"/>; without a featured car, nothing.</summary>
    public void SaveLevel()
    {
        if (Mycar is not { IsAlive: true }) return;
        var cars = SceneObject.GetAllInChildren<BaseCar>().Where(car => Box.Contains(car.Place)).ToList();

        // Exactly a carful: one guest more would find no seat, and the level could not be won.
        var featured = Enumerable.Range(MycolorStartAt, Capacity(Mycar));
        var queue = Enumerable.Range(0, cars.Sum(Capacity)).Select(place => featured.Contains(place) ? myColor : theirColor);
        LevelEditor = new Root
        {
            LevelData = new LevelData
            {
                ParkingSpaceInit = StartingSpaces,
                GuestColor = [.. queue],
                CarInfo = cars.ConvertAll(Record),
            },
        };
    }

    public void ShuffleList<T>(IList<T> list)
    {
        var random = Rng.Fork();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Draws the box as a green wire, for the designer.</summary>
    public void ShowBox()
    {
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var wire = SceneObject.AddChild("Wire");
            wire.Transform.Position = (Box.Center + side * _boxSize / 2).XYZ();
            wire.Add(new SpriteRenderer
            {
                Sprite = Sprite.White,
                Color = Color.Green,
                DrawMode = SpriteDrawMode.Sliced,
                Size = (Vector2.One - Vector2.Abs(side)) * _boxSize + new Vector2(WireWidth),
                SortingOrder = DrawOrder.Effects,
            });
        }
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    static int Capacity(BaseCar car) => car.size switch { 0 => 4, 1 => 6, _ => 10 };

    CarInfo Record(BaseCar car) => new()
    {
        carColor = car == Mycar ? myColor : theirColor,
        carSize = car.size,
        carPosition = new Position(car.Place.X, car.Place.Y),
        carDirection = car.dirDefault,
    };
}
