/*
 * Plays the main menu through a headless shell: wallet, rating prompt, social rewards, privacy
 * panel, footer layout and offline messages. What should last is kept in the settings store, so a
 * test imitates a restart by starting a second game on the same MemorySettings, and imitates a new
 * entry by loading the menu screen again. Unless a test passes a HouseAds, the game's own
 * recording advertising service stands in, and its consent can be set directly. Rewards and the
 * rating arrive after a wait of about two seconds, which the tests step through with Advance.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class MainMenuTests
{
    [Fact]
    public void A_fresh_install_shows_an_empty_wallet_and_crystals_earned_in_a_game_show_on_return()
    {
        HeadlessGame game = ShellGame.Start(extra: ShellGame.StandIn);
        Assert.Equal(("0", "0"), WalletTexts(game));

        game.Engine.Screens.Load(ShellGame.StandIn);
        game.Step();
        // The menu is not on screen here. AddCrystals writes straight to the store, and the menu
        // picks the new total up when it is entered again.
        GoldManager.AddCrystals(game.Settings, 7);
        Assert.Equal(7, game.Stored(GoldManager.GoldKey));
        game.Engine.Screens.Load(MainMenuScreen.Name);
        game.Step(2);

        Assert.Equal("7", WalletTexts(game).Crystals);
    }

    [Fact]
    public void Crystals_paid_in_a_game_opened_without_the_menu_add_to_the_stored_wallet()
    {
        var settings = new MemorySettings();
        settings.SetInt(GoldManager.GoldKey, 40);
        HeadlessGame game = ShellGame.Start(ShellGame.StandIn, settings: settings, extra: ShellGame.StandIn);

        GoldManager.AddCrystals(game.Settings, 3);

        Assert.Equal(43, game.Stored(GoldManager.GoldKey));
    }

    /// <summary>
    /// In the first case 2147483637 + 25 would pass the largest int by 15 and 2147483645 + 5 by 3,
    /// and plain addition would wrap both to negative numbers. The second case starts at the limit
    /// and must stay there.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, int.MaxValue - 2)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Wallet_totals_near_the_largest_number_stop_there_instead_of_turning_negative(int crystals, int diamonds)
    {
        var settings = new MemorySettings();
        settings.SetInt(GoldManager.GoldKey, crystals);
        settings.SetInt(GoldManager.DiamondKey, diamonds);
        HeadlessGame game = ShellGame.Start(settings: settings);
        game.Step();

        GoldManager.AddCrystals(game.Settings, 25);
        game.FindObjectOfType<GoldManager>()!.AddDiamond5();
        game.Step();

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Stored(GoldManager.GoldKey), game.Stored(GoldManager.DiamondKey)));
        Assert.Equal(("2147483647", "2147483647"), WalletTexts(game));
    }

    [Fact]
    public void The_diamond_count_follows_the_store_within_a_frame()
    {
        HeadlessGame game = ShellGame.Start();

        // The store is changed behind the menu's back, so the text can only be right if the menu
        // reads it again while running.
        game.Settings.SetInt(GoldManager.DiamondKey, 12);
        game.Step();

        Assert.Equal("12", WalletTexts(game).Diamonds);
    }

    [Fact]
    public void The_rating_prompt_shows_on_the_fifth_entry_and_fifteen_entries_after_later()
    {
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(settings: settings);
        var promptedOn = new List<int>();
        // Start already makes the first entry, so the menu is loaded again only from the second
        // on. LATER on entry 5 puts the prompt off by fifteen, to entry 20, and entry 21 shows
        // that it does not come straight back.
        for (int entry = 1; entry <= 21; entry++)
        {
            if (entry > 1)
            {
                game.Engine.Screens.Load(MainMenuScreen.Name);
                game.Step();
            }

            game.Step();
            if (game.IsShown("RateUsPanel"))
            {
                promptedOn.Add(entry);
                game.Click("LATER");
            }
        }

        Assert.Equal([5, 20], promptedOn);
    }

    [Fact]
    public void Rating_offline_does_nothing_and_online_opens_the_store_and_ends_the_prompt_for_good()
    {
        var settings = new MemorySettings();
        // With 1 stored under this key the prompt is due on the very first entry, which saves
        // playing through five.
        settings.SetInt(Link.RateUsKey, 1);
        HeadlessGame game = ShellGame.Start(settings: settings);
        game.Network.IsReachable = false;
        game.Step();
        Assert.True(game.IsShown("RateUsPanel"));

        // Offline, the click must neither open a page nor use up the prompt, since the same button
        // is clicked again once the network is back.
        game.Click("RATE");
        Assert.Empty(game.Urls.Opened);

        game.Network.IsReachable = true;
        game.Step();
        game.Click("RATE");
        game.Advance(2.1f);
        Assert.Equal([ShellGame.Links.Store], game.Urls.Opened);
        Assert.False(game.IsShown("RateUsPanel"));

        // Thirty entries are twice the fifteen that LATER would wait, so a prompt that was only
        // put off would show up in this loop.
        for (int entry = 0; entry < 30; entry++)
        {
            game = ShellGame.Start(settings: settings);
            game.Step();
            Assert.False(game.IsShown("RateUsPanel"));
        }
    }

    [Fact]
    public void A_social_visit_pays_five_diamonds_once_and_its_button_stays_gone_after_a_restart_with_the_row_closed_up()
    {
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(settings: settings);
        float youTubeBefore = game.FindButton("YouTube")!.Rect.Center.X;

        game.Click("Facebook");
        // The second click falls within the reward wait. Both clicks open the page, but the store
        // must end at 5 diamonds and not 10.
        game.Click("Facebook");
        game.Advance(2.1f);

        Assert.Equal(5, game.Stored(GoldManager.DiamondKey));
        Assert.Equal([ShellGame.Links.Facebook, ShellGame.Links.Facebook], game.Urls.Opened);
        Assert.False(game.IsShown("Facebook"));
        Assert.True(game.IsShown("YouTube"));
        // With the Facebook button gone the row closes its gap, so the YouTube button moves to the
        // left.
        Assert.True(game.FindButton("YouTube")!.Rect.Center.X < youTubeBefore);

        game = ShellGame.Start(settings: settings);
        game.Step();
        Assert.False(game.IsShown("Facebook"));
    }

    [Fact]
    public void Leaving_the_menu_within_the_reward_wait_pays_nothing()
    {
        HeadlessGame game = ShellGame.Start(extra: ShellGame.StandIn);

        game.Click("YouTube");
        game.Advance(1f);
        game.Engine.Screens.Load(ShellGame.StandIn);
        // By now three seconds have passed since the click, longer than the reward takes, so the
        // zero shows that leaving the menu cancelled it.
        game.Advance(2f);

        Assert.Equal(0, game.Stored(GoldManager.DiamondKey));
    }

    [Fact]
    public void The_menu_starts_the_advertising_service_in_order_on_every_entry()
    {
        HeadlessGame game = ShellGame.Start();
        game.Step();
        game.Engine.Screens.Load(MainMenuScreen.Name);
        game.Step(2);

        string[] entry = ["LoadConsent", "RequestBanner", "RequestRewarded", "RequestInterstitial", "ShowBanner"];
        // Comparing the whole call list checks the order within each entry and also that nothing
        // is called twice or in between.
        Assert.Equal([.. entry, .. entry], game.Ads.Calls);
    }

    [Theory]
    [InlineData(AdConsent.Consented, PrivacyPanel.AllowedText, "RevokeConsent")]
    [InlineData(AdConsent.NotDecided, PrivacyPanel.UndecidedText, "Allow")]
    [InlineData(AdConsent.Denied, PrivacyPanel.DeniedText, "Allow")]
    public void The_privacy_panel_shows_the_choice_and_offers_only_the_other_one(AdConsent consent, string choice, string offered)
    {
        HeadlessGame game = ShellGame.Start();
        // The consent is set after the start, so a step must pass before the menu shows the
        // buttons that go with it.
        game.Ads.Consent = consent;
        game.Step();

        game.Click("Privacy");
        game.Step();

        Assert.Equal(choice, game.Find("ChoiceText")!.GetComponent<Label>()!.Text);
        Assert.Equal(offered == "Allow", game.IsShown("Allow"));
        Assert.Equal(offered == "RevokeConsent", game.IsShown("RevokeConsent"));
        Assert.Equal(consent == AdConsent.Consented, game.IsShown("Allowed"));
        // For NotDecided both this and the check above expect false: Allow is offered, and neither
        // choice is marked as taken.
        Assert.Equal(consent == AdConsent.Denied, game.IsShown("Denied"));
    }

    [Fact]
    public void Allowing_on_the_privacy_panel_gives_consent_with_its_alert_and_offers_the_way_back()
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(settings: settings, ads: ads);
        game.Step();
        game.Click("Privacy");

        game.Click("ALLOW");
        game.Step();

        Assert.Equal(AdConsent.Consented, ads.Consent);
        Assert.Equal("Consent / Granted Consent ! / Ok", game.FindObjectOfType<AdOverlay>()!.AlertText);
        // The alert is dismissed first; the panel underneath must by then show the new choice and
        // offer to revoke it.
        game.Click("AlertButton");
        Assert.Equal(PrivacyPanel.AllowedText, game.Find("ChoiceText")!.GetComponent<Label>()!.Text);
        Assert.True(game.IsShown("RevokeConsent"));
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("PrivacyPanel"));
    }

    [Fact]
    public void Without_an_advertising_service_that_keeps_consent_there_is_no_privacy_button_and_the_row_closes_up()
    {
        HeadlessGame game = ShellGame.Start();
        float quitBefore = game.FindButton("Quit")!.Rect.Center.X;

        game.Ads.Consent = AdConsent.Unknown;
        game.Step(2);

        Assert.False(game.IsShown("Privacy"));
        // Quit stands to the right of Privacy in the footer, so it moves left when that button
        // goes.
        Assert.True(game.FindButton("Quit")!.Rect.Center.X < quitBefore);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1440, 1920)]
    public void The_title_the_game_tiles_and_the_footer_stand_apart_above_the_strip(int width, int height)
    {
        float band = AdBand.Height * width / Canvas.ReferenceWidth;
        HeadlessGame game = ShellGame.Start(screenSize: new System.Numerics.Vector2(width, height), reservedBottom: band);
        // The tiles slide in when the menu opens, so their rectangle is read only after the slide
        // has ended, with a tenth of a second to spare.
        game.Advance(MainMenuScreen.GridSlideSeconds + 0.1f);

        ScreenRect grid = game.Find("GameIconPanel")!.GetComponent<UiElement>()!.Rect;
        ScreenRect subtitle = game.Find("Subtitle")!.GetComponent<UiElement>()!.Rect;
        var footer = new List<UiElement>();
        game.Find("Footer")!.GetComponentsInChildren(footer);
        // The search also returns the element on the Footer object itself. Only the items on it
        // are to be measured, so it is taken out.
        footer.RemoveAll(e => e.GameObject.Name == "Footer");

        Assert.True(subtitle.Y + subtitle.Height <= grid.Y, $"subtitle {subtitle} runs into the tiles {grid}");
        Assert.All(footer, e => Assert.True(e.Rect.Y >= grid.Y + grid.Height && e.Rect.Y + e.Rect.Height <= game.Engine.ScreenHeight, $"{e.GameObject.Name} {e.Rect} is not between the tiles {grid} and the strip"));
    }

    [Fact]
    public void A_page_that_cannot_open_says_so_in_the_window_for_a_moment()
    {
        HeadlessGame game = ShellGame.Start();
        game.Network.IsReachable = false;
        game.Step();

        game.Click("MoreGames");
        Assert.Equal((true, Link.OfflineText), (game.IsShown("Toast"), game.Find("Toast")!.GetComponent<Toast>()!.Message!.Text));
        // The first message has to run out before the second part, or the later check could meet
        // the offline text still on screen.
        game.Advance(Toast.ShowSeconds + 0.1f);
        Assert.False(game.IsShown("Toast"));

        game.Network.IsReachable = true;
        // The network is back but opening the address fails, a different cause that must give its
        // own text. Neither attempt may be recorded as an opened page.
        game.Urls.Fails = true;
        game.Step();
        game.Click("Mail");
        Assert.Equal(Link.FailedText, game.Find("Toast")!.GetComponent<Toast>()!.Message!.Text);
        Assert.Empty(game.Urls.Opened);
    }

    /// <summary>
    /// Reads the labels on screen, not the store, so it shows what the player sees. It works only
    /// while the menu is loaded, since a label that is not found leads to an exception.
    /// </summary>
    private static (string Crystals, string Diamonds) WalletTexts(HeadlessGame game) =>
        (game.Find("CrystalsText")!.GetComponent<Label>()!.Text, game.Find("DiamondsText")!.GetComponent<Label>()!.Text);
}
