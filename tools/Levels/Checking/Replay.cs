namespace Levels;

/// <summary>
/// Plays a winning order as taps in the real game. The model plays along and has to agree after every tap, which keeps
/// the bots' figures honest.
/// </summary>
sealed class Replay(Play play, Traffic traffic)
{
    const double FrameTime = 1 / 30.0;

    /// <summary>Time enough for any car of a belt to come round.</summary>
    const double BeltPatience = 120;

    /// <summary>How far a belt may move between a look and a tap.</summary>
    const float BeltLead = 0.15f;

    public static string? FindFault(LevelId id, Traffic traffic, int[] order)
    {
        try
        {
            using var play = new Play(new PlayOptions { Level = id.Number, EasyLevels = id.IsEasy, Record = traffic.Level });
            play.FrameTime = FrameTime;
            new Replay(play, traffic).Win(order, followsHand: id.Number == 1);
            return null;
        }
        catch (HarnessException failure)
        {
            return $"in the real game, {failure.Message}";
        }
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new HarnessException(otherwise);
    }

    void Win(int[] order, bool followsHand)
    {
        var model = new Attempt(traffic);
        foreach (var (step, number) in order.Index())
        {
            var car = traffic.OnBelts.Has(number) ? AwaitBeltCar(traffic.Cars[number]) : AwaitGap(traffic.Pieces[number]);
            var tap = $"tap {step + 1}, on the car at ({car.Place.X:0.##}, {car.Place.Y:0.##}),";
            Require(!car.isMystery, $"{tap} meets a hidden car");
            Require(!followsHand || IsHandOn(car), $"{tap} is not where the hand points");
            play.TapCar(car);
            Require(!play.Cars.Contains(car), $"{tap} does not send it off");
            play.Settle();
            model.Send(number);
            Require(Agrees(model), $"{tap} has another outcome than in the model");
        }

        Require(play.Game.State == LevelState.Won, "the last tap does not win");
    }

    bool IsHandOn(BaseCar car) => play.Game._tutorial is { IsRunning: true } hand && hand.Transform.Position.XY() == car.Place;

    bool Agrees(Attempt model) =>
        play.Game.totalGuestColor.Count == traffic.Level.GuestColor.Count - model.Boarded
        && play.FreeSpaces == model.FreeSpaces
        && play.Game.listCarOnArea.Count == (model.Board.Standing - traffic.OnBelts).Count
        && play.Game.listCarOnArea.Count(car => car.isMystery) == model.Board.Hidden.Count;

    BaseCar AwaitBeltCar(CarInfo wanted)
    {
        play.RunUntil(() => Find() is not null, BeltPatience, "the belt brings the next car");
        return Find()!;

        BaseCar? Find() => play.Cars.FirstOrDefault(car =>
            car.IsOnBelt
            && (car.color + 1, car.size) == (wanted.carColor, wanted.carSize)
            && Math.Abs(car.Place.X) < BeltLayout.HoodEdge - 1);
    }

    /// <summary>The car of the board that stands at a piece's place, once no belt car is in its way.</summary>
    BaseCar AwaitGap(Piece piece)
    {
        play.RunUntil(() => play.Game.listCarOnArea.TrueForAll(car => car.Place == car.startPos), timeout: 1, "all stand still");
        play.RunUntil(() => !play.Cars.Any(IsPassing), BeltPatience, "a gap comes by");
        return play.Game.listCarOnArea.Find(car => Vector2.Distance(car.Place, piece.Place) < 0.01f)
               ?? throw new HarnessException($"no car stands at {piece}");

        bool IsPassing(BaseCar car) => car.IsOnBelt && (Blocks(car, 0) || Blocks(car, BeltLead));

        bool Blocks(BaseCar car, float lead) =>
            piece.Strikes(Piece.Car(car.Place + Vector2.UnitX * lead, car.size, car.dirDefault));
    }
}
