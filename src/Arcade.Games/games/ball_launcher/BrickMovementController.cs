/*
 * Holds a one-step request: GameManager sets the state to move, and the next Update lowers the
 * object by 1 and returns to stop. Requests made before that Update merge into one step.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>Steps a board object one unit down when the turn ends, once per request.</summary>
public sealed class BrickMovementController : Behaviour
{
    public enum brickState
    {
        stop = 0,
        move = 1,
    }

    public brickState currentState { get; set; }

    public bool hasMoved { get; private set; }

    /// <summary>
    /// Drops a request left on a pooled object while it was inactive, so a reused brick stays in
    /// the top row.
    /// </summary>
    protected override void OnEnable() => ResetStep();

    protected override void Start() => ResetStep();

    protected override void Update()
    {
        if (currentState == brickState.move && !hasMoved)
        {
            Vector3 p = Transform.Position;
            Transform.Position = new Vector3(p.X, p.Y - 1f, 0f);
            hasMoved = true;
            currentState = brickState.stop;
        }

        if (currentState == brickState.stop)
        {
            hasMoved = false;
        }
    }

    private void ResetStep()
    {
        currentState = brickState.stop;
        hasMoved = false;
    }
}
