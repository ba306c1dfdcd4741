using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>Enter, Space or Up presses <see cref="Target"/> once while this panel shows, unless the screen is already fading out.</summary>
public sealed class ButtonKey : Behaviour
{
    public Button? Target { get; set; }

    public GameObject? FadePanel { get; set; }

    protected override void Update()
    {
        if (Target is not { IsClickable: true } || FadePanel is { ActiveSelf: true }
            || !(Input.WasKeyPressed(Key.Enter) || Input.JumpPressed))
        {
            return;
        }

        Enabled = false;
        Target.Click();
    }
}
