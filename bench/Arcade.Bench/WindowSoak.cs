using System.Diagnostics;
using System.Globalization;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// A long play in the real window, sound and all, by a <see cref="RandomHand"/> wandering through
/// the whole program at the display's pace; the links it presses open no browser. Prints a line a minute on the standard error, then
/// <c>bench window_soak minutes=N rss_mb_start=… rss_mb_end=… managed_mb_end=… loads=…</c>: the
/// resident memory once the first screen shows and at the end, the managed heap at the end and
/// the screens loaded.
/// </summary>
public static class WindowSoak
{
    public const string Part = "soak";
    public const int DefaultMinutes = 10;

    public static int Run(string[] args)
    {
        int minutes = DefaultMinutes;
        if (args.Length > 1 || (args.Length == 1 && !Soak.TryMinutes(args[0], out minutes)))
        {
            Console.Error.WriteLine($"Use: --render {Part} [minutes=N], N from 1 to 1000 (default {DefaultMinutes}).");
            return 2;
        }

        string dataDir = Directory.CreateTempSubdirectory("arcade-soak-").FullName;
        try
        {
            ArcadeContent content = ArcadeContent.Load(ArcadeContent.DefaultFolder);
            HouseAds? ads = null;
            SoakWatch? watch = null;
            var game = new DesktopGame(ArcadeScreens.Catalogue(content), settings => ads = new HouseAds(settings), engine =>
            {
                ads?.Attach(engine);
                SaveNotice.Attach(engine);
                GameObject driver = engine.Scene.CreateObject("soak watch");
                driver.KeepOnLoad();
                watch = driver.AddComponent<SoakWatch>();
                watch.Hand = new RandomHand(engine, seed: 11);
                watch.Minutes = minutes;
            },
            AdBand.Height,
            new RecordingUrlOpener(new Log()));
            var options = new DesktopOptions { Window = RenderBench.Window, DataDir = dataDir, Seed = 11, Frames = (minutes + 1) * SoakWatch.FramesPerMinute };
            HostReport report = DesktopHost.Run(options, game, new Log(e => Console.Error.WriteLine($"[{e.Level}] {e.Message}")), Console.Error);
            if (watch is not { Finished: true })
            {
                Console.Error.WriteLine($"bench window_soak: the play ended early, exit code {report.ExitCode}.");
                return report.ExitCode == 0 ? 1 : report.ExitCode;
            }

            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"bench window_soak minutes={minutes} rss_mb_start={watch.RssStart:0} rss_mb_end={watch.RssEnd:0} managed_mb_end={watch.ManagedEnd:0.0} loads={report.LoadFrames.Count}"));
            return 0;
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
