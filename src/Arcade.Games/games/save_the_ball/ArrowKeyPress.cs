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
public sealed class ArrowKeyPress
{
    public const float ChordSeconds = 0.06f;

    /// <summary>Keeps a side wall clear of the corner lines, so that it always counts as the side's.</summary>
    private const float SideMargin = 0.05f;

    private readonly Rigidbody2D ball;
    private readonly KeyWallAim aim = new();
    private bool waiting;
    private bool holding;
    private float waited;
    private int across;
    private int upDown;

    public ArrowKeyPress(Rigidbody2D ball)
    {
        this.ball = ball;
    }

    /// <summary>A press began this frame, at <see cref="Point"/>.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The press ended this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>Where the press is, in world units.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>Reads the keys for this frame; while the game is paused no new press begins.</summary>
    public void Poll(Input input, float realDeltaTime, bool paused)
    {
        Pressed = false;
        Released = false;
        bool anyHeld = input.IsKeyDown(Key.Up) || input.IsKeyDown(Key.Down) || input.IsKeyDown(Key.Left) || input.IsKeyDown(Key.Right);

        if (holding)
        {
            if (!anyHeld)
            {
                holding = false;
                Released = true;
            }

            return;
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
            return;
        }

        Gather(input);
        waited += realDeltaTime;
        if ((across != 0 && upDown != 0) || waited >= ChordSeconds || !anyHeld)
        {
            waiting = false;
            holding = anyHeld;
            Pressed = true;
            Released = !anyHeld;
            Point = Aim(across, upDown);
        }
    }

    /// <summary>Where a wall for these directions goes: in the corner, or on the edge's wall line where the ball will meet it.</summary>
    public Vector2 Aim(int horizontal, int vertical)
    {
        if (horizontal != 0 && vertical != 0)
        {
            return new Vector2(horizontal * SaveBallField.CornerWallX, vertical > 0 ? SaveBallField.CornerTopY : SaveBallField.CornerBottomY);
        }

        Vector2 at = ball.Position;
        Vector2 velocity = ball.Velocity;
        if (vertical != 0)
        {
            float wallY = vertical > 0 ? SaveBallField.TopWallY : SaveBallField.BottomWallY;
            float x = Meet(at.X, at.Y, velocity.X, velocity.Y, wallY - (vertical * SaveBallField.ContactInset));
            return aim.Aim(new Vector2(x, wallY), velocity, new Vector2(0f, -vertical), -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth);
        }

        float wallX = horizontal * SaveBallField.SideWallX;
        float y = Meet(at.Y, at.X, velocity.Y, velocity.X, wallX - (horizontal * SaveBallField.ContactInset));
        return aim.Aim(new Vector2(wallX, y), velocity, new Vector2(-horizontal, 0f), (float)WallRegions.SideLow + SideMargin, (float)WallRegions.SideHigh - SideMargin);
    }

    /// <summary>Where along a wall line the ball will meet it, or where it is now if it is not coming towards the line.</summary>
    private static float Meet(float along, float across, float alongSpeed, float acrossSpeed, float line)
    {
        float seconds = acrossSpeed != 0f ? (line - across) / acrossSpeed : -1f;
        return seconds > 0f ? along + (alongSpeed * seconds) : along;
    }

    private static bool AnyArrowWentDown(Input input) =>
        input.WasKeyPressed(Key.Up) || input.WasKeyPressed(Key.Down) || input.WasKeyPressed(Key.Left) || input.WasKeyPressed(Key.Right);

    private void Gather(Input input)
    {
        if (input.IsKeyDown(Key.Up) || input.WasKeyPressed(Key.Up))
        {
            upDown = 1;
        }
        else if (input.IsKeyDown(Key.Down) || input.WasKeyPressed(Key.Down))
        {
            upDown = -1;
        }

        if (input.IsKeyDown(Key.Right) || input.WasKeyPressed(Key.Right))
        {
            across = 1;
        }
        else if (input.IsKeyDown(Key.Left) || input.WasKeyPressed(Key.Left))
        {
            across = -1;
        }
    }
}
