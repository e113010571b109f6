/*
 * Keeps a set of car numbers as one bit each in an immutable value, so operators return new sets
 * and enumeration, peeling off the lowest bit, runs in ascending order.
 */
using System.Collections;

namespace Levels;

/// <summary>Some of a level's cars, by their numbers in <see cref="Traffic.Cars"/>.</summary>
readonly record struct CarSet(UInt128 Bits) : IEnumerable<int>
{
    public const int Capacity = 128;

    public bool IsEmpty => Bits == 0;
    public int Count => (int)UInt128.PopCount(Bits);

    public static CarSet operator |(CarSet a, CarSet b) => new(a.Bits | b.Bits);

    public static CarSet operator &(CarSet a, CarSet b) => new(a.Bits & b.Bits);

    public static CarSet operator -(CarSet a, CarSet b) => new(a.Bits & ~b.Bits);

    /// <summary>
    /// The shift count wraps at 128, so a number must stay below Capacity or it would stand for
    /// another car: 128 gives car 0.
    /// </summary>
    public static CarSet Of(int car) => new(UInt128.One << car);

    public static CarSet Of(IEnumerable<int> cars) => cars.Aggregate(default(CarSet), (set, car) => set | Of(car));

    public bool Has(int car) => !(this & Of(car)).IsEmpty;

    /// <summary>
    /// Needs a set that is not empty: otherwise Next(0) gives 0 and ElementAt throws.
    /// </summary>
    public int Pick(Random random) => this.ElementAt(random.Next(Count));

    public Enumerator GetEnumerator() => new(Bits);

    IEnumerator<int> IEnumerable<int>.GetEnumerator()
    {
        // Binds to the public struct enumerator, so this does not call itself.
        foreach (var car in this) yield return car;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<int>)this).GetEnumerator();

    public struct Enumerator(UInt128 rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == 0) return false;
            Current = (int)UInt128.TrailingZeroCount(rest);
            // Clears the lowest set bit: 0b1100 yields 2 and becomes 0b1000, which yields 3.
            rest &= rest - 1;
            return true;
        }
    }
}
