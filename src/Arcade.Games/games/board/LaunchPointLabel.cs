using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>Keeps the ball count under the launch point: it follows the main ball while it rests and stays put during a shot.</summary>
public sealed class LaunchPointLabel : Behaviour
{
    public BallController? ballController { get; set; }

    public Vector3 Offset { get; set; }

    protected override void Update()
    {
        if (ballController is { currentBallState: not BallController.ballState.fire } && ballController.BallCollider is { IsTrigger: true })
        {
            Transform.Position = ballController.Transform.Position + Offset;
        }
    }
}
