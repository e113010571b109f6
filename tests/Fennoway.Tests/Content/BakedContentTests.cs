using System.Text.Json;

namespace Fennoway.Tests;

/// <summary>
/// What a new bake must keep: a small download, room on the graphics device, colours that every eye tells apart, and clean
/// sound.
/// </summary>
public class BakedContentTests
{
    const long MaxContentBytes = 20L << 20, MaxTextureBytes = 64L << 20;

    /// <summary>The full scale of 16-bit samples less 1 dB, so that no resampling on the way out can clip.</summary>
    const double MaxPeak = 0.89;

    /// <summary>The furthest that the first and last samples of a one-off sound may lie from silence without a click.</summary>
    const double MaxEdge = 0.002;

    /// <summary>The least CIEDE2000 distance between the bodies of two sprites in different colours, to any kind of sight.</summary>
    const double MinColourDistance = 12;

    /// <summary>The shares of a body's pixels, darkest and lightest, that are outline, deep shade and glint.</summary>
    const double DarkShare = 0.2, LightShare = 0.05;

    static readonly string Folder = ContentLibrary.Locate();

    [Fact]
    public void The_content_fits_a_phone()
    {
        var bytes = new DirectoryInfo(Folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        var sheet = ContentLibrary.At(Folder).Pages[0].Sheet!;

        Assert.InRange(bytes, 1, MaxContentBytes);
        Assert.InRange(WithMipmaps(sheet.Width, sheet.Height), 1, MaxTextureBytes);
    }

    [Fact]
    public void Every_kind_of_sight_tells_any_two_cars_and_any_two_guests_apart()
    {
        // Every drawing on its own, as the board and the queue show them side by side. Parked cars are left out: they are
        // mostly the seats, which are the same in every colour, and their paint is lit as that of the moving car.
        var sprites = Sprites("car/", "guest/").Where(sprite => !sprite.Name.EndsWith("/open", StringComparison.Ordinal))
            .ToDictionary(sprite => sprite.Name, sprite => sprite.Pixels);
        var bodies = sprites.Select(sprite =>
            (sprite.Key, Parts: sprite.Key.Split('/'), Body: BodyColour(sprite.Value, sprites[InNextColour(sprite.Key)])));
        var faults = new List<string>();
        foreach (var kind in bodies.GroupBy(body => body.Parts[0]))
        {
            foreach (var sight in Sight.All)
            {
                var seen = kind.Select(body => (Name: body.Key, Colour: body.Parts[1], Lab: sight.Lab(body.Body))).ToArray();
                var (distance, first, second) = (
                    from a in seen
                    from b in seen
                    where string.CompareOrdinal(a.Colour, b.Colour) < 0
                    select (Sight.Ciede2000(a.Lab, b.Lab), a.Name, b.Name)).Min();
                if (distance < MinColourDistance) faults.Add($"{sight}: {first} and {second} lie {distance:F1} apart");
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 2.5, 0, 50, 0, -2.5, 4.3065)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0011, 7.2195)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(2.0776, 0.0795, -1.1350, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void The_colour_distance_is_the_published_one(
        float l1, float a1, float b1, float l2, float a2, float b2, double distance)
    {
        Assert.Equal(distance, Sight.Ciede2000(new(l1, a1, b1), new(l2, a2, b2)), 0.0005);
        Assert.Equal(distance, Sight.Ciede2000(new(l2, a2, b2), new(l1, a1, b1)), 0.0005);
    }

    [Fact]
    public void No_sound_clips_or_clicks_and_the_music_comes_round_without_a_seam()
    {
        var faults = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, "sounds"), "*.wav").Order())
        {
            var (id, samples) = (Path.GetFileNameWithoutExtension(file), Samples(file));
            var peak = samples.Max(Math.Abs);
            if (peak > MaxPeak) faults.Add($"{id} peaks at {peak:F3}");
            if (id == Sounds.GameMusic)
            {
                // Across the join the wave moves no more than it usually does from one sample to the next.
                var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();
                var seam = Math.Abs(samples[0] - samples[^1]);
                if (seam > 4 * steps[steps.Length / 2]) faults.Add($"{id} jumps by {seam:F4} where it loops");
            }
            else if (Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > MaxEdge)
            {
                faults.Add($"{id} starts at {samples[0]:F4} and ends at {samples[^1]:F4}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// The most common colour of a sprite's body. Of its opaque pixels, those that differ from the same sprite in another
    /// colour, leaving out the darkest and lightest shares.
    /// </summary>
    static Pixel BodyColour(Pixel[] pixels, Pixel[] inAnotherColour)
    {
        var byLightness = pixels.Where((pixel, at) => pixel.A == 255 && pixel != inAnotherColour[at])
            .OrderBy(pixel => Sight.All[0].Lab(pixel).X).ToArray();
        return byLightness[(int)(byLightness.Length * DarkShare)..(int)(byLightness.Length * (1 - LightShare))]
            .CountBy(pixel => pixel).MaxBy(count => count.Value).Key;
    }

    /// <summary>The name of the same sprite in the next colour: <c>car/3/1/2</c> for <c>car/2/1/2</c>.</summary>
    static string InNextColour(string name)
    {
        var parts = name.Split('/');
        parts[1] = $"{(int.Parse(parts[1], null) + 1) % CarShape.ColorCount}";
        return string.Join('/', parts);
    }

    /// <summary>The pixels of the sprites, on whichever page, whose names start with one of the prefixes.</summary>
    static List<(string Name, Pixel[] Pixels)> Sprites(params string[] prefixes)
    {
        var sprites = new List<(string, Pixel[])>();
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, "sprites"), "*.json").Order())
        {
            using var page = JsonDocument.Parse(File.ReadAllBytes(file));
            var chosen = page.RootElement.GetProperty("sprites").EnumerateObject()
                .Where(sprite => prefixes.Any(prefix => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))).ToArray();
            if (chosen.Length == 0) continue;
            var (width, _, sheet) = Png.Decode(File.ReadAllBytes(Path.ChangeExtension(file, ".png")));
            foreach (var sprite in chosen)
            {
                var rect = sprite.Value.GetProperty("rect").EnumerateArray().Select(number => number.GetInt32()).ToArray();
                var rows = Enumerable.Range(rect[1], rect[3]).Select(y => sheet.AsSpan(y * width + rect[0], rect[2]).ToArray());
                sprites.Add((sprite.Name, [.. rows.SelectMany(row => row)]));
            }
        }

        return sprites;
    }

    static long WithMipmaps(int width, int height)
    {
        long bytes = 0;
        for (var level = 0; width >> level > 0 || height >> level > 0; level++)
            bytes += 4L * Math.Max(1, width >> level) * Math.Max(1, height >> level);
        return bytes;
    }

    /// <summary>The first channel of a 16-bit PCM file, from -1 to 1.</summary>
    static double[] Samples(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var channels = BitConverter.ToInt16(bytes, 22);
        var at = 12;
        while (System.Text.Encoding.ASCII.GetString(bytes, at, 4) != "data") at += 8 + BitConverter.ToInt32(bytes, at + 4);
        var count = BitConverter.ToInt32(bytes, at + 4) / 2 / channels;
        return [.. Enumerable.Range(0, count).Select(i => BitConverter.ToInt16(bytes, at + 8 + 2 * i * channels) / 32768.0)];
    }
}
