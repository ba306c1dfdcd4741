using System.Globalization;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// A long play of one scene, its driver starting new rounds whenever the game is lost: whatever
/// piles up as the minutes go by shows as frames growing dearer or objects growing in number.
/// Prints <c>bench soak &lt;scene&gt; minutes=N frame_ms_start=… frame_ms_end=… objects_start=…
/// objects_end=… alloc_bytes_per_frame=…</c>: the median engine frame and the median number of
/// objects on the screen over the first and the last minute of play, and what the engine
/// allocated a frame over the whole play. The figures of every minute go to the standard error at the end.
/// </summary>
public static class Soak
{
    public const string Command = "soak";
    public const int DefaultMinutes = 30;

    private const int FramesPerMinute = 3600;
    private const int FramesPerCount = 60;

    /// <summary>Runs <c>soak SCENE [minutes=N]</c>.</summary>
    public static int Run(string[] args)
    {
        if (args.Length is < 1 or > 2 || (args.Length == 2 && !TryMinutes(args[1], out _)))
        {
            Console.Error.WriteLine($"Use: {Command} SCENE [minutes=N], N from 1 to 1000 (default {DefaultMinutes}).");
            return 2;
        }

        int minutes = DefaultMinutes;
        if (args.Length == 2)
        {
            TryMinutes(args[1], out minutes);
        }

        if (BenchScenes.Find(args[0]) is not { } scene)
        {
            return 2;
        }

        var costs = new double[FramesPerMinute];
        var objects = new double[FramesPerMinute / FramesPerCount];
        var meter = FrameMeter.Start(scene.Start);
        var played = new Minute[minutes];
        for (int minute = 0; minute < minutes; minute++)
        {
            played[minute] = PlayMinute(meter, costs, objects);
        }

        double allocated = meter.EngineAllocated / ((double)minutes * FramesPerMinute);
        for (int minute = 0; minute < minutes; minute++)
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak minute {minute + 1}: frame_ms={played[minute].FrameMs:F3} objects={played[minute].Objects}"));
        }

        Minute first = played[0];
        Minute last = played[^1];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench soak {args[0]} minutes={minutes} frame_ms_start={first.FrameMs:F3} frame_ms_end={last.FrameMs:F3} objects_start={first.Objects} objects_end={last.Objects} alloc_bytes_per_frame={allocated:F1}"));
        return meter.ReportErrors($"soak {args[0]}") ? 1 : 0;
    }

    /// <summary>The number of objects on the screen, every one alive, active or not, top-level or not.</summary>
    public static int CountObjects(Scene scene)
    {
        int count = 0;
        IReadOnlyList<GameObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            count += CountTree(roots[i].Transform);
        }

        return count;
    }

    private static int CountTree(Transform transform)
    {
        int count = 1;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            count += CountTree(transform.GetChild(i));
        }

        return count;
    }

    /// <summary>Reads <c>minutes=N</c>, N from 1 to 1000.</summary>
    public static bool TryMinutes(string arg, out int minutes)
    {
        minutes = 0;
        return arg.StartsWith("minutes=", StringComparison.Ordinal)
            && int.TryParse(arg.AsSpan("minutes=".Length), NumberStyles.None, CultureInfo.InvariantCulture, out minutes)
            && minutes is >= 1 and <= 1000;
    }

    private static Minute PlayMinute(FrameMeter meter, double[] costs, double[] objects)
    {
        for (int i = 0; i < FramesPerMinute; i++)
        {
            costs[i] = meter.Step();
            if (i % FramesPerCount == 0)
            {
                objects[i / FramesPerCount] = CountObjects(meter.Game.Scene);
            }
        }

        return new Minute(FrameMeter.Median(costs), (int)FrameMeter.Median(objects));
    }

    private readonly record struct Minute(double FrameMs, int Objects);
}
