using System.Diagnostics;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Steps a scene's frames as the bench does: the driver's <see cref="BenchRun.Prepare"/> before
/// each, then one engine frame timed alone, counting what the engine allocates apart from what the
/// driver does.
/// </summary>
public sealed class FrameMeter
{
    /// <summary>Game time of one frame: 60 frames a second.</summary>
    public const float FrameTime = 1f / 60f;

    /// <summary>Frames of the measured copy played before its measure begins: two minutes of play, past what a play makes once while its pools fill.</summary>
    public const int LeadInFrames = 7200;

    // The warm copy runs at least this many frames and this long, so that the runtime has finished
    // recompiling the hot methods with full optimisation before anything is measured.
    private const int WarmUpFrames = 120;
    private const double WarmUpSeconds = 2.0;

    private readonly BenchRun run;
    private long preparing;
    private long started = GC.GetAllocatedBytesForCurrentThread();

    private FrameMeter(BenchRun run)
    {
        this.run = run;
        run.Game.FrameTime = FrameTime;
    }

    public HeadlessGame Game => run.Game;

    /// <summary>Bytes the engine's frames allocated since the meter was made, the driver's own left out.</summary>
    public long EngineAllocated => GC.GetAllocatedBytesForCurrentThread() - started - preparing;

    /// <summary>
    /// A meter on a fresh copy of the scene, its code warmed up on another copy first and the
    /// measured copy played for <see cref="LeadInFrames"/>: what is measured then begins at the
    /// same moment of play on every run, however fast the machine.
    /// </summary>
    public static FrameMeter Start(Func<BenchRun> start)
    {
        var warm = new FrameMeter(start());
        long warmUpStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < WarmUpFrames || Stopwatch.GetElapsedTime(warmUpStart).TotalSeconds < WarmUpSeconds; i++)
        {
            warm.Step();
        }

        var meter = new FrameMeter(start());
        for (int i = 0; i < LeadInFrames; i++)
        {
            meter.Step();
        }

        meter.preparing = 0;
        meter.started = GC.GetAllocatedBytesForCurrentThread();
        return meter;
    }

    /// <summary>One frame, returning what the engine's part of it took in milliseconds.</summary>
    public double Step()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Prepare?.Invoke();
        preparing += GC.GetAllocatedBytesForCurrentThread() - before;
        long start = Stopwatch.GetTimestamp();
        run.Game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of a set of frame times (sorts them).</summary>
    public static double Median(double[] costs)
    {
        Array.Sort(costs);
        int half = costs.Length / 2;
        return costs.Length % 2 == 0 ? (costs[half - 1] + costs[half]) / 2 : costs[half];
    }

    /// <summary>True after telling of the first error the game logged.</summary>
    public bool ReportErrors(string what)
    {
        if (Game.Log.ErrorCount == 0)
        {
            return false;
        }

        Console.Error.WriteLine($"bench {what}: {Game.Log.ErrorCount} errors logged, the first: {Game.Log.Entries.First(e => e.Level == LogLevel.Error).Message}");
        return true;
    }
}
