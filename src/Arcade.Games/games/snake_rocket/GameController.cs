using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Runs the plays of Snake and Rocket Brick on one screen: the start menu, the two mode scores
/// and their best scores, the speed steps, and the game over that pays crystals, clears the field
/// and rebuilds the snake so that the next play starts without loading the screen again.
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

    public static GameState gameState
    {
        get => GameStateCell.Value;
        set => GameStateCell.Value = value;
    }

    private static readonly ProcessCell<int> SCORECell = new(0);

    public static int SCORE
    {
        get => SCORECell.Value;
        set => SCORECell.Value = value;
    }

    private static readonly ProcessCell<int> ROCKETSCORECell = new(0);

    public static int ROCKETSCORE
    {
        get => ROCKETSCORECell.Value;
        set => ROCKETSCORECell.Value = value;
    }

    private static readonly ProcessCell<int> SNAKEBESTSCORECell = new(0);

    public static int SNAKEBESTSCORE
    {
        get => SNAKEBESTSCORECell.Value;
        set => SNAKEBESTSCORECell.Value = value;
    }

    private static readonly ProcessCell<int> ROCKETBESTSCORECell = new(0);

    public static int ROCKETBESTSCORE
    {
        get => ROCKETBESTSCORECell.Value;
        set => ROCKETBESTSCORECell.Value = value;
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

    public CanvasGroup? MENU_CG { get; set; }

    public CanvasGroup? GAME_CG { get; set; }

    public CanvasGroup? GAMEOVER_CG { get; set; }

    public Label? ScoreText { get; set; }

    private NumberText? scoreShown;
    private NumberText? endScoreShown;

    public Label? CurrentScoreText { get; set; }

    public Label? GameOverBestScore { get; set; }

    public Label? GameNameText { get; set; }

    public Label? BestScoreText { get; set; }

    public Label? GCGetGold { get; set; }

    public int GetGold { get; private set; }

    public GameObject? EndFadePanel
    {
        get => NavFadePanel;
        set => NavFadePanel = value;
    }

    protected override ControllerRules Rules => SnakeRules;

    private static bool SnakeMode => SnakeMovement.GameSelectCheck == GameModes.Snake;

    private static bool RocketMode => SnakeMovement.GameSelectCheck == GameModes.Rocket;

    public static void EnableCG(CanvasGroup group)
    {
        group.Alpha = 1f;
        group.BlocksPointer = true;
        group.Interactable = true;
    }

    public static void DisableCG(CanvasGroup group)
    {
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksPointer = false;
    }

    public void SetMenu()
    {
        gameState = GameState.MENU;
        EnableCG(MENU_CG!);
        DisableCG(GAME_CG!);
        DisableCG(GAMEOVER_CG!);
    }

    public void SetGame()
    {
        gameState = GameState.GAME;
        PlayStarts();
        EnableCG(GAME_CG!);
        DisableCG(MENU_CG!);
        DisableCG(GAMEOVER_CG!);
        SCORE = 0;
        ROCKETSCORE = 0;
    }

    public void StartShootingFunction() => RocketScript.WhenRocketStartShooting = 1;

    /// <summary>
    /// What the start and play-again buttons and the Space key do. A play cannot start before the
    /// snake is built (0.1 s after the screen opens or after a game over): a play with no part
    /// would end at once and build a second snake over the first.
    /// </summary>
    public void StartPlay()
    {
        if (gameState == GameState.GAME || SM!.BodyParts.Count == 0)
        {
            return;
        }

        SetGame();
        if (RocketMode)
        {
            StartShootingFunction();
        }

        SM.TextSize();
    }

    public void SetGameover()
    {
        gameState = GameState.GAMEOVER;
        EndPlay();
        SM!.PlaySound(1);
        Log.Info(GameOverTrace);

        EnableCG(GAMEOVER_CG!);
        DisableCG(GAME_CG!);
        DisableCG(MENU_CG!);

        DestroyAllWithTag("Box");
        DestroyAllWithTag("Bar");
        DestroyAllWithTag("SimpleBox");
        DestroyAllWithTag("Snake");

        SM.SpawnBodyParts();
        BM!.SetPreviousSnakePosAfterGameover();
        SM.speed = SpeedAfterGameover;
        RocketScript.WhenRocketStartShooting = 0;

        if (SnakeMode || RocketMode)
        {
            GetGold = SnakeMode ? SCORE : ROCKETSCORE;
            int best = SnakeMode ? SNAKEBESTSCORE : ROCKETBESTSCORE;
            NewBestBanner.Show(Scene, GetGold > best);
            if (GetGold > best)
            {
                best = GetGold;
                if (SnakeMode)
                {
                    SNAKEBESTSCORE = best;
                }
                else
                {
                    ROCKETBESTSCORE = best;
                }

                Settings.SetInt(SnakeMode ? SnakeBestKey : RocketBestKey, best);
            }

            GameOverBestScore!.Text = Numbers.Plain(best);
            GCGetGold!.Text = Numbers.Plain(GetGold / ScorePerCrystal);
            GoldManager.AddCrystals(Settings, GetGold / ScorePerCrystal);
            PlayTally.Of(GameObject).End(GetGold, GetGold / ScorePerCrystal);
        }

        BM.SimpleBoxPositions.Clear();
    }

    protected override void Start()
    {
        base.Start();
        shootingscript = FindObjectOfType<ShootingScript>();
        SetMenu();
        SCORE = 0;
        ROCKETSCORE = 0;
        SNAKEBESTSCORE = Settings.GetInt(SnakeBestKey);
        ROCKETBESTSCORE = Settings.GetInt(RocketBestKey);
        if (SnakeMode)
        {
            BestScoreText!.Text = Numbers.Plain(SNAKEBESTSCORE);
            GameNameText!.Text = "SNAKE BRICK";
        }
        else if (RocketMode)
        {
            BestScoreText!.Text = Numbers.Plain(ROCKETBESTSCORE);
            GameNameText!.Text = "ROCKET BRICK";
        }
    }

    protected override bool IsBeforePlay => gameState == GameState.MENU;

    protected override void Update()
    {
        base.Update();
        if (gameState == GameState.MENU && PlayKeyPressed && !isPaused)
        {
            StartPlay();
        }

        int score = RocketMode ? ROCKETSCORE : SCORE;
        (scoreShown ??= new NumberText(ScoreText)).Show(score);
        (endScoreShown ??= new NumberText(CurrentScoreText)).Show(score);
        StepSpeed();
    }

    private void StepSpeed()
    {
        SnakeMovement sm = SM!;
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

        if (sm.speed == 5f && InWindow(SCORE, 451))
        {
            sm.speed = 6f;
        }
    }

    private static bool InWindow(int score, int from) => score >= from && score <= from + 3;

    private void SpeedUpShot()
    {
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
