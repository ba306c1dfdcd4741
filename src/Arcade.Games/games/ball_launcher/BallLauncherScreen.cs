using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>
/// The Ball Launcher screen, "7 Brick Game", in the mode the main menu chose: Brick 7 on seven
/// wide lanes, Brick 13 on thirteen narrower ones. The board, the balls, the pool and the panels.
/// </summary>
public static class BallLauncherScreen
{
    public static string Name => ArcadeGames.BallLauncher.Screen;

    public const int Brick7Lanes = 7;
    public const int Brick13Lanes = 13;

    // Launch speed in units a second and the speed-up button's; the wider board gets faster balls
    // so that a shot takes about as long in both modes.
    public const float Brick7Speed = 13f;
    public const float Brick13Speed = 20f;
    public const float Brick7IncreasedSpeed = 26f;
    public const float Brick13IncreasedSpeed = 32f;

    /// <summary>Seconds between two extra balls: close enough to read as one stream, far enough apart to see.</summary>
    public const float BallWaitTime = 0.07f;

    public const float SquareNumberSize = 0.42f;
    public const float TriangleNumberSize = 0.34f;
    public const float HitFlashSeconds = 0.15f;
    public const float BarThickness = 0.32f;
    public const float BarSeconds = 0.3f;

    // Room above the board for the score and below it for the launch point and the speed-up
    // button, in canvas pixels.
    public const float HeadPixels = 230f;
    public const float FootPixels = 250f;

    /// <summary>On a wide screen the board keeps at least this many rows more than it has lanes.</summary>
    public const int ExtraRowsOverLanes = 2;

    public const float SensorThickness = 0.3f;

    /// <summary>The end line reaches this far below itself, so a brick counts however far it has come.</summary>
    public const float EndZoneDepth = 3f;

    // Physics layers of the launcher's own beside the board's: the end line and warning area, and
    // the bars.
    public const int SensorLayer = 11;
    public const int BarLayer = 12;

    public static Color Accent => ArcadeGames.BallLauncher.Accent;

    public static Color WarningColor { get; } = Palette.Negative.WithAlpha(0.35f);

    public static Color CircleColor { get; } = Color.FromHex("#FACC15");

    public static Color BarColor { get; } = Color.FromHex("#FEF9C3");

    /// <summary>Deep colours only, so that the white numbers read on every brick.</summary>
    public static ColorGradient BrickGradient { get; } = new(
        Color.FromHex("#E11D48"), Color.FromHex("#C026D3"), Color.FromHex("#7C3AED"), Color.FromHex("#2563EB"), Color.FromHex("#0891B2"));

    public static int Lanes => ScoreManager.GameSelect == GameModes.Brick13 ? Brick13Lanes : Brick7Lanes;

    public static void Build(Scene scene)
    {
        bool wide = Lanes == Brick13Lanes;
        BoardLayout board = BoardLayout.ForScreen(scene.Engine, Lanes, Lanes + ExtraRowsOverLanes, HeadPixels, FootPixels);
        SetLayers(scene.Physics);

        GameObject cameraObj = scene.CreateObject("Main Camera");
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.HalfHeight = board.CameraHalfHeight;
        camera.BackgroundColor = Palette.Background;
        cameraObj.Transform.Position = new Vector3(0f, board.CameraY, 0f);

        float speed = wide ? Brick13Speed : Brick7Speed;
        BallController ball = BoardWorld.BuildMainBall(scene, board, speed, wide ? Brick13IncreasedSpeed : Brick7IncreasedSpeed);
        BoardWorld.BuildWalls(scene, board, ball.ball!);
        GameObject stop = LauncherWorld.BuildStop(scene, board);
        var templates = new LauncherTemplates(board, Accent, speed);

        GameObject managers = scene.CreateObject("Game Manager");
        ObjectPool pool = managers.AddComponent<ObjectPool>();
        pool.itemsToPool = templates.PoolItems();
        GameManager game = managers.AddComponent<GameManager>();
        game.BallC = ball;
        game.Stop = stop;
        game.spawnPoints = SpawnPoints(scene, board);
        templates.Assign(game);
        managers.AddComponent<IgnoreCollision>();
        managers.AddComponent<IgnoreExtraBallCollider>();

        ExtraBallManager extras = managers.AddComponent<ExtraBallManager>();
        extras.ballWaitTime = BallWaitTime;
        extras.objectPool = pool;
        extras.numberOfBallsText = BoardWorld.BuildBallCount(scene, board, ball);

        EndGameManager end = LauncherWorld.BuildEndLine(scene, board);
        game.Controller = end;
        BallLauncherPanels.Build(scene, game, ball, end, wide);
    }

    private static Transform[] SpawnPoints(Scene scene, BoardLayout board)
    {
        GameObject row = scene.CreateObject("Spawn Points");
        var points = new Transform[board.Lanes];
        for (int i = 0; i < board.Lanes; i++)
        {
            GameObject point = scene.CreateObject($"Spawn Point {i + 1}", row.Transform);
            point.Transform.Position = new Vector3(board.LaneX(i), 0f, 0f);
            points[i] = point.Transform;
        }

        return points;
    }

    // The board's layers, then the launcher's: the end line and the warning area meet only what
    // stands in the lanes, and the bars only the bricks and walls.
    private static void SetLayers(PhysicsWorld physics)
    {
        BoardLayers.Set(physics);
        foreach (int other in (int[])[BoardLayers.MainBall, BoardLayers.ExtraBall, SensorLayer, BarLayer])
        {
            physics.IgnoreLayerCollision(SensorLayer, other);
        }

        foreach (int other in (int[])[BoardLayers.MainBall, BoardLayers.ExtraBall, BarLayer, BoardLayers.Pickup])
        {
            physics.IgnoreLayerCollision(BarLayer, other);
        }
    }
}
