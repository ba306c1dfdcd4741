using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// Decides, frame by frame, whether the game advances. While the window is in the background the
/// game stands still and is muted. When it comes back to a screen that is being played, a
/// countdown of <see cref="CountdownSeconds"/> real seconds runs before play goes on; menus and a
/// game that is already paused resume at once.
/// </summary>
public sealed class HostClock
{
    public const int CountdownSeconds = 3;

    private bool hadFocus;
    private bool away;
    private double countdownLeft;

    /// <param name="realSeconds">Real time since the last frame.</param>
    /// <param name="focused">Whether the window has the keyboard focus now.</param>
    /// <param name="playing">Whether the showing screen is being played: a play screen whose game is not paused.</param>
    public HostTick Tick(double realSeconds, bool focused, bool playing)
    {
        float step = (float)Math.Clamp(realSeconds, 0, Clock.MaxDeltaTime);

        // A window that never had the focus (a bare X server without a window manager) keeps running.
        hadFocus |= focused;
        if (!focused && hadFocus)
        {
            away = true;
            countdownLeft = 0;
            return new HostTick(null, Muted: true, Countdown: 0);
        }

        if (away)
        {
            away = false;
            countdownLeft = playing ? CountdownSeconds : 0;
            step = 0f;
        }

        if (countdownLeft > 0)
        {
            countdownLeft -= step;
            if (countdownLeft > 0)
            {
                return new HostTick(null, Muted: false, Countdown: (int)Math.Ceiling(countdownLeft));
            }

            countdownLeft = 0;
            return new HostTick(0f, Muted: false, Countdown: 0);
        }

        return new HostTick(step, Muted: false, Countdown: 0);
    }
}
