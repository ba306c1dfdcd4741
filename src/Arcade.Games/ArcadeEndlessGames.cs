/*
 * Registers the endless games as one list of records, each pairing a game's info with its screen
 * builder and its demo. The screen catalogue walks the list and adds one play screen per record,
 * handing the shared content to the builder; Save the Ball's builder is the one that uses it, for
 * its links. Builders and player factories are lambdas, so creating the list builds no screen and
 * no player.
 */
using Arcade.Games.BallCatch;
using Arcade.Games.BallGlazer;
using Arcade.Games.BallLauncher;
using Arcade.Games.FlippyBird;
using Arcade.Games.SaveTheBall;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade;

/// <summary>An endless game as the program registers it, in one record: who it is, how its screen is built and how its demo is played.</summary>
public sealed record EndlessGame(GameInfo Info, Action<Scene, ArcadeContent> Build, DemoPlay Demo);

/// <summary>Every endless game, each registered once by its record, in the order of their screens.</summary>
public static class ArcadeEndlessGames
{
    /// <summary>
    /// List position sets the build index: the loading, main menu and demo-ads screens take 0 to 2,
    /// so the first record here gets 3 and the sixth 8. Inserting or moving a record renumbers the
    /// screens after it.
    /// </summary>
    public static IReadOnlyList<EndlessGame> All { get; } =
    [
        new(ArcadeGames.SnakeRocket, (scene, _) => SnakeRocketScreen.Build(scene), new DemoPlay(ArcadeGames.SnakeRocket.Screen, ArcadeGames.SnakeRocket.Accent, hands => new SnakeAutoPilot(hands))
        {
            Prepare = () => GameModes.SnakeRocket = GameModes.Snake,
            IsOver = _ => GameController.gameState == GameController.GameState.GAMEOVER,
        }),
        new(ArcadeGames.BallLauncher, (scene, _) => BallLauncherScreen.Build(scene), Demos.Endless(ArcadeGames.BallLauncher, EndGameManager.StartPanelActive, hands => new LauncherPlayer(hands)) with
        {
            Prepare = () =>
            {
                // The "with" replaces Prepare outright, so whatever Demos.Endless put there no
                // longer runs; the mode and the start-panel flag must both be set here.
                ScoreManager.GameSelect = GameModes.Brick7;
                EndGameManager.StartPanelActive.Value = StartPanelFlag.Skip;
            },
        }),
        new(ArcadeGames.FlippyBird, (scene, _) => FlippyBirdScreen.Build(scene), Demos.Endless(ArcadeGames.FlippyBird, FlippyBirdGameController.StartPanelActive, hands => new FlippyBirdPlayer(hands))),
        new(ArcadeGames.SaveTheBall, (scene, content) => SaveTheBallScreen.Build(scene, content.Links), Demos.Endless(ArcadeGames.SaveTheBall, BallSaveGameManager.StartPanelActive, hands => new StartingPlayer(hands, new SaveBallPlayer(hands)))),
        new(ArcadeGames.BallCatch, (scene, _) => BallCatchScreen.Build(scene), Demos.Endless(ArcadeGames.BallCatch, HT_GameController.RetryCheck, hands => new BallCatchPlayer(hands))),
        new(ArcadeGames.BallGlazer, (scene, _) => BallGlazerScreen.Build(scene), Demos.Endless(ArcadeGames.BallGlazer, GameControllerPino.StartPanelActive, hands => new StartingPlayer(hands, new BallGlazerPlayer(hands)))),
    ];
}
