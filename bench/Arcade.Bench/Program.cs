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

// --render measures in a real window instead (see RenderBench); a name after it runs one part.
if (args.Contains("--render"))
{
    return RenderBench.Run(args.SkipWhile(a => a != "--render").Skip(1).FirstOrDefault());
}

// --plan-color-switch finds and records the winning runs of the Color Switch levels (see PlanCommand).
if (args.Length > 0 && args[0] == PlanCommand.Flag)
{
    return PlanCommand.Run(args[1..]);
}

// slack knife|color_switch [LEVEL...] prints how far each level's recorded run can be mistimed and still win.
if (args.Length > 0 && args[0] == SlackCommand.Name)
{
    return SlackCommand.Run(args[1..]);
}

// --plan-knife FOLDER [LEVEL...] finds a winning run of each Knife level and writes it to FOLDER.
if (args.Length > 1 && args[0] == "--plan-knife")
{
    return KnifePlanning.Run(args[1], args.Skip(2));
}

var scenes = new (string Name, Func<BenchRun> Start)[]
{
    ("engine", () => BenchRun.Of(EngineStressScene.Build)),
    ("snake", () =>
    {
        SnakeScene snake = SnakeScene.Start();
        return new BenchRun(snake.Game, snake.Prepare);
    }),
    ("ball_launcher", () => BenchRun.Of(LauncherScene.Build)),
    ("flippy_bird", FlippyBirdScene.Start),
    ("color_switch", ColorSwitchScene.Start),
    ("save_the_ball", () =>
    {
        SaveTheBallScene saveTheBall = SaveTheBallScene.Start();
        return new BenchRun(saveTheBall.Game, saveTheBall.Prepare);
    }),
    ("knife", KnifeScene.Start),
    ("ball_catch", BallCatchScene.Start),
    ("ball_glazer", BallGlazerScene.Start),
    ("brick_breaker", () =>
    {
        BenchRun run = BenchRun.Of(BrickBreakerScene.Build);
        run.Game.PressKey(Key.Space);
        return run;
    }),
};

string? only = args.Length > 0 ? args[0] : null;
if (only is not null && !scenes.Any(s => s.Name == only))
{
    Console.Error.WriteLine($"No bench scene '{only}'; there are: {string.Join(", ", scenes.Select(s => s.Name))}.");
    return 2;
}

int failures = 0;
foreach ((string name, Func<BenchRun> start) in scenes)
{
    if (only is null || only == name)
    {
        failures += Measure(name, start());
    }
}

return failures == 0 ? 0 : 1;

static int Measure(string name, BenchRun run)
{
    HeadlessGame game = run.Game;
    game.FrameTime = FrameTime;
    long warmUpStart = Stopwatch.GetTimestamp();
    for (int i = 0; i < WarmUpFrames || Stopwatch.GetElapsedTime(warmUpStart).TotalSeconds < WarmUpSeconds; i++)
    {
        run.Prepare?.Invoke();
        game.Step();
    }

    var costs = new double[MeasuredFrames];
    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    long preparing = 0;
    for (int i = 0; i < MeasuredFrames; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Prepare?.Invoke();
        preparing += GC.GetAllocatedBytesForCurrentThread() - before;
        long start = Stopwatch.GetTimestamp();
        game.Step();
        costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // What the scene's own driver allocates (a scripted player, topping up a snake) is not the game's.
    double allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - preparing) / (double)MeasuredFrames;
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
