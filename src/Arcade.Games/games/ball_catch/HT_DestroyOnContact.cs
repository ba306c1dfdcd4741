using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>The area below the field: whatever falls into it (a missed ball or bomb) is taken away.</summary>
public sealed class HT_DestroyOnContact : Behaviour
{
    protected override void OnTriggerEnter(Collider2D other) => Pooled.Remove(other.GameObject);
}
