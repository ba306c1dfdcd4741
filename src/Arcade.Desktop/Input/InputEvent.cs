using System.Numerics;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>One press or release as the window system reported it, with where the pointer was, in window units.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, KeyboardKey Key, Vector2 Position)
{
    public static InputEvent PointerDown(Vector2 at) => new(InputEventKind.PointerDown, KeyboardKey.Null, at);

    public static InputEvent PointerUp(Vector2 at) => new(InputEventKind.PointerUp, KeyboardKey.Null, at);

    public static InputEvent KeyDown(KeyboardKey key) => new(InputEventKind.KeyDown, key, default);

    public static InputEvent KeyUp(KeyboardKey key) => new(InputEventKind.KeyUp, key, default);
}

internal enum InputEventKind
{
    PointerDown,
    PointerUp,
    KeyDown,
    KeyUp,
}
