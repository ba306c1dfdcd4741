using System.Globalization;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// The main menu left alone in the real window for five seconds, against the floor: a bare
/// window drawing the menu's last picture under the same frame cap, in the same run. Prints
/// <c>bench idle fps=&lt;…&gt; cpu_cores=&lt;…&gt; floor_fps=&lt;…&gt; floor_cpu_cores=&lt;…&gt; cap=&lt;…&gt;</c>.
/// </summary>
public static class IdleBench
{
    public static int Run(string dataDir)
    {
        ArcadeContent content = ArcadeContent.Load(ArcadeContent.DefaultFolder);
        IdleWatch? watch = null;
        Engine? running = null;
        var game = new DesktopGame(ArcadeScreens.Catalogue(content), _ => new NoAds(), engine =>
        {
            running = engine;
            GameObject watcher = engine.Scene.CreateObject("idle watch");
            watcher.KeepOnLoad();
            watch = watcher.AddComponent<IdleWatch>();
        });
        var options = new DesktopOptions { Window = RenderBench.Window, DataDir = dataDir, Start = MainMenuScreen.Name, Mute = true, Seed = 1 };
        HostReport report = DesktopHost.Run(options, game, new Log(), Console.Error);
        if (watch is null || running is null || report.ExitCode != 0)
        {
            return report.ExitCode == 0 ? 1 : report.ExitCode;
        }

        IdleMeter program = watch.Meter;
        var floor = new IdleMeter();
        int cap = FloorWindow.Run(options, running.DrawList, floor);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench idle fps={program.FramesPerSecond:0.0} cpu_cores={program.Cores:0.00} floor_fps={floor.FramesPerSecond:0.0} floor_cpu_cores={floor.Cores:0.00} cap={cap}"));
        return 0;
    }
}
