using Arcade.Games.FlippyBird;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays Flippy Bird with the Jump key as a steady player would: it aims at the middle of the
/// next gap, flapping whenever the bird has sunk a little below it, no faster than a quick finger
/// taps. Space also starts, readies and (after a game over) retries.
/// </summary>
public sealed class FlippyBirdPlayer(ScriptedInput hands) : IScriptedPlayer
{
    /// <summary>How far under the middle of the gap the bird sinks before a flap.</summary>
    public const float FlapBelow = 0.55f;

    /// <summary>The quickest the player taps, in seconds between two flaps.</summary>
    public const float FastestTaps = 0.15f;

    private float sinceFlap = float.MaxValue;
    private bool holding;

    public FlippyBirdPlayer(HeadlessGame game)
        : this(game.Hands)
    {
    }

    public FlippyBirdGameController Controller => hands.FindObjectOfType<FlippyBirdGameController>()
        ?? throw new InvalidOperationException("No Flippy Bird controller on the screen.");

    public Bird Bird => hands.FindObjectOfType<Bird>() ?? throw new InvalidOperationException("No bird on the screen.");

    /// <summary>The height of the middle of the gap the bird has still to pass, or the middle of the heights gaps come at.</summary>
    public float TargetY()
    {
        ColumnPool pool = Controller.Pool ?? throw new InvalidOperationException("No column pool on the screen.");
        float birdX = Bird.Transform.Position.X;
        float nearest = float.MaxValue;
        float target = (pool.columnYMin + pool.columnYMax) / 2f;
        foreach (GameObject column in pool.columns)
        {
            float x = column.Transform.Position.X;
            bool ahead = x + (FlippyBirdScreen.ColumnWidth / 2f) + FlippyBirdScreen.BirdRadius > birdX;
            if (ahead && x < nearest && x <= pool.spawnXPosition)
            {
                nearest = x;
                target = column.Transform.Position.Y;
            }
        }

        return target;
    }

    /// <summary>Whether to press Jump in the coming frame: a press is let go of the frame after, so that the next one counts.</summary>
    public bool WantsJump()
    {
        if (holding)
        {
            return false;
        }

        // Before a play and after it, Space starts, readies or retries.
        return !Controller.IsFlying || (sinceFlap >= FastestTaps && Bird.Transform.Position.Y < TargetY() - FlapBelow);
    }

    /// <summary>Holds or lets go of Space for the next frame.</summary>
    public void Prepare()
    {
        bool jump = WantsJump();
        sinceFlap = jump ? 0f : sinceFlap + hands.FrameTime;
        holding = jump;
        hands.HoldKey(Key.Space, jump);
    }

    public void Step()
    {
        Prepare();
        hands.Step();
    }
}
