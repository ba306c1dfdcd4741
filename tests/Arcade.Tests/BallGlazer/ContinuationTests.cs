/*
 * Checks the offer to carry on after a loss in Ball Glazer: its countdown, the ways out of it and
 * the cases where it is not made. Lose taps a glazed donut, then a test accepts, declines or lets
 * the count run out. The advertisement service passed to Open decides whether there is an offer
 * and how long accepting it takes. Once a game is finally lost, the end panel follows about three
 * seconds later, hence the repeated advance of 3.1.
 */
using Arcade.Games.BallGlazer;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallGlazer;

public class ContinuationTests
{
    [Fact]
    public void The_first_loss_offers_to_carry_on_with_a_five_second_count_over_a_stopped_field()
    {
        HeadlessGame game = BallGlazerGame.Open();
        game.GlazeLowest(2);
        game.Lose();
        int donuts = game.Donuts().Count;

        Assert.True(game.IsShown("ContinuePanel"));
        Assert.Equal("5", game.Controller().ContinueCountText!.Text);
        // Stopping at 2.5 seconds stays clear of a change of digit: two whole seconds have gone
        // from 5, leaving 3 on show.
        game.Advance(2.5f);
        Assert.Equal("3", game.Controller().ContinueCountText!.Text);
        Assert.Equal(0f, game.Controller().ScrollSpeed);
        Assert.Equal(donuts, game.Donuts().Count);
        Assert.False(game.IsShown("EndPanel"));
    }

    [Fact]
    public void Accepting_shows_the_rewarded_advertisement_and_then_play_goes_on_from_an_empty_field_with_the_score_kept()
    {
        // HoldRewarded keeps the advertisement open until CloseRewarded, so the state in between
        // can be checked.
        var ads = new RecordingAds { HoldRewarded = true };
        HeadlessGame game = BallGlazerGame.Open(ads: ads);
        game.GlazeLowest(4);
        game.Lose();
        game.Click("WATCH AD");
        game.Advance(1f);

        Assert.Equal(1, ads.Count("ShowRewarded"));
        Assert.False(game.IsShown("ContinuePanel"));
        Assert.False(game.Controller().GameInProgress);
        Assert.Equal(0f, game.Controller().ScrollSpeed);

        ads.CloseRewarded();
        game.Step();
        Assert.True(game.Controller().GameInProgress);
        // Five donuts are what a fresh start lays out, so those from before the loss are gone.
        Assert.Equal(5, game.Donuts().Count);
        Assert.Empty(game.Scene.FindAllWithTag(GameControllerPino.DieTag));
        Assert.Equal(4, game.Controller().Score);

        game.GlazeLowest(3);
        Assert.Equal(7, game.Controller().Score);
        // With no more taps the game is lost by itself, and this second loss must bring no new
        // offer.
        game.Advance(8f);
        Assert.False(game.IsShown("EndPanel"));
        Assert.True(game.StepUntil(() => !game.Controller().GameInProgress, 5f));
        Assert.False(game.IsShown("ContinuePanel"));
        game.Advance(3.1f);
        Assert.True(game.IsShown("EndPanel"));
        // Seven points pay 7 / 3 = 2 whole crystals. Had the first loss also paid its 4 / 3 = 1,
        // the total would be 3.
        Assert.Equal(2, game.Stored(GoldManager.GoldKey));
    }

    [Fact]
    public void Declining_ends_the_game_once()
    {
        HeadlessGame game = BallGlazerGame.Open();
        game.GlazeLowest(6);
        game.Lose();
        game.Click("NO THANKS");
        game.Advance(3.1f);
        Assert.True(game.IsShown("EndPanel"));
        // Six more seconds outlast the five-second count. A countdown still running after the
        // refusal could end the game again and pay 4 instead of 2.
        game.Advance(6f);

        Assert.Equal(2, game.Stored(GoldManager.GoldKey));
        Assert.Equal(0, game.Ads.Count("ShowRewarded"));
    }

    [Fact]
    public void Letting_the_count_run_out_ends_the_game_even_with_game_time_stopped()
    {
        HeadlessGame game = BallGlazerGame.Open();
        game.GlazeLowest(3);
        game.Lose();
        // With game time at a standstill, the count can only finish if it runs on unscaled time:
        // the panel is up at 4.9 seconds and gone at 5.1.
        game.Engine.Time.TimeScale = 0f;
        game.Advance(4.9f);
        Assert.True(game.IsShown("ContinuePanel"));
        game.Advance(0.2f);
        Assert.False(game.IsShown("ContinuePanel"));

        // Normal speed returns before the three-second wait for the end panel is measured.
        game.Engine.Time.TimeScale = 1f;
        game.Advance(3.1f);
        Assert.True(game.IsShown("EndPanel"));
        Assert.Equal(1, game.Stored(GoldManager.GoldKey));
    }

    [Fact]
    public void With_no_rewarded_advertisement_to_show_a_loss_ends_the_game_with_no_offer()
    {
        // With no rewarded advertisement ready, the loss leads directly to the wait for the end
        // panel.
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        game.Lose();
        game.Step();

        Assert.False(game.IsShown("ContinuePanel"));
        game.Advance(3.1f);
        Assert.True(game.IsShown("EndPanel"));
    }

    [Fact]
    public void The_house_card_covers_the_field_until_it_closes_and_play_resumes_behind_it()
    {
        var settings = new MemorySettings();
        var ads = new HouseAds(settings);
        HeadlessGame game = BallGlazerGame.Open(settings, ads: ads);
        game.Lose();
        game.Click("WATCH AD");
        AdOverlay card = game.FindObjectOfType<AdOverlay>()!;

        Assert.True(card.InterstitialShowing);
        Assert.True(game.ShowsText(AdOverlay.RewardedKicker));
        game.Advance(1.5f);
        Assert.False(game.Controller().GameInProgress);

        // The two advances bracket the closing of the card: still waiting at 1.5 seconds after the
        // click, playing again by 2.1.
        game.Advance(0.6f);
        Assert.False(card.InterstitialShowing);
        Assert.True(game.Controller().GameInProgress);
        Assert.True(game.StepUntil(() => game.Donuts().Count > 0, 1f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opened_without_the_menu_each_game_offers_the_continuation_alike_or_never_without_advertisements(bool adsOn)
    {
        var settings = new MemorySettings();
        settings.SetInt(HouseAds.ConsentKey, 2);
        IAdService ads = adsOn ? new HouseAds(settings) : new NoAds();
        HeadlessGame game = BallGlazerGame.Open(settings, ads: ads);
        var offered = new List<bool>();
        // Class-wide state outlives a screen load, so a second play could be treated differently
        // from the first; both answers are kept and compared at the end.
        for (int play = 0; play < 2; play++)
        {
            game.Lose();
            game.Step();
            offered.Add(game.IsShown("ContinuePanel"));
            if (offered[^1])
            {
                game.Click("NO THANKS");
            }

            Assert.True(game.StepUntil(() => game.IsShown("EndPanel"), 4f));
            // A retry returns to the same screen, so its name cannot show that the reload
            // happened; a higher load count can.
            int loads = game.Engine.Screens.LoadCount;
            game.ClickOnEndPanel("RETRY");
            Assert.True(game.StepUntil(() => game.Engine.Screens.LoadCount > loads, 4f));
            game.Step();
            // The retry skips the start panel, leaving only the ready button before play.
            game.Click("TAP TO START");
        }

        Assert.Equal([adsOn, adsOn], offered);
    }
}
