using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>Lifts the camera with the ball and never lowers it, so a ball that falls leaves the view.</summary>
public sealed class FollowPlayer : Behaviour
{
    public required Transform player { get; init; }

    protected override void Update()
    {
        Vector3 camera = Transform.Position;
        float ballY = player.Position.Y;
        if (ballY > camera.Y)
        {
            Transform.Position = new Vector3(camera.X, ballY, camera.Z);
        }
    }
}
