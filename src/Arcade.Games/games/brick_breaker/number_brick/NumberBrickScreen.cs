using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>
/// A Number Brick level screen, "NumberBrickLevel" and its number: the level's bricks at the top
/// of a board, the launch point at the bottom, the shots counter and the panels.
/// </summary>
public static class NumberBrickScreen
{

    // Launch speed and the speed-up button's, in units a second, for boards of nine columns.
    public const float BallSpeed = 15f;
    public const float IncreasedSpeed = 28f;
    public const float BallWaitTime = 0.07f;

    /// <summary>Rows kept free between the lowest brick and the floor, so that every shot has room to open out.</summary>
    public const int FreeRowsBelow = 4;

    public const float HeadPixels = 260f;
    public const float FootPixels = 250f;
    public const float SideMargin = 0.3f;

    public const float BrickSize = 0.92f;
    public const float BrickRoundness = 0.14f;
    public const float SquareNumberSize = 0.4f;
    public const float TriangleNumberSize = 0.3f;
    public const float TriangleNumberShift = 0.2f;

    // A broken brick bursts into a shower of its colour.
    public const float BurstSeconds = 0.6f;
    public const int BurstParticles = 14;
    public const float BurstParticleSeconds = 0.45f;
    public const float BurstMinSpeed = 1.5f;
    public const float BurstMaxSpeed = 4.5f;
    public const float BurstStartSize = 0.2f;
    public const float BurstEndSize = 0.03f;
    public const float BurstGravity = 6f;

    /// <summary>A shot still out after this long calls its balls back; the longest of the scripted player's shots on the 32 levels took under fourteen.</summary>
    public const float CallBackSeconds = 20f;

    /// <summary>Levels up to this one show how to shoot until their first shot.</summary>
    public const int HintLevels = 1;

    public const int LayerCount = 32;

    public static Color Accent => ArcadeGames.NumberBrick.Accent;

    /// <summary>Bricks about to break are pale; the strongest on the level are deep.</summary>
    public static ColorGradient BrickGradient { get; } = new(
        Color.FromHex("#FDA4AF"), Color.FromHex("#FB7185"), Color.FromHex("#E11D48"), Color.FromHex("#9F1239"), Color.FromHex("#6D28D9"));

    public static string Name(int level) => LevelProgress.LevelName(ArcadeGames.NumberBrick.LevelStem, level);

    public static void Build(Scene scene, NumberBrickLevel level)
    {
        BoardLayout board = BoardLayout.Fit(level.Columns, level.Rows + FreeRowsBelow, scene.Engine.ScreenWidth, scene.Engine.ScreenHeight, SideMargin, HeadPixels, FootPixels, BallLauncherScreen.FloorLift);
        SetLayers(scene.Physics);

        GameObject cameraObj = scene.CreateObject("Main Camera");
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.HalfHeight = board.CameraHalfHeight;
        camera.BackgroundColor = Palette.Background;
        cameraObj.Transform.Position = new Vector3(0f, board.CameraY, 0f);

        BallController ball = BoardWorld.BuildMainBall(scene, board, BallSpeed, IncreasedSpeed);
        BoardWorld.BuildWalls(scene, board, ball.ball!);
        var templates = new BoardTemplates(board, Accent);
        int pickups = level.Cells.Count(c => c.Shape == BrickShape.ExtraBall);

        GameObject managers = scene.CreateObject("Game Manager");
        ObjectPool pool = managers.AddComponent<ObjectPool>();
        pool.itemsToPool = [new(level.Balls - 1 + pickups, templates.ExtraBall)];

        // The Ball Launcher's board keeper with no lanes: it only keeps the balls in flight, so
        // that the shot ends when they are back.
        GameManager balls = managers.AddComponent<GameManager>();
        balls.BallC = ball;
        managers.AddComponent<IgnoreCollision>();
        managers.AddComponent<IgnoreExtraBallCollider>();
        ExtraBallManager extras = managers.AddComponent<ExtraBallManager>();
        extras.ballWaitTime = BallWaitTime;
        extras.objectPool = pool;
        extras.numberOfBallsText = BoardWorld.BuildBallCount(scene, board, ball);

        // The play comes after the extra-ball manager: it sets the balls of a shot once that
        // manager's first frame has cleared them.
        Number_Brick_Game_Manager manager = managers.AddComponent<Number_Brick_Game_Manager>();
        managers.AddComponent<AudioSource>();
        NumberBrickGame game = managers.AddComponent<NumberBrickGame>();
        game.level = level;
        game.manager = manager;
        game.ballController = ball;
        game.extraBalls = extras;
        game.callBackSeconds = CallBackSeconds;
        game.audioClip = [SoundLibrary.WinJingle, SoundLibrary.Lose];
        game.bricks = NumberBrickBoard.Build(scene, board, level, templates.ExtraBallPowerUp);
        NumberBrickPanels.Build(scene, game, manager, ball);
    }

    // The board, the two kinds of ball, the balls collected on their way back and the pickups:
    // balls never touch each other, collected balls only find the main ball, pickups never meet.
    private static void SetLayers(PhysicsWorld physics)
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if (layer != BallLauncherScreen.MainBallLayer)
            {
                physics.IgnoreLayerCollision(BallLauncherScreen.CollectedLayer, layer);
            }
        }

        physics.IgnoreLayerCollision(BallLauncherScreen.PickupLayer, BallLauncherScreen.PickupLayer);
        physics.IgnoreLayerCollision(BallLauncherScreen.MainBallLayer, BallLauncherScreen.ExtraBallLayer);
        physics.IgnoreLayerCollision(BallLauncherScreen.ExtraBallLayer, BallLauncherScreen.ExtraBallLayer);
    }
}
