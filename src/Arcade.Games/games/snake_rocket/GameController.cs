using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Runs the plays of Snake and Rocket Brick on one screen: the start menu, the two mode scores,
/// the speed steps, and the game over that clears the field and rebuilds the snake so that the
/// next play starts without loading the screen again. The play's result (the mode's score, its
/// best, a crystal for every six points) is the kit's.
/// </summary>
public sealed class GameController : ControllerFrame
{
    public const string SnakeBestKey = "SNAKEBESTSCORE";
    public const string RocketBestKey = "ROCKETBESTSCORE";
    public const string GameOverTrace = "Enter In Game Over Function";
    public const float SpeedAfterGameover = 3f;
    public const int ScorePerCrystal = 6;
    public const float ShotSpeedStep = 7f;

    public enum GameState
    {
        MENU = 0,
        GAME = 1,
        GAMEOVER = 2,
    }

    private static readonly ProcessCell<GameState> GameStateCell = new(GameState.MENU);

    /// <summary>
    /// BlocksManager and FoodManager read this each frame and spawn only in GAME, so a change here
    /// starts or stops them without a call.
    /// </summary>
    public static GameState gameState
    {
        get => GameStateCell.Value;
        set => GameStateCell.Value = value;
    }

    private static readonly ProcessCell<int> SCORECell = new(0);

    /// <summary>Points the snake's balls scored in this play: the play's score in snake mode, and in both modes what the speed and new blocks follow.</summary>
    public static int SCORE
    {
        get => SCORECell.Value;
        set => SCORECell.Value = value;
    }

    private static readonly ProcessCell<int> ROCKETSCORECell = new(0);

    /// <summary>Points the rocket's shots scored in this play: the play's score in rocket mode.</summary>
    public static int ROCKETSCORE
    {
        get => ROCKETSCORECell.Value;
        set => ROCKETSCORECell.Value = value;
    }

    public static AdCountdown GameControllerAdCheck { get; } = new();

    private static readonly ControllerRules SnakeRules = new()
    {
        Countdown = GameControllerAdCheck,
        Navigate = Exit.Navigate with { Counts = CountAt.Operation },
    };

    public SnakeMovement? SM { get; set; }

    public BlocksManager? BM { get; set; }

    public ShootingScript? shootingscript { get; private set; }

    /// <summary>The score and the corner buttons, shown while a play is under way.</summary>
    public GameObject? GamePanel { get; set; }

    /// <summary>The stored key of the best score of the mode being played.</summary>
    public static string BestKey => RocketMode ? RocketBestKey : SnakeBestKey;

    protected override ControllerRules Rules => SnakeRules;

    private static bool RocketMode => SnakeMovement.GameSelectCheck == GameModes.Rocket;

    /// <summary>A ball of the snake struck a block.</summary>
    public void SnakePoint()
    {
        SCORE++;
        if (!RocketMode)
        {
            Result?.Add();
        }
    }

    /// <summary>A shot of the rocket struck a block.</summary>
    public void RocketPoint()
    {
        ROCKETSCORE++;
        if (RocketMode)
        {
            Result?.Add();
        }
    }

    /// <summary>
    /// The start menu's PLAY, the game over's RETRY and the Space key. A play cannot start before
    /// the snake is built (0.1 s after the screen opens or after a game over): a play with no part
    /// would end at once and build a second snake over the first.
    /// </summary>
    public override void StartGame()
    {
        if (PlayState == PlayState.Playing || SM!.BodyParts.Count == 0)
        {
            return;
        }

        base.StartGame();
    }

    /// <summary>
    /// Ends the play: the field is cleared and the snake rebuilt at the origin for the next play,
    /// and the result shows with a crystal for every six points of the mode's score.
    /// </summary>
    public void SetGameover()
    {
        gameState = GameState.GAMEOVER;
        SM!.PlaySound(1);
        Log.Info(GameOverTrace);
        GamePanel?.SetActive(false);

        DestroyAllWithTag("Box");
        DestroyAllWithTag("Bar");
        DestroyAllWithTag("SimpleBox");
        DestroyAllWithTag("Snake");

        SM.SpawnBodyParts();
        BM!.SetPreviousSnakePosAfterGameover();
        SM.speed = SpeedAfterGameover;
        RocketScript.WhenRocketStartShooting = 0;
        EndPlay();
        BM.SimpleBoxPositions.Clear();
    }

    /// <summary>A play begins at score 0 in both modes; in rocket mode the rocket starts shooting.</summary>
    protected override void BeginPlay()
    {
        gameState = GameState.GAME;
        GamePanel?.SetActive(true);
        SCORE = 0;
        ROCKETSCORE = 0;
        if (RocketMode)
        {
            RocketScript.WhenRocketStartShooting = 1;
        }

        SM!.TextSize();
    }

    protected override void Start()
    {
        base.Start();
        shootingscript = FindObjectOfType<ShootingScript>();
        gameState = GameState.MENU;
        SCORE = 0;
        ROCKETSCORE = 0;
    }

    protected override void Update()
    {
        base.Update();
        StepSpeed();
    }

    private void StepSpeed()
    {
        SnakeMovement sm = SM!;
        // Each step asks for the speed the step before it set, so it happens once even though the
        // score may stay in the window for many frames. The exact comparison works because these
        // speeds are assigned as small whole numbers.
        if (sm.speed == 3f && (InWindow(SCORE, 151) || InWindow(ROCKETSCORE, 501)))
        {
            sm.speed = 4f;
            SpeedUpShot();
        }

        if (sm.speed == 4f && (InWindow(SCORE, 301) || InWindow(ROCKETSCORE, 1001)))
        {
            sm.speed = 5f;
            SpeedUpShot();
        }

        // The last step looks at SCORE alone and leaves the shots at their speed.
        if (sm.speed == 5f && InWindow(SCORE, 451))
        {
            sm.speed = 6f;
        }
    }

    /// <summary>
    /// Four values count, so a score that jumps from 150 to 154 between two frames still triggers
    /// the step at 151.
    /// </summary>
    private static bool InWindow(int score, int from) => score >= from && score <= from + 3;

    private void SpeedUpShot()
    {
        // Start may find no ShootingScript, and then only the snake speeds up. Otherwise each call
        // adds 7 to the shots.
        if (shootingscript is not null)
        {
            shootingscript.speed += ShotSpeedStep;
        }
    }

    private void DestroyAllWithTag(string tag)
    {
        IReadOnlyList<GameObject> tagged = FindAllWithTag(tag);
        for (int i = 0; i < tagged.Count; i++)
        {
            Destroy(tagged[i]);
        }
    }
}
