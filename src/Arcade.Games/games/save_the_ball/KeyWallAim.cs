using System.Numerics;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Where an arrow key puts its wall on an edge. A wall just where the ball meets it sends the ball
/// straight back, so keys alone would bounce it up and down for ever; a finger puts the wall a
/// little off and the bulge of its face bends the ball. The keys do the same: the wall goes a step
/// to one side of the meeting point or the other, and of the two the one whose bounce keeps the
/// ball's heading between <see cref="LeastSlant"/> and <see cref="MostSlant"/> off straight up or
/// down and its next meeting point clear of the corners wins; where both do, the sides take turns,
/// so the ball keeps changing its angle as it does under a finger. A ball that comes along the
/// edge rather than across it gets its wall squarely: it meets the face where the face's slope
/// says, too far from a flat line's meeting point for a step to be safe.
/// </summary>
public sealed class KeyWallAim
{
    /// <summary>How far along its edge the wall goes from the meeting point, a little over a quarter of the way to its end.</summary>
    public const float Step = 0.2f;

    /// <summary>The headings the keys keep the ball to, in degrees off straight up or down.</summary>
    public const float LeastSlant = 4f;
    public const float MostSlant = 25f;

    /// <summary>How near the end of an edge the next meeting point may come before it counts against a side.</summary>
    public const float CornerClearance = 0.7f;

    /// <summary>Faster along the edge than this share of its speed across it, the ball comes glancing and gets its wall squarely.</summary>
    public const float Glancing = 1f;

    /// <summary>The slope of the wall's face per unit off its middle (the face is a parabola, see <see cref="SaveBallWall"/>).</summary>
    private static readonly float FaceCurve = 2f * SaveBallField.WallBulge / ((SaveBallField.WallLength / 2f) * (SaveBallField.WallLength / 2f));

    private bool stepUpNext;

    /// <summary>
    /// The wall's centre for a ball meeting an edge's wall line at <paramref name="meet"/> with
    /// <paramref name="velocity"/>; <paramref name="inward"/> points from the edge into the field,
    /// and the centre stays between <paramref name="low"/> and <paramref name="high"/> along the edge.
    /// </summary>
    public Vector2 Aim(Vector2 meet, Vector2 velocity, Vector2 inward, float low, float high)
    {
        var along = new Vector2(MathF.Abs(inward.Y), MathF.Abs(inward.X));
        float at = Vector2.Dot(meet, along);
        if (MathF.Abs(Vector2.Dot(velocity, along)) > Glancing * MathF.Abs(Vector2.Dot(velocity, inward)))
        {
            return meet + ((Math.Clamp(at, low, high) - at) * along);
        }

        float up = Math.Clamp(at + Step, low, high);
        float down = Math.Clamp(at - Step, low, high);
        float upCost = Cost(meet, velocity, inward, along, at - up);
        float downCost = Cost(meet, velocity, inward, along, at - down);
        bool takeUp = upCost == downCost ? stepUpNext : upCost < downCost;
        if (upCost == downCost)
        {
            stepUpNext = !stepUpNext;
        }

        float centre = takeUp ? up : down;
        return meet + ((centre - at) * along);
    }

    /// <summary>How far the bounce off a face met <paramref name="offset"/> from the wall's middle leaves the ball from a good heading and a clear next edge.</summary>
    private static float Cost(Vector2 meet, Vector2 velocity, Vector2 inward, Vector2 along, float offset)
    {
        Vector2 normal = Vector2.Normalize(inward + (FaceCurve * offset * along));
        Vector2 bounced = velocity - (2f * Vector2.Dot(velocity, normal) * normal);
        if (Vector2.Dot(bounced, inward) <= 0f)
        {
            return float.MaxValue;
        }

        float slant = MathF.Atan2(MathF.Abs(bounced.X), MathF.Abs(bounced.Y)) * (180f / MathF.PI);
        float cost = MathF.Max(0f, LeastSlant - slant) + MathF.Max(0f, slant - MostSlant);
        return cost + (NearCorner(meet, bounced) ? MostSlant : 0f);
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
