namespace Engine;

/// <summary>Which <see cref="Layers"/> collide with which. At first all do.</summary>
public static class CollisionMatrix
{
    static readonly RunLocal<int[]> ignored = new(() => new int[32]);

    /// <summary>The layers that one layer collides with.</summary>
    public static int MaskOf(int layer) => ~ignored.Value[layer];

    public static void Set(int a, int b, bool collide)
    {
        Mark(a, b);
        Mark(b, a);

        void Mark(int row, int column) =>
            ignored.Value[row] = collide ? ignored.Value[row] & ~(1 << column) : ignored.Value[row] | 1 << column;
    }
}
