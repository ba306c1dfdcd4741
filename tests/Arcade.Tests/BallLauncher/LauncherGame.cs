using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.BallLauncher;

/// <summary>The Ball Launcher in a fresh process, in one mode, with play begun and handy ways to set up the board.</summary>
internal sealed class LauncherGame
{
    private LauncherGame(HeadlessGame game)
    {
        Game = game;
        Player = new LauncherPlayer(game);
    }

    public HeadlessGame Game { get; }

    public LauncherPlayer Player { get; }

    public BallController Ball => Player.Ball;

    public GameManager Board => Player.Board;

    public ExtraBallManager Extras => Game.FindObjectOfType<ExtraBallManager>()!;

    public PlayResult Result => Game.FindObjectOfType<EndGameManager>()!.Result!;

    public ObjectPool Pool => Game.FindObjectOfType<ObjectPool>()!;

    public static LauncherGame Start(int mode = GameModes.Brick7, int seed = 1, ISettingsStore? settings = null, bool begin = true)
    {
        HeadlessGame game = ShellGame.Start(BallLauncherScreen.Name, settings, prepare: () => ScoreManager.GameSelect = mode);
        game.Engine.Random.Reseed(seed);
        game.Step();
        if (begin)
        {
            game.Click("PLAY");
            game.Step();
        }

        return new LauncherGame(game);
    }

    /// <summary>Takes every placed object off the board, so that a test can set out its own.</summary>
    public void ClearBoard()
    {
        foreach (GameObject placed in Board.bricksInScene)
        {
            placed.SetActive(false);
        }

        Game.Step();
    }

    /// <summary>Places a pooled object in <paramref name="lane"/>, <paramref name="rowsDown"/> rows below the spawn row, as a new row would.</summary>
    public GameObject Place(string tag, int lane, int rowsDown)
    {
        GameObject placed = Pool.GetPooledObject(tag)!;
        Vector3 spawn = Board.spawnPoints[lane].Position;
        placed.Transform.Position = spawn - new Vector3(0f, rowsDown, 0f);
        Board.bricksInScene.Add(placed);
        placed.SetActive(true);
        return placed;
    }

    /// <summary>Sends a pooled extra ball from <paramref name="at"/> with the velocity given, as a shot would.</summary>
    public GameObject Fire(Vector3 at, Vector2 velocity)
    {
        GameObject ball = Pool.GetPooledObject(BoardTags.ExtraBall)!;
        ball.Transform.Position = at;
        ball.SetActive(true);
        Board.ballsInScene.Add(ball);
        ball.GetComponent<Rigidbody2D>()!.Velocity = velocity;
        return ball;
    }

    /// <summary>Ends the turn now, as the main ball coming back with nothing left in flight does.</summary>
    public void EndTurn()
    {
        Ball.currentBallState = BallController.ballState.endShot;
        Game.Step(2);
    }

    public int RowsToEndLine => (int)MathF.Round(Board.spawnPoints[0].Position.Y - Game.Find("End Line")!.Position.Y);
}
