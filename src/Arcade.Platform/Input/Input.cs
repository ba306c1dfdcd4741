using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// Input as the games see it. A press that starts on an interactive UI element belongs to the UI
/// for its whole gesture: the games see no pointer or touch 0 until it is released.
/// </summary>
public sealed class Input
{
    private readonly List<Touch> touches = [];
    private readonly bool[] taken = new bool[InputFrame.KeyCount];
    private InputFrame frame = new();
    private bool gestureOnUi;
    private Vector2 lastPointer;
    private bool wasHeld;

    public Vector2 PointerPosition => frame.PointerPosition;

    /// <summary>The pointer went down this frame, not on the UI.</summary>
    public bool PointerPressed => frame.PointerPressed && !gestureOnUi;

    public bool PointerHeld => frame.PointerHeld && !gestureOnUi;

    public bool PointerReleased => frame.PointerReleased && !gestureOnUi;

    /// <summary>True for the whole of a gesture that began on an interactive UI element.</summary>
    public bool PointerOnUi => gestureOnUi;

    /// <summary>The "Jump" button: Space or Up.</summary>
    public bool JumpPressed => WasKeyPressed(Key.Space) || WasKeyPressed(Key.Up);

    public bool JumpHeld => frame.IsHeld(Key.Space) || frame.IsHeld(Key.Up);

    /// <summary>A tap anywhere: the pointer went down off the UI, or the Jump button was pressed.</summary>
    public bool TapPressed => PointerPressed || JumpPressed;

    public float Scroll => frame.Scroll;

    /// <summary>Something was pressed this frame, on the UI or off it: a key, the pointer, a touch, or the wheel turned.</summary>
    public bool AnyPressed => frame.AnyPressed;

    public int TouchCount => touches.Count;

    public Touch GetTouch(int index) => touches[index];

    public bool IsKeyDown(Key key) => frame.IsHeld(key);

    /// <summary>The key went down this frame, and the focus did not take the press to move or to press a control.</summary>
    public bool WasKeyPressed(Key key) => frame.WasPressed(key) && !taken[(int)key];

    /// <inheritdoc cref="InputFrame.PadInUse"/>
    public bool PadInUse => frame.PadInUse;

    /// <inheritdoc cref="InputFrame.PadLost"/>
    public bool PadLost => frame.PadLost;

    internal InputFrame Frame => frame;

    internal void Begin(InputFrame next)
    {
        frame = next;
        Array.Clear(taken);
        if (!frame.PointerHeld && !frame.PointerReleased)
        {
            gestureOnUi = false;
        }
    }

    /// <summary>Keeps this frame's press of <paramref name="key"/> from the games: the focus used it.</summary>
    internal void Take(Key key) => taken[(int)key] = true;

    /// <summary>Marks the press of this frame as the UI's.</summary>
    internal void ClaimGestureForUi() => gestureOnUi = true;

    /// <summary>Builds the games' touch list once the UI has had its look.</summary>
    internal void BuildTouches()
    {
        touches.Clear();
        if (frame.Touches.Count > 0)
        {
            touches.AddRange(frame.Touches);
        }
        else if (!gestureOnUi && (frame.PointerHeld || frame.PointerPressed || frame.PointerReleased))
        {
            TouchPhase phase = frame.PointerPressed ? TouchPhase.Began
                : frame.PointerReleased ? TouchPhase.Ended
                : frame.PointerPosition != lastPointer ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches.Add(new Touch(0, frame.PointerPosition, phase));
        }

        lastPointer = frame.PointerPosition;
        wasHeld = frame.PointerHeld;
    }

    /// <summary>Ends the frame: a released gesture no longer belongs to the UI.</summary>
    internal void End()
    {
        if (frame.PointerReleased || !wasHeld)
        {
            gestureOnUi = false;
        }
    }
}
