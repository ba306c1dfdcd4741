namespace Arcade.Platform;

/// <summary>
/// The keys the games and the host listen to. A gamepad's buttons arrive as these keys too (its
/// A as Space, its B as Escape, its Start as <see cref="Pause"/>, its X as <see cref="Extra"/>),
/// so nothing past the back end knows which device a press came from.
/// </summary>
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
    Tab,
    Shift,

    /// <summary>Pause or go on with a play, never a way back: a gamepad's Start.</summary>
    Pause,

    A,

    /// <summary>A game's one extra control beside its play (the speed-up, auto play): a gamepad's X.</summary>
    Extra,
}
