using Arcade.Games.BrickBreaker;
using Arcade.Platform;

namespace Arcade.Tests.BrickBreaker;

/// <summary>Starts brick levels and plays them with the paddle's own auto play.</summary>
internal static class BrickPlay
{
    /// <summary>Ten physics steps a frame would let the ball outrun a following paddle; three do not.</summary>
    public const float PlayFrameTime = 0.06f;

    public static HeadlessGame Start(string screen, ISettingsStore? settings = null)
    {
        HeadlessGame game = ShellGame.Start(screen, settings);
        game.Step();
        return game;
    }

    public static BrickLevelManager Manager(this HeadlessGame game) => game.FindObjectOfType<BrickLevelManager>()!;

    public static LevelBrickPaddle Paddle(this HeadlessGame game) => game.FindObjectOfType<LevelBrickPaddle>()!;

    public static LevelBrickBall Ball(this HeadlessGame game) => game.FindObjectOfType<LevelBrickBall>()!;

    /// <summary>Turns auto play on, launches the ball and plays until the level ends; the simulated seconds it took.</summary>
    public static float AutoPlayToEnd(this HeadlessGame game, float maxSeconds)
    {
        game.Paddle().StartAutoPlay();
        game.PressKey(Key.Space);
        game.FrameTime = PlayFrameTime;
        float start = game.Engine.Time.Time;
        game.StepUntil(() => !game.Manager().levelcheck, maxSeconds);
        return game.Engine.Time.Time - start;
    }
}
