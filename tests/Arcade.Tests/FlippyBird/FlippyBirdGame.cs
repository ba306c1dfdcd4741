using System.Numerics;
using Arcade.Games.FlippyBird;
using Arcade.Platform;

namespace Arcade.Tests.FlippyBird;

/// <summary>The Flippy Bird screen opened in a fresh process, and the moves its tests make.</summary>
internal static class FlippyBirdGame
{
    public static HeadlessGame Open(ISettingsStore? settings = null)
    {
        HeadlessGame game = ShellGame.Start(FlippyBirdScreen.Name, settings);
        game.Step();
        return game;
    }

    /// <summary>Opens the screen and presses PLAY, leaving the bird on its stand with the ready prompt up.</summary>
    public static HeadlessGame OpenReady(ISettingsStore? settings = null)
    {
        HeadlessGame game = Open(settings);
        game.Click("PLAY");
        return game;
    }

    /// <summary>
    /// Opens the screen, presses PLAY and the ready prompt, and holds the bird where it is so that
    /// a test can place things on it. The pairs lay no crystals of their own: the test's are the only ones.
    /// </summary>
    public static HeadlessGame OpenFlying(ISettingsStore? settings = null)
    {
        HeadlessGame game = OpenReady(settings);
        foreach (GameObject pair in game.Pool().columns)
        {
            pair.GetComponent<CrystalSlot>()!.Enabled = false;
        }

        game.Click("ReadyButton");
        Rigidbody2D body = game.Bird().rb2d!;
        body.GravityScale = 0f;
        body.Velocity = Vector2.Zero;
        game.Step();
        body.Velocity = Vector2.Zero;
        return game;
    }

    public static FlippyBirdGameController Controller(this HeadlessGame game) => game.FindObjectOfType<FlippyBirdGameController>()!;

    public static Bird Bird(this HeadlessGame game) => game.FindObjectOfType<Bird>()!;

    public static ColumnPool Pool(this HeadlessGame game) => game.FindObjectOfType<ColumnPool>()!;

    public static Vector3 BirdAt(this HeadlessGame game) => game.Bird().Transform.Position;

    /// <summary>Moves a column pair so that its gap is on the bird, steps until it has counted, then moves it out of the way.</summary>
    public static void PassGap(this HeadlessGame game, int column = 0)
    {
        Transform pair = game.Pool().columns[column].Transform;
        pair.Position = game.BirdAt();
        game.Step(2);
        pair.Position = new Vector3(-12f, 0f, 0f);
        game.Step();
    }

    /// <summary>Lays a crystal on the bird and lets it be taken.</summary>
    public static GameObject TakeCrystal(this HeadlessGame game)
    {
        GameObject crystal = game.Scene.Instantiate(FlippyBirdTemplates.Crystal, game.BirdAt(), Quaternion.Identity);
        game.Step(2);
        return crystal;
    }

    /// <summary>Drops the bird onto the ground.</summary>
    public static void Crash(this HeadlessGame game)
    {
        Bird bird = game.Bird();
        bird.rb2d!.GravityScale = FlippyBirdScreen.BirdGravityScale;
        Assert.True(game.StepUntil(() => bird.isDead, 3f), "the bird never reached the ground");
        game.Step();
    }
}
