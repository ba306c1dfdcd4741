using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>Lifts the camera with the ball and never lowers it, so a ball that falls leaves the view.</summary>
public sealed class FollowPlayer : Behaviour
{
    public required Transform player { get; init; }

    protected override void Update()
    {
        float ballY = player.Position.Y;
        if (ballY > Transform.Position.Y)
        {
            Transform.Position = Transform.Position with { Y = ballY };
        }
    }
}
