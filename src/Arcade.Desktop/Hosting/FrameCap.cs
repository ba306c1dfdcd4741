using System.Diagnostics;

namespace Arcade.Desktop;

/// <summary>
/// Keeps frames from coming faster than a rate, for displays and drivers that do not honour
/// vsync and would otherwise let the program draw as fast as it can. Frames start on a fixed
/// schedule one period apart, so a wait that wakes a little late or early evens out over the
/// next frames; a frame that runs late starts the schedule again from its end, so it is never
/// followed by a burst of short frames catching up.
/// </summary>
public sealed class FrameCap
{
    /// <summary>The rate used when the display does not say its own.</summary>
    public const int DefaultRate = 60;

    private readonly long origin = Stopwatch.GetTimestamp();
    private double? lastStart;

    public FrameCap(int framesPerSecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        FramesPerSecond = framesPerSecond;
        Period = 1.0 / framesPerSecond;
    }

    public int FramesPerSecond { get; }

    /// <summary>Seconds from one frame's start to the next.</summary>
    public double Period { get; }

    /// <summary>The cap for a display that reports <paramref name="refreshRate"/> frames a second (0 or less when it cannot tell).</summary>
    public static FrameCap ForDisplay(int refreshRate) => new(refreshRate > 0 ? refreshRate : DefaultRate);

    /// <summary>
    /// Called when a frame is done, at <paramref name="now"/> seconds on any steady clock: how
    /// long to wait before the next frame starts. The first frame has nothing to be paced
    /// against, so the schedule starts when it ends.
    /// </summary>
    public double SecondsToWait(double now)
    {
        double next = lastStart + Period ?? now;
        if (next < now)
        {
            next = now;
        }

        lastStart = next;
        return next - now;
    }

    /// <summary>Sleeps until the next frame may start.</summary>
    public void Wait()
    {
        double seconds = SecondsToWait(Stopwatch.GetElapsedTime(origin).TotalSeconds);
        if (seconds > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }
    }
}
