using System.Numerics;
using Arcade.Games.Board;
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

    // Room above the board for the level, the shots and the pause, and below it for the launch
    // point and the speed-up button, in canvas pixels.
    public const float HeadPixels = 260f;
    public const float FootPixels = 250f;

    public const float SquareNumberSize = 0.4f;
    public const float TriangleNumberSize = 0.3f;

    /// <summary>Levels up to this one show how to shoot until their first shot.</summary>
    public const int HintLevels = 1;

    public static Color Accent => ArcadeGames.NumberBrick.Accent;

    /// <summary>Bricks about to break are pale; the strongest on the level are deep.</summary>
    public static ColorGradient BrickGradient { get; } = new(
        Color.FromHex("#FDA4AF"), Color.FromHex("#FB7185"), Color.FromHex("#E11D48"), Color.FromHex("#9F1239"), Color.FromHex("#6D28D9"));

    public static string Name(int level) => LevelProgress.LevelName(ArcadeGames.NumberBrick.LevelStem, level);

    public static void Build(Scene scene, NumberBrickLevel level, DemoPlay? watchHow = null)
    {
        BoardLayout board = BoardLayout.ForScreen(scene.Engine, level.Columns, level.Rows + FreeRowsBelow, HeadPixels, FootPixels);
        BoardLayers.Set(scene.Physics);

        GameObject cameraObj = scene.CreateObject("Main Camera");
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.HalfHeight = board.CameraHalfHeight;
        camera.BackgroundColor = Palette.Background;
        cameraObj.Transform.Position = new Vector3(0f, board.CameraY, 0f);

        BallController ball = BoardWorld.BuildMainBall(scene, board, BallSpeed, IncreasedSpeed);
        BoardWorld.BuildWalls(scene, board, ball.ball!);
        var balls = new BallTemplates(Accent, BallSpeed);
        int pickups = level.Cells.Count(c => c.Shape == BrickShape.ExtraBall);

        GameObject managers = scene.CreateObject("Game Manager");
        ObjectPool pool = managers.AddComponent<ObjectPool>();
        pool.itemsToPool = [new(level.Balls - 1 + pickups, balls.ExtraBall)];

        // The bricks of a level stay where they are: the board only keeps the balls in flight, so
        // that the shot ends when they are back.
        managers.AddComponent<LaunchBoard>();
        managers.AddComponent<IgnoreCollision>();
        managers.AddComponent<IgnoreExtraBallCollider>();
        ExtraBallManager extras = managers.AddComponent<ExtraBallManager>();
        extras.ballWaitTime = BallWaitTime;
        extras.objectPool = pool;
        extras.numberOfBallsText = BoardWorld.BuildBallCount(scene, board, ball);

        // The play comes after the extra-ball manager: it sets the balls of a shot once that
        // manager's first frame has cleared them.
        Number_Brick_Game_Manager manager = managers.Add(new Number_Brick_Game_Manager { CurrentLevel = level.Number });
        managers.AddComponent<AudioSource>();
        NumberBrickGame game = managers.Add(new NumberBrickGame { CurrentLevel = level.Number });
        game.Level = level;
        game.Manager = manager;
        game.BallController = ball;
        game.ExtraBalls = extras;
        game.audioClip = [SoundLibrary.WinJingle, SoundLibrary.Lose];
        game.Bricks = NumberBrickBoard.Build(scene, board, level, new Template(BoardTags.ExtraBallPowerup, balls.BuildExtraBallPickup));
        NumberBrickPanels.Build(scene, game, manager, ball, watchHow);
    }
}
