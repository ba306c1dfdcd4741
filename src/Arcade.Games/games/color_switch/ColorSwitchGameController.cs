using System.Collections;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// Runs a Color Switch level: the ready card, the try that the ball's touches end (won at the
/// finish, lost on anything else), the level's panels half a second later, and the ways out.
/// Leaving counts the ad countdown as the wait begins, so an interstitial opens over the faded
/// screen; the retry from an end panel counts a countdown of its own before the fade.
/// </summary>
public sealed class ColorSwitchGameController : LevelController
{
    public const float EndPanelWait = 0.5f;
    public const float LoadWait = 1f;
    public const int WinClip = 0;
    public const int LoseClip = 1;

    public const string FellReason = "The ball fell out of sight";

    public static readonly AdCountdown ColorSwitchGameControllerAdCheck = new();

    /// <summary>The countdown of the retry from the end panels, for the whole process.</summary>
    public static readonly AdCountdown PlayerAdCheck = new();

    private static readonly ControllerRules SwitchRules = new()
    {
        Countdown = ColorSwitchGameControllerAdCheck,
        Navigate = Exit.Navigate with { Counts = CountAt.Routine },
        Retry = Exit.Navigate with { Counts = CountAt.Routine },
    };

    private static readonly Exit RetryExit = new("RetryTimeDelay") { Counts = CountAt.Operation, Countdown = PlayerAdCheck, Wait = LoadWait };

    private static readonly Exit NextLevelExit = new("NextLevelTimeDelay") { Wait = LoadWait };

    private static readonly Wait EndPanelDelay = Wait.Seconds(EndPanelWait);

    // A win after the lose sequence has begun would otherwise unlock the next level of a lost try.
    private bool won;

    public GameObject? LevelCompletePanel { get; set; }

    public GameObject? LevelFailedPanel { get; set; }

    public required Player Ball { get; init; }

    /// <summary>Crystals paid for completing this level.</summary>
    public int GoldAmount { get; set; }

    /// <summary>Says on the failed panel how the try ended.</summary>
    public Label? LoseReasonText { get; set; }

    /// <summary>1 once the win or the lose sequence has started; a second one never starts.</summary>
    public int check { get; private set; }

    /// <summary>Whether a tap throws the ball up: the play is under way, not paused, not decided.</summary>
    public bool TakesTaps => PlayState == PlayState.Playing && !isPaused && check == 0;

    protected override ControllerRules Rules => SwitchRules;

    public override GameInfo Game => ArcadeGames.ColorSwitch;

    /// <summary>The ball reached the finish: the next level unlocks (again, for a second touch), and a try still open is won.</summary>
    public void ReachedFinish()
    {
        Ball.Stop();
        if (check == 0)
        {
            won = true;
            check = 1;
            PlaySound(WinClip);
            StartRoutine(nameof(WinTimeDelay), WinTimeDelay());
        }

        if (won)
        {
            SaveMyGame();
        }
    }

    /// <summary>The ball touched something tagged <paramref name="tag"/> that is not its colour: a try still open is lost.</summary>
    public void Touched(string tag)
    {
        Ball.Stop();
        if (check != 0)
        {
            return;
        }

        check = 1;
        LoseReasonText?.Text = LoseReason(tag);
        PlaySound(LoseClip);
        Ball.Burst();
        StartRoutine(nameof(LoseTimeDelay), LoseTimeDelay());
    }

    /// <summary>How the try ended on touching something tagged <paramref name="tag"/>: a colour is named, anything else is the fall.</summary>
    public string LoseReason(string tag) =>
        SwitchColor.Named(tag) is { } touched
            ? $"The {Ball.currentColor.ToLowerInvariant()} ball touched {touched.Name.ToLowerInvariant()}"
            : FellReason;

    public void SaveMyGame() =>
        LevelProgress.RecordWin(Settings, Game.LevelStem, LevelAmount, CurrentLevel, result: 0, recordStars: false);

    public void RetryColorSwitch() => this.Leave(RetryExit, ExitTarget.ThisLevel);

    public void NextLevelColorSwitch() => this.Leave(NextLevelExit, ExitTarget.NextLevel);

    // A level's score is the crystals it pays: Color Switch keeps no points.
    private IEnumerator WinTimeDelay()
    {
        yield return EndPanelDelay;
        ShowWon(LevelCompletePanel, GoldAmount, GoldAmount, stars: 0);
    }

    private IEnumerator LoseTimeDelay()
    {
        yield return EndPanelDelay;
        ShowLost(LevelFailedPanel);
    }
}
