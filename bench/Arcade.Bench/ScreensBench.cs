using System.Globalization;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// Screen changes in the real window as the program runs it, from its loading screen on: 40 loads
/// alternating the main menu and a game's screen (Number Brick's level 32 unless another is named),
/// 60 frames of the game each. Prints <c>bench screens screen=&lt;name&gt; loads=&lt;n&gt; rss_growth_mb=&lt;…&gt; gen2=&lt;…&gt; worst_change_ms=&lt;…&gt; median_ms=&lt;…&gt; first_visit_ms=&lt;…&gt; rss_mb=&lt;…&gt;</c>:
/// the growth of resident memory and the full collections from the end of the first round trip to
/// the end, the worst frame of a change (from the frame that loads to the next load) after the
/// first round trip and the median frame there, the worst frame of the first visit to each
/// screen, and the resident memory after the first round trip and at the end.
/// </summary>
public static class ScreensBench
{
    public const int Loads = 40;

    public const string Level = "NumberBrickLevel32";

    /// <summary>Frames the loading screen may take to bring up the main menu.</summary>
    private const int LoadingFrames = 600;

    public static int Run(string dataDir, string level)
    {
        ArcadeContent content = ArcadeContent.Load(ArcadeContent.DefaultFolder);
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(content);
        if (!catalogue.Contains(level))
        {
            Console.Error.WriteLine($"bench screens: no screen '{level}'.");
            return 2;
        }

        ScreenChanger? changer = null;
        var game = new DesktopGame(catalogue, _ => new NoAds(), engine =>
        {
            GameObject driver = engine.Scene.CreateObject("screen changer");
            driver.KeepOnLoad();
            changer = driver.AddComponent<ScreenChanger>();
            changer.Names = [MainMenuScreen.Name, level];
            changer.Loads = Loads;
        });
        var options = new DesktopOptions
        {
            Window = RenderBench.Window,
            DataDir = dataDir,
            // Room for the loading screen and for the frames in which a loaded screen waits for its sprites; the changer quits.
            Frames = (2 * (Loads + 1) * ScreenChanger.FramesPerVisit) + LoadingFrames,
            Mute = true,
            Seed = 1,
        };
        HostReport report = DesktopHost.Run(options, game, new Log(), Console.Error);
        // The first load is the loading screen's, of the main menu.
        if (changer is null || report.ExitCode != 0 || report.LoadFrames.Count != Loads + 1)
        {
            Console.Error.WriteLine($"bench screens: {report.LoadFrames.Count - 1} of {Loads} loads made, exit code {report.ExitCode}.");
            return report.ExitCode == 0 ? 1 : report.ExitCode;
        }

        double[] afterFirstCycle = Frames(report, ScreenChanger.FirstCycleLoads + 1, Loads + 1);
        double worst = afterFirstCycle.Max();
        double median = afterFirstCycle.Order().ElementAt(afterFirstCycle.Length / 2);
        double firstVisit = Frames(report, 1, ScreenChanger.FirstCycleLoads + 1).Max();
        double growth = (changer.AtEnd.Rss - changer.AfterFirstCycle.Rss) / (1024.0 * 1024.0);
        int gen2 = changer.AtEnd.Gen2 - changer.AfterFirstCycle.Gen2;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench screens screen={level} loads={Loads} rss_growth_mb={growth:0.0} gen2={gen2} worst_change_ms={worst:0.0} median_ms={median:0.0} first_visit_ms={firstVisit:0.0} rss_mb={changer.AfterFirstCycle.Rss / (1024.0 * 1024.0):0}..{changer.AtEnd.Rss / (1024.0 * 1024.0):0}"));
        return 0;
    }

    /// <summary>The frames from the frame of load number <paramref name="from"/> (counted from 0) to the last shown before load number <paramref name="to"/>.</summary>
    private static double[] Frames(HostReport report, int from, int to)
    {
        int end = to < report.LoadFrames.Count ? report.LoadFrames[to] : report.FrameMilliseconds.Count;
        // Frames the run was given room for but did not show are 0.
        return report.FrameMilliseconds.Take(end).Skip(report.LoadFrames[from]).Where(ms => ms > 0).ToArray();
    }
}
