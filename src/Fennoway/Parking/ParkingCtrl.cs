namespace Fennoway;

/// <summary>The parking row: its numbered spaces, which of them are free, and the VIP space.</summary>
public sealed class ParkingCtrl : Component
{
    const string UnlockDefaultKey = "numUnlockDefault";

    public ParkingSpace[] parkingSpaces = [];
    public ParkingSpace vipParkingSpace = null!;

    /// <summary>Shown while the VIP booster is armed.</summary>
    public SceneObject parkingCover = null!;

    /// <summary>The free spaces, lowest number first.</summary>
    public readonly List<ParkingSpace> listParkAvailable = [];

    /// <summary>The spaces of the row that are unlocked in this level. The VIP space never counts.</summary>
    public int countSlotUnlock;

    /// <summary>How many spaces every level starts with.</summary>
    public static int numUnlockDefault { get => Prefs.GetInt(UnlockDefaultKey, 4); set => Prefs.SetInt(UnlockDefaultKey, value); }

    public int NumUnlockDefault { get => numUnlockDefault; set => numUnlockDefault = value; }

    public void Init()
    {
        listParkAvailable.Clear();
        countSlotUnlock = 0;
        vipParkingSpace.Init(this, 0);
        vipParkingSpace.SceneObject.SetActive(false);
        parkingCover.SetActive(false);
        foreach (var (index, space) in parkingSpaces.Index())
        {
            space.Init(this, index + 1);
            space.SetUnLock(index < numUnlockDefault);
        }
    }

    /// <summary>Takes the first free space, if there is one.</summary>
    public ParkingSpace? GetPackTarget()
    {
        if (listParkAvailable is not [var first, ..]) return null;
        listParkAvailable.RemoveAt(0);
        return first;
    }

    public int GetParkAvailable() => listParkAvailable.Count;

    public void AddPark(ParkingSpace space)
    {
        if (listParkAvailable.Contains(space)) return;
        listParkAvailable.Insert(listParkAvailable.Count(free => free.parkId < space.parkId), space);
    }

    public void UnLockNextSlot() => Array.Find(parkingSpaces, space => !space.CheckUnlocked())?.SetUnLock(true);

    /// <summary>With the number 0, the VIP space is then the first to be taken.</summary>
    public void ShowVip()
    {
        vipParkingSpace.SceneObject.SetActive(true);
        AddPark(vipParkingSpace);
        parkingCover.SetActive(true);
    }

    /// <summary>Whether no space of the row is still locked.</summary>
    public bool CheckFullAllSlot() => countSlotUnlock >= parkingSpaces.Length;
}
