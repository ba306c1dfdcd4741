/*
 * Gives a falling ball its starting gravity scale, then looks up the scale for the current score
 * each frame.
 */
using Arcade.Platform;

namespace Arcade.Games.BallCatch;

/// <summary>A falling ball: it falls faster as the score passes each step.</summary>
public sealed class IncreaseGravityBallCatch : Behaviour
{
    public Rigidbody2D? Object { get; set; }

    public HT_Score? Score { get; private set; }

    protected override void Start()
    {
        Object ??= GetComponent<Rigidbody2D>();
        Score = FindObjectOfType<HT_Score>();
        Object?.GravityScale = CatchGravity.BallStart;
    }

    protected override void Update()
    {
        // A null from CatchGravity.Ball leaves the ball at the scale it already has.
        if (Object is not null && Score is not null && CatchGravity.Ball(Score.Score) is float scale)
        {
            Object.GravityScale = scale;
        }
    }
}
