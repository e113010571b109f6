namespace Fennoway;

/// <summary>One space of the parking row.</summary>
public sealed class ParkingSpace : Component
{
    public ParkingCtrl parkingCtrl = null!;

    /// <summary>The lock mark. The VIP space has none.</summary>
    public Transform? LockTf;

    public int parkId;

    /// <summary>Where cars turn in from the road: the space's first child.</summary>
    public Transform Entrance => Transform.GetChild(0);

    public void Init(ParkingCtrl ctrl, int id) => (parkingCtrl, parkId) = (ctrl, id);

    public void SetUnLock(bool isUnLock)
    {
        LockTf?.SceneObject.SetActive(!isUnLock);
        if (!isUnLock) return;
        Tracking.NumUnlock++;
        parkingCtrl.AddPark(this);
        parkingCtrl.countSlotUnlock++;
    }

    public bool CheckUnlocked() => LockTf is not { SceneObject.IsActive: true };
}
