using System.Diagnostics;
using System.Globalization;
using Arcade.Bench;
using Arcade.Platform;

// Runs the heavy scenes headless at 60 frames per second of game time and prints, per scene, the
// median cost of one engine frame (everything but drawing) and the bytes allocated per frame.
// Warm-up runs at least this many frames and this long, so that the runtime has finished
// recompiling the hot methods with full optimisation before anything is measured.
const int WarmUpFrames = 120;
const double WarmUpSeconds = 2.0;
const int MeasuredFrames = 600;
const float FrameTime = 1f / 60f;

// --render times the stress scene in a real window instead (see RenderBench).
if (args.Contains("--render"))
{
    return RenderBench.Run();
}

var scenes = new (string Name, ScreenBuilder Build)[]
{
    ("engine", EngineStressScene.Build),
    ("launcher", LauncherScene.Build),
};

string? only = args.Length > 0 ? args[0] : null;
if (only is not null && !scenes.Any(s => s.Name == only))
{
    Console.Error.WriteLine($"No bench scene '{only}'; there are: {string.Join(", ", scenes.Select(s => s.Name))}.");
    return 2;
}

int failures = 0;
foreach ((string name, ScreenBuilder build) in scenes)
{
    if (only is null || only == name)
    {
        failures += Measure(name, build);
    }
}

return failures == 0 ? 0 : 1;

static int Measure(string name, ScreenBuilder build)
{
    var game = new HeadlessGame(new ScreenCatalogue().Add(name, build)).GoTo(name);
    Engine engine = game.Engine;
    var input = new InputFrame();
    long warmUpStart = Stopwatch.GetTimestamp();
    for (int i = 0; i < WarmUpFrames || Stopwatch.GetElapsedTime(warmUpStart).TotalSeconds < WarmUpSeconds; i++)
    {
        engine.Frame(FrameTime, input);
    }

    var costs = new double[MeasuredFrames];
    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    for (int i = 0; i < MeasuredFrames; i++)
    {
        long start = Stopwatch.GetTimestamp();
        engine.Frame(FrameTime, input);
        costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    double allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)MeasuredFrames;
    Array.Sort(costs);
    double median = (costs[(MeasuredFrames / 2) - 1] + costs[MeasuredFrames / 2]) / 2;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {name} update_ms={median:F3} alloc_bytes_per_frame={allocated:F1}"));
    if (game.Log.ErrorCount > 0)
    {
        Console.Error.WriteLine($"bench {name}: {game.Log.ErrorCount} errors logged, the first: {game.Log.Entries.First(e => e.Level == LogLevel.Error).Message}");
        return 1;
    }

    return 0;
}
