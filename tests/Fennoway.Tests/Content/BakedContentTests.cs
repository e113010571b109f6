namespace Fennoway.Tests;

/// <summary>What a new bake must keep: a small download, room on the graphics device, and clean sound.</summary>
public class BakedContentTests
{
    const long MaxContentBytes = 20L << 20, MaxTextureBytes = 64L << 20;

    /// <summary>The full scale of 16-bit samples less 1 dB, so that no resampling on the way out can clip.</summary>
    const double MaxPeak = 0.89;

    /// <summary>The furthest that the first and last samples of a one-off sound may lie from silence without a click.</summary>
    const double MaxEdge = 0.002;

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
