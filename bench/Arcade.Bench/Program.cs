using System.Globalization;
using Arcade.Bench;
using Arcade.Platform;

// Runs the heavy scenes headless at 60 frames per second of game time and prints, per scene, the
// median cost of one engine frame (everything but drawing) and the bytes allocated per frame.
const int MeasuredFrames = 600;

// --render soak [minutes=N] plays the whole program in the real window for a long time (see WindowSoak).
if (args.Length >= 2 && args[0] == "--render" && args[1] == WindowSoak.Part)
{
    return WindowSoak.Run(args[2..]);
}

// --render measures in a real window instead (see RenderBench); a name after it runs one part,
// a screen after "screens" is the one it changes to and from the main menu, and screens after
// "draw" are the ones it measures.
if (args.Contains("--render"))
{
    string[] render = [.. args.SkipWhile(a => a != "--render").Skip(1)];
    return RenderBench.Run(render.FirstOrDefault(), render.Skip(1).ToArray());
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

// soak SCENE minutes=N plays one scene for a long time (see Soak).
if (args.Length > 0 && args[0] == Soak.Command)
{
    return Soak.Run(args[1..]);
}

string? only = args.Length > 0 ? args[0] : null;
if (only is not null && BenchScenes.Find(only) is null)
{
    return 2;
}

int failures = 0;
foreach (BenchScene scene in BenchScenes.All)
{
    if (only is null || only == scene.Name)
    {
        failures += Measure(scene.Name, scene.Start);
    }
}

return failures == 0 ? 0 : 1;

static int Measure(string name, Func<BenchRun> start)
{
    // Made before the meter starts counting, or its own bytes would read as the game's.
    var costs = new double[MeasuredFrames];
    var meter = FrameMeter.Start(start);
    for (int i = 0; i < MeasuredFrames; i++)
    {
        costs[i] = meter.Step();
    }

    // What the scene's own driver allocates (a scripted player, topping up a snake) is not the game's.
    double allocated = meter.EngineAllocated / (double)MeasuredFrames;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {name} update_ms={FrameMeter.Median(costs):F3} alloc_bytes_per_frame={allocated:F1}"));
    return meter.ReportErrors(name) ? 1 : 0;
}
