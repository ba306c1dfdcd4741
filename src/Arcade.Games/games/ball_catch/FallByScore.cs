using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>A falling ball or bomb whose gravity follows its curve as the score passes each step.</summary>
public sealed class FallByScore : Behaviour
{
    public Rigidbody2D? Object { get; private set; }

    public HT_Score? Score { get; private set; }

    public SpeedCurve Curve { get; set; } = CatchGravity.Ball;

    protected override void Start()
    {
        Object = GetComponent<Rigidbody2D>();
        Score = FindObjectOfType<HT_Score>();
        Object?.GravityScale = Curve.Start;
    }

    protected override void Update() => Object?.GravityScale = Curve.At(Score?.Score ?? 0);
}
