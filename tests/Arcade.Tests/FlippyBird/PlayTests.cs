/*
 * Checks the rules of a Flippy Bird flight: when presses and gaps count, what a crash pays and
 * saves, and what ends the flight. Most tests start from OpenFlying, which leaves the bird
 * weightless, then place column pairs or crystals on it by hand, so scores do not depend on
 * steering. Crash gives the bird its weight back and steps until it is dead. Results are then read
 * from the controller, the labels and the settings store.
 */
using System.Numerics;
using Arcade.Games.FlippyBird;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.FlippyBird;

public class PlayTests
{
    [Fact]
    public void Before_ready_a_press_off_the_ready_prompt_leaves_the_bird_on_its_stand_and_lays_no_column()
    {
        HeadlessGame game = FlippyBirdGame.OpenReady();
        Vector3 resting = game.BirdAt();
        // With the prompt hidden, the tap cannot press it and start the flight.
        game.Controller().ReadyButton!.SetActive(false);

        game.TapWorld(new Vector3(0f, 2f, 0f));
        // One second more than the spawn interval, so a pool that was already running would have
        // laid a column by now.
        game.Advance(FlippyBirdScreen.SpawnRate + 1f);

        Assert.InRange(game.BirdAt().Y, resting.Y - 0.05f, resting.Y + 0.05f);
        // A column still at the pool's own height has not been laid.
        Assert.All(game.Pool().columns, c => Assert.Equal(game.Pool().objectPoolPosition.Y, c.Transform.Position.Y));
    }

    [Fact]
    public void After_death_a_press_does_not_flap_and_a_gap_does_not_score()
    {
        HeadlessGame game = FlippyBirdGame.OpenFlying();
        game.PassGap();
        game.Crash();
        // Hidden so that the panel cannot take the tap meant for the bird.
        game.Find("EndPanel")!.SetActive(false);

        game.TapWorld(new Vector3(0f, 2f, 0f));
        game.PressKey(Key.Space);
        Assert.True(game.Bird().rb2d!.Velocity.Y <= 0.01f);

        // Weightless and lifted off the ground again, the dead bird is back where a gap would
        // count. The score must stay at the 1 earned before the crash.
        game.Bird().rb2d!.GravityScale = 0f;
        game.Bird().Transform.Position = new Vector3(FlippyBirdScreen.BirdX, 1f, 0f);
        game.PassGap(1);
        Assert.Equal(1, game.Controller().Result!.Score);
        Assert.Equal("1", game.TextOf("GameCurrentScoreText"));
    }

    [Fact]
    public void Seven_points_and_three_crystals_pay_ten_into_the_wallet_and_show_ten()
    {
        var settings = new MemorySettings();
        settings.SetInt(GoldManager.GoldKey, 4);
        HeadlessGame game = FlippyBirdGame.OpenFlying(settings);
        for (int i = 0; i < 7; i++)
        {
            // Seven passes are more than the test wants columns for, so the index wraps round and
            // pairs are used again.
            game.PassGap(i % FlippyBirdScreen.MinPoolSize);
        }

        for (int i = 0; i < 3; i++)
        {
            game.TakeCrystal();
        }

        Assert.Equal(("3", 7), (game.TextOf("CrystalText"), game.Controller().Result!.Score));
        game.Crash();

        // The wallet held 4, and 7 points plus 3 crystals add 10, which makes 14.
        Assert.Equal(14, game.Stored(GoldManager.GoldKey));
        // The crash turns the crystal label from the 3 taken into the 10 earned, while the score
        // label keeps the 7.
        Assert.Equal(("10", "10", "7"), (game.TextOf("CrystalText"), game.TextOf("CrystalsEarnedText"), game.TextOf("CurrentScoreText")));
        Assert.True(game.Find("EndPanel")!.ActiveSelf);
    }

    /// <summary>
    /// The rows are a score below the best, one equal to it, one above it, and a first score over a
    /// best of 0. An equal score writes nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 0, 5)]
    [InlineData(5, 5, 0, 5)]
    [InlineData(6, 5, 1, 6)]
    [InlineData(1, 0, 1, 1)]
    public void Only_a_score_above_the_stored_best_is_written_and_celebrated_and_both_best_labels_show_the_best(int score, int storedBest, int writes, int best)
    {
        var settings = new RecordingSettings();
        settings.SetInt(FlippyBirdGameController.BestScoreKey, storedBest);
        HeadlessGame game = FlippyBirdGame.OpenFlying(settings);
        // Read after the best has been seeded and the screen opened, so that the difference below
        // holds just the writes of this play.
        int before = settings.WritesOf(FlippyBirdGameController.BestScoreKey);
        for (int i = 0; i < score; i++)
        {
            game.PassGap(i % FlippyBirdScreen.MinPoolSize);
        }

        game.Crash();

        Assert.Equal(writes, settings.WritesOf(FlippyBirdGameController.BestScoreKey) - before);
        Assert.Equal(best, game.Stored(FlippyBirdGameController.BestScoreKey));
        Assert.Equal((Numbers.Plain(best), Numbers.Plain(best)), (game.TextOf("BestScoreText"), game.TextOf("EndBestScoreText")));
        Assert.Equal(writes == 1, game.FindObjectOfType<NewBestBanner>()!.Showing);
        Assert.Equal(writes, game.Audio.Plays.Count(p => p.Clip == SoundLibrary.WinJingle.Name));
    }

    [Fact]
    public void A_taken_crystal_is_gone_for_good_and_counts_once()
    {
        HeadlessGame game = FlippyBirdGame.OpenFlying();
        // Sounds already played are skipped later, so the coin sound has to come from this
        // crystal.
        int plays = game.Audio.Plays.Count;

        GameObject crystal = game.TakeCrystal();
        game.Advance(1f);

        Assert.False(crystal.IsAlive);
        Assert.Empty(game.Scene.FindAllWithTag(Bird.CrystalTag));
        Assert.Equal(1, game.Controller().Result!.Crystals);
        Assert.Contains(game.Audio.Plays.Skip(plays), p => p.Clip == SoundLibrary.Coin.Name);
    }

    [Fact]
    public void Touching_the_ground_a_second_time_pays_nothing_more()
    {
        var settings = new MemorySettings();
        HeadlessGame game = FlippyBirdGame.OpenFlying(settings);
        game.PassGap();
        game.TakeCrystal();
        game.Crash();
        // One gap and one crystal pay 2.
        Assert.Equal(2, game.Stored(GoldManager.GoldKey));

        // Crash left the bird with its weight, so from here it falls to the ground again within
        // the time below.
        game.Bird().Transform.Position = new Vector3(FlippyBirdScreen.BirdX, 1f, 0f);
        game.Advance(1.5f);

        Assert.Equal(2, game.Stored(GoldManager.GoldKey));
        Assert.Equal((2, true), (game.Controller().Result!.Crystals, game.Controller().isGameOver));
        Assert.Equal("2", game.TextOf("CrystalText"));
    }

    [Fact]
    public void A_column_ends_the_flight_like_the_ground_and_everything_stops_scrolling()
    {
        HeadlessGame game = FlippyBirdGame.OpenFlying();
        Transform pair = game.Pool().columns[0].Transform;
        // To the right of the bird, so that scrolling brings the pair in, and a gap's height too
        // high, so that the bird meets a column instead of the opening.
        pair.Position = game.BirdAt() + new Vector3(1.5f, FlippyBirdScreen.GapHeight, 0f);

        Assert.True(game.StepUntil(() => game.Bird().isDead, 2f));
        game.Step();
        Vector3 stopped = pair.Position;
        game.Advance(0.5f);

        Assert.True(game.Controller().isGameOver);
        Assert.Equal(stopped, pair.Position);
        Assert.Contains(game.Audio.Plays, p => p.Clip == SoundLibrary.Thud.Name);
    }
}
