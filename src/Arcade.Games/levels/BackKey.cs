using Arcade.Platform;

namespace Arcade.Levels;

/// <summary>Esc on a level-select screen: it closes the erase question when that is open, and otherwise leaves as the back button does, once.</summary>
public sealed class BackKey : Behaviour
{
    public GameObject? ErasePanel { get; set; }

    public Action? Back { get; set; }

    protected override void Update()
    {
        if (!Input.WasKeyPressed(Key.Escape))
        {
            return;
        }

        if (ErasePanel is { ActiveSelf: true })
        {
            ErasePanel.SetActive(false);
            return;
        }

        // The fade covers the back button, but not the key: a second press must not count again.
        Enabled = false;
        Back?.Invoke();
    }
}
