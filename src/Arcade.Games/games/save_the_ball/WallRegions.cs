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

    // These four lines are compared with y widened to double; everything else in single
    // precision. A press exactly on one of them falls on the side the wider comparison says.
    public const double TopLine = 4.2;
    public const double BottomLine = -3.2;
    public const double SideLow = -3.9;
    public const double SideHigh = 4.9;

    public const float EdgeHalfWidth = 2.5f;
    public const float SideLine = 2f;
    public const float CornerX = 2.5f;
    public const float CornerLow = -3f;
    public const float CornerHigh = 4f;

    /// <summary>Each code's turn, worked out once: the middle's edge-on turn first, then the edges and corners in code order.</summary>
    private static readonly Quaternion[] Turns =
    [
        Mathx.Euler(0f, 90f, 0f),
        .. Enumerable.Range(TopEdge, TopLeftCorner).Select(code => Mathx.Euler(0f, 0f, FacingDegrees(code))),
    ];

    /// <summary>The region code, 0 to 8, of a press at (<paramref name="x"/>, <paramref name="y"/>) in world units.</summary>
    public static int CodeAt(float x, float y)
    {
        double wideY = y;
        if (wideY > TopLine && x >= -EdgeHalfWidth && x <= EdgeHalfWidth)
        {
            return TopEdge;
        }

        if (wideY < BottomLine && x >= -EdgeHalfWidth && x <= EdgeHalfWidth)
        {
            return BottomEdge;
        }

        if (wideY >= SideLow && wideY <= SideHigh && x > SideLine)
        {
            return RightEdge;
        }

        if (wideY >= SideLow && wideY <= SideHigh && x < -SideLine)
        {
            return LeftEdge;
        }

        if (y < CornerLow && x > CornerX)
        {
            return BottomRightCorner;
        }

        if (y < CornerLow && x < -CornerX)
        {
            return BottomLeftCorner;
        }

        if (y > CornerHigh && x > CornerX)
        {
            return TopRightCorner;
        }

        if (y > CornerHigh && x < -CornerX)
        {
            return TopLeftCorner;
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

    /// <summary>The wall's turn about z, in degrees, for each code; the middle's entry is unused.</summary>
    public static float FacingDegrees(int code) => code switch
    {
        TopEdge => 180f,
        RightEdge => 90f,
        LeftEdge => -90f,
        BottomRightCorner => 45f,
        BottomLeftCorner => -45f,
        TopRightCorner => 135f,
        TopLeftCorner => -135f,
        _ => 0f,
    };
}
