using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Lets a button or an animation's end event remove the object.</summary>
public sealed class DestroyObjectFunction : Behaviour
{
    public void DestroyObject() => Destroy(GameObject);
}
