using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>Drops a copy of its power-up every time the ball hits this object, the breaking hit included.</summary>
public sealed class PowerUpDrop : Behaviour
{
    public Template? PowerUpPrefab { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (PowerUpPrefab is not null && collision.GameObject.CompareTag(BrickLevelManager.BallTag))
        {
            Instantiate(PowerUpPrefab, Transform.Position, Quaternion.Identity);
        }
    }
}
