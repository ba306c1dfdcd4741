using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>The floor: the main ball comes to rest on it where it lands, extra balls go back to the pool.</summary>
public sealed class BallStop : Behaviour
{
    public Rigidbody2D? ball { get; set; }

    public BallController? ballControl { get; private set; }

    public LaunchBoard? gameManager { get; private set; }

    public float BallYPosition { get; set; }

    /// <summary>How far from the board's middle the ball may come to rest: a launch point by a side wall stays wholly on the board.</summary>
    public float RestHalfRange { get; set; } = float.MaxValue;

    protected override void Start()
    {
        ballControl = MainBall.Find(Scene);
        gameManager = FindObjectOfType<LaunchBoard>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        GameObject other = collision.GameObject;
        if (other.CompareTag(BoardTags.Ball) && ball is not null && ballControl is not null)
        {
            ballControl.SpeedIncreaseCheck = 1;
            ball.Velocity = Vector2.Zero;
            ball.GravityScale = 0f;
            Vector3 p = ball.Transform.Position;
            ball.Transform.Position = new Vector3(Math.Clamp(p.X, -RestHalfRange, RestHalfRange), BallYPosition, p.Z);
            BallAppearScript.BallAppearMoveCheck = 1;
            ballControl.currentBallState = BallController.ballState.wait;
            ballControl.BallCollider?.IsTrigger = true;
        }

        if (other.CompareTag(BoardTags.ExtraBall))
        {
            gameManager?.ballsInScene.Remove(other);
            other.SetActive(false);
        }
    }
}
