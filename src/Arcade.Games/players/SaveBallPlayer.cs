using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays Save the Ball as a careful person would: it works out which edge the ball will reach
/// next and where, puts up a wall there a moment before it arrives, holds it through the bounce
/// and lets go once the ball is on its way back. It plays with the pointer, or with the arrow keys.
/// </summary>
public sealed class SaveBallPlayer(ScriptedInput hands, bool useKeys = false) : IScriptedPlayer
{
    /// <summary>How long before the ball arrives the wall goes up.</summary>
    public const float LeadSeconds = 0.25f;

    /// <summary>Keeps a side wall off the corner lines, so that it always counts as the side's.</summary>
    public const float CornerClearance = 0.1f;

    /// <summary>A ball moving towards an edge slower than this share of its speed is not heading there: it runs along it.</summary>
    public const float HeadingShare = 0.01f;

    /// <summary>Once the ball has bounced, the wall is let go when the ball comes on towards it slower than this share of its speed.</summary>
    public const float BouncedShare = 0.1f;

    // With the pointer the player sets the wall a little off where the ball will meet it, so the
    // bulge of its face sends the ball back towards the middle: a share of how far out the ball
    // is, up to a most.
    public const float Steer = 0.15f;
    public const float MostSteer = 0.3f;

    private static readonly float SideLow = (float)WallRegions.SideLow + CornerClearance;
    private static readonly float SideHigh = (float)WallRegions.SideHigh - CornerClearance;

    private int edge = WallRegions.Middle;
    private int scoreAtPress;

    public SaveBallPlayer(HeadlessGame game, bool useKeys = false)
        : this(game.Hands, useKeys)
    {
    }

    public BallMovementController Ball => hands.FindObjectOfType<BallMovementController>() ?? throw new InvalidOperationException("No ball on the screen.");

    public BallSaveGameManager Manager => hands.FindObjectOfType<BallSaveGameManager>() ?? throw new InvalidOperationException("No manager on the screen.");

    public bool IsOver => Ball.IsOver;

    public bool Holding => edge != WallRegions.Middle;

    /// <summary>Plays one frame: presses, lets go or waits, then steps.</summary>
    public void Step()
    {
        Prepare();
        hands.Step();
    }

    /// <summary>Presses, lets go or waits in the coming frame.</summary>
    public void Prepare()
    {
        (int want, Vector2 at) = Next();
        if (useKeys)
        {
            HoldKeys(want);
        }
        else if (want != WallRegions.Middle && !Holding)
        {
            hands.Press(hands.WorldToScreen(new Vector3(at, 0f)));
        }
        else if (want == WallRegions.Middle && Holding)
        {
            hands.Release();
        }

        Follow(want);
    }

    /// <summary>Sets the arrow keys for the next frame without stepping it (for the benchmark, which steps itself).</summary>
    public void PrepareKeys()
    {
        (int want, _) = Next();
        HoldKeys(want);
        Follow(want);
    }

    /// <summary>Plays until <paramref name="done"/> holds or the game ends; false if it did not happen in the time.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / hands.FrameTime);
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
        if (Holding && (Manager.Score == scoreAtPress || Towards(edge, v) > BouncedShare * ball.speed))
        {
            return (edge, Vector2.Zero);
        }

        (int next, float seconds, Vector2 meet) = NextEdge(p, v, HeadingShare * ball.speed);
        return seconds <= LeadSeconds ? (next, WallPoint(next, meet, useKeys ? 0f : Steer)) : (WallRegions.Middle, Vector2.Zero);
    }

    /// <summary>What to hold this frame: a wall held on another edge is let go first, so that the next one is a new press.</summary>
    private (int Edge, Vector2 At) Next()
    {
        (int want, Vector2 at) = Decide();
        return Holding && want != edge ? (WallRegions.Middle, Vector2.Zero) : (want, at);
    }

    /// <summary>How fast the ball moves towards an edge.</summary>
    private static float Towards(int edge, Vector2 v) => edge switch
    {
        WallRegions.TopEdge => v.Y,
        WallRegions.BottomEdge => -v.Y,
        WallRegions.RightEdge => v.X,
        _ => -v.X,
    };

    private static (int Edge, float Seconds, Vector2 Meet) NextEdge(Vector2 p, Vector2 v, float heading)
    {
        float inset = SaveBallField.ContactInset;
        (int Edge, float Seconds) best = (WallRegions.Middle, float.PositiveInfinity);
        Consider(ref best, WallRegions.TopEdge, v.Y > heading ? (SaveBallField.TopWallY - inset - p.Y) / v.Y : float.PositiveInfinity);
        Consider(ref best, WallRegions.BottomEdge, v.Y < -heading ? (SaveBallField.BottomWallY + inset - p.Y) / v.Y : float.PositiveInfinity);
        Consider(ref best, WallRegions.RightEdge, v.X > heading ? (SaveBallField.SideWallX - inset - p.X) / v.X : float.PositiveInfinity);
        Consider(ref best, WallRegions.LeftEdge, v.X < -heading ? (-SaveBallField.SideWallX + inset - p.X) / v.X : float.PositiveInfinity);
        return (best.Edge, best.Seconds, p + (v * best.Seconds));
    }

    private static void Consider(ref (int Edge, float Seconds) best, int edge, float seconds)
    {
        if (seconds < best.Seconds)
        {
            best = (edge, MathF.Max(0f, seconds));
        }
    }

    private static Vector2 WallPoint(int edge, Vector2 meet, float steer)
    {
        Vector2 off = meet - SaveBallField.Center;
        float x = Math.Clamp(meet.X + Math.Clamp(steer * off.X, -MostSteer, MostSteer), -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth);
        float y = Math.Clamp(meet.Y + Math.Clamp(steer * off.Y, -MostSteer, MostSteer), SideLow, SideHigh);
        return edge switch
        {
            WallRegions.TopEdge => new(x, SaveBallField.TopWallY),
            WallRegions.BottomEdge => new(x, SaveBallField.BottomWallY),
            WallRegions.RightEdge => new(SaveBallField.SideWallX, y),
            _ => new(-SaveBallField.SideWallX, y),
        };
    }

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
        hands.HoldKey(Key.Up, want == WallRegions.TopEdge);
        hands.HoldKey(Key.Down, want == WallRegions.BottomEdge);
        hands.HoldKey(Key.Right, want == WallRegions.RightEdge);
        hands.HoldKey(Key.Left, want == WallRegions.LeftEdge);
    }
}
