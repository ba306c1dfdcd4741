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
        settings.SetInt(Link.RateUsKey, 1);
        HeadlessGame game = ShellGame.Start(settings: settings);
        game.Network.IsReachable = false;
        game.Step();
        Assert.True(game.IsShown("RateUsPanel"));

        game.Click("RATE");
        Assert.Empty(game.Urls.Opened);

        game.Network.IsReachable = true;
        game.Step();
        game.Click("RATE");
        game.Advance(2.1f);
        Assert.Equal([ShellGame.Links.Store], game.Urls.Opened);
        Assert.False(game.IsShown("RateUsPanel"));

        for (int entry = 0; entry < 30; entry++)
        {
            game = ShellGame.Start(settings: settings);
            game.Step();
            Assert.False(game.IsShown("RateUsPanel"));
        }
    }

    [Fact]
    public void A_social_visit_pays_five_diamonds_once_and_its_button_stays_gone_after_a_restart()
    {
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(settings: settings);

        game.Click("Facebook");
        game.Click("Facebook");
        game.Advance(2.1f);

        Assert.Equal(5, game.Stored(GoldManager.DiamondKey));
        Assert.Equal([ShellGame.Links.Facebook, ShellGame.Links.Facebook], game.Urls.Opened);
        Assert.False(game.IsShown("Facebook"));
        Assert.True(game.IsShown("YouTube"));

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
        Assert.Equal([.. entry, .. entry], game.Ads.Calls);
    }

    [Theory]
    [InlineData(AdConsent.Consented, true)]
    [InlineData(AdConsent.NotDecided, false)]
    [InlineData(AdConsent.Denied, false)]
    public void The_revoke_button_shows_only_while_consent_is_given(AdConsent consent, bool shown)
    {
        HeadlessGame game = ShellGame.Start();
        game.Ads.Consent = consent;

        game.Step();

        Assert.Equal(shown, game.IsShown("RevokeConsent"));
    }

    private static (string Crystals, string Diamonds) WalletTexts(HeadlessGame game) =>
        (game.Find("CrystalsText")!.GetComponent<Label>()!.Text, game.Find("DiamondsText")!.GetComponent<Label>()!.Text);
}
