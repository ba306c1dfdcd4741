using System.Collections;
using Arcade.Games.Board;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>
/// The play on a Number Brick level: a set number of shots, each firing the level's balls from
/// the launch point. Breaking every numbered brick wins, with stars by the shots left and
/// crystals for each star; running out of shots with bricks standing loses. Retry, next level,
/// back to the level list and a pause.
/// </summary>
public sealed class NumberBrickGame : LevelController
{
    public const int CrystalsPerStar = 10;
    public const float EndPanelDelay = 1f;
    public const int WinSound = 0;
    public const int LoseSound = 1;

    public static AdCountdown NumberBrickGameAdCheck { get; } = new();

    private static readonly ControllerRules NumberBrickRules = new() { Countdown = NumberBrickGameAdCheck };

    private static readonly Exit RetryLevelExit = new("RetryLevelTimeDelay") { Counts = CountAt.Operation };

    private static readonly Exit NextLevelExit = new("NextLevelTimeDelay");

    private static readonly Exit BackToLevelsExit = Exit.Navigate with { Counts = CountAt.Operation };

    private bool shotUnderWay;

    public enum BoardState
    {
        Playing = 0,
        Won = 1,
        Lost = 2,
    }

    public BoardState State { get; private set; } = BoardState.Playing;

    public NumberBrickLevel? Level { get; set; }

    public Number_Brick_Game_Manager? Manager { get; set; }

    public BallController? BallController { get; set; }

    public ExtraBallManager? ExtraBalls { get; set; }

    public CountdownBrick[] Bricks { get; set; } = [];

    public int ShotsLeft { get; private set; }

    /// <summary>The stars of the win; 0 until the level is won.</summary>
    public int Stars { get; private set; }

    public Label? ShotsText { get; set; }

    public GameObject? WinPanel { get; set; }

    public GameObject? LosePanel { get; set; }

    public GameObject? NextButton { get; set; }

    /// <summary>The win panel's stars, first to third, shown as earned.</summary>
    public GameObject[] WinStars { get; set; } = [];

    public Label? CrystalAmountText { get; set; }

    /// <summary>Under the shots, first to third: the stars a win would earn now.</summary>
    public GameObject[] ShotStars { get; set; } = [];

    /// <summary>How to shoot, shown on the first levels until their first shot.</summary>
    public GameObject? AimHint { get; set; }

    public int HintLevels { get; set; }

    protected override ControllerRules Rules => NumberBrickRules;

    /// <summary>Bricks still standing.</summary>
    public int BricksLeft
    {
        get
        {
            int left = 0;
            for (int i = 0; i < Bricks.Length; i++)
            {
                if (Bricks[i].GameObject.ActiveSelf && Bricks[i].Hits > 0)
                {
                    left++;
                }
            }

            return left;
        }
    }

    public void RetryLevel() => this.Leave(RetryLevelExit, ExitTarget.ThisLevel);

    public void NextLevel() => this.Leave(NextLevelExit, ExitTarget.NextLevel);

    public override GameInfo Game => ArcadeGames.NumberBrick;

    protected override Exit LevelsExit => BackToLevelsExit;

    protected override void Start()
    {
        base.Start();
        PlayStarts();
        Manager?.ShowLevel();
        WinPanel?.SetActive(false);
        LosePanel?.SetActive(false);
        PausePanel?.SetActive(false);
        NavFadePanel?.SetActive(false);
        NextButton?.SetActive(HasNextLevel);
        AimHint?.SetActive(CurrentLevel <= HintLevels);
        ShotsLeft = Level?.Shots ?? 0;
        ShowShots();
        if (ExtraBalls is not null && Level is not null)
        {
            ExtraBalls.numberOfExtraBalls = Level.Balls - 1;
            ExtraBalls.numbersOfBallsToFire = Level.Balls - 1;
        }

        BallController?.Enabled = true;
    }

    // The aim stops with the game: a paused level takes no drags.
    protected override void PausedChanged() => BallController?.Enabled = !isPaused && State == BoardState.Playing;

    protected override void Update()
    {
        base.Update();
        if (State != BoardState.Playing || BallController is null)
        {
            return;
        }

        bool flying = BallController.currentBallState != BallController.ballState.aim;
        if (flying && !shotUnderWay)
        {
            shotUnderWay = true;
            ShotsLeft--;
            AimHint?.SetActive(false);
            ShowShots();
        }
        else if (!flying)
        {
            shotUnderWay = false;
        }

        // The win is tested first: the shot that breaks the last brick is never a loss.
        if (BricksLeft == 0)
        {
            StartRoutine("LevelCompleteTimeDelay", LevelCompleteTimeDelay());
        }
        else if (ShotsLeft <= 0 && !shotUnderWay)
        {
            StartRoutine("LevelFailedTimeDelay", LevelFailedTimeDelay());
        }
    }

    private IEnumerator LevelCompleteTimeDelay()
    {
        State = BoardState.Won;
        Stars = Level?.StarsFor(ShotsLeft) ?? 1;
        StopBoard();

        // Balls still out leave the board, as the speed-up button sends them.
        BallController?.WithdrawExtraBalls();
        ExtraBalls?.numbersOfBallsToFire = 0;
        yield return Wait.Seconds(EndPanelDelay);

        for (int i = 0; i < WinStars.Length; i++)
        {
            WinStars[i].SetActive(i < Stars);
        }

        if (Manager is not null)
        {
            Manager.score = Stars;
            Manager.SaveMyGame();
        }

        int crystals = CrystalsPerStar * Stars;
        CrystalAmountText?.Text = Numbers.Plain(crystals);
        PlaySound(WinSound);
        ShowWon(WinPanel, Stars, crystals, Stars);
    }

    private IEnumerator LevelFailedTimeDelay()
    {
        State = BoardState.Lost;
        StopBoard();
        yield return Wait.Seconds(EndPanelDelay);
        PlaySound(LoseSound);
        ShowLost(LosePanel);
    }

    private void StopBoard()
    {
        EndPlay();
        BallController?.Enabled = false;
        PausePanel?.SetActive(false);
    }

    private void ShowShots()
    {
        ShotsText?.Text = Numbers.Plain(Math.Max(0, ShotsLeft));
        int earned = Level?.StarsFor(ShotsLeft) ?? 0;
        for (int i = 0; i < ShotStars.Length; i++)
        {
            ShotStars[i].SetActive(i < earned);
        }
    }

}
