using System.Numerics;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// Reads the mouse, touches and keys into the engine's input frame, every position mapped
/// through the letterbox. Where the window's presses and releases can be heard one by one, the
/// left button and the keys come from them, so that none is lost between two frames.
/// </summary>
internal sealed class RaylibInput
{
    private readonly Dictionary<int, Vector2> lastTouches = [];
    private readonly List<int> endedTouches = [];
    private readonly InputEventQueue events = new();
    private bool hearsEvents;

    /// <summary>Starts hearing the presses and releases of the window just opened.</summary>
    public void Listen(Log log)
    {
        hearsEvents = GlfwInputHooks.TryInstall(events);
        if (!hearsEvents)
        {
            log.Info("Input is read once a frame on this system: a click shorter than a frame may be missed.");
        }
    }

    public void Read(InputFrame frame, in Letterbox box)
    {
        frame.ClearEdges();
        frame.Scroll = Raylib.GetMouseWheelMove();
        if (hearsEvents)
        {
            events.Apply(frame, box, Raylib.GetMousePosition());
        }
        else
        {
            ReadStates(frame, box);
        }

        ReadTouches(frame, box);
        frame.OtherPressed = OtherPressed();
    }

    /// <summary>A key no game listens to, or the right or middle mouse button, went down: enough to end a demo.</summary>
    private static bool OtherPressed()
    {
        bool other = Raylib.IsMouseButtonPressed(MouseButton.Right) || Raylib.IsMouseButtonPressed(MouseButton.Middle);
        for (KeyboardKey key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            other |= !KeyMap.Maps(key);
        }

        return other;
    }

    private static void ReadStates(InputFrame frame, in Letterbox box)
    {
        frame.PointerPosition = box.PointerToVirtual(Raylib.GetMousePosition());
        frame.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        frame.PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        foreach ((Key key, KeyboardKey first, KeyboardKey second) in KeyMap.Keys)
        {
            bool held = Raylib.IsKeyDown(first) || (second != KeyboardKey.Null && Raylib.IsKeyDown(second));
            bool pressed = Raylib.IsKeyPressed(first) || (second != KeyboardKey.Null && Raylib.IsKeyPressed(second));
            frame.SetKey(key, held, pressed);
        }
    }

    /// <summary>
    /// Real touches, when there are more than the mouse explains: on the desktop raylib reports
    /// the held mouse as one touch, and the engine already turns the pointer into touch 0.
    /// </summary>
    private void ReadTouches(InputFrame frame, in Letterbox box)
    {
        int count = Raylib.GetTouchPointCount();
        if (count <= 1 && lastTouches.Count == 0)
        {
            return;
        }

        endedTouches.Clear();
        endedTouches.AddRange(lastTouches.Keys);
        for (int i = 0; i < count; i++)
        {
            int id = Raylib.GetTouchPointId(i);
            Vector2 position = box.PointerToVirtual(Raylib.GetTouchPosition(i));
            TouchPhase phase = !lastTouches.TryGetValue(id, out Vector2 last) ? TouchPhase.Began
                : last != position ? TouchPhase.Moved
                : TouchPhase.Stationary;
            frame.Touches.Add(new Touch(id, position, phase));
            lastTouches[id] = position;
            endedTouches.Remove(id);
        }

        foreach (int id in endedTouches)
        {
            frame.Touches.Add(new Touch(id, lastTouches[id], TouchPhase.Ended));
            lastTouches.Remove(id);
        }
    }
}
