/*
 * Tests the level select screens: which levels are open, how many stars they show, what pressing a
 * level or Back does, and when an ad comes up. Most tests put values into a MemorySettings first
 * and then open the screen, because locks and stars are worked out from the stored values when it
 * is built. Play is imitated by storing a win and reopening the screen. The games share this
 * machinery but differ in star thresholds, overlays, fades and ad counting, so the theories carry
 * one row or more for each difference.
 */
using System.Globalization;
using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class LevelSelectTests
{
    [Theory]
    [InlineData("Simple Brick Levels", 24)]
    [InlineData("Double Brick Levels", 24)]
    [InlineData("Number Brick Levels", 32)]
    [InlineData("Color Switch Levels", 24)]
    [InlineData("Knife Levels", 24)]
    public void A_fresh_install_opens_only_level_1_chains_every_other_level_with_its_number_showing_and_shows_no_stars(string screen, int levels)
    {
        HeadlessGame game = LevelSelectGames.Start(screen);
        IReadOnlyList<LevelButton> buttons = game.LevelButtons();

        Assert.Equal(Enumerable.Range(1, levels).Select(i => i.ToString(CultureInfo.InvariantCulture)), buttons.Select(b => b.LevelText!.Text));
        // Each pair is (pressable, chained): (true, false) for the first button and (false, true)
        // for those after it, so a button that is both or neither fails.
        Assert.Equal(buttons.Select((_, i) => (i == 0, i != 0)), buttons.Select(b => (b.Pressable(), b.ChainShown())));
        // The chain carries a number label of its own, which has to agree with the one on the
        // button under it.
        Assert.All(buttons.Skip(1), b => Assert.Equal(b.LevelText!.Text, b.ButtonChain!.Transform.Find(LevelChain.NumberName)!.GameObject.GetComponent<Label>()!.Text));
        Assert.All(buttons, b => Assert.Equal((false, false, false), b.Stars()));
    }

    /// <summary>
    /// The last two rows are the ones that must not open the level: a flag of 2 is not 1, and a
    /// flag stored for Knife says nothing about Double Brick.
    /// </summary>
    [Theory]
    [InlineData("Simple Brick Levels", "SimpleBrickLevel3", 1, true)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel3", 1, true)]
    [InlineData("Number Brick Levels", "NumberBrickLevel3", 1, true)]
    [InlineData("Color Switch Levels", "ColorSwitchLevel3", 1, true)]
    [InlineData("Knife Levels", "KnifeLevel3", 1, true)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel3", 2, false)]
    [InlineData("Double Brick Levels", "KnifeLevel3", 1, false)]
    public void A_stored_unlock_flag_opens_a_locked_level_only_when_it_is_exactly_1_under_the_games_own_stem(string screen, string key, int flag, bool opens)
    {
        var settings = new MemorySettings();
        settings.SetInt(key, flag);

        HeadlessGame game = LevelSelectGames.Start(screen, settings);
        LevelButton three = game.LevelButton(3);

        Assert.Equal((opens, !opens, opens ? 1 : 0), (three.Pressable(), three.ChainShown(), three.unlocked));
        // Level 3 opens by its own flag alone, so level 2, which has none, stays locked.
        Assert.False(game.LevelButton(2).Pressable());
    }

    [Fact]
    public void An_opened_level_is_marked_open_in_the_list_the_screen_was_built_from()
    {
        var settings = new MemorySettings();
        settings.SetInt("DoubleBrickLevel3", 1);

        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels", settings);
        // The list counts from zero, so index 2 is level 3.
        DoubleBrick_Level_Manager.Level three = game.FindObjectOfType<DoubleBrick_Level_Manager>()!.LevelList[2];

        Assert.Equal((true, 1), (three.IsInteractable, three.UnLocked));
    }

    /// <summary>
    /// Double Brick and Number Brick store the star count itself, and a stored 7 still shows three.
    /// Knife stores points, with stars from 500, 750 and 1000, so 749 gives one star and 750 gives
    /// two. Simple Brick and Color Switch show none even with a 3 stored.
    /// </summary>
    [Theory]
    [InlineData("Double Brick Levels", "DoubleBrickLevel1_score", 0, 0)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel1_score", 1, 1)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel1_score", 2, 2)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel1_score", 3, 3)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel1_score", 7, 3)]
    [InlineData("Number Brick Levels", "NumberBrickLevel1_score", 2, 2)]
    [InlineData("Knife Levels", "KnifeLevel1_score", 499, 0)]
    [InlineData("Knife Levels", "KnifeLevel1_score", 500, 1)]
    [InlineData("Knife Levels", "KnifeLevel1_score", 749, 1)]
    [InlineData("Knife Levels", "KnifeLevel1_score", 750, 2)]
    [InlineData("Knife Levels", "KnifeLevel1_score", 999, 2)]
    [InlineData("Knife Levels", "KnifeLevel1_score", 1000, 3)]
    [InlineData("Simple Brick Levels", "SimpleBrickLevel1_score", 3, 0)]
    [InlineData("Color Switch Levels", "ColorSwitchLevel1_score", 3, 0)]
    public void Stars_follow_the_best_result_by_the_games_thresholds(string screen, string key, int best, int stars)
    {
        var settings = new MemorySettings();
        settings.SetInt(key, best);

        HeadlessGame game = LevelSelectGames.Start(screen, settings);

        // Turns a count into the three star flags: 2 becomes (true, true, false), so the stars
        // must fill from the first one on.
        Assert.Equal((stars >= 1, stars >= 2, stars >= 3), game.LevelButton(1).Stars());
    }

    [Theory]
    [InlineData("Simple Brick Levels", "SimpleBrickLevel", true)]
    [InlineData("Double Brick Levels", "DoubleBrickLevel", true)]
    [InlineData("Number Brick Levels", "NumberBrickLevel", false)]
    [InlineData("Color Switch Levels", "ColorSwitchLevel", true)]
    [InlineData("Knife Levels", "KnifeLevel", true)]
    public void Pressing_an_open_level_loads_its_screen_at_once_over_the_loading_overlay_where_the_game_has_one(string screen, string stem, bool overlay)
    {
        var settings = new MemorySettings();
        settings.SetInt(stem + "5", 1);
        HeadlessGame game = LevelSelectGames.Start(screen, settings);

        game.LevelButton(5).GetComponent<Button>()!.Click();
        // Checked before the next step, while the select screen is still up; once the level has
        // loaded, its overlay can no longer be seen.
        Assert.Equal(overlay, game.IsShown("LoadingPanel"));
        game.Step();

        Assert.Equal(stem + "5", game.ScreenName);
    }

    [Fact]
    public void A_level_won_during_play_shows_its_stars_and_opens_the_next_the_next_time_the_screen_opens()
    {
        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels");
        game.Click("1");

        // Stores a win of level 1 with two stars in a game of 24 levels, which also sets the flag
        // that opens level 2.
        LevelProgress.RecordWin(game.Settings, ArcadeGames.DoubleBrick.LevelStem, 24, 1, 2);
        LevelSelectGames.Reopen(game, "Double Brick Levels");

        Assert.Equal((true, true, false), game.LevelButton(1).Stars());
        Assert.Equal((true, false, false), (game.LevelButton(2).Pressable(), game.LevelButton(2).ChainShown(), game.LevelButton(3).Pressable()));
    }

    [Fact]
    public void A_locked_level_ignores_a_tap()
    {
        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels");

        // Aims at the button's centre on the screen instead of pressing the component, so the tap
        // takes the way a player's would.
        game.Tap(game.LevelButton(2).GetComponent<Button>()!.Rect.Center);
        game.Step();

        Assert.Equal(("Double Brick Levels", false), (game.ScreenName, game.IsShown("LoadingPanel")));
    }

    /// <summary>
    /// The expected numbers are running totals after each operation. '1 1 2' for three presses
    /// means an ad on the first, none on the second and one on the third. Simple Brick and Color
    /// Switch give '0 0 1 1 2' because their two level presses are not counted and the countdown
    /// starts with the first Back. Number Brick counts neither, so its total stays at 0.
    /// </summary>
    [Theory]
    [InlineData("Double Brick Levels", "press press press", "1 1 2")]
    [InlineData("Double Brick Levels", "press back press back", "1 1 2 2")]
    [InlineData("Knife Levels", "back press back", "1 1 2")]
    [InlineData("Simple Brick Levels", "press press back back back", "0 0 1 1 2")]
    [InlineData("Color Switch Levels", "press press back back back", "0 0 1 1 2")]
    [InlineData("Number Brick Levels", "press press back back", "0 0 0 0")]
    public void The_ad_countdown_counts_the_operations_each_game_counts_on_it(string screen, string operations, string interstitials)
    {
        HeadlessGame game = LevelSelectGames.Start(screen);
        var shown = new List<int>();

        foreach (string operation in operations.Split(' '))
        {
            game.Click(operation == "press" ? "1" : "Back");
            // Back loads the menu only after the fade, so the wait lets the operation finish
            // before the total is read.
            game.Advance(ShellGame.FadeSeconds);
            shown.Add(game.Interstitials());
            // Either operation has left the select screen, so it is opened again for the next
            // click to find its button. The ad countdown has to survive this.
            LevelSelectGames.Reopen(game, screen);
        }

        Assert.Equal(interstitials, string.Join(' ', shown));
    }

    [Fact]
    public void Each_select_screen_counts_on_its_own_countdown()
    {
        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels");
        game.Click("1");

        LevelSelectGames.Reopen(game, "Knife Levels").Click("1");

        // The first press on each screen shows an ad, which makes two. With one shared countdown
        // the Knife press would be the second operation, which shows none, and the total would
        // stay at 1.
        Assert.Equal(2, game.Interstitials());
    }

    [Theory]
    [InlineData("Simple Brick Levels")]
    [InlineData("Double Brick Levels")]
    [InlineData("Color Switch Levels")]
    [InlineData("Knife Levels")]
    public void Back_fades_at_once_and_loads_the_main_menu_a_second_later(string screen)
    {
        HeadlessGame game = LevelSelectGames.Start(screen);
        // Small frames keep the timing sharp: 0.9 s is still short of the one-second fade, and
        // 0.15 s more makes 1.05 s, just past it.
        game.FrameTime = 0.05f;

        game.Click("Back");
        Assert.True(game.IsShown("NavFadePanel"));
        game.Advance(0.9f);
        Assert.Equal(screen, game.ScreenName);
        game.Advance(0.15f);

        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
    }

    [Fact]
    public void Number_Bricks_back_button_loads_the_main_menu_at_once_without_a_fade_or_an_advertisement()
    {
        HeadlessGame game = LevelSelectGames.Start("Number Brick Levels");

        game.Click("Back");

        // No time is advanced between the click and this check, so any fade before the load would
        // fail it.
        Assert.Equal((MainMenuScreen.Name, 0), (game.ScreenName, game.Interstitials()));
    }

    [Theory]
    [InlineData("Color Switch Levels", true)]
    [InlineData("Simple Brick Levels", false)]
    [InlineData("Double Brick Levels", false)]
    [InlineData("Knife Levels", false)]
    public void Only_Color_Switch_asks_for_its_interstitial_after_the_fade_has_begun(string screen, bool fadeFirst)
    {
        var ads = new FadeWatchingAds();
        HeadlessGame game = LevelSelectGames.Start(screen, ads: ads);
        // Has to be set before the click, as the ads look at this panel at the moment the
        // interstitial is asked for.
        ads.Fade = game.Find("NavFadePanel")!;

        game.Click("Back");

        // The one-entry list checks two things: that exactly one ad was asked for, and whether the
        // fade was already showing then.
        Assert.Equal([fadeFirst], ads.FadeShownAtInterstitial);
    }

    [Theory]
    [InlineData(1920f)]
    [InlineData(1400f)]
    public void The_furthest_open_level_is_in_view_when_the_screen_opens(float screenHeight)
    {
        var settings = new MemorySettings();
        // Starts at 2 because level 1 is open without a flag. With 30 as the furthest open level
        // of 32, the list has to scroll down, but not simply to its end by rule.
        for (int level = 2; level <= 30; level++)
        {
            settings.SetInt(LevelProgress.LevelName("NumberBrickLevel", level), 1);
        }

        HeadlessGame game = LevelSelectGames.Start("Number Brick Levels", settings, screenSize: new Vector2(1080f, screenHeight));
        game.Step();
        ScreenRect grid = game.Find("Spacer")!.GetComponent<ScrollGrid>()!.Rect;
        ScreenRect thirty = game.LevelButton(30).GetComponent<Button>()!.Rect;

        // The whole button must lie inside the grid, its top edge and its bottom edge, so a row
        // cut in half does not count as in view.
        Assert.True(thirty.Y >= grid.Y && thirty.Y + thirty.Height <= grid.Y + grid.Height, $"level 30 at {thirty}, grid at {grid}");
    }
}
