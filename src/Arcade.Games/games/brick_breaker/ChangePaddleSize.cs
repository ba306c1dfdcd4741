/*
 * Changes the paddle's scale on pickup and starts a timed routine that puts it back. The paddle's
 * own trigger handler adjusts its travel separately; the two meet again in DistanceCheck, which
 * the routine clears.
 */
using System.Collections;
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>A power-up that makes the paddle larger or smaller for a while.</summary>
public sealed class ChangePaddleSize : BasePowerUp
{
    public const float EffectSeconds = 10f;

    public LevelBrickPaddle? levelbrickpaddle { get; private set; }

    public Vector3 SizeIncrease { get; set; }

    public Vector3 ResetSize { get; set; }

    public Vector3 MinPaddleSize { get; set; } = new(0.1f, 0.1f, 0.4f);

    protected override void Start() => levelbrickpaddle = FindObjectOfType<LevelBrickPaddle>();

    protected override void OnPickup()
    {
        if (FindObjectOfType<LevelBrickPaddle>() is not { } paddle)
        {
            return;
        }

        // The minimum holds for each axis separately: a width of 0.4 changed by -0.5 becomes 0.1,
        // not a negative scale.
        paddle.Transform.LocalScale = Vector3.Max(paddle.Transform.LocalScale + SizeIncrease, MinPaddleSize);
        StartRoutine(nameof(TimeDelay), TimeDelay());
    }

    private IEnumerator TimeDelay()
    {
        yield return Wait.Seconds(EffectSeconds);
        if (levelbrickpaddle is not null)
        {
            levelbrickpaddle.Transform.LocalScale = ResetSize;
            // Zero makes the paddle's next update return its travel to DefaultDistance, to match
            // the restored size.
            levelbrickpaddle.DistanceCheck = 0;
        }
    }
}
