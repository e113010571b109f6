using Varnel.Utils;

namespace Fennoway;

/// <summary>The tap area of a space's lock: it offers to unlock the space.</summary>
public sealed class ParkCollider : Component, IPressHandler
{
    public ParkingSpace parkingSpace = null!;

    public void OnPress()
    {
        if (CanvasUtils.IsPointerOverUI() || parkingSpace.parkingCtrl.GetParkAvailable() == 0) return;
        LevelEvents.Log(TrackingData.GamePlay.ClickParkSlot);
        GamePopup.Open<UnlockParkingPopup>()?.SetAction(Unlock);
    }

    void Unlock()
    {
        parkingSpace.SetUnLock(true);
        Tracking.UseBooster($"{TrackingData.Booster.Unlock}{++Tracking.ParkUnlock}");
    }
}
