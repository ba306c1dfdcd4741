namespace Arcade.Shell;

/// <summary>
/// What one controller class does differently within the shared frame: its class-wide ad
/// countdown and start-panel flag, and how its navigation and its retry leave the screen. Each
/// controller states these once, as data.
/// </summary>
public sealed record ControllerRules
{
    public AdCountdown? Countdown { get; init; }

    public StartPanelFlag? StartFlag { get; init; }

    /// <summary>How <c>Navigate</c> leaves; a navigation that shows the start panel again writes it 0.</summary>
    public Exit Navigate { get; init; } = Exit.Navigate;

    /// <summary>How <c>RetryGame</c> leaves; a retry that skips the start panel writes it 1.</summary>
    public Exit Retry { get; init; } = Exit.Navigate;
}
