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
        Navigate = Exit.Navigate with { Counts = CountAt.Routine },
        Retry = Exit.Navigate with { Counts = CountAt.Routine },
    };

    public GameObject? LevelCompletePanel { get; set; }

    public GameObject? LevelFailedPanel { get; set; }

    protected override ControllerRules Rules => SwitchRules;

    protected override void GoBack() => BackToLevels();

    /// <summary>Fades out to the level list.</summary>
    public void BackToLevels()
    {
        if (Screens.Catalogue.Find(ArcadeGames.ColorSwitch.Screen) is { } select)
        {
            Navigate(select.Index);
        }
    }
}
