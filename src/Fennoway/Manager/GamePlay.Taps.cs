using Varnel.Utils;

namespace Fennoway;

// From a tap on a car to its arrival in the parking row.
public sealed partial class GamePlay
{
    /// <summary>The pauses of the belts that have not been released yet.</summary>
    public int countStopAllConveyor;

    /// <summary>Takes a car off its belt.</summary>
    public void GetOutConveyor(BaseCar car) => listConveyorBelt.Find(belt => belt.IDGate == car.IDGate)?.GetOurCar(car);

    /// <summary>Pauses (false) or releases (true) the belts. Of two pauses that overlap, the first release ends both.</summary>
    public void StopAllConveyor(bool isEnable)
    {
        countStopAllConveyor += isEnable ? -1 : 1;
        if (countStopAllConveyor > 1) return;
        foreach (var belt in listConveyorBelt) belt.isRun = isEnable;
    }

    /// <summary>Lets hidden cars show themselves and garages release a car, where the way has become clear.</summary>
    public void CheckCarInGarage()
    {
        foreach (var source in listMaskCarObj)
        {
            if (!source.CheckGenCar()) continue;
            var car = levelCtrl.SpawnCar();
            source.SetupCar(car);
            listCarOnArea.Add(car);
        }
    }

    void ReadTap()
    {
        if (!Input.PointerWentDown || isShuffle || CanvasUtils.IsPointerOverUI()) return;
        var point = Camera.Main!.ScreenToWorld(Input.PointerPosition);
        levelCtrl.SpawnTapFx(point.X, point.Y);
        if (Physics2D.Probe(point, Layers.Mask(GameLayers.ConveyorBelt)) is not null) return;
        if (Physics2D.Probe(point, Layers.Mask(GameLayers.Touch))?.Transform.Parent?.Get<BaseCar>() is not { } car) return;

        if (isShowVip) SendToVipSpace(car);
        else if (car.CheckMove(isShuffle: false)) SendToRow(car);
    }

    void SendToVipSpace(BaseCar car)
    {
        isShowVip = false;
        car.SetEnableCollier(false);
        var space = parkingCtrl.GetPackTarget()!;
        SendOff(car, space, [space.Transform.Position]);
    }

    void SendToRow(BaseCar car)
    {
        if (parkingCtrl.GetPackTarget() is not { } space)
        {
            car.SetEnableCollier(true);
            return;
        }

        Sounds.Play(Sounds.CarSetsOff);
        SendOff(car, space, boundMap.GetPathMove(car.Place.X, car.Place.Y, car.dirDefault, space.Transform)!);
    }

    void SendOff(BaseCar car, ParkingSpace space, Vector3[] route)
    {
        countCarMove++;
        listCarOnArea.Remove(car);
        if (car.IsOnBelt) GetOutConveyor(car);
        car.MoveToPark(route, space, () => Arrive(car, space));
        ShowTut(car.color);
    }

    void Arrive(BaseCar car, ParkingSpace space)
    {
        countCarMove--;
        if (space == parkingCtrl.vipParkingSpace) parkingCtrl.parkingCover.SetActive(false);
        listCarOnPark.Add(car);
        CheckCarInGarage();
        if (!isFilling) FillGuest();
    }
}
