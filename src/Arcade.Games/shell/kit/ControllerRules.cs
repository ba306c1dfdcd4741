using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Where a navigation counts down the ad countdown.</summary>
public enum CountAt
{
    Never,

    /// <summary>In the operation itself, before the fade.</summary>
    Operation,

    /// <summary>As the first step of the waiting routine.</summary>
    Routine,
}

/// <summary>A class-wide start-panel flag: 0 shows the start panel on the next entry, 1 skips it.</summary>
public sealed class StartPanelFlag
{
    public const int Show = 0;
    public const int Skip = 1;

    private readonly ProcessCell<int> value = new(Show);

    public int Value
    {
        get => value.Value;
        set => this.value.Value = value;
    }
}

/// <summary>
/// What one controller class does differently within the shared frame. Each controller states
/// these once, as data, next to its class-wide counters.
/// </summary>
public sealed record ControllerRules
{
    public AdCountdown? Countdown { get; init; }

    public CountAt NavigateCounts { get; init; } = CountAt.Never;

    public CountAt RetryCounts { get; init; } = CountAt.Never;

    public StartPanelFlag? StartFlag { get; init; }

    /// <summary>Whether <c>Navigate</c> writes the start-panel flag back to 0.</summary>
    public bool NavigateShowsStartPanel { get; init; }

    /// <summary>Whether the retry writes the start-panel flag 1.</summary>
    public bool RetrySkipsStartPanel { get; init; }

    /// <summary>Seconds of game time between the fade and the load.</summary>
    public float NavigateWait { get; init; } = 1f;
}
