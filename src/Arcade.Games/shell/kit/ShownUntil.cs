using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Keeps a hint up until the player has done what it tells (the first throw, the launch), then hides it for good.</summary>
public sealed class ShownUntil : Behaviour
{
    public Func<bool> Done { get; set; } = () => true;

    protected override void Update()
    {
        if (Done())
        {
            GameObject.SetActive(false);
        }
    }
}
