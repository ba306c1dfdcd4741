using Arcade.Games.ColorSwitch;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// The busiest Color Switch level, the last, played by its recorded winning run again and again:
/// each time the run ends the level is loaded anew with the run's seed, outside the measured
/// frames, so that every run is the winning one rather than a ball of another colour lost on the
/// first obstacle.
/// </summary>
public static class ColorSwitchScene
{
    public static BenchRun Start()
    {
        WinningRuns runs = WinningRuns.Load(WinningRuns.BuiltPath);
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(ArcadeContent.Load(ArcadeContent.DefaultFolder));
        string level = ColorSwitchScreen.Name(ArcadeGames.ColorSwitch.LevelCount);
        var game = new HeadlessGame(catalogue, seed: runs.Seed) { AllowErrors = true }.GoTo(level);
        ColorSwitchReplay replay = ColorSwitchReplay.Begin(game);
        var taps = new HashSet<int>(runs.Taps[ArcadeGames.ColorSwitch.LevelCount]);

        // The bench steps the game's frames; the player only holds Space down in a tapping frame.
        return new BenchRun(game, () =>
        {
            if (replay.IsOver)
            {
                game.Engine.Random.Reseed(runs.Seed);
                game.GoTo(level);
                replay = ColorSwitchReplay.Begin(game);
            }

            replay.PrepareFrame(taps.Contains(replay.Frame));
        });
    }
}
