using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The panels of a Color Switch level, its pause and quit toggles and its ways out. Leaving
/// counts the ad countdown as the wait begins, so an interstitial opens over the faded screen.
/// </summary>
public sealed class ColorSwitchGameController : LevelController
{
    public static readonly AdCountdown ColorSwitchGameControllerAdCheck = new();

    private static readonly ControllerRules SwitchRules = new()
    {
        Countdown = ColorSwitchGameControllerAdCheck,
        Navigate = Exit.Navigate with { Counts = CountAt.Routine },
        Retry = Exit.Navigate with { Counts = CountAt.Routine },
    };

    public GameObject? LevelCompletePanel { get; set; }

    public GameObject? LevelFailedPanel { get; set; }

    protected override ControllerRules Rules => SwitchRules;

    public override GameInfo Game => ArcadeGames.ColorSwitch;
}
