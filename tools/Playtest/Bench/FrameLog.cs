using System.Diagnostics;

namespace Playtest;

/// <summary>What one frame cost.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes, int DrawCalls, int FullCollections);

/// <summary>Plays frames and notes their cost. As the renderer, it has each draw list composed but not drawn.</summary>
sealed class FrameLog : IRenderer
{
    readonly Play play;
    int drawCalls;

    public FrameLog(Play play) => (this.play, play.Device.Renderer) = (play, this);

    /// <summary>It has its room from the start, since growing would itself bring on full collections.</summary>
    public List<FrameCost> Frames { get; } = new(1 << 16);

    /// <summary>The time that this share of the frames stayed within.</summary>
    public double Percentile(double share) =>
        Frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)(share * (Frames.Count - 1)));

    /// <param name="first">Work that belongs to the frame, as a button's would.</param>
    public void Step(Action? first = null)
    {
        var (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        first?.Invoke();
        play.Step();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add(new FrameCost(time, bytes, drawCalls, GC.CollectionCount(GC.MaxGeneration) - collections));
    }

    public void RunFor(double seconds)
    {
        for (var frame = 0; frame < seconds / play.FrameTime; frame++) Step();
    }

    public void Draw(DrawList list, Texture? target) => drawCalls = list.BatchCount;

    public void ReadBack(Texture target) { }
}
