using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// The keys the host answers itself, picked out of a frame's input: F11 and Alt+Enter toggle
/// full screen, and the Enter of Alt+Enter is kept from the game for as long as it is held;
/// M toggles the sound.
/// </summary>
public sealed class HostKeys
{
    private bool swallowEnter;

    /// <summary>F11 or Alt+Enter went down in the last frame looked at.</summary>
    public bool FullscreenToggled { get; private set; }

    /// <summary>M went down in the last frame looked at.</summary>
    public bool MuteToggled { get; private set; }

    public void Filter(InputFrame frame)
    {
        bool altEnter = frame.IsHeld(Key.Alt) && frame.WasPressed(Key.Enter);
        swallowEnter = altEnter || (swallowEnter && frame.IsHeld(Key.Enter));
        if (swallowEnter)
        {
            frame.SetKey(Key.Enter, isHeld: false, wasPressed: false);
        }

        FullscreenToggled = altEnter || frame.WasPressed(Key.F11);
        MuteToggled = frame.WasPressed(Key.M);
    }
}
