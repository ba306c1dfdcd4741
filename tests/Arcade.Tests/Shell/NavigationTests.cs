/*
 * Follows the ways between screens: loading, opening a game from the menu, going home, the
 * coming-soon panel and quitting. Tests click a control, let a set amount of game time pass and
 * compare the screen's name, some with a fixed frame time so that the moments before and after a
 * change can be told apart. Two helpers prepare the harder starts: a rocket game just sent home,
 * and a build whose catalogue has no levels.
 */
using Arcade.Platform;
using Arcade.Shell;
using Arcade.Tests.SnakeRocket;

namespace Arcade.Tests;

public class NavigationTests
{
    [Fact]
    public void The_loading_bar_fills_in_its_time_and_then_loads_the_main_menu()
    {
        HeadlessGame game = ShellGame.Start(LoadingScreen.Name);
        game.FrameTime = 0.05f;
        // The bar is kept in a variable because its last value is read after the menu has replaced
        // the loading screen.
        Image bar = game.Find("Bar")!.GetComponent<Image>()!;

        game.Advance(1f);
        // Half full after one second, so the whole bar takes two.
        Assert.Equal(0.5f, bar.FillAmount, 2);

        game.Engine.Time.TimeScale = 0f;
        game.Advance(3f);
        Assert.Equal(0.5f, bar.FillAmount, 2);
        Assert.Equal(LoadingScreen.Name, game.ScreenName);

        game.Engine.Time.TimeScale = 1f;
        Assert.True(game.StepUntil(() => bar.FillAmount == 1f, 2f));
        // No step in between: the menu has to be open in the very frame in which the bar is full.
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
    }

    [Fact]
    public void A_game_button_fades_after_half_a_second_and_loads_a_second_later_without_an_interstitial()
    {
        HeadlessGame game = ShellGame.Start();
        game.FrameTime = 0.05f;

        game.Click("SIMPLE BRICK");
        // The checks fall at 0.4, 0.55, 1.4 and 1.5 seconds after the click, on either side of the
        // fade at 0.5 and of the load at 1.5.
        game.Advance(0.4f);
        Assert.False(game.IsShown("NavFadePanel"));
        game.Advance(0.15f);
        Assert.True(game.IsShown("NavFadePanel"));
        game.Advance(0.85f);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        game.Advance(0.1f);

        Assert.Equal("Simple Brick Levels", game.ScreenName);
        Assert.Equal(0, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }

    [Fact]
    public void A_chosen_mode_survives_a_return_to_the_menu_through_a_path_that_writes_no_selector()
    {
        HeadlessGame game = ShellGame.Start();

        game.Click("ROCKET");
        game.Advance(2f);
        Assert.Equal("Snake and Rocket Brick", game.ScreenName);
        // Loads the menu directly instead of using the game's own way home, so nothing on that way
        // can set the mode again.
        game.Engine.Screens.Load(MainMenuScreen.Name);
        game.Step();

        Assert.Equal(GameModes.Rocket, GameModes.SnakeRocket);
    }

    [Fact]
    public void Escape_in_the_frame_in_which_the_way_home_ends_leaves_the_main_menu_running()
    {
        long dryRunPressed = RocketGameLeftForHome(out HeadlessGame dryRun);
        Assert.True(dryRun.StepUntil(() => dryRun.ScreenName == MainMenuScreen.Name, 3f));
        // The dry run counts the frames from HOME to the menu. If HOME was pressed at frame 100
        // and the menu came at 160, the way takes 60.
        int framesHome = (int)(dryRun.Engine.Time.FrameCount - dryRunPressed);

        long homePressed = RocketGameLeftForHome(out HeadlessGame game);
        // Stops one frame short, as PressKey takes a frame itself: 59 steps and the press make 60.
        // The frame count below proves that Esc met that very frame.
        game.Step(framesHome - 1);
        game.PressKey(Key.Escape);

        Assert.Equal(homePressed + framesHome, game.Engine.Time.FrameCount);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        // A pause opened by the late Esc would leave the time at 0 and the menu dead, so the test
        // also opens a game from it.
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        game.Step();
        game.Click("SIMPLE BRICK");
        game.Advance(ShellGame.LoadSeconds);
        Assert.Equal("Simple Brick Levels", game.ScreenName);
    }

    [Fact]
    public void A_game_whose_screen_is_not_in_this_build_opens_the_coming_soon_panel()
    {
        HeadlessGame game = WithoutLevels();

        game.Click("KNIFE");
        // Two seconds are longer than the 1.5 a game button takes to load, so a screen that was
        // going to open would be open by now.
        game.Advance(2f);

        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        Assert.True(game.IsShown("ComingSoonPanel"));
        Assert.True(game.IsShown("Coming KNIFE"));
        game.Click("OK");
        Assert.False(game.IsShown("ComingSoonPanel"));
    }

    [Fact]
    public void Escape_closes_the_coming_soon_panel_and_leaves_the_menu_as_it_was()
    {
        HeadlessGame game = WithoutLevels();
        game.Click("KNIFE");
        game.Advance(2f);
        Assert.True(game.IsShown("ComingSoonPanel"));

        game.PressKey(Key.Escape);
        // Waits long enough for a load still under way to show itself, so closing the panel is
        // proved to start nothing.
        game.Advance(2f);

        Assert.Equal((MainMenuScreen.Name, false), (game.ScreenName, game.IsShown("ComingSoonPanel")));
    }

    [Fact]
    public void Quit_ends_the_program_at_once()
    {
        HeadlessGame game = ShellGame.Start();

        game.Click("Quit");

        // Checked without a step after the click, so a delayed quit would fail.
        Assert.True(game.Quitter.QuitRequested);
    }

    /// <summary>Starts a play in rocket mode, pauses it and presses HOME; the frame count at the press.</summary>
    private static long RocketGameLeftForHome(out HeadlessGame game)
    {
        game = SnakeRocketGame.Open(GameModes.Rocket);
        game.PressKey(Key.Space);
        game.Click("Pause");
        game.Click("HOME");
        // Both runs read the count at the same point, after the click on HOME, so frames used by
        // the clicks do not affect the difference.
        return game.Engine.Time.FrameCount;
    }

    // A build without level files leaves the level games out, so their tiles lead to the coming-soon panel.
    private static HeadlessGame WithoutLevels()
    {
        // The content gets only its links, and the catalogue built from it lacks the screens that
        // need levels.
        var game = new HeadlessGame(ArcadeScreens.Catalogue(new ArcadeContent(ShellGame.Links)));
        game.GoTo(MainMenuScreen.Name);
        game.Step();
        return game;
    }
}
