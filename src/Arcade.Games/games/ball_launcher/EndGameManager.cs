using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>
/// The end line across the bottom of the board: a brick that reaches it ends the game, pickups
/// that reach it are swept away. Also the start panel, retry and the way back to the menu, and the
/// game's result in the kit's <see cref="ControllerFrame.Result"/>.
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

    public BallController? ball { get; private set; }

    protected override ControllerRules Rules => BallLauncherRules;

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
        ball = MainBall.Find(Scene);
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
        }

        if (LauncherTags.IsPickup(entering.Tag))
        {
            entering.SetActive(false);
        }
    }
}
