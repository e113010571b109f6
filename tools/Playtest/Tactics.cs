namespace Playtest;

/// <summary>How a fair player reads the board: no look ahead, but an eye on the queue.</summary>
static class Tactics
{
    extension(Play play)
    {
        /// <summary>The cars that a tap would send to the parking row right now.</summary>
        public IEnumerable<BaseCar> Moves => play is { FreeSpaces: > 0, Game.isShuffle: false }
            ? play.Cars.Where(car => (play.Game.isShowVip || IsFree(car)) && play.TapPointOf(car) is not null)
            : [];

        /// <summary>Every car that the level has put into the world, wherever it is.</summary>
        public IEnumerable<BaseCar> CarsInPlay => play.Game.levelCtrl.allObject.OfType<BaseCar>();

        public bool HasSetOff(BaseCar car) => !play.Cars.Contains(car);

        /// <summary>The move that serves the foremost guest without a seat. The last space waits until all is still.</summary>
        public BaseCar? BestMove()
        {
            if (play is { FreeSpaces: <= 1, IsAtRest: false }) return null;

            List<int> unserved = [.. play.Game.totalGuestColor];
            foreach (var car in play.CarsInPlay.Where(play.HasSetOff))
            {
                for (var seat = 0; seat < car.GetNumSlotAvailable(); seat++) unserved.Remove(car.color + 1);
            }

            return play.Moves.MinBy(car => unserved.IndexOf(car.color + 1));
        }
    }

    static bool IsFree(BaseCar car)
    {
        var hadOutlines = car.polygonCollider.Enabled;
        var isFree = car.CheckMove(isShuffle: true);
        car.SetEnableCollier(hadOutlines);
        return isFree;
    }
}
