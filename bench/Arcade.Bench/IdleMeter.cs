using System.Diagnostics;

namespace Arcade.Bench;

/// <summary>
/// Counts frames and the processor time of the whole process over <see cref="Seconds"/> of real
/// time, after a second of warm-up.
/// </summary>
public sealed class IdleMeter
{
    public const double WarmUpSeconds = 1.0;
    public const double Seconds = 5.0;

    private readonly long created = Stopwatch.GetTimestamp();
    private long start;
    private TimeSpan cpuAtStart;
    private int frames;

    public bool Done => FramesPerSecond > 0;

    public double FramesPerSecond { get; private set; }

    /// <summary>Processor time over real time: how many cores the process kept busy.</summary>
    public double Cores { get; private set; }

    /// <summary>Called once a frame; true once the measurement is over.</summary>
    public bool Tick()
    {
        if (start == 0)
        {
            if (Stopwatch.GetElapsedTime(created).TotalSeconds >= WarmUpSeconds)
            {
                start = Stopwatch.GetTimestamp();
                cpuAtStart = ProcessorTime();
            }

            return false;
        }

        frames++;
        double elapsed = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (elapsed < Seconds)
        {
            return false;
        }

        FramesPerSecond = frames / elapsed;
        Cores = (ProcessorTime() - cpuAtStart).TotalSeconds / elapsed;
        return true;
    }

    private static TimeSpan ProcessorTime()
    {
        using Process self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}
