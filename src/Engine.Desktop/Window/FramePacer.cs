using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Sleeps between frames, and measures them.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, due;

    /// <summary>The seconds since the frame before.</summary>
    public double BeginFrame()
    {
        var (before, now) = (lastFrame, clock.Elapsed.TotalSeconds);
        lastFrame = now;
        return now - before;
    }

    /// <summary>Waits until the next frame is due, or until interrupted. A rate below 1 means no waiting.</summary>
    public void Rest(int framesPerSecond, WaitHandle interruption)
    {
        if (framesPerSecond < 1) return;

        // Frames are due on a fixed beat, so that coarse sleeps even out; a late frame moves the beat and is not made up for.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        interruption.WaitOne(TimeSpan.FromSeconds(due - now));
    }
}
