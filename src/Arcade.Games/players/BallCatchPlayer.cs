using System.Numerics;
using Arcade.Games.BallCatch;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// Plays Ball Catch through the pointer, as a quick finger would: it goes under the lowest ball
/// unless a bomb would land on the catcher there first, and then waits beside the bomb instead.
/// </summary>
public sealed class BallCatchPlayer(ScriptedInput hands) : IScriptedPlayer
{
    /// <summary>Room the player leaves between the catcher's edge and a bomb.</summary>
    public const float BombMargin = 0.35f;

    /// <summary>How much later than the ball a bomb may land and still be in the way.</summary>
    public const float BombLead = 2f;

    private const float CandidateStep = 0.25f;
    private const float LandingHeight = 1.5f;
    private const float Reach = (BallCatchScreen.CatcherWidth / 2f) + (BallCatchScreen.BombDiameter / 2f) + BombMargin;

    // A bomb is out of the way only once its top has fallen past the catcher's bottom.
    private const float BelowCatcher = -(BallCatchScreen.CatcherHeight + BallCatchScreen.BombDiameter) / 2f;

    public BallCatchPlayer(HeadlessGame game)
        : this(game.Hands)
    {
    }

    public HT_GameController Controller => hands.FindObjectOfType<HT_GameController>() ?? throw new InvalidOperationException("No Ball Catch on the screen.");

    public HT_HatController Catcher => hands.FindObjectOfType<HT_HatController>()!;

    public HT_Score Score => hands.FindObjectOfType<HT_Score>()!;

    public bool IsOver => Controller.Result is { IsOver: true };

    /// <summary>Moves the finger to where the catcher should be in the coming frame.</summary>
    public void Prepare()
    {
        if (Catcher.canControl)
        {
            hands.PointAt(hands.WorldToScreen(new Vector3(ChooseX(), 0f, 0f)));
        }
    }

    public void Step()
    {
        Prepare();
        hands.Step();
    }

    /// <summary>Plays until the game ends or <paramref name="seconds"/> have passed; true if it ended.</summary>
    public bool PlayToEnd(float seconds)
    {
        int frames = (int)(seconds / hands.FrameTime);
        for (int i = 0; i < frames && !IsOver; i++)
        {
            Step();
        }

        return IsOver;
    }

    /// <summary>Takes away the bombs about to land on the catcher, for runs that must not end.</summary>
    public void TakeAwayLandingBombs()
    {
        float x = Catcher.Transform.Position.X;
        IReadOnlyList<GameObject> bombs = hands.Scene.FindAllWithTag(HT_Explode.BombTag);

        // Backwards: a bomb taken away leaves the list at once.
        for (int i = bombs.Count - 1; i >= 0; i--)
        {
            Vector3 at = bombs[i].Position;
            if (at.Y < LandingHeight && MathF.Abs(at.X - x) < Reach)
            {
                Pooled.Remove(bombs[i]);
            }
        }
    }

    public float ChooseX()
    {
        float range = Catcher.maxWidth;
        float current = Catcher.Transform.Position.X;
        GameObject? ball = LowestAbove(hands.Scene.FindAllWithTag(HT_Score.BallTag), 0.1f);
        float wanted = ball is null ? current : Math.Clamp(ball.Position.X, -range, range);
        float horizon = ball is null ? float.MaxValue : ball.Position.Y + BombLead;
        if (IsSafe(wanted, horizon))
        {
            return wanted;
        }

        float best = wanted;
        float bestDistance = float.MaxValue;
        for (float x = -range; x <= range + 1e-3f; x += CandidateStep)
        {
            float distance = MathF.Abs(x - wanted);
            if (distance < bestDistance && IsSafe(x, horizon))
            {
                best = x;
                bestDistance = distance;
            }
        }

        return best;
    }

    private bool IsSafe(float x, float horizon)
    {
        foreach (GameObject bomb in hands.Scene.FindAllWithTag(HT_Explode.BombTag))
        {
            Vector3 at = bomb.Position;
            if (at.Y > BelowCatcher && at.Y < horizon && MathF.Abs(at.X - x) < Reach)
            {
                return false;
            }
        }

        return true;
    }

    private static GameObject? LowestAbove(IReadOnlyList<GameObject> objects, float y)
    {
        GameObject? lowest = null;
        foreach (GameObject obj in objects)
        {
            if (obj.Position.Y > y && (lowest is null || obj.Position.Y < lowest.Position.Y))
            {
                lowest = obj;
            }
        }

        return lowest;
    }
}
