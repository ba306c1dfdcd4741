/*
 * Tests the house ads on the running shell: the consent dialog and its alerts, the banner strip,
 * its shade and the interstitial. Each test gives one MemorySettings both to HouseAds and to the
 * game, so a choice made on screen can be read back from the store and one stored beforehand is
 * there when the game starts. The tests then click or call the ads service, step the game, and
 * read the outcome from the AdOverlay or from objects found by name.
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
        // The choice has to reach the store under ConsentKey and not only the service, since the
        // store is what a later HouseAds would be given.
        Assert.Equal(1, settings.GetInt(HouseAds.ConsentKey));
        Assert.False(Overlay(game).ConsentShowing);
    }

    [Fact]
    public void Revoking_on_the_menu_tells_the_player_and_hides_the_button()
    {
        var settings = new MemorySettings();
        // Stores the value that ALLOW writes, before the game starts, so that there is a consent
        // to revoke.
        settings.SetInt(HouseAds.ConsentKey, 1);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();
        game.Click("Privacy");
        Assert.True(game.IsShown("RevokeConsent"));

        game.Click("RevokeConsent");
        game.Step();

        // AlertText gives title, message and button in that order, joined by slashes.
        Assert.Equal("GDPR Ads Consent / GDPR Ads Consent Has Been Revoked / Ok", Overlay(game).AlertText);
        Assert.False(game.IsShown("RevokeConsent"));
        game.Click("AlertButton");
        Assert.False(Overlay(game).AlertShowing);
    }

    [Fact]
    public void Esc_closes_the_alert_and_only_the_alert_and_the_consent_dialog_without_a_choice()
    {
        var settings = new MemorySettings();
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();

        // Closing the dialog is no answer: it goes away, but the consent stays NotDecided.
        game.PressKey(Key.Escape);
        Assert.Equal((false, AdConsent.NotDecided), (Overlay(game).ConsentShowing, ads.Consent));

        game.Click("Privacy");
        game.Click("ALLOW");
        game.Step();
        Assert.True(Overlay(game).AlertShowing);
        // The alert lies over the privacy panel, and one press may close only the topmost. The
        // first takes the alert and leaves the panel, the second takes the panel.
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (Overlay(game).AlertShowing, game.IsShown("PrivacyPanel")));
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("PrivacyPanel"));
    }

    [Fact]
    public void An_interstitial_covers_the_screen_through_a_load_and_closes_itself_after_two_seconds()
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads, extra: ShellGame.StandIn);
        game.Step();

        // The ad is shown before the load, so the overlay has to outlive the screen it was opened
        // on.
        ads.ShowInterstitial();
        game.Engine.Screens.Load(ShellGame.StandIn);
        game.Step();
        Assert.Equal(ShellGame.StandIn, game.ScreenName);
        Assert.True(Overlay(game).InterstitialShowing);

        // The extra 0.05 s puts the check just past the two seconds. The banner must be in view
        // once the interstitial has gone.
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
        // NO THANKS only clears the dialog out of the way. Its stored answer is removed so that
        // each button starts from no choice: Consented or Denied must then come from the click,
        // and FORCE GDPR must leave it at NotDecided.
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

        // Asks for twice as many banners as there are games, so that a rotation through them comes
        // round again.
        for (int i = 0; i < 2 * ArcadeGames.All.Count; i++)
        {
            ads.ShowBanner();
            game.Step();
            // Cuts the prefix off, so "PLAY KNIFE" is collected as "KNIFE" and can be compared
            // with the titles.
            advertised.UnionWith(game.Texts().Where(t => t.StartsWith("PLAY ", StringComparison.Ordinal)).Select(t => t["PLAY ".Length..]));
        }

        Assert.NotEmpty(advertised);
        // Being in the list of games isn't enough; the advertised game's screen must also be in
        // the catalogue, or its ad would lead nowhere.
        Assert.All(advertised, title => Assert.Contains(ArcadeGames.All, g => g.Title == title && game.Engine.Screens.Catalogue.Contains(g.Screen)));
    }

    [Theory]
    [InlineData("Flippy Bird", "FLIPPY BIRD")]
    [InlineData("Save the Ball", "SAVE THE BALL")]
    [InlineData("KnifeLevel3", "KNIFE")]
    public void Inside_a_game_no_card_and_no_strip_advertises_that_game(string screen, string title)
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();
        // Turns the strip until it advertises the very game about to be opened, which is the
        // hardest case: that ad must be gone once the screen has loaded. It ends only when the
        // title comes round.
        while (!game.Texts().Contains($"PLAY {title}"))
        {
            ads.ShowBanner();
            game.Step();
        }

        Assert.Equal(AdOverlay.OnTheMenuLine, game.Find("Line")!.GetComponent<Label>()!.Text);
        // KnifeLevel3 is a level's screen and not the game's main one, so that row checks that a
        // level counts as being inside its game.
        game.Engine.Screens.Load(screen);
        game.Step(2);
        var shown = new List<string>();
        for (int i = 0; i < 2 * ArcadeGames.All.Count; i++)
        {
            ads.ShowBanner();
            ads.ShowInterstitial();
            game.Step();
            shown.AddRange(AdTexts(game));
        }

        // Some ad must have been seen, or the two checks below would pass on an empty list. They
        // refuse both the strip's "PLAY" form and the bare title.
        Assert.Contains(shown, t => t.StartsWith("PLAY ", StringComparison.Ordinal));
        Assert.DoesNotContain($"PLAY {title}", shown);
        Assert.DoesNotContain(title, shown);
        Assert.Equal(AdOverlay.InAGameLine, game.Find("Line")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_strip_is_dimmed_while_a_panel_dims_the_game_and_bright_again_after()
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(ArcadeGames.BallCatch.Screen, settings: settings, ads: ads);
        ads.RequestBanner();
        ads.ShowBanner();
        game.Step();
        // The game opens on its start panel, so the first entry is already shaded. PLAY, RESUME
        // and NO each close a panel and brighten the strip; Pause and Quit each open one and dim
        // it, which gives the alternating list below.
        var seen = new List<bool> { game.IsShown("Banner Shade") };
        foreach (string button in new[] { "PLAY", "Pause", "RESUME", "Quit", "NO" })
        {
            game.Click(button);
            game.Step();
            seen.Add(game.IsShown("Banner Shade"));
        }

        Assert.Equal([true, false, true, false, true, false], seen);
        Assert.Equal(Palette.Scrim, game.Find("Banner Shade")!.GetComponent<Image>()!.Color);
    }

    /// <summary>
    /// Reads only labels under the overlay, since a game's own screen may carry its title. Hidden
    /// labels are filtered out. The query runs when it is enumerated, so the caller must use it
    /// before the next step changes the texts.
    /// </summary>
    private static IEnumerable<string> AdTexts(HeadlessGame game)
    {
        var labels = new List<Label>();
        Overlay(game).GameObject.GetComponentsInChildren(labels);
        return labels.Where(l => l.IsActiveAndEnabled).Select(l => l.Text);
    }

    /// <summary>
    /// Looks the overlay up at each call and expects one to exist, so the game must have been
    /// started with house ads.
    /// </summary>
    private static AdOverlay Overlay(HeadlessGame game) => game.FindObjectOfType<AdOverlay>()!;
}
