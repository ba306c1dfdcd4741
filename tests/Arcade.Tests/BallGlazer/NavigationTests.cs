/*
 * Follows the way into Ball Glazer from the menu tile to the first row, and checks what Esc does
 * at each stage. Before play it opens and closes the quit panel, during play it pauses and
 * resumes, and over the offer to continue it declines.
 */
using Arcade.Games.BallGlazer;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallGlazer;

public class NavigationTests
{
    [Fact]
    public void The_main_menu_tile_opens_the_game_on_its_start_panel_and_no_row_comes_before_the_ready_button()
    {
        HeadlessGame game = ShellGame.Start();
        game.Click("BALL GLAZER");
        game.Advance(ShellGame.LoadSeconds);
        game.Step();

        Assert.Equal(BallGlazerScreen.Name, game.ScreenName);
        Assert.True(game.IsShown("StartPanel"));
        game.Click("PLAY");
        // Two idle seconds with an empty field show that leaving the start panel does not set the
        // rows going.
        game.Advance(2f);
        Assert.Empty(game.Donuts());
        Assert.True(game.IsShown("ReadyButton"));
        // Space works the ready button from the keyboard, and the first five donuts appear a step
        // later.
        game.PressKey(Key.Space);
        game.Step();
        Assert.Equal(5, game.Donuts().Count);
    }

    [Fact]
    public void Esc_never_pauses_a_game_not_yet_started_pauses_one_under_way_and_declines_the_offer()
    {
        HeadlessGame game = BallGlazerGame.Open(begin: false);
        game.Click("PLAY");
        game.PressKey(Key.Escape);
        Assert.True(game.IsShown("QuitPanel"));
        Assert.False(game.IsShown("PausePanel"));
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("QuitPanel"));
        Assert.True(game.IsShown("ReadyButton"));

        // A second game is opened past the ready button, so that Esc now meets play under way.
        game = BallGlazerGame.Open();
        game.PressKey(Key.Escape);
        Assert.True(game.IsShown("PausePanel"));
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        // Each digit key stands for a lane. If a press got through the pause it would score or
        // lose, and the two checks after the loop would catch either.
        Key[] lanes = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];
        foreach (Key lane in lanes)
        {
            game.PressKey(lane);
        }

        Assert.True(game.Controller().GameInProgress);
        Assert.Equal(0, game.Controller().Score);
        game.PressKey(Key.Escape);
        Assert.Equal(1f, game.Engine.Time.TimeScale);

        game.Lose();
        Assert.True(game.IsShown("ContinuePanel"));
        // Here Esc must close the offer without opening the pause panel, and the end follows as
        // after any refusal.
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("ContinuePanel"));
        Assert.False(game.IsShown("PausePanel"));
        game.Advance(3.1f);
        Assert.True(game.IsShown("EndPanel"));
    }
}
