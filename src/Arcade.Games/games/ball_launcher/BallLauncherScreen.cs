using System.Numerics;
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

    /// <summary>A touch of gravity bends every path down, so no shot can bounce from wall to wall for ever.</summary>
    public const float BallGravityScale = 0.08f;
    public const float BallBounciness = 1f;
    public const float BallRadius = 0.15f;

    public const float BrickSize = 0.92f;
    public const float BrickRoundness = 0.14f;
    public const float SquareNumberSize = 0.42f;
    public const float TriangleNumberSize = 0.34f;
    public const float TriangleNumberShift = 0.2f;
    public const float PickupRadius = 0.3f;
    public const float HitFlashSeconds = 0.15f;
    public const float BarThickness = 0.32f;
    public const float BarSeconds = 0.3f;
    public const float BurstSeconds = 0.6f;
    public const float CollectedBallSeconds = 6f;
    public const float CollectedBallSpeed = 9f;

    // Room above the board for the score and below it for the launch point and the speed-up
    // button, in canvas pixels, and the sliver of wall beside the lanes in units.
    public const float HeadPixels = 230f;
    public const float FootPixels = 250f;
    public const float SideMargin = 0.3f;

    /// <summary>On a wide screen the board keeps at least this many rows more than it has lanes.</summary>
    public const int ExtraRowsOverLanes = 2;

    /// <summary>How far above the end line's centre the balls roll, so the last row stays clear of them.</summary>
    public const float FloorLift = 0.08f;
    public const float RestGap = 0.05f;
    public const float SensorThickness = 0.3f;

    /// <summary>The end line reaches this far below itself, so a brick counts however far it has come.</summary>
    public const float EndZoneDepth = 3f;
    public const float WallThickness = 2f;

    /// <summary>Drawn over bars and balls and under the numbers, so nothing shows outside the board.</summary>
    public const int FrameSorting = 8;

    public const float GuideDotSpacing = 0.4f;
    public const float GuideDotSize = 0.1f;

    /// <summary>The ball count under the launch point, in canvas pixels so that it reads the same in both modes.</summary>
    public const float CountOffsetPixels = 70f;
    public const float CountPixels = 60f;
    public const float KeyboardTurnSpeed = 70f;
    public const float KeyboardMaxTilt = 80f;

    // Physics layers: the board, the main ball and extra balls (the numbers their ignore
    // behaviours use), collected balls on their way to the launch point, the end line and warning area,
    // the bars and the pickups. Each touches only what it has to.
    public const int BoardLayer = 0;
    public const int MainBallLayer = IgnoreCollision.MainBallLayer;
    public const int ExtraBallLayer = IgnoreCollision.ExtraBallLayer;
    public const int CollectedLayer = 10;
    public const int SensorLayer = 11;
    public const int BarLayer = 12;
    public const int PickupLayer = 13;

    public const int LayerCount = 32;

    public static Color Accent => ArcadeGames.BallLauncher.Accent;

    public static Color FloorColor { get; } = Color.FromHex("#38BDF8");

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
        Engine engine = scene.Engine;
        float uiScale = engine.ScreenWidth / Canvas.ReferenceWidth;
        BoardLayout board = BoardLayout.Fit(Lanes, Lanes + ExtraRowsOverLanes, engine.ScreenWidth, engine.ScreenHeight, SideMargin, HeadPixels * uiScale, FootPixels * uiScale, FloorLift);
        SetLayers(scene.Physics);

        GameObject cameraObj = scene.CreateObject("Main Camera");
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.HalfHeight = board.CameraHalfHeight;
        camera.BackgroundColor = Palette.Background;
        cameraObj.Transform.Position = new Vector3(0f, board.CameraY, 0f);

        BallController ball = BoardWorld.BuildMainBall(scene, board, wide ? Brick13Speed : Brick7Speed, wide ? Brick13IncreasedSpeed : Brick7IncreasedSpeed);
        BoardWorld.BuildWalls(scene, board, ball.ball!);
        GameObject stop = BoardWorld.BuildStop(scene, board);
        var templates = new BoardTemplates(board, Accent);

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
        ScoreManager score = managers.AddComponent<ScoreManager>();

        ExtraBallManager extras = managers.AddComponent<ExtraBallManager>();
        extras.ballWaitTime = BallWaitTime;
        extras.objectPool = pool;
        extras.numberOfBallsText = BoardWorld.BuildBallCount(scene, board, ball);

        EndGameManager end = BoardWorld.BuildEndLine(scene, board);
        BallLauncherPanels.Build(scene, game, ball, score, end, wide);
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

    private static void SetLayers(PhysicsWorld physics)
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if (layer != MainBallLayer)
            {
                physics.IgnoreLayerCollision(CollectedLayer, layer);
            }
        }

        foreach (int other in (int[])[MainBallLayer, ExtraBallLayer, SensorLayer, BarLayer])
        {
            physics.IgnoreLayerCollision(SensorLayer, other);
        }

        foreach (int other in (int[])[MainBallLayer, ExtraBallLayer, BarLayer, PickupLayer])
        {
            physics.IgnoreLayerCollision(BarLayer, other);
        }

        physics.IgnoreLayerCollision(PickupLayer, PickupLayer);
        physics.IgnoreLayerCollision(MainBallLayer, ExtraBallLayer);
        physics.IgnoreLayerCollision(ExtraBallLayer, ExtraBallLayer);
    }
}
