namespace Arcade.Desktop;

/// <summary>What the host does with one real frame.</summary>
/// <param name="EngineDelta">Seconds to advance the engine by, or null to leave it standing.</param>
/// <param name="Muted">Whether the window's sound is held back.</param>
/// <param name="Countdown">The number the resume countdown shows, or 0 when there is none.</param>
public readonly record struct HostTick(float? EngineDelta, bool Muted, int Countdown);
