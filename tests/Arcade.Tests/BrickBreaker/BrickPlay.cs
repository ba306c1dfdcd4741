using System.Numerics;
using Arcade.Games.BrickBreaker;
using Arcade.Platform;

namespace Arcade.Tests.BrickBreaker;

/// <summary>Starts brick levels, plays them with the paddle's own auto play, and sets up single contacts.</summary>
internal static class BrickPlay
{
    /// <summary>Under two physics steps a frame: a following paddle still keeps up with the ball.</summary>
    public const float PlayFrameTime = 1f / 30f;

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

    /// <summary>Takes every breakable brick away at the end of this frame, as if the last one broke.</summary>
    public static void BreakAllBricks(this HeadlessGame game)
    {
        foreach (GameObject brick in game.Scene.FindAllWithTag(BrickLevelManager.BrickTag).ToList())
        {
            game.Scene.Destroy(brick);
        }
    }

    /// <summary>Launches the ball, then drops it onto <paramref name="brick"/> from just above (keep that cell empty) and waits for the bounce.</summary>
    public static void HitWithBall(this HeadlessGame game, GameObject brick)
    {
        LevelBrickBall ball = game.Ball();
        if (!ball.hasStarted)
        {
            game.PressKey(Key.Space);
        }

        ball.Transform.Position = brick.Transform.Position + new Vector3(0f, 0.45f, 0f);
        ball.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -8f);
        game.StepUntil(() => ball.GetComponent<Rigidbody2D>()!.Velocity.Y > 0f, 1f);
    }

    /// <summary>The brick in <paramref name="column"/> and <paramref name="row"/> of the level's grid.</summary>
    public static GameObject BrickAt(this HeadlessGame game, int columns, int column, int row)
    {
        var cell = new Vector2((column - ((columns - 1) / 2f)) * BrickField.CellWidth, BrickField.TopRowY - (row * BrickField.CellHeight));
        return game.Scene.Roots.Single(o => o.GetComponent<LevelBrickBrick>() is not null && Vector2.Distance(o.Transform.Position.XY(), cell) < 0.01f);
    }

    /// <summary>A copy of what the brick in the given cell drops, put down at <paramref name="position"/>.</summary>
    public static GameObject DropAt(this HeadlessGame game, GameObject brick, Vector3 position) =>
        game.Scene.Instantiate(brick.GetComponent<PowerUpDrop>()!.PowerUpPrefab!, position, Quaternion.Identity);
}
