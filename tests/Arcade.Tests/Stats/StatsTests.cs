/*
 * Plays whole games headlessly and then reads GameStats over the same settings store, so the
 * counts checked are those the game itself recorded. One test feeds GameStats directly to check
 * which scores it keeps. The restart test puts RefusesOnce between the game and a SQLite store,
 * then reopens the files to see what reached them.
 */
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;
using Arcade.Tests.FlippyBird;
using Xunit;

namespace Arcade.Tests.Stats;

public sealed class StatsTests
{
    private static readonly GameInfo Flippy = ArcadeGames.FlippyBird;

    [Fact]
    public void A_play_is_counted_once_when_it_starts_once_when_it_ends_and_a_retried_or_left_play_once_more()
    {
        var settings = new MemorySettings();
        HeadlessGame game = FlippyBirdGame.OpenFlying(settings);
        // Made before the play, yet it sees the game's later counts because both go through the
        // same store.
        var stats = new GameStats(settings, Flippy);
        game.PassGap();
        game.PassGap(1);
        game.Advance(1f);
        game.Crash();

        PlayResult result = game.Controller().Result!;
        Assert.Equal((1, 1), (stats.Started, stats.Finished));
        Assert.Equal((2, 2, result.Crystals), (stats.Best, stats.TotalScore, stats.Crystals));
        Assert.Equal([2], stats.RecentScores());
        // Kept so that the time of the second play can be told apart from that of the first.
        int seconds = stats.Seconds;
        Assert.True(seconds >= 1, $"{seconds} s of play counted");

        game.Advance(1f);
        game.Click("RETRY");
        Assert.True(game.StepUntil(() => game.FindButton("ReadyButton") is not null, 5f));
        game.Click("ReadyButton");
        // Without gravity or speed the bird cannot fall and crash, which would end the play and
        // raise Finished to 2 before it is left.
        game.Bird().rb2d!.GravityScale = 0f;
        game.Bird().rb2d!.Velocity = System.Numerics.Vector2.Zero;
        game.Advance(0.5f);
        Assert.Equal((2, 1), (stats.Started, stats.Finished));

        game.PressKey(Key.Escape);
        game.Click("HOME");
        Assert.True(game.StepUntil(() => game.ScreenName == MainMenuScreen.Name, 5f));
        // Leaving adds neither a start nor a finish; only the played time grows.
        Assert.Equal((2, 1), (stats.Started, stats.Finished));
        Assert.True(stats.Seconds > seconds, $"the left play's time was not counted: {stats.Seconds} s");
    }

    [Fact]
    public void A_won_level_counts_a_win_with_its_stars()
    {
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(ArcadeGames.Knife.LevelName(1), settings);
        KnifePlay play = KnifePlay.On(game);
        play.Replay(KnifeRun.Load(1).Throws);

        var stats = new GameStats(settings, ArcadeGames.Knife);
        Assert.True(play.Won);
        Assert.Equal((1, 1, 1, 3), (stats.Started, stats.Finished, stats.LevelsWon, stats.Stars));
        Assert.Equal(play.Points, stats.Best);
    }

    [Fact]
    public void The_last_twenty_scores_are_kept_oldest_first()
    {
        var stats = new GameStats(new MemorySettings(), Flippy);
        // Five finishes more than the list holds push out scores 1 to 5, so the kept run begins at
        // 6 and ends with the best.
        for (int score = 1; score <= GameStats.RecentCount + 5; score++)
        {
            stats.CountFinish(score, 0);
        }

        Assert.Equal(Enumerable.Range(6, GameStats.RecentCount), stats.RecentScores());
        Assert.Equal(GameStats.RecentCount + 5, stats.Best);
    }

    [Fact]
    public void Statistics_outlive_a_write_the_disk_refused_once_and_a_restart()
    {
        using var files = new Demo.StoreFiles();
        var disk = new RefusesOnce(files.Store);
        HeadlessGame game = FlippyBirdGame.OpenFlying(disk);
        game.Crash();
        Assert.True(disk.Refused, "the disk never refused a write");
        // Runs past the engine's flush interval, so the refused values are written before the
        // files are reopened.
        game.Advance(Engine.SettingsFlushSeconds + 0.5f);

        using SqliteSettings reopened = files.Reopen();
        var stats = new GameStats(reopened, Flippy);
        Assert.Equal((1, 1), (stats.Started, stats.Finished));
        Assert.Single(stats.RecentScores());
    }

    /// <summary>A store whose disk refuses the first write: kept aside, it goes down at the next flush, as the real store's retry does.</summary>
    private sealed class RefusesOnce(ISettingsStore store) : ISettingsStore
    {
        private readonly Dictionary<string, int> waiting = [];

        public bool Refused { get; private set; }

        public bool CanSave => waiting.Count == 0;

        /// <summary>
        /// A waiting value hides the stored one, so the game reads back what it last set even while
        /// the disk lags behind.
        /// </summary>
        public int GetInt(string key, int defaultValue = 0) => waiting.TryGetValue(key, out int value) ? value : store.GetInt(key, defaultValue);

        public void SetInt(string key, int value)
        {
            // After the first refusal, writes keep waiting until a flush empties the dictionary.
            // Letting a newer value straight through would allow the flush to overwrite it with an
            // older one: set 1, then 2, and both wait, so the flush writes 2.
            if (!Refused || waiting.Count > 0)
            {
                Refused = true;
                waiting[key] = value;
                return;
            }

            store.SetInt(key, value);
        }

        public bool HasKey(string key) => waiting.ContainsKey(key) || store.HasKey(key);

        public void DeleteKey(string key)
        {
            // The waiting value must go as well, or the next flush would bring the deleted key
            // back.
            waiting.Remove(key);
            store.DeleteKey(key);
        }

        public void DeleteAll()
        {
            waiting.Clear();
            store.DeleteAll();
        }

        public void Flush()
        {
            foreach ((string key, int value) in waiting)
            {
                store.SetInt(key, value);
            }

            waiting.Clear();
        }
    }
}
