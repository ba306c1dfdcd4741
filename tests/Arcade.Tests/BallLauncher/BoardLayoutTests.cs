/*
 * Fits the board to phone, tablet and landscape screens and turns the resulting camera numbers
 * back into pixels, so that head and foot space are checked as they appear on the screen.
 */
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using static Arcade.Games.BallLauncher.BallLauncherScreen;
using static Arcade.Games.Board.BoardWorld;

namespace Arcade.Tests.BallLauncher;

public class BoardLayoutTests
{
    [Theory]
    [InlineData(Brick7Lanes, 1080f, 1920f)]
    [InlineData(Brick13Lanes, 1080f, 1920f)]
    [InlineData(Brick7Lanes, 1080f, 2400f)]
    [InlineData(Brick13Lanes, 1536f, 2048f)]
    [InlineData(Brick7Lanes, 1920f, 1080f)]
    [InlineData(Brick13Lanes, 1920f, 1080f)]
    public void The_board_fits_the_screen_between_the_score_and_the_launch_area_with_enough_rows(int lanes, float width, float height)
    {
        BoardLayout board = BoardLayout.Fit(lanes, lanes + ExtraRowsOverLanes, width, height, SideMargin, HeadPixels, FootPixels, FloorLift);

        // The view is twice CameraHalfHeight units tall, so a half height of 9.6 on a 1920 pixel
        // screen gives 100 pixels per unit.
        float pixelsPerUnit = height / (2f * board.CameraHalfHeight);
        float top = board.CameraY + board.CameraHalfHeight;
        float bottom = board.CameraY - board.CameraHalfHeight;
        float floor = board.EndLineY + FloorLift;
        Assert.InRange(board.Rows, lanes + ExtraRowsOverLanes, 100);
        Assert.True(board.CameraHalfHeight * width / height >= lanes / 2f, "the lanes are wider than the screen");
        // The head must match to within a pixel, while the floor below has only a lower limit.
        Assert.Equal(HeadPixels, (top - 0.5f) * pixelsPerUnit, 1f);
        Assert.True((floor - bottom) * pixelsPerUnit >= FootPixels - 1f, "the floor sinks into the launch area");
    }
}
