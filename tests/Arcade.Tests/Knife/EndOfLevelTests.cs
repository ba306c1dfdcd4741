/*
 * Checks what happens between the last target being hit and the end of a Knife level: panels,
 * stars, points, saves and pay. Each test builds a small level with KnifeFixture, throws a knife
 * that meets the target at once, then advances the clock past the end count. That count runs on
 * after the win or failure it follows, so the same level can end twice, and several tests look at
 * the state both before and after it. Stored values are read by key.
 */
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.Knife;

public class EndOfLevelTests
{
    [Fact]
    public void The_last_knife_taking_the_last_target_wins_twice_with_the_same_panel_stars_and_save_and_pays_once()
    {
        var settings = new RecordingSettings();
        // One knife and one target worth 600, so no knife is left over to add points.
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 1, score: 600), settings);

        play.ThrowAndLand();
        // Long enough for the first win to show, but short of the end count's own.
        play.Game.Advance(1.5f);
        GameControllerKnife controller = play.Controller;
        (bool, bool, bool) stars = (controller.FirstStar.Shown(), controller.SecondStar.Shown(), controller.ThirdStar.Shown());
        Assert.True(controller.LevelCompletePanel.Shown());
        Assert.Equal((true, false, false), stars);
        Assert.Equal((600, 1, 150), (play.Game.Stored("KnifeLevel1_score"), play.Game.Stored("KnifeLevel2"), play.Game.Stored("Gold")));

        // The end count finds no knife left and ends in the win a second time.
        play.Game.Advance(4f);

        Assert.True(controller.LevelCompletePanel.Shown());
        Assert.Equal(stars, (controller.FirstStar.Shown(), controller.SecondStar.Shown(), controller.ThirdStar.Shown()));
        Assert.Equal((600, 1, 150), (play.Game.Stored("KnifeLevel1_score"), play.Game.Stored("KnifeLevel2"), play.Game.Stored("Gold")));
        // The second win writes the next level's unlock again, which changes nothing, but the gold
        // is written once. Comparing stored values alone would not show a repeated write.
        Assert.Equal((2, 1), (settings.WritesOf("KnifeLevel2"), settings.WritesOf("Gold")));
        Assert.Equal(150, GoldManager.Gold);
    }

    /// <summary>
    /// The level earns 600 points, so the rows stand on both sides of that: 599 and 600 end as 600,
    /// while 601 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 600)]
    [InlineData(599, 600)]
    [InlineData(600, 600)]
    [InlineData(601, 601)]
    [InlineData(5000, 5000)]
    public void A_levels_best_points_are_replaced_only_by_more(int storedBefore, int storedAfter)
    {
        var settings = new MemorySettings();
        settings.SetInt("KnifeLevel1_score", storedBefore);
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(score: 600), settings);

        play.ThrowAndLand();
        play.Game.Advance(5f);

        Assert.True(play.Won);
        Assert.Equal(storedAfter, play.Game.Stored("KnifeLevel1_score"));
    }

    /// <summary>
    /// Points become crystals at four to one, and both totals are rounded down before they are
    /// subtracted. With a best of 403 the win pays 600 / 4 - 403 / 4 = 150 - 100 = 50, not the 49
    /// that 197 / 4 would give. A higher best, such as 800, pays nothing and takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(0, 150, "+150")]
    [InlineData(600, 0, GameControllerKnife.BestAlreadyPaid)]
    [InlineData(400, 50, "+50")]
    [InlineData(403, 50, "+50")]
    [InlineData(800, 0, GameControllerKnife.BestAlreadyPaid)]
    public void A_win_pays_only_what_its_crystals_add_to_the_levels_best_and_the_panel_says_so(int bestBefore, int paid, string shown)
    {
        var settings = new MemorySettings();
        settings.SetInt("KnifeLevel1_score", bestBefore);
        settings.SetInt("Gold", 1000);
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(score: 600), settings);

        play.ThrowAndLand();
        play.Game.Advance(5f);

        Assert.True(play.Won);
        // The crystal label shows what the win is worth, 150, whatever was paid before; the other
        // label tells what is paid now.
        Assert.Equal(("150", shown), (play.Ui.CrystalText?.Text, play.Controller.CrystalsPaidText?.Text));
        Assert.Equal(1000 + paid, play.Game.Stored("Gold"));
    }

    [Fact]
    public void A_knife_hitting_a_knife_after_the_last_target_shows_the_failed_panel_and_then_the_win_that_saves()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 3));
        play.ThrowAndLand();
        // No target is left, so the end count is already under way when the next knife is thrown.
        Assert.Equal(0, play.Controller.TotalBallCollect);

        // The log has barely turned: the next knife meets the first.
        play.ThrowAndLand();
        play.Game.Advance(1.2f);

        Assert.True(play.Failed);
        Assert.False(play.Won);
        // The failure saves nothing by itself; the score appears in the store with the win that
        // follows.
        Assert.False(play.Game.Settings.HasKey("KnifeLevel1_score"));

        play.Game.Advance(4f);

        Assert.True(play.Won);
        Assert.False(play.Failed);
        Assert.Equal(play.Points, play.Game.Stored("KnifeLevel1_score"));
        Assert.Equal(1, play.Game.Stored("KnifeLevel2"));
        // The store began empty, so the whole worth of the points is paid.
        Assert.Equal(play.Points / GameUI.PointsPerCrystal, play.Game.Stored("Gold"));
    }

    /// <summary>
    /// Level 23 still has a successor and level 24 is the last, so the two rows lie on either side
    /// of the end.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(24, false)]
    public void Winning_the_last_level_unlocks_nothing_and_offers_no_next_level(int level, bool next)
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(number: level));

        play.ThrowAndLand();
        play.Game.Advance(5f);

        Assert.True(play.Won);
        Assert.Equal(next, play.Game.Settings.HasKey(ArcadeGames.Knife.LevelName(level + 1)));
        Assert.Equal(next, play.Game.FindButton("NEXT LEVEL") is not null);
        Assert.Equal(600, play.Game.Stored(ArcadeGames.Knife.LevelName(level) + "_score"));

        // Asked for the next level all the same, the last level stays on screen.
        play.Controller.NextLevelLoad();
        play.Game.Step(2);
        Assert.Equal(ArcadeGames.Knife.LevelName(next ? level + 1 : level), play.Game.ScreenName);
    }

    /// <summary>
    /// Each limit counts as reached at the exact number: 499 points show no star and 500 show the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(499, false, false, false)]
    [InlineData(500, true, false, false)]
    [InlineData(750, true, true, false)]
    [InlineData(1000, true, true, true)]
    public void The_complete_panel_shows_a_star_for_500_750_and_1000_points(int points, bool first, bool second, bool third)
    {
        // A single target and a single knife make the level's score the final score, with no bonus
        // on top.
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(number: 7, score: points));

        play.ThrowAndLand();
        play.Game.Advance(5f);

        GameControllerKnife controller = play.Controller;
        Assert.Equal((first, second, third), (controller.FirstStar.Shown(), controller.SecondStar.Shown(), controller.ThirdStar.Shown()));
        Assert.Equal(("Level  7", "Score : " + points), (controller.CompleteLevelText!.Text, play.Ui.WinScoreText!.Text));
        Assert.Equal(points, play.Game.Stored("KnifeLevel7_score"));
    }

    /// <summary>
    /// A knife left over is worth 100. With no throw during the count two are paid, 500 + 200 =
    /// 700; a second throw leaves one, 500 + 100 = 600.
    /// </summary>
    [Theory]
    [InlineData(false, 700)]
    [InlineData(true, 600)]
    public void A_knife_thrown_in_the_first_two_seconds_of_the_end_count_is_one_knife_less_in_it(bool throwDuringCount, int points)
    {
        // At 80 degrees a second the log turns 48 degrees in the 0.6 seconds waited below; the
        // usual slow turn would make only 18.
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 4, score: 500, knifeLeftScore: 100, speed: 80f));
        play.ThrowAndLand();

        if (throwDuringCount)
        {
            // Far enough round that the second knife misses the first.
            play.Game.Advance(0.6f);
            KnifeScript second = play.Waiting!;
            play.ThrowAndLand();
            // Being a child of the log shows that the second knife stuck in it and did not bounce
            // off the first.
            Assert.Equal(play.Log, second.Transform.Parent);
            Assert.NotNull(play.Waiting);
        }

        play.Game.Advance(6f);

        Assert.True(play.Won);
        Assert.Equal(points, play.Points);
    }

    [Fact]
    public void Presses_during_a_flight_grey_further_icons_and_the_count_still_reaches_the_win()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 2));

        play.Throw();
        play.Throw();
        play.Throw();
        Assert.True(play.Land());
        // Each press moves the index on, even while a knife is in flight, so three presses take it
        // past the level's two knives. The count must still end in a win.
        Assert.Equal(3, play.Ui.KnifeIconIndexToChange);
        play.Game.Advance(6f);

        Assert.True(play.Won);
        Assert.All(play.Ui.panelKnifes.Transform.Children, icon => Assert.Equal(play.Ui.usedKnifeIconColor, icon.GameObject.GetComponent<Image>()!.Color));
    }

    [Fact]
    public void The_last_knife_stuck_with_a_target_left_fails_the_level_and_saves_nothing()
    {
        // The target sits on the far side from where a knife thrown at once goes in, so the only
        // knife sticks in bare wood.
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 1) with { Targets = [90f] });

        play.ThrowAndLand();
        play.Game.Advance(3f);

        Assert.True(play.Failed);
        Assert.False(play.Won);
        Assert.Equal(0, play.Game.Stored("Gold"));
        Assert.False(play.Game.Settings.HasKey("KnifeLevel2"));
        Assert.NotNull(play.Game.FindButton("RETRY"));
    }
}
