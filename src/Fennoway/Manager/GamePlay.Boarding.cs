namespace Fennoway;

// The queue: moving it up, boarding its front guest, and sending full cars away.
public sealed partial class GamePlay
{
    const int Fare = 6;

    /// <summary>At a level's start the guests walk in this many seconds apart.</summary>
    const float EntryGap = 0.15f;

    const float SeatedEmojiHeight = 0.7f, StandingEmojiHeight = 1.5f;

    /// <summary>Tops the queue up and moves it up. The front guest's arrival starts the next boarding step.</summary>
    /// <param name="isSort">New guests appear on their own places instead of walking in.</param>
    public void CheckNextGuest(bool isSort, bool isStart)
    {
        for (var k = listCurrGuest.Count; k < Math.Min(PointSpawnGuest.PointCount, totalGuestColor.Count); k++)
        {
            var place = isSort ? PlaceInQueue(k).XY() : pointSpawnGuest.posSpawnGuest;
            var guest = levelCtrl.SpawnGuest(place.X, place.Y);
            guest.Init(totalGuestColor[k] - 1);
            listCurrGuest.Add(guest);
        }

        if (listCurrGuest.Count == 0)
        {
            OnWin();
            return;
        }

        for (var k = 1; k < listCurrGuest.Count; k++) WalkUp(k, isStart ? EntryGap * k : 0, onArrival: null);
        WalkUp(0, 0, () =>
        {
            TintBoard(listCurrGuest[0].color);
            FillGuest();
        });
    }

    /// <summary>One boarding step: the front guest takes the first parked car of its colour that has a free seat.</summary>
    public void FillGuest()
    {
        if (listCurrGuest is not [var guest, ..]) return;
        var car = listCarOnPark.Find(parked => parked.color == guest.color && !parked.CheckAllPosSit());
        isFilling = car is not null;
        if (car is not null) Board(guest, car);
        else if (countCarMove == 0) CheckSpacesLeft();
    }

    /// <summary>Some guest pulls a face: a happy one in a car, or an impatient one in the queue.</summary>
    public void CheckSpawnEmoji()
    {
        if (Rng.Range(0, 2) == 0)
            React(AnyOf(listCurrGuest), isBad: true, StandingEmojiHeight);
        else if (AnyOf(listCarOnPark) is { } car && !car.CheckAllPosSit()) // A full car's guests go back to the pool.
            React(AnyOf(car.listGuest), isBad: false, SeatedEmojiHeight);

        static T? AnyOf<T>(List<T> list) where T : class => list.Count > 0 ? Rng.Pick(list) : null;
    }

    void React(BaseObject? guest, bool isBad, float height)
    {
        if (guest is not null) emojiCtrl.SpawnEmoji(isBad, guest.Transform.Position + Vector3.UnitY * height);
    }

    Vector3 PlaceInQueue(int index) => pointSpawnGuest.GetPoint(PointSpawnGuest.Front - index);

    void WalkUp(int index, float delay, Action? onArrival)
    {
        var guest = listCurrGuest[index];
        guest.MoveToTarget(pointSpawnGuest.GetPathMove(guest.Transform.Position, PlaceInQueue(index)), delay, onArrival);
    }

    void TintBoard(int color) => colorBoard.Color = CarData.Instance!.colorsBoard[color];

    void Board(Guest guest, BaseCar car)
    {
        var seat = car.GetPosSit(guest);

        // Seats are reserved before guests reach them, so asking "full?" as each sits down could send the car off twice.
        var isLastSeat = car.CheckAllPosSit();
        if (isLastSeat) countCarMove++;
        guest.MoveToCar(car.Transform, seat.XYZ(), () =>
        {
            if (isLastSeat) Depart(car);
        });

        listCurrGuest.RemoveAt(0);
        totalGuestColor.RemoveAt(0);
        CheckNextGuest(isSort: false, isStart: false);
        guestCount.UpdateCount(totalGuestColor.Count);
    }

    void Depart(BaseCar car)
    {
        levelCtrl.SpawnCoinFx(car.Place.X, car.Place.Y);
        Sounds.Play(Sounds.CarFull);
        Main.EventBus.Publish(new AddCoinGameEvent { Coin = Fare });
        car.MoveFinish(() =>
        {
            listCarOnPark.Remove(car);
            parkingCtrl.AddPark(car.GetPark());
            countCarMove--;
        });
    }

    void CheckSpacesLeft()
    {
        switch (parkingCtrl.GetParkAvailable())
        {
            case 1:
                NotificationAlert.Toast("There's only one space left");
                break;
            case 0:
                NotificationAlert.Toast("The parking space is full");
                OnContinue();
                break;
        }
    }
}
