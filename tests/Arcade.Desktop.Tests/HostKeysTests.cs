/*
 * Tests the keys the host handles itself before the game reads the input. Each step sets keys on a
 * shared InputFrame and runs HostKeys.Filter over it. The test then checks both the toggles that
 * were raised and what is left in the frame for the game.
 */
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public class HostKeysTests
{
    private readonly InputFrame frame = new();
    private readonly HostKeys keys = new();

    [Fact]
    public void Alt_Enter_toggles_full_screen_and_its_Enter_never_reaches_the_game_while_held()
    {
        Press(Key.Alt);
        Press(Key.Enter);
        keys.Filter(frame);
        Assert.True(keys.FullscreenToggled);
        Assert.False(frame.WasPressed(Key.Enter) || frame.IsHeld(Key.Enter));

        // Starts the next simulated frame by dropping the press marks of the last one.
        frame.ClearEdges();
        Release(Key.Alt);
        // Alt is up but Enter is still down, so the game must not take the leftover Enter for one
        // of its own.
        Hold(Key.Enter);
        keys.Filter(frame);
        Assert.False(keys.FullscreenToggled);
        Assert.False(frame.IsHeld(Key.Enter));

        frame.ClearEdges();
        Release(Key.Enter);
        // The filter has to see Enter released once before a new press counts as the game's.
        keys.Filter(frame);
        Press(Key.Enter);
        keys.Filter(frame);
        Assert.True(frame.WasPressed(Key.Enter));
        Assert.False(keys.FullscreenToggled);
    }

    [Theory]
    [InlineData(Key.F11, true, false)]
    [InlineData(Key.M, false, true)]
    [InlineData(Key.Enter, false, false)]
    [InlineData(Key.Escape, false, false)]
    public void F11_toggles_full_screen_and_M_the_sound_while_the_game_still_sees_the_key(Key key, bool fullscreen, bool mute)
    {
        Press(key);

        keys.Filter(frame);

        Assert.Equal(fullscreen, keys.FullscreenToggled);
        Assert.Equal(mute, keys.MuteToggled);
        Assert.True(frame.WasPressed(key));
    }

    private void Press(Key key) => frame.SetKey(key, isHeld: true, wasPressed: true);

    private void Hold(Key key) => frame.SetKey(key, isHeld: true, wasPressed: false);

    private void Release(Key key) => frame.SetKey(key, isHeld: false, wasPressed: false);
}
