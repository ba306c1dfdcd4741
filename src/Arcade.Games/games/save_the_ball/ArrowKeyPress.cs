using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The arrow keys as a finger: an arrow held is a press on that edge of the field, where the ball
/// is heading, and two arrows together are a press in their corner. The press lasts while any
/// arrow is held. The first arrow waits a moment for a second one, so that a corner pressed with
/// two fingers is not taken for an edge. The wall goes up near where the ball will meet the edge,
/// a step to one side as <see cref="KeyWallAim"/> picks, so that the keys bend the ball as a finger does.
/// </summary>
public sealed class ArrowKeyPress(Rigidbody2D ball)
{
    public const float ChordSeconds = 0.06f;

    private readonly KeyWallAim aim = new();
    private bool waiting;
    private bool holding;
    private float waited;
    private int across;
    private int upDown;

    /// <summary>Where the press is, in world units.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>Reads the keys for this frame: whether a press began, at <see cref="Point"/>, and whether it ended. While the game is paused no new press begins.</summary>
    public (bool Pressed, bool Released) Poll(Input input, float realDeltaTime, bool paused)
    {
        bool anyHeld = input.IsKeyDown(Key.Up) || input.IsKeyDown(Key.Down) || input.IsKeyDown(Key.Left) || input.IsKeyDown(Key.Right);
        if (holding)
        {
            holding = anyHeld;
            return (false, !anyHeld);
        }

        if (!waiting && !paused && AnyArrowWentDown(input))
        {
            waiting = true;
            waited = 0f;
            across = 0;
            upDown = 0;
        }

        if (!waiting)
        {
            return (false, false);
        }

        Gather(input);
        waited += realDeltaTime;
        if ((across == 0 || upDown == 0) && waited < ChordSeconds && anyHeld)
        {
            return (false, false);
        }

        waiting = false;
        holding = anyHeld;
        Point = Aim(across, upDown);
        return (true, !anyHeld);
    }

    /// <summary>Where a wall for these directions goes: in the corner, or on the edge's wall line where the ball will meet it.</summary>
    private Vector2 Aim(int horizontal, int vertical) =>
        horizontal != 0 && vertical != 0
            ? new Vector2(horizontal * SaveBallField.CornerWallX, vertical > 0 ? SaveBallField.CornerTopY : SaveBallField.CornerBottomY)
            : aim.Aim(ball.Position, ball.Velocity, new Vector2(-horizontal, -vertical));

    private static bool AnyArrowWentDown(Input input) =>
        input.WasKeyPressed(Key.Up) || input.WasKeyPressed(Key.Down) || input.WasKeyPressed(Key.Left) || input.WasKeyPressed(Key.Right);

    private static bool Down(Input input, Key key) => input.IsKeyDown(key) || input.WasKeyPressed(key);

    // Up wins over Down, and Right over Left, where both are held.
    private void Gather(Input input)
    {
        upDown = Down(input, Key.Up) ? 1 : Down(input, Key.Down) ? -1 : upDown;
        across = Down(input, Key.Right) ? 1 : Down(input, Key.Left) ? -1 : across;
    }
}
