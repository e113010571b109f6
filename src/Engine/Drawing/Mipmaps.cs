using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Smaller copies of a picture, for drawing it at less than its size without shimmer.</summary>
public static class Mipmaps
{
    /// <summary>The picture at half the width and height, each at least one pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Pixel[] Halve(Pixel[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = GC.AllocateUninitializedArray<Pixel>(halfWidth * halfHeight);
        var source = MemoryMarshal.Cast<Pixel, uint>(pixels.AsSpan());
        var target = MemoryMarshal.Cast<Pixel, uint>(half.AsSpan());
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = target[(y * halfWidth)..];
            for (int x = 0, at = y * 2 * width; x < halfWidth; x++, at += 2)
                row[x] = Average(source[at], source[at + right], source[at + below], source[at + below + right]);
        }

        return half;
    }

    // Two channels at a time, each in a 16-bit lane of its own.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF, Rounding = 0x00020002;
        var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
        var odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
        return even >> 2 & Lanes | (odd >> 2 & Lanes) << 8;
    }
}
