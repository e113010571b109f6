/*
 * Lists the figures that can be drawn, each as data: a name, the fewest and most cars, and the
 * settings of its kind. The silhouettes declared first are tests of a point, shared by several
 * entries; other entries write theirs in place. When a Mosaic is drawn, it calls its silhouette
 * with the half size, gets back a test, and uses that to tell which cells of the lattice lie
 * inside. Figure.Suits compares the car numbers with a brief before that.
 */
using static Levels.Grid;
using static Levels.Silhouettes;
using static Levels.Symmetry;

namespace Levels;

/// <summary>Every figure of the course. Variations of one motif share a name, which keeps them apart in the course.</summary>
static class Catalogue
{
    static readonly Silhouette Block = Where((_, _) => true);
    /// <summary>
    /// The sum of both coordinates makes a slanted edge: (0.5, 0.5) gives 1.0 and is in, (0.6, 0.6)
    /// gives 1.2 and is out.
    /// </summary>
    static readonly Silhouette Diamond = Quartered((x, y) => x + y <= 1.05f);
    /// <summary>
    /// The same slanted edge further out, so it just cuts the corners: (1, 0.4) stays in, (0.8,
    /// 0.8) does not.
    /// </summary>
    static readonly Silhouette Octagon = Quartered((x, y) => x + y <= 1.45f);
    /// <summary>
    /// Measures the distance from the centre: (0.8, 0.6) gives 1.0 and is in, (0.8, 0.8) gives
    /// about 1.13 and is out.
    /// </summary>
    static readonly Silhouette Disc = Quartered((x, y) => float.Hypot(x, y) <= 1.04f);
    /// <summary>
    /// One small coordinate is enough, which makes two crossing bars: (1, 0.3) is in, (0.6, 0.6) is
    /// out.
    /// </summary>
    static readonly Silhouette Cross = Quartered((x, y) => Math.Min(x, y) <= 0.45f);
    /// <summary>
    /// Leaves a rectangular hole where both coordinates are below 0.42: (0.3, 0.4) is out, (0.1,
    /// 0.5) is in.
    /// </summary>
    static readonly Silhouette Frame = Quartered((x, y) => Math.Max(x, y) >= 0.42f);
    /// <summary>
    /// Has an inner and an outer limit: (0.2, 0.2) lies about 0.28 out and falls in the hole, (0.6,
    /// 0.6) at about 0.85 is in.
    /// </summary>
    static readonly Silhouette Ring = Quartered((x, y) => float.Hypot(x, y) is >= 0.4f and <= 1.06f);
    /// <summary>
    /// Keeps a narrow strip free along both axes, which parts the figure into four panes: (0.05,
    /// 0.8) is out.
    /// </summary>
    static readonly Silhouette Window = Quartered((x, y) => Math.Min(x, y) >= 0.09f);
    /// <summary>
    /// The numbers are pairs of x and y that trace one half of the outline, from (0, -10.5) round
    /// to (0, 6). Both ends lie on x = 0, where the halves meet.
    /// </summary>
    static readonly Silhouette Heart = Mirrored(0, -10.5f, 10, -0.5f, 10, 6, 6.5f, 10, 3.5f, 10, 0, 6);

    /// <summary>
    /// Must stay below the silhouettes, because static fields are set in the order of the text and
    /// an entry would otherwise get null. Both car limits are inclusive: 40 cars are too many for
    /// the first diamond, which ends at 38, but fit the block. By these ranges, 8 or 9 cars leave
    /// just the block and that diamond, and 65 to 70 just the block, so narrowing them takes choice
    /// away from such briefs.
    /// </summary>
    public static readonly Figure[] All =
    [
        new Mosaic("block", 8, 70, Upright, TwoMirrors, Block),
        new Mosaic("diamond", 8, 38, Diagonal, TwoMirrors, Diamond),
        new Mosaic("octagon", 24, 62, Upright, TwoMirrors, Octagon),
        new Mosaic("jewel", 30, 56, Diagonal, TwoMirrors, Disc),
        new Mosaic("jewel", 36, 64, Diagonal, TwoMirrors, Block),
        new Mosaic("cross", 14, 52, Upright, TwoMirrors, Cross),
        new Mosaic("saltire", 16, 46, Diagonal, TwoMirrors, Quartered((x, y) => Math.Abs(x - y) <= 0.56f && x + y <= 1.7f)),
        new Mosaic("frame", 12, 62, Upright, TwoMirrors, Frame),
        new Mosaic("lozenge", 12, 32, Diagonal, QuarterTurn, Tilted(Frame)),
        new Mosaic("ring", 28, 50, Upright, TwoMirrors, Ring),
        new Mosaic("ring", 28, 48, Diagonal, TwoMirrors, Ring),
        new Mosaic("window", 16, 60, Upright, TwoMirrors, Window),
        new Mosaic("frames", 16, 54, Upright, QuarterTurn, Frames),
        new Mosaic("frames", 16, 28, Diagonal, QuarterTurn, Tilted(Frames)),
        new Mosaic("spiral", 18, 54, Upright, None, Spiral),
        new Mosaic("spiral", 18, 28, Diagonal, None, Tilted(Spiral)),
        new Mosaic("jewel", 34, 56, Diagonal, TwoMirrors, Quartered((x, y) => x + y is <= 0.56f or >= 0.72f and <= 1.7f)),
        new Mosaic("keep", 36, 60, Upright, TwoMirrors, Quartered((x, y) => Math.Max(x, y) is <= 0.46f or >= 0.62f)),
        new Mosaic("fort", 34, 62, Upright, TwoMirrors, Quartered((x, y) => Math.Max(x, y) <= 0.72f || Math.Min(x, y) >= 0.36f)),
        new Mosaic("heart", 18, 50, Diagonal, Mirror, Heart),
        new Mosaic("heart", 32, 52, Upright, Mirror, Heart),
        new Mosaic("diamond", 16, 42, Upright, TwoMirrors, Quartered((x, y) => x + y <= 1.15f)),
        new Mosaic("anchor", 30, 48, Upright, Mirror,
            Mirrored(0, 10, 2, 10, 2, 7.5f, 6.5f, 7.5f, 6.5f, 4, 2, 4, 2, -5, 6.5f, -5, 6.5f, 0, 10, 0, 10, -7, 7, -10, 0, -10)),
        new Mosaic("bridge", 24, 56, Upright, Mirror, Where((x, y) => float.Hypot(x / 0.5f, (y + 1) / 1.15f) > 1)),
        new Mosaic("ladder", 30, 58, Upright, TwoMirrors, Quartered((x, y) => x >= 0.55f || y is <= 0.2f or >= 0.55f)),
        new Mosaic("chequers", 20, 48, Upright, TwoMirrors,
            Quartered((x, y) => Math.Max(x, y) <= 0.42f || Math.Min(x, y) >= 0.27f)),
        new Mosaic("hourglass", 22, 46, Diagonal, TwoMirrors, Quartered((x, y) => x <= y + 0.25f)),
        new Mosaic("butterfly", 26, 52, Diagonal, Mirror,
            Mirrored(0, 4, 6, 10, 10, 10, 10, 3, 7, -1, 10, -5, 10, -7, 6, -10.5f, 0, -5)),
        new Mosaic("chevron", 12, 40, Diagonal, Mirror, Mirrored(0, 10, 10, 0, 10, -10, 8, -10, 0, -2)),
        new Mosaic("shield", 24, 58, Diagonal, Mirror, Mirrored(0, 10, 10, 10, 10, -1, 0, -11)),
        new Mosaic("arrow", 18, 38, Diagonal, Mirror, Mirrored(0, 11, 11, -1, 4.5f, -1, 4.5f, -10, 0, -10)),
        new Mosaic("pyramid", 10, 44, Upright, Mirror, Mirrored(0, 10, 2, 10, 11, -10, 0, -10)),
        new Mosaic("house", 28, 52, Upright, Mirror, Mirrored(0, 11, 11, 1, 9, 1, 9, -10, 2, -10, 2, -4, 0, -4)),
        new Mosaic("castle", 32, 60, Upright, Mirror,
            Mirrored(0, 10, 2, 10, 2, 5, 6, 5, 6, 10, 10, 10, 10, -10, 2.5f, -10, 2.5f, -4, 0, -4)),
        new Mosaic("crown", 32, 54, Upright, Mirror, Mirrored(0, 11, 1, 11, 4.5f, 0, 8, 9, 10, 9, 10, -10, 0, -10)),
        new Mosaic("cup", 26, 46, Upright, Mirror,
            Mirrored(0, 10, 10, 10, 10, 3, 6, -2, 2, -3, 2, -6.5f, 7, -6.5f, 7, -10, 0, -10)),
        new Mosaic("letter H", 14, 54, Upright, TwoMirrors, Quartered((x, y) => x >= 0.36f || y <= 0.3f)),
        new Mosaic("letter I", 14, 52, Upright, TwoMirrors, Quartered((x, y) => y >= 0.45f || x <= 0.36f)),
        new Mosaic("letter T", 10, 42, Upright, Mirror, Where((x, y) => y >= 0.25f || Math.Abs(x) <= 0.38f)),
        new Mosaic("letter U", 12, 54, Upright, Mirror, Where((x, y) => y <= -0.3f || Math.Abs(x) >= 0.36f)),
        new Mosaic("letter A", 30, 54, Upright, Mirror,
            Where((x, y) => Math.Abs(x) + y < 1.65f && (Math.Abs(x) > 0.38f || y is > 0.5f or > -0.5f and < 0))),
        new Mosaic("letter V", 14, 40, Diagonal, Mirror, Mirrored(0, -10, 10, 0, 10, 10, 8, 10, 0, 2)),
        new Weave("herringbone", 12, 64, Diagonal, Weave.Herringbone, Block),
        new Weave("herringbone", 12, 40, Diagonal, Weave.Herringbone, Diamond),
        new Weave("herringbone", 30, 56, Diagonal, Weave.Herringbone, Disc),
        new Weave("basket", 16, 52, Upright, Weave.Basket, Block),
        new Weave("basket", 16, 52, Upright, Weave.Basket, Octagon),
        new Weave("wicker", 40, 52, Diagonal, Weave.Basket, Block),
        new Weave("wicker", 16, 52, Diagonal, Weave.Basket, Diamond),
        new Pinwheel("pinwheel", 16, 62, Upright),
        new Pinwheel("pinwheel", 16, 36, Diagonal),
        new Rosette("sun", 16, 56, Star, Air: 0.36f),
        new Rosette("snowflake", 20, 48, Kaleidoscope, Air: 0.24f),
        new Rosette("mandala", 16, 58, Kaleidoscope, Air: 0.2f),
    ];
}
