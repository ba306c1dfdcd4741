using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Save the Ball's controller: the score and the stored best, the crystals paid at game over,
/// the start, pause, quit and fade panels, and the ways back to the menu or into another game.
/// </summary>
public sealed class BallSaveGameManager : ControllerFrame
{
    public const string BestScoreKey = "SaveBallBestScore";

    /// <summary>0 shows the start panel when the screen loads, 1 skips it (a retry).</summary>
    public static StartPanelFlag StartPanelActive { get; } = new();

    public static AdCountdown BallSaveGameManagerAdCheck { get; } = new();

    // After the two class-wide values above: static fields are set in the order they are written.
    private static readonly ControllerRules SaveBallRules = new()
    {
        Countdown = BallSaveGameManagerAdCheck,
        StartFlag = StartPanelActive,
        Navigate = Exit.Navigate with { Counts = CountAt.Routine, WritesStartFlag = StartPanelFlag.Show },
        Retry = Exit.Navigate with { Counts = CountAt.Routine, WritesStartFlag = StartPanelFlag.Skip },
    };

    public TraptheBallPlayer? TrapBall { get; private set; }

    public Label? StartBestScoreText { get; set; }

    public Label? GameCurrentScoreText { get; set; }

    public Label? EndBestScoreText { get; set; }

    public Label? EndCurrentScoreText { get; set; }

    public Label? CrystalText { get; set; }

    /// <summary>Wall bounces in this game.</summary>
    public int Score { get; set; }

    /// <summary>The stored best, read every frame.</summary>
    public int BestScore { get; private set; }

    /// <summary>The video channel that shows how the game is played; the main menu's channel link.</summary>
    public string HowToPlayLink { get; set; } = string.Empty;

    public BallMovementController? Ball { get; set; }

    protected override ControllerRules Rules => SaveBallRules;

    /// <summary>The ball is moving and the game is not over: only then does Esc pause.</summary>
    protected override bool IsPlaying => Ball is { Started: true, IsOver: false };

    /// <summary>At game over: stores a new best and pays the score as crystals.</summary>
    public void BestScoreSaveFunction()
    {
        NewBestBanner.Show(Scene, Score > BestScore);
        if (Score > BestScore)
        {
            BestScore = Score;
            Settings.SetInt(BestScoreKey, Score);
        }

        GoldManager.AddCrystals(Settings, Score);
    }

    public void HowToPlay() => Services.Urls.Open(HowToPlayLink);

    protected override void BeginPlay() => TrapBall?.DieCheck = 0;

    protected override void Start()
    {
        TrapBall = FindObjectOfType<TraptheBallPlayer>();
        base.Start();
    }

    protected override void Update()
    {
        base.Update();
        BestScore = Settings.GetInt(BestScoreKey);
        string best = Numbers.Plain(BestScore);
        string score = Numbers.Plain(Score);
        StartBestScoreText?.Text = best;
        EndBestScoreText?.Text = best;
        GameCurrentScoreText?.Text = score;
        EndCurrentScoreText?.Text = score;
        CrystalText?.Text = score;
    }
}
