/*
 * Keeps the plugged pads, held buttons and axis values in memory and answers the IGamepads
 * questions from them. Pulling a pad out leaves its buttons and axes as they were, so a reader has
 * to ask IsAvailable before it believes them.
 */
using Raylib_cs;

namespace Arcade.Desktop.Tests;

/// <summary>Gamepads a test plugs in, presses and tilts by hand.</summary>
internal sealed class FakeGamepads : IGamepads
{
    private readonly HashSet<int> plugged = [];
    private readonly HashSet<(int, GamepadButton)> down = [];
    private readonly Dictionary<(int, GamepadAxis), float> axes = [];

    public void Plug(int pad, bool inserted = true)
    {
        if (inserted)
        {
            plugged.Add(pad);
        }
        else
        {
            plugged.Remove(pad);
        }
    }

    public void Hold(GamepadButton button, bool held = true, int pad = 0)
    {
        if (held)
        {
            down.Add((pad, button));
        }
        else
        {
            down.Remove((pad, button));
        }
    }

    public void Tilt(GamepadAxis axis, float value, int pad = 0) => axes[(pad, axis)] = value;

    public bool IsAvailable(int pad) => plugged.Contains(pad);

    public bool IsDown(int pad, GamepadButton button) => down.Contains((pad, button));

    /// <summary>
    /// An axis nobody has tilted reads as at rest, which in raylib is -1 for a trigger and 0 for a
    /// stick; a trigger at 0 would already be half pulled.
    /// </summary>
    public float Axis(int pad, GamepadAxis axis) => axes.GetValueOrDefault((pad, axis), axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? -1f : 0f);
}
