using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>A falling drop whose gravity follows its curve as the score passes each step.</summary>
public abstract class FallByScore : Behaviour
{
    public Rigidbody2D? Object { get; set; }

    public HT_Score? Score { get; private set; }

    protected abstract SpeedCurve Curve { get; }

    protected override void Start()
    {
        Object ??= GetComponent<Rigidbody2D>();
        Score = FindObjectOfType<HT_Score>();
        Object?.GravityScale = Curve.Start;
    }

    protected override void Update() => Object?.GravityScale = Curve.At(Score?.Score ?? 0);
}
