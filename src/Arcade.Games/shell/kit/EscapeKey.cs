using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Esc on a screen of dialogs and a way back: it closes the first open dialog of
/// <see cref="Dialogs"/>, and with none open leaves as the back button does, once. An alert of
/// the advertising overlay takes the press first.
/// </summary>
public sealed class EscapeKey : Behaviour
{
    /// <summary>Each dialog and how it closes, as its own cancel button would.</summary>
    public IReadOnlyList<(GameObject Panel, Action Close)> Dialogs { get; set; } = [];

    /// <summary>True while one of <see cref="Dialogs"/> is open.</summary>
    public bool AnyDialogOpen
    {
        get
        {
            foreach ((GameObject panel, _) in Dialogs)
            {
                if (panel.ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The way back; a screen without one (the main menu) only closes its dialogs.</summary>
    public Action? Back { get; set; }

    protected override void Update()
    {
        if (!Input.WasKeyPressed(Key.Escape) || FindObjectOfType<AdOverlay>() is { TakesEscape: true })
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
