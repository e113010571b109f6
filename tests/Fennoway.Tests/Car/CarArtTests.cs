namespace Fennoway.Tests;

/// <summary>The outlines that rays strike and taps find, against the cars as the game draws them.</summary>
public class CarArtTests
{
    /// <summary>Half the height, in world units, of the picture taken around the car; a bus on a diagonal fits across it.</summary>
    const float Reach = 2.5f;

    /// <summary>The screen's pixels per world unit.</summary>
    const float Density = 1920 / 26f;

    // Every car scores a fit of 0.87 to 0.92 and a cover of 0.98 or more. A picture on a diagonal that is not mirrored with
    // its outline falls to 0.3 to 0.65, and one that stands 0.1 off its place to about 0.8.
    const float MinFit = 0.86f, MinCover = 0.97f;

    [Fact]
    public void Every_car_blocks_and_takes_taps_where_it_is_drawn_at_every_heading()
    {
        // Level 1 would lay the tutorial hand over the car.
        using var game = Play.Level([Car(Red)], "RRRR");
        game.StartLevel(2, Level([Car(Red, at: (0, -3))], "RRRR"));
        var car = Assert.Single(game.Game.listCarOnArea);
        var lens = new SceneObject("Lens").Add(new Camera { OrthographicSize = Reach, IsMain = false });
        lens.Transform.Position = car.Place.XYZ(-10);
        var (width, height) = ((int)(lens.View.Width * Density), (int)(lens.View.Height * Density));
        car.directDisplay.Enabled = car.spriteRenderer.Enabled = false;
        var ground = lens.Render(width, height);
        car.spriteRenderer.Enabled = true;

        var misfits = new List<string>();
        foreach (var isMystery in (bool[])[false, true])
        {
            for (var size = 0; size < CarShape.SizeCount; size++)
            {
                for (var heading = 0; heading < Headings.Count; heading++)
                {
                    car.Init(Red - 1, size, heading, BaseCar.NoGate, isMystery);
                    car.directDisplay.Enabled = false;
                    var (fit, cover) = Measure(car, lens, lens.Render(width, height), ground);
                    if (fit < MinFit || cover < MinCover)
                        misfits.Add($"size {size}, heading {heading}{(isMystery ? ", hidden" : "")}: fit {fit:F2}, cover {cover:F2}");
                }
            }
        }

        Assert.Empty(misfits);
    }

    /// <summary>
    /// How well the tap outline matches what was drawn (shared pixels over all the pixels of either), and how much of the
    /// footprint the picture covers.
    /// </summary>
    static (float Fit, float Cover) Measure(BaseCar car, Camera lens, Texture shown, Texture ground)
    {
        var scale = new Vector2(shown.Width, shown.Height) / lens.View.Size;
        Vector2[] InPicture(Outline outline) => [.. outline.WorldPoints.ToArray().Select(point => (point - lens.View.Min) * scale)];
        var (touch, body) = (InPicture(car.colliderTouch), InPicture(car.polygonCollider));
        var isGround = GroundAround(shown, ground);

        int drawn = 0, tapped = 0, both = 0, footprint = 0, covered = 0;
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var isDrawn = !isGround[x, y];
                var isTapped = Encloses(touch, pixel);
                (drawn, tapped, both) = (drawn + (isDrawn ? 1 : 0), tapped + (isTapped ? 1 : 0), both + (isDrawn && isTapped ? 1 : 0));
                if (!Encloses(body, pixel)) continue;
                footprint++;
                if (isDrawn) covered++;
            }
        }

        return (both / (float)(drawn + tapped - both), covered / (float)footprint);
    }

    /// <summary>The ground that shows around the car. Whatever it encloses is the car, light roof stripes included.</summary>
    static bool[,] GroundAround(Texture shown, Texture ground)
    {
        var (width, height) = (shown.Width, shown.Height);
        var isGround = new bool[width, height];
        var edge = new Stack<(int X, int Y)>(
        [
            .. Enumerable.Range(0, width).SelectMany(x => new[] { (x, 0), (x, height - 1) }),
            .. Enumerable.Range(0, height).SelectMany(y => new[] { (0, y), (width - 1, y) }),
        ]);
        while (edge.TryPop(out var at))
        {
            var (x, y) = at;
            if (x < 0 || y < 0 || x >= width || y >= height || isGround[x, y] || Differ(shown.GetPixel(x, y), ground.GetPixel(x, y)))
                continue;
            isGround[x, y] = true;
            foreach (var next in (ReadOnlySpan<(int, int)>)[(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)]) edge.Push(next);
        }

        return isGround;
    }

    // Enough to tell the car and its outline from the ground, little enough to leave out most of its soft shadow.
    static bool Differ(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.3f;

    static bool Encloses(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) inside = !inside;
        }

        return inside;
    }
}
