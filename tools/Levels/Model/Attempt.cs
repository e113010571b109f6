using System.Runtime.InteropServices;

namespace Levels;

/// <summary>A level being played in the model, which waits after every tap until all who can have boarded.</summary>
sealed class Attempt(Traffic traffic)
{
    readonly List<int> guests = traffic.Level.GuestColor;
    List<(int Color, int Seats)> parked = new(Lot.Spaces);

    public Board Board { get; private set; } = Board.Start(traffic);
    public int Boarded { get; private set; }
    public int FreeSpaces => Lot.Spaces - parked.Count;
    public bool IsWon => Boarded == guests.Count;

    /// <summary>The cars that a tap would send off.</summary>
    public CarSet Moves => IsWon || FreeSpaces == 0 ? default : Board.Free;

    /// <summary>The colour and the free seats of each parked car, in the order they arrived.</summary>
    public ReadOnlySpan<(int Color, int Seats)> Parked => CollectionsMarshal.AsSpan(parked);

    /// <summary>The guests that a player can see, front first.</summary>
    public ReadOnlySpan<int> Queue =>
        CollectionsMarshal.AsSpan(guests).Slice(Boarded, Math.Min(PointSpawnGuest.PointCount, guests.Count - Boarded));

    public static bool Wins(Traffic traffic, IEnumerable<int> order)
    {
        var attempt = new Attempt(traffic);
        foreach (var car in order)
        {
            if (!attempt.Moves.Has(car)) return false;
            attempt.Send(car);
        }

        return attempt.IsWon;
    }

    public Attempt Copy()
    {
        var copy = (Attempt)MemberwiseClone();
        copy.parked = [.. parked];
        return copy;
    }

    public void Send(int car)
    {
        Board = Board.Without(car);
        parked.Add((traffic.Cars[car].carColor, Lot.Seats(traffic.Cars[car])));
        while (!IsWon && SpaceFor(guests[Boarded]) is { } space)
        {
            Boarded++;
            if (--CollectionsMarshal.AsSpan(parked)[space].Seats == 0) parked.RemoveAt(space);
        }
    }

    int? SpaceFor(int color)
    {
        for (var space = 0; space < parked.Count; space++)
        {
            if (parked[space].Color == color) return space;
        }

        return null;
    }
}
