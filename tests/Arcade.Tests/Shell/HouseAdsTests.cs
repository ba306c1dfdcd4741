/*
 * Runs the real HouseAds service inside the shell and checks its consent question, alerts,
 * interstitial and banners through the AdOverlay it shows. Each test passes the same
 * MemorySettings to the service and the game, so a choice can be planted before the start or read
 * back after a click. Clicks go by the name or caption of a button.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class HouseAdsTests
{
    [Fact]
    public void A_first_visit_asks_for_consent_and_the_choice_is_kept_in_the_store()
    {
        var settings = new MemorySettings();
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();
        Assert.True(Overlay(game).ConsentShowing);

        game.Click("ALLOW");

        Assert.Equal(AdConsent.Consented, ads.Consent);
        Assert.Equal(1, settings.GetInt(HouseAds.ConsentKey));
        Assert.False(Overlay(game).ConsentShowing);
    }

    [Fact]
    public void Revoking_on_the_menu_tells_the_player_and_hides_the_button()
    {
        var settings = new MemorySettings();
        // Consent is planted in the store before the game starts, so the menu opens with the
        // revoke button instead of the first-visit question.
        settings.SetInt(HouseAds.ConsentKey, 1);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();
        Assert.True(game.IsShown("RevokeConsent"));

        game.Click("RevokeConsent");
        game.Step();

        Assert.Equal("GDPR Ads Consent / GDPR Ads Consent Has Been Revoked / Ok", Overlay(game).AlertText);
        Assert.False(game.IsShown("RevokeConsent"));
        game.Click("AlertButton");
        Assert.False(Overlay(game).AlertShowing);
    }

    [Fact]
    public void An_interstitial_covers_the_screen_through_a_load_and_closes_itself_after_two_seconds()
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads, extra: ShellGame.StandIn);
        game.Step();

        ads.ShowInterstitial();
        // The load happens while the advertisement is up. The overlay has to survive the change of
        // screen, or the interstitial would vanish with the menu.
        game.Engine.Screens.Load(ShellGame.StandIn);
        game.Step();
        Assert.Equal(ShellGame.StandIn, game.ScreenName);
        Assert.True(Overlay(game).InterstitialShowing);

        // The extra 0.05 carries the clock just past the two seconds. Once the interstitial has
        // closed, the banner must be visible.
        game.Advance(2.05f);
        Assert.False(Overlay(game).InterstitialShowing);
        Assert.True(game.IsShown("Banner"));
    }

    [Theory]
    [InlineData("GRANT CONSENT", "Consent / Granted Consent ! / Ok", AdConsent.Consented)]
    [InlineData("REVOKE CONSENT", "Consent / Revoked Consent ! / Ok", AdConsent.Denied)]
    [InlineData("FORCE GDPR", "Consent / GDPR Forced ! / Ok", AdConsent.NotDecided)]
    public void The_test_panel_buttons_answer_with_their_alerts(string button, string alert, AdConsent consent)
    {
        var settings = new MemorySettings();
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(DemoAdsScreen.Name, settings: settings, ads: ads);
        game.Step();
        game.Click("NO THANKS");
        // NO THANKS closes the first-visit question but also stores an answer. Deleting the key
        // keeps that answer from standing in for the one the button under test should give.
        settings.DeleteKey(HouseAds.ConsentKey);

        game.Click(button);

        Assert.Equal(alert, Overlay(game).AlertText);
        Assert.Equal(consent, ads.Consent);
    }

    [Fact]
    public void Banners_and_cards_advertise_only_games_in_this_build()
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        var advertised = new HashSet<string>();

        // Asking for twice as many banners as there are games gives the choice of game room to
        // come round again.
        for (int i = 0; i < 2 * ArcadeGames.All.Count; i++)
        {
            ads.ShowBanner();
            game.Step();
            // Cuts the prefix off, so a text "PLAY X" adds "X". The set keeps each title once,
            // however often it is shown.
            advertised.UnionWith(game.Texts().Where(t => t.StartsWith("PLAY ", StringComparison.Ordinal)).Select(t => t["PLAY ".Length..]));
        }

        // Assert.All passes on an empty set, so this makes sure some title was collected before
        // the check means anything.
        Assert.NotEmpty(advertised);
        Assert.All(advertised, title => Assert.Contains(ArcadeGames.All, g => g.Title == title && game.Engine.Screens.Catalogue.Contains(g.Screen)));
    }

    /// <summary>
    /// Looks the overlay up anew on each call, so the tests hold no reference across a screen load.
    /// </summary>
    private static AdOverlay Overlay(HeadlessGame game) => game.FindObjectOfType<AdOverlay>()!;
}
