using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// Keeps the ball count under the launch point: it follows the main ball while it rests and stays
/// put during a shot, and by a side wall it stays wholly on the board.
/// </summary>
public sealed class LaunchPointLabel : Behaviour
{
    private TextMesh? text;

    public BallController? ballController { get; set; }

    public Vector3 Offset { get; set; }

    /// <summary>Half the board's width, between the side walls.</summary>
    public float BoardHalfWidth { get; set; } = float.MaxValue;

    protected override void Awake() => text = GetComponent<TextMesh>();

    protected override void Update()
    {
        if (ballController is { currentBallState: not BallController.ballState.fire } && ballController.BallCollider is { IsTrigger: true })
        {
            Vector3 at = ballController.Transform.Position + Offset;
            float reach = BoardHalfWidth - (text is null ? 0f : FontMetrics.Width(text.Text, text.CharacterSize) / 2f);
            Transform.Position = at with { X = Math.Clamp(at.X, -reach, reach) };
        }
    }
}
