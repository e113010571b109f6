namespace Fennoway;

// What each booster does to the level in play. The popups take the payment.
public sealed partial class GamePlay
{
    const int CarsServedByContinue = 3;
    const int FlickerPasses = 4;
    const float FlickerPause = 0.25f;

    /// <summary>One car in this many flickers in each pass.</summary>
    const decimal CarsPerFlicker = 1.4m;

    Routine? shuffle;

    /// <summary>Brings forward the guests of the parked cars, then of free cars, up to so many cars in all.</summary>
    public void SortGuest(int numFill)
    {
        ResumePlay();
        var freeCars = listCarOnArea.Where(HasWayOut).Take(numFill - listCarOnPark.Count);
        var served = listCarOnPark.Concat(freeCars);
        PullForward(served.SelectMany(car => Enumerable.Repeat(car.color + 1, car.GetNumSlotAvailable())));

        foreach (var guest in listCurrGuest) levelCtrl.DespawnObj(guest);
        listCurrGuest.Clear();
        CheckNextGuest(isSort: true, isStart: false);
    }

    /// <summary>The second chance after a loss.</summary>
    public void UnlockAndSort()
    {
        parkingCtrl.UnLockNextSlot();
        SortGuest(CarsServedByContinue);
    }

    /// <summary>Sends the next tapped car to the VIP space, whatever stands in its way.</summary>
    public void UnlockVipSlot()
    {
        // It can be bought with coins while its video is on the way. By the second grant a car may stand in the space.
        if (parkingCtrl.vipParkingSpace.IsRunning) return;

        ResumePlay();
        isShowVip = true;
        parkingCtrl.ShowVip();
        GameplayUI.Current?.OffVipSlotBtn();
    }

    /// <summary>Swaps colours between board cars of one size, which keeps the number of seats of each colour.</summary>
    public void ShuffleCar()
    {
        shuffle?.Stop();
        isShuffle = true;
        shuffle = StartRoutine(Shuffle([.. listCarOnArea]));
    }

    static bool HasWayOut(BaseCar car)
    {
        var isFree = car.CheckMove(isShuffle: true);
        car.SetEnableCollier(true);
        return isFree;
    }

    // Each needed colour takes its foremost guest, while there is one. Everybody else keeps their order.
    void PullForward(IEnumerable<int> needed)
    {
        List<int> pulled = [.. needed.Where(totalGuestColor.Remove)];
        totalGuestColor.InsertRange(0, pulled);
    }

    IEnumerator<Wait> Shuffle(BaseCar[] cars)
    {
        var flickering = (int)(cars.Length / CarsPerFlicker);
        yield return Wait.Seconds(FlickerPause);
        for (var pass = 0; pass < FlickerPasses; pass++)
        {
            var first = Rng.Range(0, flickering);
            for (var i = 0; i < flickering; i++) cars[(first + i) % cars.Length].ShuffleColor();
            yield return Wait.Seconds(FlickerPause);
        }

        foreach (var sameSize in cars.GroupBy(car => car.size)) SwapColors([.. sameSize]);
        isShuffle = false;
    }

    static void SwapColors(BaseCar[] cars)
    {
        var (half, start) = (cars.Length / 2, Rng.Range(0, cars.Length));
        for (var k = 1; k <= half; k++)
        {
            var (a, b) = (cars[(start + k) % cars.Length], cars[(start + k + half) % cars.Length]);
            var colorOfA = a.color;
            a.ChangeColor(b.color);
            b.ChangeColor(colorOfA);
        }

        // Of an odd number, this one found no partner and still shows its last flicker.
        cars[start].SetColorDefault();
    }
}
