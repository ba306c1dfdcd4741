using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Esc on a screen of dialogs and a way back: it closes the first open dialog of
/// <see cref="Dialogs"/>, and with none open leaves as the back button does, once.
/// </summary>
public sealed class EscapeKey : Behaviour
{
    /// <summary>Each dialog and how it closes, as its own cancel button would.</summary>
    public IReadOnlyList<(GameObject Panel, Action Close)> Dialogs { get; set; } = [];

    /// <summary>The way back; a screen without one (the main menu) only closes its dialogs.</summary>
    public Action? Back { get; set; }

    protected override void Update()
    {
        if (!Input.WasKeyPressed(Key.Escape))
        {
            return;
        }

        foreach ((GameObject panel, Action close) in Dialogs)
        {
            if (panel.ActiveSelf)
            {
                close();
                return;
            }
        }

        if (Back is not null)
        {
            // The fade covers the back button, but not the key: a second press must not count again.
            Enabled = false;
            Back();
        }
    }
}
