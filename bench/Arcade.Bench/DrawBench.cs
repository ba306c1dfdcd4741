using System.Globalization;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// What drawing costs the program against the floor, screen by screen: the main menu and one
/// screen of every game (a level game's last level), each left to run in the real window as the
/// program opens it, ads and all. The program's frames are recorded once; then the program and
/// a floor replaying those frames take turns, <see cref="Rounds"/> times, each for the
/// <see cref="IdleMeter"/>'s seconds under the same frame cap. Prints per screen
/// <c>bench draw screen=&lt;name&gt; program_cpu_ms=&lt;…&gt; floor_cpu_ms=&lt;…&gt; ratio=&lt;…&gt;</c>:
/// the processor time a frame takes, the median of the rounds.
/// </summary>
public static class DrawBench
{
    public const int Rounds = 3;

    /// <summary>Measures every screen of <see cref="Screens"/>, or only those in <paramref name="only"/> when it names any.</summary>
    public static int Run(string dataDir, IReadOnlyList<string> only)
    {
        string[] unknown = [.. only.Except(Screens())];
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine($"No draw screen {string.Join(", ", unknown)}; there are: {string.Join(", ", Screens())}.");
            return 2;
        }

        ArcadeContent content = ArcadeContent.Load(ArcadeContent.DefaultFolder);
        foreach (string screen in Screens().Where(s => only.Count == 0 || only.Contains(s)))
        {
            Comparison draw = Measure(content, dataDir, screen);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"bench draw screen={screen} program_cpu_ms={draw.ProgramMs:0.00} floor_cpu_ms={draw.FloorMs:0.00} ratio={draw.ProgramMs / draw.FloorMs:0.00}"));
        }

        return 0;
    }

    /// <summary>The main menu, then each game's screen: a level game's last level.</summary>
    public static IEnumerable<string> Screens()
    {
        yield return MainMenuScreen.Name;
        foreach (GameInfo game in ArcadeGames.All)
        {
            yield return game.IsLevelGame ? game.LevelName(game.LevelCount) : game.Screen;
        }
    }

    /// <summary>The program on <paramref name="screen"/> against the floor, in turns; also the last rounds' meters.</summary>
    public static Comparison Measure(ArcadeContent content, string dataDir, string screen)
    {
        DesktopOptions options = Options(dataDir, screen);
        FrameRecorder recorder = Run<FrameRecorder>(content, options);
        var program = new double[Rounds];
        var floor = new double[Rounds];
        IdleMeter programMeter = null!;
        IdleMeter floorMeter = null!;
        int cap = 0;
        for (int round = 0; round < Rounds; round++)
        {
            programMeter = Run<IdleWatch>(content, options).Meter;
            floorMeter = new IdleMeter();
            cap = FloorWindow.Run(options, recorder.Recorded, floorMeter);
            program[round] = MsPerFrame(programMeter);
            floor[round] = MsPerFrame(floorMeter);
        }

        return new Comparison(FrameMeter.Median(program), FrameMeter.Median(floor), programMeter, floorMeter, cap);
    }

    private static double MsPerFrame(IdleMeter meter) => meter.Cores * 1000.0 / meter.FramesPerSecond;

    private static DesktopOptions Options(string dataDir, string screen) =>
        new() { Window = RenderBench.Window, DataDir = dataDir, Start = screen, Mute = true, Seed = 1 };

    /// <summary>Runs the program as it is shipped, ads and notices, with a watcher of type <typeparamref name="T"/> living across its screens, and returns the watcher.</summary>
    private static T Run<T>(ArcadeContent content, DesktopOptions options)
        where T : Behaviour, new()
    {
        T? watcher = null;
        HouseAds? ads = null;
        var game = new DesktopGame(
            ArcadeScreens.Catalogue(content),
            settings => ads = new HouseAds(settings),
            engine =>
            {
                ads?.Attach(engine);
                SaveNotice.Attach(engine);
                watcher = KeptBehaviour.Add<T>(engine, "bench watcher");
            },
            AdBand.Height);
        HostReport report = DesktopHost.Run(options, game, new Log(), Console.Error);
        if (report.ExitCode != 0 || watcher is null)
        {
            throw new InvalidOperationException($"The program on {options.Start} exited with {report.ExitCode}.");
        }

        return watcher;
    }

    /// <summary>Milliseconds of processor time a frame, program and floor, and the meters of the last round.</summary>
    public sealed record Comparison(double ProgramMs, double FloorMs, IdleMeter Program, IdleMeter Floor, int Cap);
}
