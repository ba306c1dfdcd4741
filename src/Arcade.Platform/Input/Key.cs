namespace Arcade.Platform;

/// <summary>The keys the games and the host listen to.</summary>
public enum Key
{
    Space,
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Backspace,
    M,
    P,
    R,
    F11,
    Alt,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    D,
    F,
    G,
    H,
    J,
}
