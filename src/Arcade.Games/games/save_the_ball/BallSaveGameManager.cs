using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Save the Ball's controller: the GO that starts the ball, the play's result at game over, the
/// start, pause, quit and fade panels, and the ways back to the menu or into another game.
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

    /// <summary>Wall bounces in this game.</summary>
    public int Score => Result?.Score ?? 0;

    /// <summary>The video channel that shows how the game is played; the main menu's channel link.</summary>
    public string HowToPlayLink { get; set; } = string.Empty;

    public BallMovementController? Ball { get; set; }

    /// <summary>Whether a press puts up a wall: from PLAY, or a retry's entry, until the ball meets the deadly line.</summary>
    public bool WallsAllowed => StartPanel is not { ActiveSelf: true } && PlayState != PlayState.Over;

    protected override ControllerRules Rules => SaveBallRules;

    /// <summary>The GO button: the ball starts.</summary>
    public override void Ready()
    {
        base.Ready();
        Ball?.BallMovementStart();
    }

    public void HowToPlay() => Services.Urls.Open(HowToPlayLink);
}
