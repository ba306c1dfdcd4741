using System.Numerics;
using Arcade.Games.BallCatch;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Plays Ball Catch through the pointer, as a quick finger would: it goes under the lowest ball
/// unless a bomb would land on the catcher there first, and then waits beside the bomb instead.
/// </summary>
public sealed class BallCatchPlayer(HeadlessGame game)
{
    /// <summary>Room the player leaves between the catcher's edge and a bomb.</summary>
    public const float BombMargin = 0.35f;

    /// <summary>How much later than the ball a bomb may land and still be in the way.</summary>
    public const float BombLead = 2f;

    private const float CandidateStep = 0.25f;

    // A bomb is out of the way only once its top has fallen past the catcher's bottom.
    private const float BelowCatcher = -(BallCatchScreen.CatcherHeight + BallCatchScreen.BombDiameter) / 2f;

    public HT_GameController Controller => game.FindObjectOfType<HT_GameController>() ?? throw new InvalidOperationException("No Ball Catch on the screen.");

    public HT_HatController Catcher => game.FindObjectOfType<HT_HatController>()!;

    public HT_Score Score => game.FindObjectOfType<HT_Score>()!;

    public bool IsOver => Controller.EndGamePanel is { ActiveSelf: true };

    /// <summary>Moves the finger to where the catcher should be and plays one frame.</summary>
    public void Step()
    {
        if (!Catcher.canControl)
        {
            game.Step();
            return;
        }

        float x = ChooseX();
        game.MoveTo(game.WorldToScreen(new Vector3(x, 0f, 0f)));
    }

    /// <summary>Plays until the game ends or <paramref name="seconds"/> have passed; true if it ended.</summary>
    public bool PlayToEnd(float seconds)
    {
        int frames = (int)(seconds / game.FrameTime);
        for (int i = 0; i < frames && !IsOver; i++)
        {
            Step();
        }

        return IsOver;
    }

    public float ChooseX()
    {
        float range = Catcher.maxWidth;
        float current = Catcher.Transform.Position.X;
        GameObject? ball = LowestAbove(game.Scene.FindAllWithTag(HT_Score.BallTag), 0.1f);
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
        float reach = (BallCatchScreen.CatcherWidth / 2f) + (BallCatchScreen.BombDiameter / 2f) + BombMargin;
        foreach (GameObject bomb in game.Scene.FindAllWithTag(HT_Explode.BombTag))
        {
            Vector3 at = bomb.Position;
            if (at.Y > BelowCatcher && at.Y < horizon && MathF.Abs(at.X - x) < reach)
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
