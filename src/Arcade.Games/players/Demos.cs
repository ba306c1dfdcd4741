using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// The demo of every game, played by its scripted player, and the winning run of every level, as
/// each game's record gives them. The endless games skip their start panels, as a retry does.
/// </summary>
public static class Demos
{
    // Every level game shows its end on one of these.
    private static readonly string[] LevelEndPanels = ["WinPanel", "LosePanel", "LevelCompletePanel", "LevelFailedPanel"];

    /// <summary>Every game's demo in the menu's order (a level game's is its first level), and every level's.</summary>
    public static DemoCatalogue Catalogue(RecordedRuns runs)
    {
        DemoPlay? Level(GameInfo game, int number) => LevelDemo(runs, game, number);
        var games = new List<DemoPlay>();
        foreach (GameInfo game in ArcadeGames.All)
        {
            DemoPlay? demo = game.IsLevelGame ? Level(game, 1) : ArcadeEndlessGames.All.FirstOrDefault(endless => endless.Info == game)?.Demo;
            if (demo is not null)
            {
                games.Add(demo);
            }
        }

        return new DemoCatalogue(games, Level);
    }

    /// <summary>An endless game that keeps its result in the kit: its start panel skipped, as on a retry, and over with its result.</summary>
    public static DemoPlay Endless(GameInfo game, StartPanelFlag startPanel, Func<ScriptedInput, IScriptedPlayer> player) =>
        new(game.Screen, game.Accent, player)
        {
            Prepare = () => startPanel.Value = StartPanelFlag.Skip,
            IsOver = scene => scene.FindObjectOfType<PlayResult>() is { IsOver: true },
        };

    private static DemoPlay? LevelDemo(RecordedRuns runs, GameInfo game, int number) =>
        ArcadeLevelGames.Of(game)?.Demo(runs, number) is { } demo
            ? new DemoPlay(game.LevelName(number), game.Accent, demo.Player)
            {
                Seed = demo.Seed,
                IsOver = scene => Array.Exists(LevelEndPanels, name => scene.Find(name) is { ActiveInHierarchy: true }),
            }
            : null;
}
