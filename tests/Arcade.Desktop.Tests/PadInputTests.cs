/*
 * Drives PadInput with fake gamepads and checks the keys it sets on an InputFrame. Each test
 * changes the pads and then calls Read, which plays one frame: edges cleared, keyboard keys set,
 * pads added on top. PadInput and the frame are kept between reads, because a press, a stick's
 * hold and a lost pad can only be told by comparing with the frame before. Read also gathers the
 * keys ever seen, so a test can show that a button touched no other key.
 */
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop.Tests;

public class PadInputTests
{
    private readonly FakeGamepads pads = new();
    private readonly InputFrame frame = new();
    private readonly PadInput input;

    public PadInputTests()
    {
        input = new PadInput(pads);
        // Pad 0 is plugged in but not yet read, so PadInput has not seen it until a test calls
        // Read.
        pads.Plug(0);
    }

    [Theory]
    [InlineData(GamepadButton.LeftFaceUp, Key.Up)]
    [InlineData(GamepadButton.LeftFaceDown, Key.Down)]
    [InlineData(GamepadButton.LeftFaceLeft, Key.Left)]
    [InlineData(GamepadButton.LeftFaceRight, Key.Right)]
    [InlineData(GamepadButton.RightFaceDown, Key.Space)]
    [InlineData(GamepadButton.RightFaceRight, Key.Escape)]
    [InlineData(GamepadButton.MiddleRight, Key.Pause)]
    [InlineData(GamepadButton.RightFaceLeft, Key.Extra)]
    [InlineData(GamepadButton.LeftTrigger2, Key.Digit1)]
    [InlineData(GamepadButton.LeftTrigger1, Key.Digit2)]
    [InlineData(GamepadButton.RightFaceUp, Key.Digit3)]
    [InlineData(GamepadButton.RightTrigger1, Key.Digit4)]
    [InlineData(GamepadButton.RightTrigger2, Key.Digit5)]
    public void A_button_is_its_key_pressed_once_held_while_down_and_let_go_with_it(GamepadButton button, Key key)
    {
        pads.Hold(button);
        Read();
        Assert.Equal((true, true), (frame.IsHeld(key), frame.WasPressed(key)));

        Read();
        Assert.Equal((true, false), (frame.IsHeld(key), frame.WasPressed(key)));

        pads.Hold(button, false);
        Read();
        Assert.False(frame.IsHeld(key));
        // Over all three frames the button set its own key and no other.
        Assert.Equal([key], HeldOrPressedEver);
    }

    [Theory]
    [InlineData(GamepadButton.MiddleLeft)]
    [InlineData(GamepadButton.Middle)]
    [InlineData(GamepadButton.LeftThumb)]
    [InlineData(GamepadButton.RightThumb)]
    public void A_button_that_is_no_key_is_still_a_press_once_as_it_goes_down(GamepadButton button)
    {
        pads.Hold(button);
        Read();
        Assert.Equal((true, true), (frame.OtherPressed, frame.AnyPressed));

        Read();
        Assert.False(frame.AnyPressed);
        // Let go and pressed again, the button must count as a new press; the frame between lets
        // PadInput see it up.
        pads.Hold(button, false);
        Read();
        pads.Hold(button);
        Read();
        Assert.True(frame.OtherPressed);
        Assert.Empty(HeldOrPressedEver);
    }

    [Theory]
    [InlineData(GamepadAxis.LeftX, -1f, Key.Left)]
    [InlineData(GamepadAxis.LeftX, 1f, Key.Right)]
    [InlineData(GamepadAxis.LeftY, -1f, Key.Up)]
    [InlineData(GamepadAxis.LeftY, 1f, Key.Down)]
    [InlineData(GamepadAxis.LeftTrigger, 1f, Key.Digit1)]
    [InlineData(GamepadAxis.RightTrigger, 1f, Key.Digit5)]
    public void The_stick_presses_an_arrow_past_half_way_and_lets_it_go_only_near_the_middle(GamepadAxis axis, float sign, Key key)
    {
        // The leans are 0.4, 0.8, 0.4 and 0.1. A stick ignores the first 0.4, presses at 0.8,
        // keeps its key at the second 0.4 and lets go at 0.1, so a hand wavering around half way
        // does not press again and again. A trigger rests at -1 and has let go by the second 0.4.
        bool[] expectedHeld = axis is GamepadAxis.LeftX or GamepadAxis.LeftY ? [false, true, true, false] : [false, true, false, false];
        float[] leans = [0.4f, 0.8f, 0.4f, 0.1f];
        for (int i = 0; i < leans.Length; i++)
        {
            pads.Tilt(axis, sign * leans[i]);
            Read();
            Assert.True(expectedHeld[i] == frame.IsHeld(key), $"lean {leans[i]}");
            // Only the step to 0.8 is a press; the stick's later 0.4 is a hold.
            Assert.Equal(expectedHeld[i] && i == 1, frame.WasPressed(key));
        }
    }

    [Fact]
    public void The_pad_adds_to_the_keyboard_and_never_takes_a_key_away()
    {
        Read(keyboardSpace: (true, true));
        Assert.True(frame.WasPressed(Key.Space));

        pads.Hold(GamepadButton.RightFaceDown);
        Read();
        pads.Hold(GamepadButton.RightFaceDown, false);
        // The pad's button goes up in the same frame in which the keyboard holds Space, so the
        // release must not clear the key.
        Read(keyboardSpace: (true, false));
        Assert.True(frame.IsHeld(Key.Space));
    }

    [Fact]
    public void A_pad_plugged_in_is_read_at_once_and_the_last_one_pulled_out_is_told_once()
    {
        pads.Plug(0, false);
        Read();
        // The pad was pulled out before any read, so there is none to lose.
        Assert.Equal((false, false), (frame.PadInUse, frame.PadLost));

        pads.Plug(2);
        pads.Hold(GamepadButton.RightFaceDown, pad: 2);
        Read();
        Assert.Equal((true, true), (frame.PadInUse, frame.WasPressed(Key.Space)));

        // One pad comes as another goes, so a pad is still in use and none is reported lost. The
        // fake still has pad 2's button down, so Space is free only if an unplugged pad is
        // ignored.
        pads.Plug(0);
        pads.Plug(2, false);
        Read();
        Assert.Equal((true, false, false), (frame.PadInUse, frame.PadLost, frame.IsHeld(Key.Space)));

        pads.Plug(0, false);
        Read();
        Assert.Equal((false, true), (frame.PadInUse, frame.PadLost));
        // A further frame without a pad must not report the loss again.
        Read();
        Assert.False(frame.PadLost);
    }

    private List<Key> HeldOrPressedEver { get; } = [];

    /// <summary>One frame: the keyboard's keys (none but Space as given), then the pads.</summary>
    private void Read((bool Held, bool Pressed) keyboardSpace = default)
    {
        frame.ClearEdges();
        // Each key starts the frame up, so what is held after input.Read comes from the pads or
        // from keyboardSpace and is not left from an earlier frame.
        foreach (Key key in Enum.GetValues<Key>())
        {
            frame.SetKey(key, isHeld: false, wasPressed: false);
        }

        frame.SetKey(Key.Space, keyboardSpace.Held, keyboardSpace.Pressed);

        // Comes after the keyboard's keys, as the pads add to what is already on the frame; the
        // other way round, the loop above would wipe them.
        input.Read(frame);
        foreach (Key key in Enum.GetValues<Key>())
        {
            if ((frame.IsHeld(key) || frame.WasPressed(key)) && !HeldOrPressedEver.Contains(key))
            {
                HeldOrPressedEver.Add(key);
            }
        }
    }
}
