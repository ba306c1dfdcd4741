using System.Collections;
using Arcade.Games.BallLauncher;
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
public sealed class NumberBrickGame : ControllerFrame
{
    public const int CrystalsPerStar = 10;
    public const float EndPanelDelay = 1f;
    public const int WinSound = 0;
    public const int LoseSound = 1;

    public static AdCountdown NumberBrickGameAdCheck { get; } = new();

    private static readonly ControllerRules NumberBrickRules = new() { Countdown = NumberBrickGameAdCheck };

    private static readonly Exit RetryLevelExit = new("RetryLevelTimeDelay") { Counts = CountAt.Operation, ResumesTime = true };

    private static readonly Exit NextLevelExit = new("NextLevelTimeDelay");

    private static readonly Exit BackToLevelsExit = Exit.Navigate with { Counts = CountAt.Operation, ResumesTime = true };

    private bool shotUnderWay;
    private float shotSeconds;
    private bool calledBack;

    public enum playState
    {
        playing = 0,
        won = 1,
        lost = 2,
    }

    public playState state { get; private set; } = playState.playing;

    public NumberBrickLevel? level { get; set; }

    public Number_Brick_Game_Manager? manager { get; set; }

    public BallController? ballController { get; set; }

    public ExtraBallManager? extraBalls { get; set; }

    public CountdownBrick[] bricks { get; set; } = [];

    public int shotsLeft { get; private set; }

    /// <summary>The stars of the win; 0 until the level is won.</summary>
    public int stars { get; private set; }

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

    public int hintLevels { get; set; }

    /// <summary>
    /// Seconds after which a shot calls its balls back, as the speed-up button does. Now and then
    /// a ball squeezes between a wall and a brick and can bounce there for ever; this ends its shot.
    /// </summary>
    public float callBackSeconds { get; set; } = float.PositiveInfinity;

    protected override ControllerRules Rules => NumberBrickRules;

    /// <summary>Bricks still standing.</summary>
    public int BricksLeft
    {
        get
        {
            int left = 0;
            for (int i = 0; i < bricks.Length; i++)
            {
                if (bricks[i].GameObject.ActiveSelf && bricks[i].hits > 0)
                {
                    left++;
                }
            }

            return left;
        }
    }

    public void RetryLevel() => this.Leave(RetryLevelExit, ExitTarget.ThisLevel);

    public void NextLevel() => this.Leave(NextLevelExit, ExitTarget.NextLevel);

    public void BackToLevels() => this.Leave(BackToLevelsExit, ExitTarget.Screen(ArcadeGames.NumberBrick.Screen));

    public override string LevelScreen(int ahead) => ArcadeGames.NumberBrick.LevelName((manager?.CurrentLevel ?? 0) + ahead);

    protected override void Start()
    {
        base.Start();
        manager?.CheckCurrentLevel();
        WinPanel?.SetActive(false);
        LosePanel?.SetActive(false);
        PausePanel?.SetActive(false);
        NavFadePanel?.SetActive(false);
        if (manager is not null)
        {
            NextButton?.SetActive(manager.CurrentLevel < manager.LevelAmount);
        }

        AimHint?.SetActive(manager is not null && manager.CurrentLevel <= hintLevels);
        shotsLeft = level?.Shots ?? 0;
        ShowShots();
        if (extraBalls is not null && level is not null)
        {
            extraBalls.numberOfExtraBalls = level.Balls - 1;
            extraBalls.numbersOfBallsToFire = level.Balls - 1;
        }

        ballController?.Enabled = true;
    }

    protected override bool IsPlaying => state == playState.playing;

    protected override void GoBack() => BackToLevels();

    // The aim stops with the game: a paused level takes no drags.
    protected override void PausedChanged() => ballController?.Enabled = !isPaused && state == playState.playing;

    protected override void Update()
    {
        base.Update();
        if (state != playState.playing || ballController is null)
        {
            return;
        }

        bool flying = ballController.currentBallState != BallController.ballState.aim;
        if (flying && !shotUnderWay)
        {
            shotUnderWay = true;
            shotSeconds = 0f;
            calledBack = false;
            shotsLeft--;
            AimHint?.SetActive(false);
            ShowShots();
        }
        else if (!flying)
        {
            shotUnderWay = false;
        }
        else if (!calledBack)
        {
            shotSeconds += Time.DeltaTime;
            if (shotSeconds >= callBackSeconds)
            {
                calledBack = true;
                ballController.IncreaseSpeed();
            }
        }

        // The win is tested first: the shot that breaks the last brick is never a loss.
        if (BricksLeft == 0)
        {
            StartRoutine("LevelCompleteTimeDelay", LevelCompleteTimeDelay());
        }
        else if (shotsLeft <= 0 && !shotUnderWay)
        {
            StartRoutine("LevelFailedTimeDelay", LevelFailedTimeDelay());
        }
    }

    private IEnumerator LevelCompleteTimeDelay()
    {
        state = playState.won;
        stars = level?.StarsFor(shotsLeft) ?? 1;
        EndPlay();

        // Balls still out leave the board, as the speed-up button sends them.
        IncreaseBallSpeed.SpeedCheck = 1;
        extraBalls?.numbersOfBallsToFire = 0;
        yield return Wait.Seconds(EndPanelDelay);

        WinPanel?.SetActive(true);
        for (int i = 0; i < WinStars.Length; i++)
        {
            WinStars[i].SetActive(i < stars);
        }

        if (manager is not null)
        {
            manager.score = stars;
            manager.SaveMyGame();
        }

        int crystals = CrystalsPerStar * stars;
        GoldManager.AddCrystals(Settings, crystals);
        CrystalAmountText?.Text = Numbers.Plain(crystals);
        PlaySound(WinSound);
    }

    private IEnumerator LevelFailedTimeDelay()
    {
        state = playState.lost;
        EndPlay();
        yield return Wait.Seconds(EndPanelDelay);
        LosePanel?.SetActive(true);
        PlaySound(LoseSound);
    }

    private void EndPlay()
    {
        ballController?.Enabled = false;
        PausePanel?.SetActive(false);
    }

    private void ShowShots()
    {
        ShotsText?.Text = Numbers.Plain(Math.Max(0, shotsLeft));
        int earned = level?.StarsFor(shotsLeft) ?? 0;
        for (int i = 0; i < ShotStars.Length; i++)
        {
            ShotStars[i].SetActive(i < earned);
        }
    }

}
