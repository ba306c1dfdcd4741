using Arcade.Games.BallCatch;
using Arcade.Games.BallGlazer;
using Arcade.Games.BallLauncher;
using Arcade.Games.FlippyBird;
using Arcade.Games.SaveTheBall;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// The demo of every game, played by its scripted player, and the winning run of every level:
/// Color Switch and Knife by their recorded runs, Simple Brick and Double Brick by the paddle's
/// auto play, Number Brick by its player. The endless games skip their start panels, as a retry does.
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
            if ((game.LevelCount > 0 ? Level(game, 1) : EndlessDemo(game)) is { } demo)
            {
                games.Add(demo);
            }
        }

        return new DemoCatalogue(games, Level);
    }

    private static DemoPlay? EndlessDemo(GameInfo game)
    {
        if (game == ArcadeGames.SnakeRocket)
        {
            return new DemoPlay(game.Screen, game.Accent, hands => new SnakeAutoPilot(hands))
            {
                Prepare = () => GameModes.SnakeRocket = GameModes.Snake,
                IsOver = _ => GameController.gameState == GameController.GameState.GAMEOVER,
            };
        }

        if (game == ArcadeGames.BallLauncher)
        {
            return new DemoPlay(game.Screen, game.Accent, hands => new LauncherPlayer(hands))
            {
                IsOver = scene => scene.Find("endGamePanel") is { ActiveInHierarchy: true },
                Prepare = () =>
                {
                    GameModes.BallLauncher = GameModes.Brick7;
                    EndGameManager.StartPanelActive.Value = StartPanelFlag.Skip;
                },
            };
        }

        return game == ArcadeGames.FlippyBird ? Endless(game, FlippyBirdGameController.StartPanelActive, hands => new FlippyBirdPlayer(hands))
            : game == ArcadeGames.SaveTheBall ? Endless(game, BallSaveGameManager.StartPanelActive, hands => new StartingPlayer(hands, new SaveBallPlayer(hands)))
            : game == ArcadeGames.BallCatch ? Endless(game, HT_GameController.RetryCheck, hands => new BallCatchPlayer(hands))
            : game == ArcadeGames.BallGlazer ? Endless(game, GameControllerPino.StartPanelActive, hands => new StartingPlayer(hands, new BallGlazerPlayer(hands)))
            : null;
    }

    /// <summary>An endless game that keeps its result in the kit: its start panel skipped, as on a retry, and over with its result.</summary>
    private static DemoPlay Endless(GameInfo game, StartPanelFlag startPanel, Func<ScriptedInput, IScriptedPlayer> player) =>
        new(game.Screen, game.Accent, player)
        {
            Prepare = () => startPanel.Value = StartPanelFlag.Skip,
            IsOver = scene => scene.FindObjectOfType<PlayResult>() is { IsOver: true },
        };

    private static DemoPlay? LevelDemo(RecordedRuns runs, GameInfo game, int number) =>
        LevelPlayer(runs, game, number) is { } player
            ? new DemoPlay(game.LevelName(number), game.Accent, player)
            {
                Seed = game == ArcadeGames.ColorSwitch ? runs.ColorSwitch.Seed : game == ArcadeGames.Knife ? DemoPlay.RecordedSeed : null,
                IsOver = scene => Array.Exists(LevelEndPanels, name => scene.Find(name) is { ActiveInHierarchy: true }),
            }
            : null;

    private static Func<ScriptedInput, IScriptedPlayer>? LevelPlayer(RecordedRuns runs, GameInfo game, int number)
    {
        if (game == ArcadeGames.ColorSwitch)
        {
            // The first frame shows the ready card and the next presses it; the taps count from the frame after.
            return runs.ColorSwitch.Taps.TryGetValue(number, out IReadOnlyList<int>? taps)
                ? hands => new PressingPlayer(hands, [1, .. taps.Select(t => t + 2)])
                : null;
        }

        if (game == ArcadeGames.Knife)
        {
            return runs.Knife.TryGetValue(number, out KnifeRun? run) ? hands => new PressingPlayer(hands, run.Throws) : null;
        }

        if (game == ArcadeGames.NumberBrick)
        {
            return hands => new NumberBrickPlayer(hands);
        }

        return game == ArcadeGames.SimpleBrick || game == ArcadeGames.DoubleBrick ? hands => new BrickLevelPlayer(hands) : null;
    }
}
