using System.Globalization;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// The main menu left alone in the real window, against the floor replaying its frames under the
/// same frame cap, in turns in the same run (see <see cref="DrawBench"/>). Prints
/// <c>bench idle fps=&lt;…&gt; cpu_cores=&lt;…&gt; floor_fps=&lt;…&gt; floor_cpu_cores=&lt;…&gt; cap=&lt;…&gt;</c>
/// for the last turn.
/// </summary>
public static class IdleBench
{
    public static int Run(string dataDir)
    {
        DrawBench.Comparison idle = DrawBench.Measure(ArcadeContent.Load(ArcadeContent.DefaultFolder), dataDir, MainMenuScreen.Name);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench idle fps={idle.Program.FramesPerSecond:0.0} cpu_cores={idle.Program.Cores:0.00} floor_fps={idle.Floor.FramesPerSecond:0.0} floor_cpu_cores={idle.Floor.Cores:0.00} cap={idle.Cap}"));
        return 0;
    }
}
