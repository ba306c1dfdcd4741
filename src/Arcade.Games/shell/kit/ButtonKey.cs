using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Enter, Space or Up presses <see cref="Target"/> once while this panel shows, unless the screen
/// is already fading out. Keys pressed in the panel's first moments are still the play's taps.
/// </summary>
public sealed class ButtonKey : Behaviour
{
    public const float KeyDelay = 0.6f;

    private float shownAt;

    public Button? Target { get; set; }

    public GameObject? FadePanel { get; set; }

    protected override void OnEnable() => shownAt = Time.UnscaledTime;

    protected override void Update()
    {
        if (Target is not { IsClickable: true } || FadePanel is { ActiveSelf: true } || Time.UnscaledTime - shownAt < KeyDelay
            || !(Input.WasKeyPressed(Key.Enter) || Input.JumpPressed))
        {
            return;
        }

        Enabled = false;
        Target.Click();
    }
}
