using System.Numerics;
using Arcade.Games.BrickBreaker;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BrickBreaker;

/// <summary>Starts brick levels, shipped or made for a test, and sets up single contacts.</summary>
internal static class BrickPlay
{
    public static HeadlessGame Start(string screen, ISettingsStore? settings = null)
    {
        HeadlessGame game = ShellGame.Start(screen, settings);
        game.Step();
        return game;
    }

    /// <summary>
    /// Opens a level made for the test, alone in the program: <paramref name="grid"/> gives its rows
    /// as a level file does, and it stands as level <paramref name="number"/> of the game whose
    /// level name stem is <paramref name="stem"/>.
    /// </summary>
    public static HeadlessGame StartLevel(string stem, int number, params string[] grid)
    {
        bool simple = stem == ArcadeGames.SimpleBrick.LevelStem;
        LevelFile file = LevelFile.Parse("test level", [$"{BrickLevel.ParKey}: 60", $"{LevelFile.GridKey}:", .. grid]);
        BrickLevel level = BrickLevel.From(file, number, simple ? BrickLevel.SimpleCells : BrickLevel.DoubleCells);
        Action<Scene, BrickLevel, DemoPlay?> build = simple ? SimpleBrickScreen.Build : DoubleBrickScreen.Build;
        string name = LevelProgress.LevelName(stem, number);
        HeadlessGame game = new HeadlessGame(new ScreenCatalogue().Add(name, scene => build(scene, level, null), isPlayScreen: true)).GoTo(name);
        game.Step();
        return game;
    }

    public static BrickLevelManager Manager(this HeadlessGame game) => game.FindObjectOfType<BrickLevelManager>()!;

    public static LevelBrickPaddle Paddle(this HeadlessGame game) => game.FindObjectOfType<LevelBrickPaddle>()!;

    public static LevelBrickBall Ball(this HeadlessGame game) => game.FindObjectOfType<LevelBrickBall>()!;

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
