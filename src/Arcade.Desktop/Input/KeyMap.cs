/*
 * Pairs the engine's keys with raylib's in one table that both ways of reading the keyboard share:
 * RaylibInput polls its rows, and InputEventQueue indexes its own state by row number. A set
 * derived from the table answers Maps, which RaylibInput uses to tell presses that mean something
 * to the engine from other ones.
 */
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>Which keyboard keys stand for each of the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// KeyboardKey.Null as Second means there is no alternative key. A keyboard key belongs in one
    /// row only, because InputEventQueue's reverse lookup keeps just the last row that names it.
    /// </summary>
    public static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Keys =
    [
        (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Null),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Null),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Null),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Null),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Null),
        (Key.M, KeyboardKey.M, KeyboardKey.Null),
        (Key.P, KeyboardKey.P, KeyboardKey.Null),
        (Key.R, KeyboardKey.R, KeyboardKey.Null),
        (Key.F11, KeyboardKey.F11, KeyboardKey.Null),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
        (Key.Digit1, KeyboardKey.One, KeyboardKey.Kp1),
        (Key.Digit2, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Digit3, KeyboardKey.Three, KeyboardKey.Kp3),
        (Key.Digit4, KeyboardKey.Four, KeyboardKey.Kp4),
        (Key.Digit5, KeyboardKey.Five, KeyboardKey.Kp5),
        (Key.D, KeyboardKey.D, KeyboardKey.Null),
        (Key.F, KeyboardKey.F, KeyboardKey.Null),
        (Key.G, KeyboardKey.G, KeyboardKey.Null),
        (Key.H, KeyboardKey.H, KeyboardKey.Null),
        (Key.J, KeyboardKey.J, KeyboardKey.Null),
        (Key.Tab, KeyboardKey.Tab, KeyboardKey.Null),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Pause, KeyboardKey.Pause, KeyboardKey.Null),
        (Key.A, KeyboardKey.A, KeyboardKey.Null),
    ];

    /// <summary>
    /// Must stay below Keys, since static fields are initialised in textual order. Null is filtered
    /// out so that it never counts as mapped.
    /// </summary>
    private static readonly HashSet<KeyboardKey> Mapped = [.. Keys.Select(k => k.First), .. Keys.Select(k => k.Second).Where(k => k != KeyboardKey.Null)];

    /// <summary>Whether <paramref name="key"/> stands for one of the engine's keys.</summary>
    public static bool Maps(KeyboardKey key) => Mapped.Contains(key);
}
