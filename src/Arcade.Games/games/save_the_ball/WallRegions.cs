using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Which edge or corner of the field a press falls in, and how a wall placed there turns to face
/// the inside. The rows are tried in order and the first that holds wins, so where two bands
/// overlap the earlier one takes the press.
/// </summary>
public static class WallRegions
{
    public const int Middle = 0;
    public const int TopEdge = 1;
    public const int BottomEdge = 2;
    public const int RightEdge = 3;
    public const int LeftEdge = 4;
    public const int BottomRightCorner = 5;
    public const int BottomLeftCorner = 6;
    public const int TopRightCorner = 7;
    public const int TopLeftCorner = 8;

    // These four lines are doubles, so y is widened to double where it meets them; everything
    // else is compared in single precision. A press exactly on one of them falls on the side the
    // wider comparison says.
    public const double TopLine = 4.2;
    public const double BottomLine = -3.2;
    public const double SideLow = -3.9;
    public const double SideHigh = 4.9;

    public const float EdgeHalfWidth = 2.5f;
    public const float SideLine = 2f;
    public const float CornerX = 2.5f;
    public const float CornerLow = -3f;
    public const float CornerHigh = 4f;

    /// <summary>The rows in code order: the region, the wall's turn about z that faces it into the field, and where a press falls in it.</summary>
    private static readonly (int Code, float Degrees, Func<float, float, bool> Holds)[] Rows =
    [
        (TopEdge, 180f, (x, y) => y > TopLine && AcrossEdge(x)),
        (BottomEdge, 0f, (x, y) => y < BottomLine && AcrossEdge(x)),
        (RightEdge, 90f, (x, y) => AlongSide(y) && x > SideLine),
        (LeftEdge, -90f, (x, y) => AlongSide(y) && x < -SideLine),
        (BottomRightCorner, 45f, (x, y) => y < CornerLow && x > CornerX),
        (BottomLeftCorner, -45f, (x, y) => y < CornerLow && x < -CornerX),
        (TopRightCorner, 135f, (x, y) => y > CornerHigh && x > CornerX),
        (TopLeftCorner, -135f, (x, y) => y > CornerHigh && x < -CornerX),
    ];

    /// <summary>Each code's turn, worked out once: the middle's edge-on turn first, then the rows'.</summary>
    private static readonly Quaternion[] Turns = [Mathx.Euler(0f, 90f, 0f), .. Rows.Select(row => Mathx.Euler(0f, 0f, row.Degrees))];

    /// <summary>The region code, 0 to 8, of a press at (<paramref name="x"/>, <paramref name="y"/>) in world units.</summary>
    public static int CodeAt(float x, float y)
    {
        foreach ((int code, _, Func<float, float, bool> holds) in Rows)
        {
            if (holds(x, y))
            {
                return code;
            }
        }

        return Middle;
    }

    /// <summary>
    /// The turn of a wall for a region code: about z so that the wall faces the inside, or for the
    /// middle a quarter turn about y, so that the wall stands edge-on and is neither seen nor hit.
    /// </summary>
    public static Quaternion Rotation(float code)
    {
        int index = (int)code;
        return index == code && index > Middle && index < Turns.Length ? Turns[index] : Turns[Middle];
    }

    private static bool AcrossEdge(float x) => x >= -EdgeHalfWidth && x <= EdgeHalfWidth;

    private static bool AlongSide(double y) => y >= SideLow && y <= SideHigh;
}
