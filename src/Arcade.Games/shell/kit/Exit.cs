namespace Arcade.Shell;

/// <summary>
/// How one way out of a screen goes: where it counts the ad countdown, whether the fade panel
/// shows, the waits before the load, and what it writes to the start-panel flag. Controllers and
/// level-select managers declare theirs as data; <see cref="Exits"/> runs them.
/// </summary>
public sealed record Exit(string Routine)
{
    /// <summary>Seconds of game time between the fade and the load of a plain navigation.</summary>
    public const float NavigateWait = 1f;

    /// <summary>The plain way out: fade at once, wait a second, load; counts nothing.</summary>
    public static Exit Navigate { get; } = new("NavigateTimeDelay");

    /// <summary>A load at the end of this frame, with no fade and no wait.</summary>
    public static Exit AtOnce { get; } = new(string.Empty) { Fades = false, Wait = 0f };

    public CountAt Counts { get; init; } = CountAt.Never;

    /// <summary>The countdown this exit steps where it is not the owner's own, as a retry that counts apart from the navigation.</summary>
    public AdCountdown? Countdown { get; init; }

    /// <summary>Whether the owner's fade panel shows; it shows after <see cref="FadeDelay"/>.</summary>
    public bool Fades { get; init; } = true;

    /// <summary>Seconds of game time before the fade panel shows.</summary>
    public float FadeDelay { get; init; }

    /// <summary>Seconds of game time between the fade and the load.</summary>
    public float Wait { get; init; } = NavigateWait;

    /// <summary>The value written to the owner's start-panel flag as the exit begins, if any.</summary>
    public int? WritesStartFlag { get; init; }

    /// <summary>The value written to the owner's start-panel flag just before the load, if any.</summary>
    public int? WritesStartFlagOnLoad { get; init; }

    internal bool Waits => FadeDelay > 0f || Wait > 0f;
}
