using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>What the program asks of the gamepads: which are plugged in, their buttons and their sticks.</summary>
internal interface IGamepads
{
    bool IsAvailable(int pad);

    bool IsDown(int pad, GamepadButton button);

    /// <summary>A stick's axis from -1 to 1 (up and left negative), or a trigger's from -1 (let go) to 1.</summary>
    float Axis(int pad, GamepadAxis axis);
}
