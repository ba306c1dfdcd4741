using System.Numerics;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Where an arrow key puts its wall on an edge. A wall just where the ball meets it sends the ball
/// straight back, so keys alone would bounce it up and down for ever; a finger puts the wall a
/// little off and the bulge of its face bends the ball. The keys do the same: the wall goes up at
/// the meeting point or a step to either side of it, whichever bounce sends the ball nearest the
/// next heading of a short round of them (a few degrees either side of straight up or down, leaning
/// back towards the middle the further out the ball is), and clear of the corners. So the ball
/// keeps changing its angle as it does under a finger, and stays where a keyboard player can keep
/// up with it. A ball that comes along the edge rather than across it gets its wall squarely: it
/// meets the face where the face's slope says, too far from a flat line's meeting point for a step
/// to be safe.
/// </summary>
public sealed class KeyWallAim
{
    /// <summary>How far along its edge the wall goes from the meeting point, a fifth of the way to its end.</summary>
    public const float Step = 0.15f;

    /// <summary>How far the headings lean back towards the middle, in degrees per unit the ball is off it, and the most they lean.</summary>
    public const float Centring = 8f;
    public const float MostSlant = 18f;

    /// <summary>Keeps a side wall clear of the corner lines, so that it always counts as the side's.</summary>
    public const float SideMargin = 0.05f;

    /// <summary>How near the end of an edge the next meeting point may come before it counts against a wall's place.</summary>
    public const float CornerClearance = 0.9f;

    /// <summary>Faster along the edge than this share of its speed across it, the ball comes glancing and gets its wall squarely.</summary>
    public const float Glancing = 1f;

    /// <summary>The round of headings, in degrees off straight up or down, that the bounces off the top and bottom aim for in turn.</summary>
    private static readonly float[] Headings = [12f, -6f, 18f, -14f, 4f, -18f, 8f, -2f, 15f, -10f];

    /// <summary>The slope of the wall's face per unit off its middle (the face is a parabola, see <see cref="SaveBallWall"/>).</summary>
    private static readonly float FaceCurve = 2f * SaveBallField.WallBulge / ((SaveBallField.WallLength / 2f) * (SaveBallField.WallLength / 2f));

    private int turn;

    /// <summary>
    /// The wall's centre on the edge that <paramref name="inward"/> points into the field from, for
    /// a ball at <paramref name="ball"/> moving with <paramref name="velocity"/>: it stays on the
    /// edge's wall line, clear of the corner lines.
    /// </summary>
    public Vector2 Aim(Vector2 ball, Vector2 velocity, Vector2 inward)
    {
        var along = new Vector2(MathF.Abs(inward.Y), MathF.Abs(inward.X));
        Vector2 meet = Meet(ball, velocity, inward, along);
        (float low, float high) = inward.X == 0f
            ? (-WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth)
            : ((float)WallRegions.SideLow + SideMargin, (float)WallRegions.SideHigh - SideMargin);
        float at = Vector2.Dot(meet, along);
        if (MathF.Abs(Vector2.Dot(velocity, along)) > Glancing * MathF.Abs(Vector2.Dot(velocity, inward)))
        {
            return meet + ((Math.Clamp(at, low, high) - at) * along);
        }

        float target = Math.Clamp(Headings[turn] - (Centring * meet.X), -MostSlant, MostSlant);
        turn = (turn + 1) % Headings.Length;
        float best = at;
        float bestCost = float.MaxValue;
        foreach (float step in (ReadOnlySpan<float>)[0f, Step, -Step])
        {
            float centre = Math.Clamp(at + step, low, high);
            float cost = Cost(meet, velocity, inward, along, at - centre, target);
            if (cost < bestCost)
            {
                best = centre;
                bestCost = cost;
            }
        }

        return meet + ((best - at) * along);
    }

    /// <summary>Where on the edge's wall line the ball will meet it, or level with where it is now if it is not coming towards the line.</summary>
    private static Vector2 Meet(Vector2 ball, Vector2 velocity, Vector2 inward, Vector2 along)
    {
        Vector2 across = Vector2.One - along;
        float line = inward.Y < 0f ? SaveBallField.TopWallY : inward.Y > 0f ? SaveBallField.BottomWallY : -inward.X * SaveBallField.SideWallX;
        float contact = line + (Vector2.Dot(inward, across) * SaveBallField.ContactInset);
        float acrossSpeed = Vector2.Dot(velocity, across);
        float seconds = acrossSpeed != 0f ? (contact - Vector2.Dot(ball, across)) / acrossSpeed : -1f;
        float at = Vector2.Dot(ball, along) + (seconds > 0f ? Vector2.Dot(velocity, along) * seconds : 0f);
        return (at * along) + (line * across);
    }

    /// <summary>How far the bounce off a face met <paramref name="offset"/> from the wall's middle leaves the ball from <paramref name="target"/>, and whether it is headed for a corner.</summary>
    private static float Cost(Vector2 meet, Vector2 velocity, Vector2 inward, Vector2 along, float offset, float target)
    {
        Vector2 normal = Vector2.Normalize(inward + (FaceCurve * offset * along));
        Vector2 bounced = velocity - (2f * Vector2.Dot(velocity, normal) * normal);
        if (Vector2.Dot(bounced, inward) <= 0f)
        {
            return float.MaxValue;
        }

        float slant = MathF.Atan2(bounced.X, MathF.Abs(bounced.Y)) * (180f / MathF.PI);
        return MathF.Abs(slant - target) + (NearCorner(meet, bounced) ? 90f : 0f);
    }

    /// <summary>Whether the ball, leaving <paramref name="from"/> with <paramref name="velocity"/>, meets the next edge near one of its ends.</summary>
    private static bool NearCorner(Vector2 from, Vector2 velocity)
    {
        float inset = SaveBallField.ContactInset;
        float top = SaveBallField.TopWallY - inset;
        float bottom = SaveBallField.BottomWallY + inset;
        float side = SaveBallField.SideWallX - inset;
        float toY = velocity.Y > 0f ? (top - from.Y) / velocity.Y : velocity.Y < 0f ? (bottom - from.Y) / velocity.Y : float.PositiveInfinity;
        float toX = velocity.X > 0f ? (side - from.X) / velocity.X : velocity.X < 0f ? (-side - from.X) / velocity.X : float.PositiveInfinity;
        if (toY < toX)
        {
            return MathF.Abs(from.X + (velocity.X * toY)) > WallRegions.EdgeHalfWidth - CornerClearance;
        }

        float y = from.Y + (velocity.Y * toX);
        return y > (float)WallRegions.SideHigh - CornerClearance || y < (float)WallRegions.SideLow + CornerClearance;
    }
}
