using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The panels of a Color Switch level, its pause and quit toggles and its ways out. Leaving
/// counts the ad countdown as the wait begins, so an interstitial opens over the faded screen.
/// </summary>
public sealed class ColorSwitchGameController : ControllerFrame
{
    public static readonly AdCountdown ColorSwitchGameControllerAdCheck = new();

    private static readonly ControllerRules SwitchRules = new()
    {
        Countdown = ColorSwitchGameControllerAdCheck,
        NavigateCounts = CountAt.Routine,
        RetryCounts = CountAt.Routine,
    };

    public GameObject? LevelCompletePanel { get; set; }

    public GameObject? LevelFailedPanel { get; set; }

    /// <summary>The ready button and the card around it, shown until the play begins.</summary>
    public GameObject? ReadyButton { get; set; }

    protected override ControllerRules Rules => SwitchRules;

    /// <summary>
    /// Esc: before the play it asks whether to leave, during the play it pauses, on an open
    /// question or pause it closes it. Once a level has ended or the screen is fading it does nothing.
    /// </summary>
    protected override void Update()
    {
        if (!Input.WasKeyPressed(Key.Escape) || IsShown(LevelCompletePanel) || IsShown(LevelFailedPanel) || IsShown(NavFadePanel))
        {
            return;
        }

        if (IsShown(QuitPanel) || (!IsShown(PausePanel) && IsShown(ReadyButton)))
        {
            QuitGame();
        }
        else
        {
            PauseGame();
        }
    }

    private static bool IsShown(GameObject? panel) => panel is { ActiveSelf: true };
}
