using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// Every gamepad raylib reports, read as the engine's keys and added to the keyboard's: the D-pad
/// and the left stick are the arrows, A is Space (jump, tap, confirm), B is Esc (back, pause),
/// Start is Pause, X is the game's extra control (speed-up, auto play), and the shoulders, triggers and Y are the five lanes, 1 to 5 from left to
/// right. A pad plugged in is read from its first frame; when the last one goes, the frame says
/// so once, so that a game under way can pause.
/// </summary>
internal sealed class PadInput(IGamepads pads)
{
    /// <summary>Raylib numbers up to four gamepads.</summary>
    public const int MostPads = 4;

    /// <summary>How far a stick must lean to press its arrow (and a trigger be pulled to press its lane), and how far back to let the arrow go.</summary>
    public const float StickPress = 0.5f;
    public const float StickLetGo = 0.3f;

    public static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, Key.Up),
        (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left),
        (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.RightFaceDown, Key.Space),
        (GamepadButton.RightFaceRight, Key.Escape),
        (GamepadButton.MiddleRight, Key.Pause),
        (GamepadButton.RightFaceLeft, Key.Extra),
        (GamepadButton.LeftTrigger2, Key.Digit1),
        (GamepadButton.LeftTrigger1, Key.Digit2),
        (GamepadButton.RightFaceUp, Key.Digit3),
        (GamepadButton.RightTrigger1, Key.Digit4),
        (GamepadButton.RightTrigger2, Key.Digit5),
    ];

    /// <summary>Buttons that stand for no key, which still count as a press (they end a demo).</summary>
    private static readonly GamepadButton[] OtherButtons = [GamepadButton.MiddleLeft, GamepadButton.Middle, GamepadButton.LeftThumb, GamepadButton.RightThumb];

    private static readonly (GamepadAxis Axis, float Sign, Key Key)[] Stick =
    [
        (GamepadAxis.LeftY, -1f, Key.Up),
        (GamepadAxis.LeftY, 1f, Key.Down),
        (GamepadAxis.LeftX, -1f, Key.Left),
        (GamepadAxis.LeftX, 1f, Key.Right),
    ];

    private readonly bool[] held = new bool[InputFrame.KeyCount];
    private readonly bool[] wasHeld = new bool[InputFrame.KeyCount];
    private readonly bool[] stickLeans = new bool[MostPads * 4];
    private bool hadPad;
    private bool otherHeld;
    private bool otherWasHeld;

    /// <summary>Adds this frame's gamepad presses to <paramref name="frame"/>, which holds the keyboard's.</summary>
    public void Read(InputFrame frame)
    {
        Array.Clear(held);
        otherHeld = false;
        bool anyPad = false;
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (!pads.IsAvailable(pad))
            {
                Array.Clear(stickLeans, pad * Stick.Length, Stick.Length);
                continue;
            }

            anyPad = true;
            ReadPad(pad);
        }

        for (int i = 0; i < held.Length; i++)
        {
            if (held[i] || wasHeld[i])
            {
                var key = (Key)i;
                frame.SetKey(key, frame.IsHeld(key) || held[i], frame.WasPressed(key) || (held[i] && !wasHeld[i]));
            }

            wasHeld[i] = held[i];
        }

        frame.OtherPressed |= otherHeld && !otherWasHeld;
        otherWasHeld = otherHeld;
        frame.PadInUse = anyPad;
        frame.PadLost = hadPad && !anyPad;
        hadPad = anyPad;
    }

    private void ReadPad(int pad)
    {
        foreach ((GamepadButton button, Key key) in Buttons)
        {
            held[(int)key] |= pads.IsDown(pad, button);
        }

        foreach (GamepadButton button in OtherButtons)
        {
            otherHeld |= pads.IsDown(pad, button);
        }

        held[(int)Key.Digit1] |= pads.Axis(pad, GamepadAxis.LeftTrigger) > StickPress;
        held[(int)Key.Digit5] |= pads.Axis(pad, GamepadAxis.RightTrigger) > StickPress;
        for (int i = 0; i < Stick.Length; i++)
        {
            (GamepadAxis axis, float sign, Key key) = Stick[i];
            float lean = pads.Axis(pad, axis) * sign;
            ref bool leans = ref stickLeans[(pad * Stick.Length) + i];
            leans = lean > (leans ? StickLetGo : StickPress);
            held[(int)key] |= leans;
        }
    }
}
