/*
 * Queues raw input events, applies them to an InputFrame one frame at a time and checks what a
 * screen would see. NextFrame stands in for the program's loop: it clears the last frame's presses
 * and releases, then lets the queue fill the frame. The queue and the frame live through a whole
 * test, since events that cannot share a frame wait in the queue for the next one.
 */
using System.Numerics;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop.Tests;

public class InputEventQueueTests
{
    // A window the size of the virtual screen, so window units are virtual pixels.
    private static readonly Letterbox Box = Letterbox.Fit(new Vector2(1080, 1920), new Vector2(1080, 1920), new Vector2(1080, 1920));
    private static readonly Vector2 Play = new(540, 1200);
    private static readonly Vector2 Elsewhere = new(100, 100);

    private readonly InputEventQueue queue = new();
    private readonly InputFrame frame = new();

    [Fact]
    public void A_click_that_goes_down_and_up_between_two_frames_is_pressed_in_one_and_released_in_the_next_where_it_happened()
    {
        queue.Add(InputEvent.PointerDown(Play));
        queue.Add(InputEvent.PointerUp(Play));

        // The mouse has already moved on, yet the press must be reported where it happened. The
        // live position counts again only in the third frame, when no click is left to tell.
        NextFrame(pointer: Elsewhere);
        Assert.True(frame.PointerPressed && frame.PointerHeld && !frame.PointerReleased);
        Assert.Equal(Play, frame.PointerPosition);

        NextFrame(pointer: Elsewhere);
        Assert.True(frame.PointerReleased && !frame.PointerHeld && !frame.PointerPressed);
        Assert.Equal(Play, frame.PointerPosition);

        NextFrame(pointer: Elsewhere);
        Assert.False(frame.PointerPressed || frame.PointerReleased || frame.PointerHeld);
        Assert.Equal(Elsewhere, frame.PointerPosition);
    }

    [Fact]
    public void Every_press_and_release_counts_in_the_order_they_came_however_many_fall_between_two_frames()
    {
        queue.Add(InputEvent.PointerDown(Play));
        queue.Add(InputEvent.PointerUp(Play));
        queue.Add(InputEvent.KeyDown(KeyboardKey.Space));
        queue.Add(InputEvent.KeyUp(KeyboardKey.Space));
        queue.Add(InputEvent.PointerDown(Elsewhere));
        queue.Add(InputEvent.PointerUp(Elsewhere));

        // Reads five frames, one more than the events need, to show that the last is quiet. In
        // frame 2 the release and the Space press fit together, but the Space release has to wait,
        // and the second click stays behind it until frame 3.
        string[] seen = [.. Enumerable.Range(0, 5).Select(_ =>
        {
            NextFrame(pointer: Play);
            return $"{(frame.PointerPressed ? "down" : frame.PointerReleased ? "up" : "-")} {(frame.WasPressed(Key.Space) ? "space" : frame.IsHeld(Key.Space) ? "held" : "-")}";
        })];

        // The release of the first click waits a frame, and the key and the second click after it.
        Assert.Equal(["down -", "up space", "down -", "up -", "- -"], seen);
        Assert.Equal(0, queue.Waiting);
    }

    [Fact]
    public void A_key_with_two_keyboard_keys_is_held_while_either_is_down_and_pressed_once()
    {
        queue.Add(InputEvent.KeyDown(KeyboardKey.Enter));
        queue.Add(InputEvent.KeyDown(KeyboardKey.KpEnter));
        // Letting go of one Enter does not end the hold while the keypad's is down, so this event
        // needs no frame of its own.
        queue.Add(InputEvent.KeyUp(KeyboardKey.Enter));
        NextFrame(pointer: Play);
        Assert.True(frame.WasPressed(Key.Enter) && frame.IsHeld(Key.Enter));

        // The key is already held through the keypad, so a second keyboard key going down is no
        // new press.
        queue.Add(InputEvent.KeyDown(KeyboardKey.Enter));
        NextFrame(pointer: Play);
        Assert.True(!frame.WasPressed(Key.Enter) && frame.IsHeld(Key.Enter));

        queue.Add(InputEvent.KeyUp(KeyboardKey.KpEnter));
        queue.Add(InputEvent.KeyUp(KeyboardKey.Enter));
        queue.Add(InputEvent.KeyDown(KeyboardKey.Z));
        NextFrame(pointer: Play);
        Assert.False(frame.WasPressed(Key.Enter) || frame.IsHeld(Key.Enter));
        // Nothing may be left over, the Z press included.
        Assert.Equal(0, queue.Waiting);
    }

    [Fact]
    public void A_held_button_and_key_stay_held_over_frames_without_events()
    {
        queue.Add(InputEvent.PointerDown(Play));
        queue.Add(InputEvent.KeyDown(KeyboardKey.Left));
        NextFrame(pointer: Play);
        NextFrame(pointer: Elsewhere);

        Assert.True(frame.PointerHeld && frame.IsHeld(Key.Left));
        Assert.False(frame.PointerPressed || frame.WasPressed(Key.Left));
        Assert.Equal(Elsewhere, frame.PointerPosition);
    }

    private void NextFrame(Vector2 pointer)
    {
        // Clearing comes first; after Apply it would wipe the presses and releases just set.
        frame.ClearEdges();
        queue.Apply(frame, Box, pointer);
    }
}
