namespace Fennoway;

/// <summary>Builds the board of a level, and keeps track of all it spawned so that the next level can clear it.</summary>
public sealed class LevelsController : Component
{
    /// <summary>The highest level with a record of its own. Later levels draw one of the earlier records.</summary>
    public const int MaxLevel = 150;

    const int FirstRepeatedLevel = 20;

    public BaseCar carPref = null!;
    public Garage[] garagePrefs = [];
    public Guest guestPref = null!;
    public ConveyorBelt conveyorPref = null!;
    public DespawnObj coinEffectPref = null!, effectColliePref = null!, tapScreenPref = null!;
    public BaseTutorial Tutorial = null!;
    public readonly List<BaseObject> allObject = [];
    public bool easyLevel;

    /// <summary>Fills the controller's empty lists. False when not one level could be loaded.</summary>
    public bool SpawnLevel(int levelGame, GamePlay gamePlay)
    {
        var record = LoadNearest(levelGame > MaxLevel ? Rng.Range(FirstRepeatedLevel, MaxLevel) : levelGame);
        gamePlay.totalGuestColor = [.. record?.GuestColor ?? []];
        if (record is null) return false;

        foreach (var info in record.CarInfo)
        {
            var car = Spawn(carPref, info.carPosition.Point);
            car.Init(info.carColor - 1, info.carSize, info.carDirection, BaseCar.NoGate, info.isMysteryCar);
            gamePlay.listCarOnArea.Add(car);
            if (info.isMysteryCar) gamePlay.listMaskCarObj.Add(car);
        }

        foreach (var info in record.GarageInfo)
        {
            var garage = Spawn(garagePrefs[GarageShape.TemplateOf(info.direction)], info.garagePosition.Point);
            garage.Init([.. info.cars], info.direction);
            gamePlay.listMaskCarObj.Add(garage);
        }

        foreach (var (gate, info) in record.ConveyorBeltInfo.Index())
        {
            var belt = Spawn(conveyorPref, info.conveyorBeltPosition.Point);
            belt.Init([.. info.cars], gate);
            gamePlay.listConveyorBelt.Add(belt);
        }

        return true;
    }

    /// <summary>The caller places the car and sets it up.</summary>
    public BaseCar SpawnCar() => Spawn(carPref, Vector2.Zero);

    public Guest SpawnGuest(float x, float y) => Spawn(guestPref, new Vector2(x, y));

    public void SpawnCoinFx(float x, float y) => CGroupPool.Spawn(coinEffectPref, new Vector2(x, y));

    public void SpawnCollieFx(float x, float y) => CGroupPool.Spawn(effectColliePref, new Vector2(x, y));

    public void SpawnTapFx(float x, float y) => CGroupPool.Spawn(tapScreenPref, new Vector2(x, y));

    public void DespawnAll()
    {
        foreach (var obj in allObject) Main.Pool.Despawn(obj);
        allObject.Clear();
    }

    public void DespawnObj(BaseObject obj)
    {
        Main.Pool.Despawn(obj);
        allObject.Remove(obj);
    }

    T Spawn<T>(T template, Vector2 place) where T : BaseObject
    {
        var spawned = CGroupPool.Spawn(template, place);
        allObject.Add(spawned);
        return spawned;
    }

    // A damaged file must neither stop the player nor hand them a win, so a neighbour stands in for it.
    LevelData? LoadNearest(int level)
    {
        if (TryLoad(level, out var failure) is { } record) return record;
        Log.Error(failure);
        NotificationAlert.Toast($"Level {level} could not be loaded", NotificationAlert.LongTime);
        return Enumerable.Range(1, MaxLevel)
            .OrderBy(other => Math.Abs((long)other - level))
            .Select(other => TryLoad(other, out _))
            .FirstOrDefault(other => other is not null);
    }

    LevelData? TryLoad(int level, out string failure)
    {
        failure = "";
        try
        {
            return LevelDataAsset.Load(LevelDataAsset.PathOf(level, easyLevel)).levelData;
        }
        catch (InvalidDataException reason)
        {
            failure = reason.Message;
            return null;
        }
    }
}
