/*
 * Drives a headless arcade through its menus, panels and games with key presses and checks where
 * the focus lands and which screen is open. Choose tabs to a control and confirms it, LeaveTo
 * backs out screen by screen, and PressKeyChecked fails as soon as the focus rests on a control
 * that cannot be pressed. The theories take their rows from the game and level-select lists, so a
 * game added there is tested without a change here. Tests wait FocusSettleSeconds before
 * confirming on a newly opened screen. Each test starts a game of its own.
 */
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>Every screen by keys alone: Tab, the arrows, Enter and Esc, never the mouse.</summary>
public class KeyboardOnlyTests
{
    /// <summary>Each control on the main menu that opens a game, and the screen it opens.</summary>
    public static TheoryData<string, string> MenuEntries()
    {
        var entries = new TheoryData<string, string>();
        // A game without modes is opened by its title. One with modes gives a row for each caption
        // instead, and those rows share one screen.
        foreach (GameInfo game in ArcadeGames.All)
        {
            if (game.Modes.Count == 0)
            {
                entries.Add(game.Title, game.Screen);
            }

            foreach (GameMode mode in game.Modes)
            {
                entries.Add(mode.Caption, game.Screen);
            }
        }

        return entries;
    }

    [Theory]
    [MemberData(nameof(MenuEntries))]
    public void Every_game_is_reached_from_the_main_menu_by_keys_played_with_no_control_focused_and_left_again(string control, string screen)
    {
        HeadlessGame game = ShellGame.Start();

        // Choose presses Tab before it first compares, then up to 60 times more, and fails by
        // itself if the label or name is never reached.
        game.Choose(control);
        Assert.True(game.StepUntil(() => game.ScreenName == screen, 4f), $"'{control}' did not open '{screen}'.");
        // Some entries lead to a level select rather than into play. Those have no start panel to
        // confirm, so they are only opened and left.
        if (game.Engine.Screens.Catalogue.Find(screen)!.IsPlayScreen)
        {
            game.Advance(UiSystem.FocusSettleSeconds);
            game.PressKeyChecked(Key.Enter);
            game.Advance(1f);
            // A control still focused during play would take the keys meant for the game, so the
            // focus has to be empty once the panel has gone.
            Assert.True(game.Focused is null, $"In play the focus is on '{game.Focused?.Name}'.");
        }

        game.LeaveTo(MainMenuScreen.Name);
    }

    public static TheoryData<string> PlayScreensWithStartPanels()
    {
        var screens = new TheoryData<string>();
        // Reuses the menu rows, where index 1 is the screen. Distinct is needed because a game
        // with two modes would otherwise give its screen twice.
        foreach (string screen in MenuEntries().Select(row => (string)row[1]).Distinct())
        {
            // Level selects are dropped here, since they open on a list of levels and not on a
            // panel that starts play.
            if (!LevelSelectScreens.All.Any(select => select.Screen == screen))
            {
                screens.Add(screen);
            }
        }

        return screens;
    }

    [Theory]
    [MemberData(nameof(PlayScreensWithStartPanels))]
    public void A_gamepads_Start_on_a_games_first_panel_begins_the_play_and_opens_no_question(string screen)
    {
        HeadlessGame game = ShellGame.Start(screen);
        // The pad has to be plugged in before the press. Its buttons arrive as keys, and Key.Pause
        // is the one used here for Start.
        game.PlugPad(true);
        game.Advance(UiSystem.FocusSettleSeconds);

        game.PressKeyChecked(Key.Pause);
        game.Advance(1f);

        // Two ways to fail are covered: a pause or leave question would hold the focus on one of
        // its buttons, and a wrong choice would change the screen.
        Assert.True(game.Focused is null, $"After Start the focus is on '{game.Focused?.Name}' of '{game.Focused?.GetComponentInParent<Canvas>()?.Name}'.");
        Assert.Equal(screen, game.ScreenName);
    }

    [Theory]
    [MemberData(nameof(LevelGames))]
    public void A_level_of_each_level_game_is_started_by_keys_played_with_no_control_focused_and_left_again(string selectScreen, string firstLevel)
    {
        HeadlessGame game = ShellGame.Start(selectScreen);

        // Levels are chosen by their label, so "1" is the button of the first level and has to
        // open the screen that LevelGames pairs with this select.
        game.Choose("1");
        Assert.True(game.StepUntil(() => game.ScreenName == firstLevel, 4f));
        game.Advance(UiSystem.FocusSettleSeconds);
        game.PressKeyChecked(Key.Enter);
        game.Advance(1f);
        Assert.True(game.Focused is null, $"In play the focus is on '{game.Focused?.Name}'.");

        // Leaving takes two calls because LeaveTo stops as soon as the named screen is open: first
        // from the level to its select, then from there to the menu.
        game.LeaveTo(selectScreen);
        game.LeaveTo(MainMenuScreen.Name);
    }

    [Theory]
    [MemberData(nameof(LevelGames))]
    public void Watch_is_turned_on_by_keys_a_level_chosen_with_a_gamepads_Start_plays_its_demo_and_a_key_leaves_it(string selectScreen, string firstLevel)
    {
        HeadlessGame game = ShellGame.Start(selectScreen);

        game.Choose(LevelWatch.ToggleText);
        // The switch and its prompt are checked before a level is chosen, so a failure here is
        // told apart from a demo that does not start.
        Assert.True(game.FindObjectOfType<LevelWatch>()!.On);
        Assert.True(game.ShowsText(LevelWatch.ChooseText));
        game.Choose("1", Key.Pause);
        Assert.True(game.StepUntil(() => game.ShowsText(DemoBand.Title), 4f), "no demo of level 1");
        // The demo runs on the level's own screen, so the screen name alone cannot tell it from
        // play. The band's title does that.
        Assert.Equal(firstLevel, game.ScreenName);
        game.Advance(2f);

        // Down stands for an ordinary key: leaving a demo must not depend on Esc.
        game.PressKeyChecked(Key.Down);
        Assert.True(game.StepUntil(() => game.ScreenName == selectScreen, 4f), "a key did not leave the demo");
        game.Step(2);
        Assert.False(game.ShowsText(DemoBand.Title));
        game.LeaveTo(MainMenuScreen.Name);
    }

    [Fact]
    public void Watch_how_on_a_failed_panel_is_reached_and_pressed_with_a_gamepads_D_pad_and_A()
    {
        HeadlessGame game = ShellGame.Start(ArcadeGames.ColorSwitch.LevelName(1));
        game.PlugPad(true);
        game.Step();
        // Two presses with three frames between them, then nothing more. The ball is left to fall,
        // and the panel has up to 20 seconds to appear.
        game.PressKey(Key.Space);
        game.Step(3);
        game.PressKey(Key.Space);
        Assert.True(game.StepUntil(() => game.IsShown("LevelFailedPanel"), 20f), "a ball left alone should fall and fail the level");
        game.Advance(1f);

        game.PressKeyChecked(Key.Down);
        // With the press above, Down is pressed at most five times. The loop ends early on the
        // button, and the assertion after it reports a button that was not reached.
        for (int i = 0; i < 4 && game.Focused?.Name != "WatchHow"; i++)
        {
            game.PressKeyChecked(Key.Down);
        }

        Assert.Equal("WatchHow", game.Focused?.Name);
        // Key.Space plays the part of the pad's A button, as Key.Down does for its D-pad.
        game.PressKeyChecked(Key.Space);
        Assert.True(game.StepUntil(() => game.ShowsText(DemoBand.Title), 4f), "WATCH HOW played no demo");
    }

    [Fact]
    public void The_arrows_walk_the_menu_from_a_mode_button_to_the_tile_under_it_and_round_its_rows()
    {
        HeadlessGame game = ShellGame.Start();
        game.PressKeyChecked(Key.Down);
        Assert.Equal("SNAKE", game.Focused?.LabelText);

        // Keys and expected names pair up by position. Right goes from SNAKE to ROCKET and Down to
        // FLIPPY BIRD; Right then gives SAVE THE BALL, and Right again wraps back to FLIPPY BIRD
        // before the four Downs go through the rows below.
        var path = new List<string?>();
        foreach (Key key in new[] { Key.Right, Key.Down, Key.Right, Key.Right, Key.Down, Key.Down, Key.Down, Key.Down })
        {
            game.PressKeyChecked(key);
            path.Add(game.Focused?.Name);
        }

        Assert.Equal(["ROCKET", "FLIPPY BIRD", "SAVE THE BALL", "FLIPPY BIRD", "SIMPLE BRICK", "NUMBER BRICK", "KNIFE", "BALL GLAZER"], path);
    }

    /// <summary>
    /// The second value is the panel that must stop the game: one of these screens has a pause
    /// panel, the other only a question about leaving.
    /// </summary>
    [Theory]
    [InlineData("Flippy Bird", "PausePanel")]
    [InlineData("7 Brick Game", "QuitPanel")]
    public void A_gamepad_pulled_out_in_the_middle_of_a_game_stops_it_on_its_pause_or_its_leave_question(string screen, string stopPanel)
    {
        HeadlessGame game = ShellGame.Start(screen);
        game.PlugPad(true);
        game.Advance(UiSystem.FocusSettleSeconds);
        game.PressKeyChecked(Key.Space);
        game.Advance(0.5f);
        game.PressKeyChecked(Key.Space);
        game.Advance(0.5f);
        // Checked before the pad is pulled, so that the panel found afterwards can only come from
        // the unplugging.
        Assert.False(game.IsShown(stopPanel));

        game.UnplugPad();
        game.Step();

        Assert.True(game.IsShown(stopPanel));
        // With the pad gone, the panel must hold the focus, or the keyboard would have nothing to
        // answer with.
        Assert.NotNull(game.Focused);
    }

    [Fact]
    public void A_level_select_opens_with_the_focus_on_the_furthest_level_open()
    {
        var settings = new MemorySettings();
        LevelSelectGame select = LevelSelectScreens.All[0];
        // Levels 2 and 3 are stored as open before the game starts, because the select picks its
        // focus when it opens. With those two set, the focus belongs on 3.
        settings.SetInt(select.Info.LevelName(2), 1);
        settings.SetInt(select.Info.LevelName(3), 1);
        HeadlessGame game = ShellGame.Start(select.Screen, settings);
        game.Step();

        Assert.Equal("3", game.Focused?.LabelText);
        game.PressKeyChecked(Key.Down);
        game.PressKeyChecked(Key.Right);
        Assert.Equal("1", game.Focused?.LabelText);
    }

    [Fact]
    public void The_sandbox_list_scrolls_under_the_arrows_to_a_screen_far_down_it_and_opens_it()
    {
        HeadlessGame game = ShellGame.Start(SandboxScreen.Name);
        ScreenEntry last = game.Engine.Screens.Catalogue.Entries[^1];
        game.Step();

        game.PressKeyChecked(Key.Down);
        // One press per entry is enough to walk the whole list, so a focus that gets stuck ends
        // the loop instead of hanging the test.
        for (int i = 0; i < game.Engine.Screens.Catalogue.Entries.Count && game.Focused?.Name != last.Name; i++)
        {
            game.PressKeyChecked(Key.Down);
        }

        ScrollGrid list = game.FindObjectOfType<ScrollGrid>()!;
        Assert.Equal(last.Name, game.Focused?.Name);
        // The last entry lies below the first view, so an offset still at 0 would mean the focus
        // moved to a row the player cannot see.
        Assert.True(list.ScrollOffset > 0f);
        game.Advance(UiSystem.FocusSettleSeconds);
        game.PressKeyChecked(Key.Enter);
        game.Step(2);
        Assert.Equal(last.Name, game.ScreenName);
    }

    [Fact]
    public void The_statistics_are_reached_and_left_by_keys()
    {
        HeadlessGame game = ShellGame.Start();

        game.Choose("Stats");
        Assert.True(game.StepUntil(() => game.ScreenName == StatsScreen.Name, 4f));
        game.LeaveTo(MainMenuScreen.Name);
    }

    public static TheoryData<string, string> LevelGames()
    {
        // Pairs each level select with the screen of its first level. Two theories share these
        // rows, so a new select is covered by both.
        var games = new TheoryData<string, string>();
        foreach (LevelSelectGame select in LevelSelectScreens.All)
        {
            games.Add(select.Screen, select.FirstLevel);
        }

        return games;
    }

    [Theory]
    [InlineData("Allow", AdConsent.Consented)]
    [InlineData("Deny", AdConsent.Denied)]
    public void The_consent_dialog_is_answered_by_keys_either_way(string answer, AdConsent expected)
    {
        var settings = new MemorySettings();
        // The service is built on empty settings, with no answer stored, and this is what brings
        // up the dialog at the start.
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();
        Assert.Equal("Allow", game.Focused?.Name);

        // The focus already stands on Allow, but Choose tabs first, so choosing Allow also needs
        // Tab to lead back round to it.
        game.Choose(answer);

        Assert.Equal(expected, ads.Consent);
        game.Step(2);
        // Once answered, the dialog must hand the focus to the menu below, where it lands on the
        // first game.
        Assert.Equal("SNAKE", game.Focused?.LabelText);
    }

    [Theory]
    [InlineData(AdConsent.Denied, "Allow", AdConsent.Consented)]
    [InlineData(AdConsent.Consented, "RevokeConsent", AdConsent.Denied)]
    public void The_privacy_panel_changes_the_choice_by_keys_either_way_and_Esc_closes_it(AdConsent before, string control, AdConsent after)
    {
        HeadlessGame game = ShellGame.Start();
        // The earlier choice is set on the service directly, so each row begins from the opposite
        // of the result it expects.
        game.Ads.Consent = before;
        game.Step();

        game.Choose("Privacy");
        game.Step();
        game.Choose(control);
        game.Step();
        Assert.Equal(after, game.Ads.Consent);

        game.PressKeyChecked(Key.Escape);
        game.PressKeyChecked(Key.Escape);
        Assert.False(game.IsShown("PrivacyPanel"));
        game.Step(2);
        // Closing the panel returns the focus to the button that opened it, so the player goes on
        // from the same place.
        Assert.Equal("Privacy", game.Focused?.Name);
    }

    [Theory]
    [InlineData("CANCEL", 1)]
    [InlineData("ERASE ALL", 0)]
    public void The_erase_question_is_answered_by_keys_either_way(string answer, int crystalsLeft)
    {
        HeadlessGame game = ShellGame.Start(LevelSelectScreens.All[0].Screen);
        // One unit of Gold is the stored progress to lose: CANCEL must leave it at 1, and ERASE
        // ALL must bring it to 0.
        game.Settings.SetInt("Gold", 1);

        game.Choose("ERASE");
        game.Step();
        // The harmless answer has the focus first, so a hasty Enter erases nothing.
        Assert.Equal("CANCEL", game.Focused?.LabelText);
        game.Choose(answer);
        game.Step(3);

        Assert.Equal(crystalsLeft, game.Stored("Gold"));
        Assert.False(game.IsShown("ErasePanel"));
        // The return of the focus to the button that asked is checked for a cancelled question
        // only.
        if (answer == "CANCEL")
        {
            Assert.Equal("Erase", game.Focused?.Name);
        }
    }
}
