/*
 * Helpers for text, time, motion, materials and transforms are checked against results worked out
 * by hand. The motion functions are plain calculations, while the fades and scalings need the
 * TestApp to play game time before their end state can be read. Vectors that come out of float
 * arithmetic are compared through AssertNear, which allows a distance of a thousandth.
 */
namespace Base.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The space, hyphen and space of " - " become one underscore each, hence three in a row, while
    /// a dot stays. Eight letters fit a limit of 8; nine are cut to five plus three dots, so the
    /// result is again 8 long.
    /// </summary>
    [Theory]
    [InlineData(null, 40, ""), InlineData("Level Win - Double", 40, "level_win___double"), InlineData("VIP.2", 40, "vip.2")]
    [InlineData("Abcdefgh", 8, "abcdefgh"), InlineData("Abcdefghi", 8, "abcde...")]
    public void A_text_gives_the_same_identifier_in_Turkish(string? text, int limit, string id)
    {
        // Turkish lower-cases "I" to a dotless letter, so a culture-bound conversion would spoil
        // "VIP.2".
        using var turkish = new Culture("tr-TR");
        Assert.Equal(id, text.RegexToId(limit));
    }

    /// <summary>
    /// 93,784 seconds are one day, 2 hours, 3 minutes and 4 seconds, and the day is dropped from
    /// the text. A moment already past gives an empty text.
    /// </summary>
    [Theory, InlineData(-1, ""), InlineData(309, "05:09"), InlineData(93_784, "02:03:04")]
    public void A_countdown_shows_hours_only_when_it_has_some(int seconds, string text) =>
        Assert.Equal(text, Time.LocalNow.AddSeconds(seconds).ToCountDown());

    [Fact]
    public void Every_kind_of_jump_lands_where_it_should()
    {
        var (start, end) = (new Vector3(1, 2, 3), new Vector3(5, 1, -2));
        Assert.Equal(-1, MovementExtend.CalculateJumpData(h: 3, p: -1, t: 2).GetPositionAtTime(2), 1e-4);
        // Positions count from the start of the jump, so landing means end - start, here (4, -1,
        // -5). This form works out the flight time and hands it back; the next one is given it.
        AssertNear(end - start, MovementExtend.CalculateJumpData(start, end, h: 3, g: -10, out var time).GetPositionAtTime(time));
        AssertNear(end - start, MovementExtend.CalculateJumpData(start, end, new Vector3(-2, 1, 0), t: 2).GetPositionAtTime(2));
    }

    [Fact]
    public void A_curve_passes_its_known_points_at_its_known_speed()
    {
        Vector3[] points = [Vector3.Zero, new(2, 4, 0), new(4, 0, 0)];
        Assert.Equal(0, MovementExtend.CalculateBezier(0.5f, Array.Empty<float>()));
        // A quarter of the way from 2 to 6 is 3.
        Assert.Equal(3, MovementExtend.CalculateBezier(0.25f, 2, 6));
        AssertNear(new Vector3(2, 2, 0), MovementExtend.CalculateBezier(0.5f, points));
        // The time is clamped to 0..1: at 1 the speed is 2 * (end - middle) = (4, -8, 0), whereas
        // an unclamped 7 would give a y of -104.
        AssertNear(new Vector3(4, -8, 0), MovementExtend.CalculateQuadraticVelocity(7, points[0], points[1], points[2]));
    }

    [Fact]
    public void Fading_or_tinting_one_mesh_leaves_the_material_of_the_others_alone()
    {
        var shared = new Material();
        var (faded, tinted) = (Mesh(), Mesh());

        faded.SetAlpha(0.5f);
        // The call returns the gradient's first colour at once; the mesh reaches the last one as
        // time runs.
        Assert.Equal(Color.Red, tinted.DOColor(new Gradient((0, Color.Red), (1, Color.Green))));
        app.RunFor(1);

        Assert.Equal((Color.White, 0.5f, Color.Green), (shared.Color, faded.SharedMaterial.Color.A, tinted.SharedMaterial.Color));
        // The tag is written opaque, FF, although the colour passed in has an alpha of 0.
        Assert.Equal("<color=#FF0000FF>hot</color>", "hot".ConvertStringColor(Color.Red.SetAlpha(0)));

        MeshRenderer Mesh() => new SceneObject("Mesh").Add(new MeshRenderer { SharedMaterial = shared });
    }

    [Fact]
    public void A_transform_changes_only_in_the_axes_that_are_named()
    {
        var rect = SceneObject.CreateRect("Rect").RectTransform;
        rect.SetLocalRotation2D(270);
        // The second scaling starts when the first ends, so both need 0.2 of the 0.3 seconds. The
        // first leaves (2, 2, 1) and the second changes y alone.
        rect.DOLocalScale(2, 0.1f, () => rect.DOLocalScaleY(3, 0.1f));
        app.RunFor(0.3);

        AssertNear(new Vector3(0, 0, -90), rect.GetLocalRotation());
        Assert.Equal(new Vector3(2, 3, 1), rect.LocalScale);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-3);
}
