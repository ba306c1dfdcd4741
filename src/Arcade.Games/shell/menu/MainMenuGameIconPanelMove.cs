using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Stops the main menu's icon-panel animation once it has played, from the animation's end event.</summary>
public sealed class MainMenuGameIconPanelMove : Behaviour
{
    public Tween? anim { get; set; }

    public void AnimatorDisable() => anim!.Enabled = false;
}
