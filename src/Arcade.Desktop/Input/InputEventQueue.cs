using System.Numerics;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// The presses and releases of the left button and the keys, in the order they happened, turned
/// into the engine's frames. A frame shows at most one change of each: a click that went down and
/// up between two frames is pressed in one frame and released in the next, so no game misses it.
/// An event that would undo a change already made this frame waits, with every event after it, for
/// the next frame.
/// </summary>
internal sealed class InputEventQueue
{
    private static readonly int RaylibKeyCount = Enum.GetValues<KeyboardKey>().Max(k => (int)k) + 1;

    private readonly List<InputEvent> waiting = [];
    private readonly bool[] raylibDown = new bool[RaylibKeyCount];
    private readonly bool[] held = new bool[InputFrame.KeyCount];
    private readonly bool[] pressed = new bool[InputFrame.KeyCount];
    private readonly bool[] changed = new bool[InputFrame.KeyCount];
    private readonly int[] keyOf = new int[RaylibKeyCount];
    private bool pointerHeld;

    public InputEventQueue()
    {
        Array.Fill(keyOf, -1);
        for (int i = 0; i < KeyMap.Keys.Length; i++)
        {
            (_, KeyboardKey first, KeyboardKey second) = KeyMap.Keys[i];
            keyOf[(int)first] = i;
            if (second != KeyboardKey.Null)
            {
                keyOf[(int)second] = i;
            }
        }
    }

    /// <summary>Events not yet shown to the engine.</summary>
    public int Waiting => waiting.Count;

    public void Add(InputEvent input) => waiting.Add(input);

    /// <summary>
    /// Sets the frame's button and keys from the events that fit in it. The frame's pointer is
    /// where the button last went down or up this frame, else <paramref name="pointer"/>.
    /// </summary>
    public void Apply(InputFrame frame, in Letterbox box, Vector2 pointer)
    {
        Array.Clear(pressed);
        Array.Clear(changed);
        bool pointerChanged = false;
        frame.PointerPosition = box.PointerToVirtual(pointer);
        int used = 0;
        for (; used < waiting.Count; used++)
        {
            InputEvent next = waiting[used];
            if (next.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp)
            {
                bool down = next.Kind == InputEventKind.PointerDown;
                if (down == pointerHeld)
                {
                    continue;
                }

                if (pointerChanged)
                {
                    break;
                }

                pointerHeld = down;
                pointerChanged = true;
                frame.PointerPressed |= down;
                frame.PointerReleased |= !down;
                frame.PointerPosition = box.PointerToVirtual(next.Position);
            }
            else if (!ApplyKey(next))
            {
                break;
            }
        }

        waiting.RemoveRange(0, used);
        frame.PointerHeld = pointerHeld;
        for (int i = 0; i < KeyMap.Keys.Length; i++)
        {
            frame.SetKey(KeyMap.Keys[i].Key, held[i], pressed[i]);
        }
    }

    /// <summary>False when the key has already changed this frame and the event must wait.</summary>
    private bool ApplyKey(InputEvent next)
    {
        int code = (int)next.Key;
        if (code <= 0 || code >= RaylibKeyCount || keyOf[code] < 0)
        {
            return true;
        }

        int i = keyOf[code];
        (_, KeyboardKey first, KeyboardKey second) = KeyMap.Keys[i];
        bool wasDown = raylibDown[code];
        raylibDown[code] = next.Kind == InputEventKind.KeyDown;
        bool nowHeld = raylibDown[(int)first] || (second != KeyboardKey.Null && raylibDown[(int)second]);
        if (nowHeld == held[i])
        {
            return true;
        }

        if (changed[i])
        {
            raylibDown[code] = wasDown;
            return false;
        }

        held[i] = nowHeld;
        pressed[i] |= nowHeld;
        changed[i] = true;
        return true;
    }
}
