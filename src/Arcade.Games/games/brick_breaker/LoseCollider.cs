using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>The area below the paddle that takes every ball, crystal and extra ball falling past it.</summary>
public sealed class LoseCollider : Behaviour
{
    public const string ExtraTag = "Extra";

    protected override void OnTriggerEnter(Collider2D other)
    {
        GameObject fallen = other.GameObject;
        if (fallen.CompareTag(BrickLevelManager.BallTag) || fallen.CompareTag(LevelBrickPaddle.CrystalTag) || fallen.CompareTag(ExtraTag))
        {
            Destroy(fallen);
        }
    }
}
