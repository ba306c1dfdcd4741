/*
 * Covers the erase question on a level list and the rule that decides whether a game's menu button
 * leads anywhere. The erase tests start from stored progress, answer the question and then look at
 * the settings and at the buttons of the rebuilt screen. The reach tests build their own screen
 * catalogue, because a select screen is offered only when the first level of its game is in the
 * catalogue. Both kinds go through clicks and key presses on a headless game.
 */
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class EraseAndReachTests
{
    /// <summary>
    /// Holds the same keys that Progress stores, across several games and the wallet. A key added
    /// to only one of the two makes the erase test prove nothing about it, or makes the cancel test
    /// fail.
    /// </summary>
    private static readonly string[] StoredKeys = ["DoubleBrickLevel2", "DoubleBrickLevel1_score", "KnifeLevel4", "Gold", "Diamond", "FlippyBirdBestScore"];

    [Fact]
    public void Erase_asks_first_and_cancel_keeps_everything()
    {
        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels", Progress());

        game.Click("Erase");
        Assert.True(game.IsShown("ErasePanel"));
        Assert.True(game.ShowsText(ErasePanel.Question));
        game.Click("Cancel");

        Assert.False(game.IsShown("ErasePanel"));
        Assert.All(StoredKeys, key => Assert.True(game.Settings.HasKey(key), key));
        Assert.True(game.LevelButton(2).Pressable());
    }

    [Fact]
    public void Confirming_the_erase_wipes_every_game_and_the_wallet_and_shows_a_fresh_list()
    {
        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels", Progress());
        // Gold is also set through GoldManager, so the zero read from it after the erase shows
        // that the running game's value went too, not only the stored key.
        GoldManager.Gold = 120;

        game.Click("Erase");
        game.Click("Confirm");
        game.Step();

        Assert.All(StoredKeys, key => Assert.False(game.Settings.HasKey(key), key));
        Assert.Equal(0, GoldManager.Gold);
        Assert.Equal(("Double Brick Levels", false), (game.ScreenName, game.IsShown("ErasePanel")));
        // Level 1 must stay open without a stored flag, while level 2 is locked again and the
        // first star of level 1 is gone.
        Assert.Equal((true, false, false), (game.LevelButton(1).Pressable(), game.LevelButton(2).Pressable(), game.LevelButton(1).Stars().First));
    }

    [Fact]
    public void After_erase_all_the_menu_offers_the_social_visits_again_at_once_in_a_centred_row()
    {
        HeadlessGame game = LevelSelectGames.Start(MainMenuScreen.Name);
        game.Click("Facebook");
        game.Click("YouTube");
        game.Advance(2.1f);
        // Both buttons must be gone before the erase, otherwise their being shown at the end would
        // prove nothing.
        Assert.False(game.IsShown("Facebook") || game.IsShown("YouTube"));

        LevelSelectGames.Reopen(game, "Double Brick Levels");
        game.Click("Erase");
        game.Click("Confirm");
        LevelSelectGames.Reopen(game, MainMenuScreen.Name);
        game.Step();

        Assert.True(game.IsShown("Facebook") && game.IsShown("YouTube"));
        float[] row = FooterCentres(game);
        // The middle of the row is the mean of its first and last centres: on a screen 1080 wide,
        // centres at 400 and 680 give 540, half the width. A difference of up to 1 is allowed.
        Assert.Equal(game.Engine.ScreenWidth / 2f, (row[0] + row[^1]) / 2f, 1f);
    }

    /// <summary>
    /// The first Escape only closes the question. The second starts the way back, and the third
    /// comes while that is under way and must add nothing, so there is one ad and the countdown
    /// stands at its reset value. A second count would have moved it on.
    /// </summary>
    [Fact]
    public void Escape_closes_the_erase_question_and_then_goes_back_once_however_often_it_is_pressed()
    {
        HeadlessGame game = LevelSelectGames.Start("Double Brick Levels", Progress());
        game.Click("Erase");

        game.PressKey(Key.Escape);
        Assert.Equal((false, "Double Brick Levels"), (game.IsShown("ErasePanel"), game.ScreenName));
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        game.Advance(ShellGame.FadeSeconds);

        Assert.Equal((MainMenuScreen.Name, 1, AdCountdown.Reset), (game.ScreenName, game.Interstitials(), DoubleBrick_Level_Manager.DoubleBrickLevelAdCheck.Value));
        Assert.True(game.Settings.HasKey("Gold"));
    }

    [Fact]
    public void Until_a_level_game_has_its_levels_its_menu_button_shows_coming_soon()
    {
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(new ArcadeContent(ShellGame.Links));
        var game = new HeadlessGame(catalogue);
        game.GoTo(MainMenuScreen.Name);
        game.Step();

        // A select screen must be in the catalogue exactly when its game's first level is; a
        // screen without levels, or levels without a screen, fails here.
        Assert.All(LevelSelectScreens.All, level => Assert.Equal(catalogue.Contains(level.FirstLevel), catalogue.Contains(level.Screen)));
        game.Click("KNIFE");
        game.Advance(2f);

        Assert.Equal((MainMenuScreen.Name, true), (game.ScreenName, game.IsShown("ComingSoonPanel")));
    }

    [Fact]
    public void Once_a_games_first_level_is_in_the_program_its_menu_button_opens_its_select_screen()
    {
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(new ArcadeContent(ShellGame.Links))
            .Add("KnifeLevel1", scene => scene.CreateObject("stand-in"));
        // Must come after KnifeLevel1 has been added, since the select screens are chosen by the
        // first levels already in the catalogue.
        LevelSelectScreens.AddTo(catalogue);
        var game = new HeadlessGame(catalogue);
        game.GoTo(MainMenuScreen.Name);
        game.Step();

        game.Click("KNIFE");
        game.Advance(2f);

        Assert.Equal("Knife Levels", game.ScreenName);
        Assert.Equal(["Knife Levels"], LevelSelectScreens.All.Select(l => l.Screen).Where(catalogue.Contains));
    }

    /// <summary>
    /// Hidden children are left out because a button that is switched off takes no part in the
    /// visible row. The order is that of the children, so the caller can take the first and last
    /// entries as the ends, provided at least one child is active.
    /// </summary>
    private static float[] FooterCentres(HeadlessGame game) =>
        game.Find("Footer")!.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<UiElement>()!.Rect.Center.X).ToArray();

    private static MemorySettings Progress()
    {
        var settings = new MemorySettings();
        settings.SetInt("DoubleBrickLevel2", 1);
        settings.SetInt("DoubleBrickLevel1_score", 3);
        settings.SetInt("KnifeLevel4", 1);
        settings.SetInt("Gold", 120);
        settings.SetInt("Diamond", 10);
        settings.SetInt("FlippyBirdBestScore", 9);
        return settings;
    }
}
