/*
 * Drives the Knife game's screens by button clicks and checks which screen comes up and whether an
 * ad is shown on the way. One test walks in from the main menu; the others start from a made level
 * and leave it by the complete panel or the pause panel. They compare the engine's screen load
 * count before and after the click, because a retry lands on the same screen name and only the
 * count shows that it was loaded again.
 */
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.Knife;

public class KnifeNavigationTests
{
    [Fact]
    public void The_main_menu_leads_through_the_select_screen_to_level_one_with_its_knives()
    {
        HeadlessGame game = ShellGame.Start();
        game.Step();
        game.Click("KNIFE");
        game.Advance(2f);
        Assert.Equal(ArcadeGames.Knife.Screen, game.ScreenName);

        game.Click("1");
        game.Step(2);

        Assert.Equal("KnifeLevel1", game.ScreenName);
        Assert.Equal(KnifeLevel.LoadAll(ArcadeContent.DefaultFolder, 1)[0].Knives, game.Find("panelKnifes")!.Transform.ChildCount);
        Assert.True(game.ShowsText("Level  1"));
    }

    [Theory]
    [InlineData("LEVELS", 1, "Knife Levels", 1f)]
    [InlineData("RETRY", 1, "KnifeLevel1", 0f)]
    [InlineData("NEXT LEVEL", 0, "KnifeLevel2", 0f)]
    public void The_complete_panels_buttons_count_the_ad_where_they_should_and_lead_on(string button, int interstitials, string screen, float wait)
    {
        var ads = new FadeWatchingAds();
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(), ads: ads);
        // The fade panel exists only once the level has started, so it is handed to the ads here,
        // before the click that may ask for one.
        ads.Fade = play.Controller.NavFadePanel;
        play.ThrowAndLand();
        play.Game.Advance(5f);
        int loads = play.Game.Engine.Screens.LoadCount;

        play.Game.Click(button);
        play.Game.Advance(wait);
        play.Game.Step();

        // One expected false means a single ad, asked for while the fade was still hidden; for
        // NEXT LEVEL the list is empty, so an ad at any moment fails.
        Assert.Equal(Enumerable.Repeat(false, interstitials), ads.FadeShownAtInterstitial);
        Assert.Equal((screen, loads + 1), (play.Game.ScreenName, play.Game.Engine.Screens.LoadCount));
    }

    [Fact]
    public void Restart_on_the_pause_panel_fades_and_reloads_the_level_without_an_ad()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level());
        int loads = play.Game.Engine.Screens.LoadCount;
        play.Game.PressKey(Key.Escape);

        play.Game.Click("RESTART");
        Assert.True(play.Controller.NavFadePanel.Shown());
        play.Game.Advance(ShellGame.FadeSeconds);

        Assert.Equal(("KnifeLevel1", loads + 1), (play.Game.ScreenName, play.Game.Engine.Screens.LoadCount));
        Assert.Equal(0, play.Game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }
}
