namespace Arcade.Desktop;

/// <summary>
/// The small signs the window shows over the game: SOUND OFF while M has the sound off, SOUND ON
/// for a moment after it comes back, and PAUSED while the window is in the background and the
/// game stands still.
/// </summary>
public sealed class HostSigns
{
    public const string SoundOff = "SOUND OFF  (M)";
    public const string SoundOn = "SOUND ON";
    public const string Paused = "PAUSED";
    public const double SoundOnSeconds = 1.5;

    private double soundOnLeft;
    private bool wasMuted;

    /// <summary>The sound sign, or null for none.</summary>
    public string? Sound { get; private set; }

    public bool ShowsPaused { get; private set; }

    /// <param name="realSeconds">Real time since the last frame.</param>
    /// <param name="muted">Whether the player has the sound off.</param>
    /// <param name="away">Whether the window is in the background, the game standing still.</param>
    public void Update(double realSeconds, bool muted, bool away)
    {
        soundOnLeft = wasMuted && !muted ? SoundOnSeconds : Math.Max(0, soundOnLeft - realSeconds);
        wasMuted = muted;
        Sound = muted ? SoundOff : soundOnLeft > 0 ? SoundOn : null;
        ShowsPaused = away;
    }
}
