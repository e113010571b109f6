using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>A PNG row holds each pixel as its difference from a guess. Undoing that is most of a start-up's work.</summary>
static class PngFilters
{
    const byte None = 0, Left = 1, Up = 2, Average = 3, Paeth = 4;

    /// <summary>Adds the guesses back, to a pixel's four channels at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Undo(byte filter, Span<Pixel> row, ReadOnlySpan<Pixel> rowAbove)
    {
        if (filter == None) return;
        if (filter > Paeth) throw new InvalidDataException("Unknown PNG row filter.");
        var pixels = MemoryMarshal.Cast<Pixel, uint>(row);
        var pixelsAbove = MemoryMarshal.Cast<Pixel, uint>(rowAbove);
        Vector128<short> left = default, corner = default;
        for (var x = 0; x < pixels.Length; x++)
        {
            var above = Widen(pixelsAbove[x]);
            var guess = filter switch
            {
                Left => left,
                Up => above,
                Average => (left + above) >> 1,
                _ => Nearest(left, above, corner),
            };
            left = (Widen(pixels[x]) + guess) & Vector128.Create((short)byte.MaxValue);
            corner = above;
            pixels[x] = Vector128.Narrow(left, left).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Widen(uint pixel) => Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()).AsInt16();

    // The neighbour nearest to left + above - corner; a tie goes to the one named first.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Nearest(Vector128<short> left, Vector128<short> above, Vector128<short> corner)
    {
        var (toLeft, toAbove) = (Vector128.Abs(above - corner), Vector128.Abs(left - corner));
        var least = Vector128.Min(Vector128.Min(toLeft, toAbove), Vector128.Abs(left + above - corner - corner));
        var runnerUp = Vector128.ConditionalSelect(Vector128.Equals(toAbove, least), above, corner);
        return Vector128.ConditionalSelect(Vector128.Equals(toLeft, least), left, runnerUp);
    }
}
