/*
 * Recounts the board from its cars, guests and spaces, and compares the result with the game's own
 * books. CheckFrame calls CheckBoard once a level is in view. That first splits the cars into
 * waiting and sentOff, which the checks of spaces and of moving cars then read, so the split has
 * to come first. The collections are kept from frame to frame and emptied before each use.
 */
namespace Playtest;

// The rules of the board: guests and seats, cars and spaces.
sealed partial class Referee
{
    readonly HashSet<BaseCar> waiting = [];
    readonly List<BaseCar> sentOff = [];
    /// <summary>
    /// Indexed by colour from 0, as cars count it. The queue and the cars still to come count from
    /// 1, hence the subtractions below.
    /// </summary>
    readonly int[] guestsWithoutSeat = new int[CarShape.ColorCount];

    GamePlay Game => play.Game;

    void CheckBoard()
    {
        waiting.Clear();
        sentOff.Clear();
        // Add answers false for a car that is already in the set, which catches one listed twice.
        foreach (var car in play.Cars) Require(waiting.Add(car) && car.IsRunning, "a waiting car is there, and in one place");
        sentOff.AddRange(play.CarsInPlay.Where(car => !waiting.Contains(car)));

        CheckQueue();
        CheckSeats();
        foreach (var space in Game.parkingCtrl.parkingSpaces) CheckSpace(space, isLocked: !space.CheckUnlocked());
        CheckSpace(Game.parkingCtrl.vipParkingSpace, isLocked: !Game.parkingCtrl.vipParkingSpace.IsRunning);

        // A car that was sent off is at rest only while it is in listCarOnPark and CheckAllPosSit
        // is false.
        var moving = sentOff.Count(car => car.CheckAllPosSit() || !Game.listCarOnPark.Contains(car));
        Require(Game.countCarMove == moving, "the cars that drive are counted");
    }

    void CheckQueue()
    {
        var (standing, all) = (Game.listCurrGuest, Game.totalGuestColor);
        Require(standing.Count == Math.Min(all.Count, PointSpawnGuest.PointCount), "the queue is topped up");
        // Reads as (no guests left) == (won), so it fails either way round: a win with guests
        // left, or an empty queue without a win.
        Require(all.Count == 0 == (Game.State == LevelState.Won), "a level is won when, and only when, no guest is left");
        for (var i = 0; i < standing.Count; i++)
            Require(standing[i].IsRunning && standing[i].color + 1 == all[i], "the standing guests are the first of the queue");
    }

    /// <summary>
    /// Adds the guests and takes away the free seats, colour by colour. Twelve guests of queue
    /// colour 3 put 12 at index 2, and two cars with 6 free seats each bring it back to 0. A
    /// surplus of seats fails as well as a lack.
    /// </summary>
    void CheckSeats()
    {
        Array.Clear(guestsWithoutSeat);
        foreach (var color in Game.totalGuestColor) guestsWithoutSeat[color - 1]++;
        foreach (var piece in Game.levelCtrl.allObject)
        {
            if (piece is BaseCar car) guestsWithoutSeat[car.color] -= car.GetNumSlotAvailable();
            // Garages and belts hold cars that are not yet pieces of their own, so their seats are
            // counted from the car's size. Other pieces have none to come.
            if (((piece as Garage)?.cars ?? (piece as ConveyorBelt)?.carInfors) is not { } toCome) continue;
            foreach (var info in toCome) guestsWithoutSeat[info.carColor - 1] -= CarData.Instance!.GetPosSit(info.carSize).Length;
        }

        Require(!guestsWithoutSeat.ContainsAnyExcept(0), "guests left equal free seats left, by colour");
    }

    void CheckSpace(ParkingSpace space, bool isLocked)
    {
        var claims = (isLocked ? 1 : 0) + Game.parkingCtrl.listParkAvailable.Count(free => free == space);
        // The three claims are added up, so 0 means a space that was lost and 2 one that is, say,
        // both free and held.
        Require(claims + sentOff.Count(car => car.GetPark() == space) == 1, "a space is free, locked or held by exactly one car");
    }
}
