using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;

namespace Arcade.Tests.SaveTheBall;

/// <summary>The Save the Ball screen in a fresh process, at the points of a play the tests start from.</summary>
internal static class SaveBallGame
{
    /// <summary>Just entered from the menu: the start panel is up.</summary>
    public static HeadlessGame Open(ISettingsStore? settings = null)
    {
        HeadlessGame game = ShellGame.Start(SaveTheBallScreen.Name, settings);
        game.Step();
        return game;
    }

    /// <summary>PLAY pressed: walls are allowed and the ball waits for GO.</summary>
    public static HeadlessGame Ready(ISettingsStore? settings = null)
    {
        HeadlessGame game = Open(settings);
        game.Click("PLAY");
        game.Step();
        return game;
    }

    /// <summary>GO pressed: the ball is on its way up.</summary>
    public static HeadlessGame Playing(ISettingsStore? settings = null)
    {
        HeadlessGame game = Ready(settings);
        game.Click("GO");
        return game;
    }

    public static BallSaveGameManager Manager(this HeadlessGame game) => game.FindObjectOfType<BallSaveGameManager>()!;

    public static BallMovementController Ball(this HeadlessGame game) => game.FindObjectOfType<BallMovementController>()!;

    public static TraptheBallPlayer Trap(this HeadlessGame game) => game.FindObjectOfType<TraptheBallPlayer>()!;

    public static IReadOnlyList<GameObject> Walls(this HeadlessGame game) => game.Scene.FindAllWithTag(BallMovementController.WallTag);

    public static void PressWorld(this HeadlessGame game, float x, float y) => game.Press(game.WorldToScreen(new Vector3(x, y, 0f)));

    /// <summary>Sends the ball from <paramref name="at"/> along <paramref name="direction"/> at its speed.</summary>
    public static void Throw(this HeadlessGame game, Vector2 at, Vector2 direction)
    {
        BallMovementController ball = game.Ball();
        ball.Transform.Position = new Vector3(at, 0f);
        ball.rb!.Velocity = Vector2.Normalize(direction) * ball.speed;
    }

    /// <summary>Lets the ball fly with no walls until it meets the deadly line.</summary>
    public static void LoseTheBall(this HeadlessGame game) => Assert.True(game.StepUntil(() => game.Ball().IsOver, 10f), "the ball never reached the deadly line");
}
