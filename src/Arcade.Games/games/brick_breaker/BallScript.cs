using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>A ball that pushes itself up and to the right once, when it comes into play.</summary>
public sealed class BallScript : Behaviour
{
    public Rigidbody2D? RigidBody { get; set; }

    public float ballForce { get; set; }

    protected override void Start()
    {
        Transform.SetParent(null, keepWorldPosition: true);
        if (RigidBody is not null)
        {
            RigidBody.IsKinematic = false;
            RigidBody.AddForce(new Vector2(ballForce, ballForce), ForceMode.Force);
        }
    }
}
