using Arcade.Games.BrickBreaker;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays a Simple Brick or Double Brick level with the paddle's own auto play, as a player who
/// pressed AUTO would: it turns auto play on, launches the ball and lets the paddle follow it.
/// </summary>
public sealed class BrickLevelPlayer(ScriptedInput hands) : IScriptedPlayer
{
    private int prepared;

    /// <summary>Under two physics steps a frame: a following paddle still keeps up with the ball.</summary>
    public const float PlayFrameTime = 1f / 30f;

    public BrickLevelPlayer(HeadlessGame game)
        : this(game.Hands)
    {
    }

    public BrickLevelManager Manager => hands.FindObjectOfType<BrickLevelManager>() ?? throw new InvalidOperationException("No brick level on the screen.");

    public LevelBrickPaddle Paddle => hands.FindObjectOfType<LevelBrickPaddle>() ?? throw new InvalidOperationException("No paddle on the screen.");

    /// <summary>Plays from the launch until the level is won or lost; the simulated seconds it took.</summary>
    public float PlayToEnd(float maxSeconds)
    {
        Launch();
        hands.StepWhileBusy();
        hands.FrameTime = PlayFrameTime;
        float start = hands.Engine.Time.Time;
        hands.StepUntil(() => !Manager.levelcheck, maxSeconds);
        return hands.Engine.Time.Time - start;
    }

    /// <summary>Launches with auto play on once the level has had its first frame, then leaves the rest to the paddle.</summary>
    public void Prepare()
    {
        if (++prepared == 2)
        {
            Launch();
        }
    }

    private void Launch()
    {
        Paddle.StartAutoPlay();
        hands.PressKey(Key.Space);
    }
}
