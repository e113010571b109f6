namespace Levels;

/// <summary>The cars of a level at a moment when nothing drives.</summary>
/// <param name="Standing">On the board or on a belt.</param>
/// <param name="Garaged">Still inside their garages.</param>
readonly record struct Board(Traffic Traffic, CarSet Standing, CarSet Garaged, CarSet Hidden)
{
    /// <summary>The cars that show their colour and have a way out.</summary>
    public CarSet Free
    {
        get
        {
            var free = default(CarSet);
            foreach (var car in Standing - Hidden) free |= IsClear(car) ? CarSet.Of(car) : default;
            return free;
        }
    }

    public static Board Start(Traffic traffic) => new(
        traffic,
        traffic.OnBoard | traffic.OnBelts,
        CarSet.Of(traffic.Garages.SelectMany(garage => garage.Cars)),
        CarSet.Of(traffic.OnBoard.Where(car => traffic.Cars[car].isMysteryCar)));

    /// <summary>The board once a car has left and parked: first hidden cars show themselves, then garages release.</summary>
    public Board Without(int gone)
    {
        var next = this with { Standing = Standing - CarSet.Of(gone) };
        foreach (var car in Hidden)
        {
            if ((Traffic.Hiders[car] & next.Standing).IsEmpty) next = next with { Hidden = next.Hidden - CarSet.Of(car) };
        }

        foreach (var (_, cars, blockers) in Traffic.Garages)
        {
            if ((cars & Garaged).IsEmpty || !(blockers & next.Standing).IsEmpty) continue;
            var released = CarSet.Of((cars & Garaged).First());
            next = next with { Standing = next.Standing | released, Garaged = next.Garaged - released };
        }

        return next;
    }

    /// <summary>Some standing cars, and all that must leave before they can.</summary>
    public CarSet WithBlockers(CarSet cars)
    {
        for (var added = cars; !added.IsEmpty; cars |= added)
        {
            var blockers = default(CarSet);
            foreach (var car in added) blockers |= Traffic.Blockers[car];
            added = (blockers & Standing) - cars;
        }

        return cars;
    }

    bool IsClear(int car) => (Traffic.Blockers[car] & Standing).IsEmpty;
}
