/*
 * Checks that the play field of two games lies between the heads-up strip and the launch area on
 * four portrait screen sizes. Screens pairs each size with the ball launcher and with level 1 of
 * the number brick game. The test opens a pair, steps one frame, and projects the ceiling and the
 * floor line through the main camera to compare them in pixels.
 */
using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Platform;

namespace Arcade.Tests.Board;

public class BoardFitTests
{
    public static TheoryData<string, float, float, float, float> Screens()
    {
        var screens = new TheoryData<string, float, float, float, float>();
        foreach (Vector2 size in new[] { new Vector2(1080f, 1920f), new Vector2(720f, 1280f), new Vector2(1440f, 2560f), new Vector2(1440f, 2200f) })
        {
            screens.Add(BallLauncherScreen.Name, BallLauncherScreen.HeadPixels, BallLauncherScreen.FootPixels, size.X, size.Y);
            screens.Add(NumberBrickScreen.Name(1), NumberBrickScreen.HeadPixels, NumberBrickScreen.FootPixels, size.X, size.Y);
        }

        return screens;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void On_any_phone_screen_the_board_starts_under_the_heads_up_and_ends_above_the_launch_area(string screen, float headPixels, float footPixels, float width, float height)
    {
        HeadlessGame game = ShellGame.Start(screen, screenSize: new Vector2(width, height));
        game.Step();
        Camera camera = game.Scene.MainCamera!;
        // HeadPixels and FootPixels are canvas units, and the canvas scales by width alone, so a
        // taller screen of equal width keeps the same strips.
        float canvasScale = width / Canvas.ReferenceWidth;

        // Half the wall thickness comes off because the board starts at the ceiling's lower face,
        // not its centre.
        float top = camera.WorldToScreen(game.Find("Ceiling")!.Position - new Vector3(0f, BoardWorld.WallThickness / 2f, 0f)).Y;
        float floor = camera.WorldToScreen(game.Find("Floor Line")!.Position).Y;

        Assert.Equal(headPixels * canvasScale, top, 1f);
        Assert.True(height - floor >= (footPixels * canvasScale) - 1f, $"the floor at {floor} sinks into the launch area");
    }
}
