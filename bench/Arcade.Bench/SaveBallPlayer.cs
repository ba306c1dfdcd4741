using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Plays Save the Ball as a careful person would: it works out which edge the ball will reach
/// next and where, puts up a wall there a moment before it arrives, holds it through the bounce
/// and lets go once the ball is on its way back. It plays with the pointer, or with the arrow keys.
/// </summary>
public sealed class SaveBallPlayer(HeadlessGame game, bool useKeys = false)
{
    /// <summary>How long before the ball arrives the wall goes up.</summary>
    public const float LeadSeconds = 0.25f;

    /// <summary>Keeps a side wall off the corner lines, so that it always counts as the side's.</summary>
    public const float CornerClearance = 0.1f;

    private static readonly float SideLow = (float)WallRegions.SideLow + CornerClearance;
    private static readonly float SideHigh = (float)WallRegions.SideHigh - CornerClearance;

    private int edge = WallRegions.Middle;
    private int scoreAtPress;

    public BallMovementController Ball => game.FindObjectOfType<BallMovementController>() ?? throw new InvalidOperationException("No ball on the screen.");

    public BallSaveGameManager Manager => game.FindObjectOfType<BallSaveGameManager>() ?? throw new InvalidOperationException("No manager on the screen.");

    public bool IsOver => Ball.IsOver;

    public bool Holding => edge != WallRegions.Middle;

    /// <summary>Plays one frame: presses, lets go or waits, then steps.</summary>
    public void Step()
    {
        (int want, Vector2 at) = Decide();
        if (useKeys)
        {
            HoldKeys(want);
            game.Step();
        }
        else if (want != WallRegions.Middle && !Holding)
        {
            game.Press(game.WorldToScreen(new Vector3(at, 0f)));
        }
        else if (want == WallRegions.Middle && Holding)
        {
            game.Release();
        }
        else
        {
            game.Step();
        }

        Follow(want);
    }

    /// <summary>Sets the arrow keys for the next frame without stepping it (for the benchmark, which steps itself).</summary>
    public void PrepareKeys()
    {
        (int want, _) = Decide();
        HoldKeys(want);
        Follow(want);
    }

    /// <summary>Plays until <paramref name="done"/> holds or the game ends; false if it did not happen in the time.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / game.FrameTime);
        for (int i = 0; i < frames && !done() && !IsOver; i++)
        {
            Step();
        }

        return done();
    }

    /// <summary>The edge that wants a wall now and where, or the middle for none.</summary>
    public (int Edge, Vector2 At) Decide()
    {
        BallMovementController ball = Ball;
        if (!ball.Started || ball.IsOver || ball.rb is not { } body)
        {
            return (WallRegions.Middle, Vector2.Zero);
        }

        Vector2 p = body.Position;
        Vector2 v = body.Velocity;
        if (Holding && (Manager.Score == scoreAtPress || Approaching(edge, v)))
        {
            return (edge, Vector2.Zero);
        }

        (int next, float seconds, Vector2 meet) = NextEdge(p, v);
        return seconds <= LeadSeconds ? (next, WallPoint(next, meet)) : (WallRegions.Middle, Vector2.Zero);
    }

    private static bool Approaching(int edge, Vector2 v) => edge switch
    {
        WallRegions.TopEdge => v.Y > 0f,
        WallRegions.BottomEdge => v.Y < 0f,
        WallRegions.RightEdge => v.X > 0f,
        _ => v.X < 0f,
    };

    private static (int Edge, float Seconds, Vector2 Meet) NextEdge(Vector2 p, Vector2 v)
    {
        float inset = SaveBallField.ContactInset;
        (int Edge, float Seconds) best = (WallRegions.Middle, float.PositiveInfinity);
        Consider(ref best, WallRegions.TopEdge, v.Y > 0f ? (SaveBallField.TopWallY - inset - p.Y) / v.Y : float.PositiveInfinity);
        Consider(ref best, WallRegions.BottomEdge, v.Y < 0f ? (SaveBallField.BottomWallY + inset - p.Y) / v.Y : float.PositiveInfinity);
        Consider(ref best, WallRegions.RightEdge, v.X > 0f ? (SaveBallField.SideWallX - inset - p.X) / v.X : float.PositiveInfinity);
        Consider(ref best, WallRegions.LeftEdge, v.X < 0f ? (-SaveBallField.SideWallX + inset - p.X) / v.X : float.PositiveInfinity);
        return (best.Edge, best.Seconds, p + (v * best.Seconds));
    }

    private static void Consider(ref (int Edge, float Seconds) best, int edge, float seconds)
    {
        if (seconds < best.Seconds)
        {
            best = (edge, MathF.Max(0f, seconds));
        }
    }

    private static Vector2 WallPoint(int edge, Vector2 meet) => edge switch
    {
        WallRegions.TopEdge => new(Math.Clamp(meet.X, -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth), SaveBallField.TopWallY),
        WallRegions.BottomEdge => new(Math.Clamp(meet.X, -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth), SaveBallField.BottomWallY),
        WallRegions.RightEdge => new(SaveBallField.SideWallX, Math.Clamp(meet.Y, SideLow, SideHigh)),
        _ => new(-SaveBallField.SideWallX, Math.Clamp(meet.Y, SideLow, SideHigh)),
    };

    private void Follow(int want)
    {
        if (want != WallRegions.Middle && !Holding)
        {
            scoreAtPress = Manager.Score;
        }

        edge = want;
    }

    private void HoldKeys(int want)
    {
        game.HoldKey(Key.Up, want == WallRegions.TopEdge);
        game.HoldKey(Key.Down, want == WallRegions.BottomEdge);
        game.HoldKey(Key.Right, want == WallRegions.RightEdge);
        game.HoldKey(Key.Left, want == WallRegions.LeftEdge);
    }
}
