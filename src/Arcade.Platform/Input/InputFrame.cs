using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// What the host read from its devices for one frame: the primary pointer with its edges, real
/// touches, and the keys. Positions are in virtual-screen pixels. The host fills one instance
/// and reuses it.
/// </summary>
public sealed class InputFrame
{
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];

    public static int KeyCount { get; } = Enum.GetValues<Key>().Length;

    public Vector2 PointerPosition { get; set; }

    public bool PointerHeld { get; set; }

    public bool PointerPressed { get; set; }

    public bool PointerReleased { get; set; }

    /// <summary>Wheel movement this frame, positive away from the player.</summary>
    public float Scroll { get; set; }

    /// <summary>Real touches, when the platform gives them; the pointer stands in for touch 0 otherwise.</summary>
    public List<Touch> Touches { get; } = [];

    /// <summary>Whether a gamepad is plugged in, so that screens can name its buttons rather than keys.</summary>
    public bool PadInUse { get; set; }

    /// <summary>The last gamepad was unplugged this frame.</summary>
    public bool PadLost { get; set; }

    /// <summary>A key, mouse button or gamepad button that stands for none of the engine's keys went down this frame.</summary>
    public bool OtherPressed { get; set; }

    /// <summary>Something was pressed this frame: any key or button, the pointer, a touch, or the wheel turned.</summary>
    public bool AnyPressed => PointerPressed || OtherPressed || Scroll != 0f || Touches.Count > 0 || Array.IndexOf(pressed, true) >= 0;

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public void SetKey(Key key, bool isHeld, bool wasPressed)
    {
        held[(int)key] = isHeld;
        pressed[(int)key] = wasPressed;
    }

    /// <summary>Clears the one-frame edges, keeping what is held.</summary>
    public void ClearEdges()
    {
        PointerPressed = false;
        PointerReleased = false;
        Scroll = 0f;
        OtherPressed = false;
        Array.Clear(pressed);
        Touches.Clear();
        PadLost = false;
    }
}
