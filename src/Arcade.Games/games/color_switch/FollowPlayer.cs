using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>Lifts the camera with the ball and never lowers it, so a ball that falls leaves the view.</summary>
public sealed class FollowPlayer : Behaviour
{
    public Transform? player { get; set; }

    protected override void Update()
    {
        if (player is null)
        {
            return;
        }

        Vector3 camera = Transform.Position;
        float ballY = player.Position.Y;
        if (ballY > camera.Y)
        {
            Transform.Position = new Vector3(camera.X, ballY, camera.Z);
        }
    }
}
