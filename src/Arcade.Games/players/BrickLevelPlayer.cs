using Arcade.Games.BrickBreaker;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays a Simple Brick or Double Brick level with the paddle's own auto play, as a player who
/// pressed AUTO would: it turns auto play on, launches the ball and lets the paddle follow it.
/// </summary>
public sealed class BrickLevelPlayer(HeadlessGame game)
{
    /// <summary>Under two physics steps a frame: a following paddle still keeps up with the ball.</summary>
    public const float PlayFrameTime = 1f / 30f;

    public BrickLevelManager Manager => game.FindObjectOfType<BrickLevelManager>() ?? throw new InvalidOperationException("No brick level on the screen.");

    public LevelBrickPaddle Paddle => game.FindObjectOfType<LevelBrickPaddle>() ?? throw new InvalidOperationException("No paddle on the screen.");

    /// <summary>Plays from the launch until the level is won or lost; the simulated seconds it took.</summary>
    public float PlayToEnd(float maxSeconds)
    {
        Paddle.StartAutoPlay();
        game.PressKey(Key.Space);
        game.FrameTime = PlayFrameTime;
        float start = game.Engine.Time.Time;
        game.StepUntil(() => !Manager.levelcheck, maxSeconds);
        return game.Engine.Time.Time - start;
    }
}
