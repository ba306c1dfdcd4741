using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>Tells a new player how to launch and steer, until the ball is in play.</summary>
public sealed class LaunchHint : Behaviour
{
    public LevelBrickBall? Ball { get; set; }

    protected override void Update()
    {
        if (Ball is null || Ball.hasStarted)
        {
            GameObject.SetActive(false);
        }
    }
}
