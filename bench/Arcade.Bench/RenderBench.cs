using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Arcade.Desktop;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// The render benchmark: the engine's stress scene in a real window of 540 × 960 with vsync and
/// the frame cap off, timed frame by frame, in turns with the floor replaying the scene's frames
/// (see <see cref="FloorWindow"/>), and the time the desktop program itself takes from its
/// process start to its first frame on screen. Prints
/// <c>bench render frame_ms=&lt;median&gt; p99_ms=&lt;p99&gt; first_frame_s=&lt;seconds&gt; floor_frame_ms=&lt;median&gt; ratio=&lt;…&gt;</c>,
/// then the lines of <see cref="ScreensBench"/>, <see cref="IdleBench"/> and <see cref="DrawBench"/>.
/// </summary>
public static partial class RenderBench
{
    public const int MeasuredFrames = 600;

    /// <summary>Frames drawn before timing starts, while the sprites are baked and the code warms up.</summary>
    public const int WarmUpFrames = 60;

    public static readonly PixelSize Window = new(540, 960);

    private const string StressScreen = "stress";
    private const int FirstFrameRuns = 3;

    /// <summary>Turns of the program and the floor in the render part.</summary>
    private const int Rounds = 2;

    /// <summary>
    /// Runs every part, or only <paramref name="only"/>: render, screens, idle or draw. Where
    /// <paramref name="screens"/> names any, the screens part changes to and from the first, and
    /// the draw part measures those alone.
    /// </summary>
    public static int Run(string? only, IReadOnlyList<string> screens)
    {
        var parts = new (string Name, Func<string, int> Run)[] { ("render", Render), ("screens", dir => ScreensBench.Run(dir, screens.FirstOrDefault() ?? ScreensBench.Level)), ("idle", IdleBench.Run), ("draw", dir => DrawBench.Run(dir, screens)) };
        if (only is not null && !parts.Any(p => p.Name == only))
        {
            Console.Error.WriteLine($"No render part '{only}'; there are: {string.Join(", ", parts.Select(p => p.Name))}.");
            return 2;
        }

        string dataDir = Directory.CreateTempSubdirectory("arcade-bench-").FullName;
        try
        {
            foreach ((string name, Func<string, int> run) in parts)
            {
                int code = only is null || only == name ? run(Directory.CreateDirectory(Path.Combine(dataDir, name)).FullName) : 0;
                if (code != 0)
                {
                    return code;
                }
            }

            return 0;
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static int Render(string dataDir)
    {
        double firstFrame = FirstFrameSeconds(dataDir);
        var options = new DesktopOptions
        {
            Window = Window,
            DataDir = dataDir,
            Frames = WarmUpFrames + MeasuredFrames,
            VSync = false,
            FrameCap = false,
            Mute = true,
            Seed = 1,
        };
        FrameRecorder? recorder = null;
        RunStress(options with { Frames = 0 }, engine => recorder = KeptBehaviour.Add<FrameRecorder>(engine, "recorder"));

        // The program and the floor replaying its frames take turns, so that both meet the machine alike.
        var program = new double[Rounds];
        var programP99 = new double[Rounds];
        var floor = new double[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            HostReport report = RunStress(options, null);
            if (report.ExitCode != 0)
            {
                return report.ExitCode;
            }

            double[] frames = report.FrameMilliseconds.Skip(WarmUpFrames).Order().ToArray();
            program[round] = Percentile(frames, 0.5);
            programP99[round] = Percentile(frames, 0.99);
            floor[round] = Percentile(FloorWindow.RunFlatOut(options, recorder!.Recorded, WarmUpFrames + MeasuredFrames).Skip(WarmUpFrames).Order().ToArray(), 0.5);
        }

        double frameMs = FrameMeter.Median(program);
        double floorMs = FrameMeter.Median(floor);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench render frame_ms={frameMs:0.00} p99_ms={FrameMeter.Median(programP99):0.00} first_frame_s={firstFrame:0.000} floor_frame_ms={floorMs:0.00} ratio={frameMs / floorMs:0.00}"));
        return 0;
    }

    private static HostReport RunStress(DesktopOptions options, Action<Engine>? started) =>
        DesktopHost.Run(
            options,
            new DesktopGame(new ScreenCatalogue().Add(StressScreen, EngineStressScene.Build), _ => new RecordingAds(), started),
            new Log(),
            Console.Error);

    /// <summary>
    /// Starts the built desktop program (not through <c>dotnet run</c>) for one frame, a few
    /// times, and takes the middle one of its own reports of how long the first frame took.
    /// </summary>
    private static double FirstFrameSeconds(string dataDir)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Arcade.exe" : "Arcade");
        var seconds = new List<double>();
        for (int run = 0; run < FirstFrameRuns; run++)
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (string argument in new[] { "--frames", "1", "--mute", "--data-dir", dataDir })
            {
                start.ArgumentList.Add(argument);
            }

            using Process process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
            Task<string> output = process.StandardOutput.ReadToEndAsync();
            string log = process.StandardError.ReadToEnd();
            process.WaitForExit();
            _ = output.Result;
            Match match = FirstFrameLine().Match(log);
            if (process.ExitCode != 0 || !match.Success)
            {
                throw new InvalidOperationException($"{program} exited with {process.ExitCode} and no first-frame report:{Environment.NewLine}{log}");
            }

            seconds.Add(double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        }

        return Percentile(seconds.Order().ToArray(), 0.5);
    }

    private static double Percentile(double[] sorted, double fraction) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];

    [GeneratedRegex(@"First frame on screen ([0-9.]+) s after start")]
    private static partial Regex FirstFrameLine();
}
