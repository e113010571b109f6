namespace Fennoway;

/// <summary>Carries a queue of cars across the board. One that nobody took joins the back of the queue again.</summary>
public sealed class ConveyorBelt : BaseObject
{
    /// <summary>The record that each car rode in by. It rejoins the queue, so that a turning belt allocates nothing.</summary>
    readonly Dictionary<BaseCar, CarInfo> records = [];

    /// <summary>The scrolling segments of the surface.</summary>
    public Transform[] belts = [];

    /// <summary>The cars on the belt, the farthest along first.</summary>
    public List<BaseCar> listCarTf = [];

    /// <summary>The cars still to ride in, front first.</summary>
    public List<CarInfo> carInfors = [];

    public int IDGate;

    /// <summary>This frame's step.</summary>
    public Vector3 dir;

    public bool isRun;

    Vector3 Lane => Transform.Position - Vector3.UnitY * BeltLayout.LaneDrop;

    public void Init(List<CarInfo> cars, int idGate)
    {
        (carInfors, IDGate, isRun) = (cars, idGate, true);
        listCarTf.Clear();
        records.Clear();
        for (var i = 0; i < BeltLayout.CarsAtStart; i++)
            GenCar(BeltLayout.End - BeltLayout.Spacing * i, Lane.Y, 0, isStart: true);
    }

    /// <summary>Puts the next car of the queue on the belt; after the start, never where it would be seen to appear.</summary>
    public void GenCar(float x, float y, float z, bool isStart)
    {
        if (carInfors is not [var next, ..]) return;
        var car = GamePlay.Instance.levelCtrl.SpawnCar();
        car.Transform.Position = new Vector3(isStart ? x : Math.Min(x, -BeltLayout.End), y, z);
        car.Init(next.carColor - 1, next.carSize, next.carDirection, IDGate, next.isMysteryCar);
        records[car] = next;
        carInfors.RemoveAt(0);
        listCarTf.Add(car);
    }

    /// <summary>Gives up a car that drives off.</summary>
    public void GetOurCar(BaseCar car) => listCarTf.Remove(car);

    protected override void OnUpdate()
    {
        if (!isRun) return;
        dir = Vector3.UnitX * BeltLayout.Speed * Time.Delta;
        ScrollSurface();
        if (listCarTf.Count == 0) GenCar(-BeltLayout.End, Lane.Y, 0, isStart: false);
        else CarryCars();
    }

    // A segment also takes its step in the frame of its jump, or every round would open a seam in the surface.
    void ScrollSurface()
    {
        foreach (var segment in belts)
        {
            var jump = segment.Position.X < BeltLayout.SurfaceEnd ? 0 : BeltLayout.SurfaceSpan;
            segment.Position += dir - Vector3.UnitX * jump;
        }
    }

    void CarryCars()
    {
        while (listCarTf[0].Place.X >= BeltLayout.End) Recycle(listCarTf[0]);
        foreach (var car in listCarTf) car.Transform.Position += dir;
    }

    void Recycle(BaseCar car)
    {
        // A car in mid-bump still owes the belts its release.
        car.sway.Settle();
        carInfors.Add(records.Remove(car, out var record) && !record.isMysteryCar
            ? record
            : new CarInfo { carColor = car.color + 1, carSize = car.size, carDirection = car.dirDefault });
        GamePlay.Instance.levelCtrl.DespawnObj(car);
        listCarTf.Remove(car);
        while (listCarTf.Count < BeltLayout.Capacity && carInfors.Count > 0)
        {
            var x = listCarTf is [.., var last] ? last.Place.X - BeltLayout.Spacing : Lane.X - BeltLayout.End;
            GenCar(x, Lane.Y, Lane.Z, isStart: false);
        }
    }
}
