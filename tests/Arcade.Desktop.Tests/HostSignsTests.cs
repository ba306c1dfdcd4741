/*
 * Steps a HostSigns through hand-picked frame times, so its timed signs are checked without a
 * clock or a window.
 */
namespace Arcade.Desktop.Tests;

public class HostSignsTests
{
    [Fact]
    public void Sound_off_shows_while_muted_and_sound_on_for_a_moment_after()
    {
        var signs = new HostSigns();
        signs.Update(0.016, muted: false, away: false);
        Assert.Null(signs.Sound);

        signs.Update(0.016, muted: true, away: false);
        // Ten more seconds of mute show that the sound-off sign does not run out as the sound-on
        // sign does.
        signs.Update(10, muted: true, away: false);
        Assert.Equal(HostSigns.SoundOff, signs.Sound);

        signs.Update(0.016, muted: false, away: false);
        Assert.Equal(HostSigns.SoundOn, signs.Sound);
        // Stops 0.1 s short of the limit, and the 0.2 s step after it goes past.
        signs.Update(HostSigns.SoundOnSeconds - 0.1, muted: false, away: false);
        Assert.Equal(HostSigns.SoundOn, signs.Sound);
        signs.Update(0.2, muted: false, away: false);
        Assert.Null(signs.Sound);
    }

    [Fact]
    public void Paused_shows_exactly_while_the_window_is_away()
    {
        var signs = new HostSigns();

        signs.Update(0.05, muted: false, away: true);
        Assert.True(signs.ShowsPaused);
        signs.Update(0.05, muted: false, away: false);
        Assert.False(signs.ShowsPaused);
    }
}
