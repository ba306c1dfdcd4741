using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>
/// The end line across the bottom of the board: a brick that reaches it ends the game, pickups
/// that reach it are swept away. Also the start panel, retry and the way back to the menu.
/// </summary>
public sealed class EndGameManager : ControllerFrame
{
    /// <summary>0 shows the start panel when the screen loads, 1 skips it.</summary>
    public static StartPanelFlag StartPanelActive { get; } = new();

    public static AdCountdown EndGameManagerAdCheck { get; } = new();

    private static readonly ControllerRules BallLauncherRules = new()
    {
        Countdown = EndGameManagerAdCheck,
        StartFlag = StartPanelActive,
    };

    private static readonly Exit RetryExit = Exit.AtOnce with { Counts = CountAt.Operation };

    private static readonly Exit MenuExit = new("TimeDelayFade") { Counts = CountAt.Operation, WritesStartFlag = StartPanelFlag.Show };

    public ScoreManager? Brick7ScoreManager { get; private set; }

    public BallController? ball { get; private set; }

    public GameObject? endGamePanel { get; set; }

    public GameObject? StartGamePanel
    {
        get => StartPanel;
        set => StartPanel = value;
    }

    public GameObject? FadeEndPanel { get; set; }

    public int Check { get; private set; }

    protected override ControllerRules Rules => BallLauncherRules;

    protected override GameObject? ExitFadePanel => FadeEndPanel;

    /// <summary>Reloads the game at once, in the same mode, counting towards the next interstitial.</summary>
    public void Retry() => this.Leave(RetryExit, ExitTarget.Screen(ArcadeGames.BallLauncher.Screen));

    public void BackToMainMenu(int Scene) => this.Leave(MenuExit, ExitTarget.Screen(Scene));

    protected override void GoBack() => BackToMainMenu(MainMenuScreen.BuildIndex);

    protected override void BeginPlay()
    {
        StartPanelActive.Value = StartPanelFlag.Skip;
        ball?.Enabled = true;
    }

    protected override void Start()
    {
        FadeEndPanel?.SetActive(false);
        ball = MainBall.Find(Scene);
        Brick7ScoreManager = FindObjectOfType<ScoreManager>();
        endGamePanel?.SetActive(false);
        base.Start();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        GameObject entering = other.GameObject;
        if (LauncherTags.IsBrick(entering.Tag))
        {
            ball?.PlaySound(BallController.GameOverSound);
            ball?.currentBallState = BallController.ballState.endGame;
            EndPlay();
            endGamePanel?.SetActive(true);
            Brick7ScoreManager?.BestScoureFunction();
            if (Check == 0)
            {
                Brick7ScoreManager?.GoldAmountFunction();
                Check = 1;
                PlayTally.Of(GameObject).End(Brick7ScoreManager?.score ?? 0, ScoreManager.GoldCollect);
            }
        }

        if (LauncherTags.IsPickup(entering.Tag))
        {
            entering.SetActive(false);
        }
    }
}
