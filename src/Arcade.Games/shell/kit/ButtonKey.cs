using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Enter, Space or Up presses <see cref="Target"/> once while this panel shows, unless the screen
/// is already fading out. For its first <see cref="HoldSeconds"/> the panel holds: keys and taps
/// hammered through the end of a play are still the play's, and its numbers stand whole before a
/// press can take them away. The hold starts when the target can first be pressed, so a panel
/// that is shown by its canvas group rather than switched on holds too.
/// </summary>
public sealed class ButtonKey : Behaviour
{
    public const float HoldSeconds = 0.8f;

    private float shownAt;
    private bool shown;
    private bool pressed;

    public Button? Target { get; set; }

    public GameObject? FadePanel { get; set; }

    /// <summary>Whether the panel has stood long enough for a press to count.</summary>
    public bool HasStood => shown && Target is { IsClickable: true } && Time.UnscaledTime - shownAt >= HoldSeconds;

    /// <summary>A button's action that does nothing while the panel still holds.</summary>
    public Action Held(Action action) => () =>
    {
        if (HasStood)
        {
            action();
        }
    };

    protected override void OnEnable() => shown = false;

    protected override void Update()
    {
        bool clickable = Target is { IsClickable: true };
        if (clickable != shown)
        {
            shown = clickable;
            shownAt = Time.UnscaledTime;
            pressed = false;
        }

        if (pressed || FadePanel is { ActiveSelf: true } || !HasStood
            || !(Input.WasKeyPressed(Key.Enter) || Input.JumpPressed))
        {
            return;
        }

        pressed = true;
        Target!.Click();
    }
}
