/*
 * Checks which settings a win writes, and in what order. RecordWin runs against a store that logs
 * each SetInt before passing it on to an in-memory store, and the log is compared as one string.
 */
using Arcade.Levels;
using Arcade.Platform;

namespace Arcade.Tests;

public class LevelProgressTests
{
    /// <summary>
    /// Level 3 with best 0 and result 2 writes the unlock of level 4, then the score. An equal or
    /// lower result writes no score, level 24 of 24 has no next level to unlock, and with
    /// recordStars false only the unlock is written.
    /// </summary>
    [Theory]
    [InlineData(3, 24, 0, 2, true, "DoubleBrickLevel4=1 DoubleBrickLevel3_score=2")]
    [InlineData(3, 24, 1, 3, true, "DoubleBrickLevel4=1 DoubleBrickLevel3_score=3")]
    [InlineData(3, 24, 2, 2, true, "DoubleBrickLevel4=1")]
    [InlineData(3, 24, 3, 1, true, "DoubleBrickLevel4=1")]
    [InlineData(24, 24, 0, 1, true, "DoubleBrickLevel24_score=1")]
    [InlineData(31, 32, 0, 0, true, "DoubleBrickLevel32=1")]
    [InlineData(3, 24, 0, 2, false, "DoubleBrickLevel4=1")]
    public void A_win_opens_the_next_level_unless_it_was_the_last_and_keeps_only_a_better_result(int level, int levelAmount, int storedBest, int result, bool recordStars, string writes)
    {
        var settings = new WriteLog();
        // Seeds the inner store directly, so the earlier best does not appear in the log.
        settings.Store.SetInt($"DoubleBrickLevel{level}_score", storedBest);

        LevelProgress.RecordWin(settings, "DoubleBrickLevel", levelAmount, level, result, recordStars);

        Assert.Equal(writes, string.Join(' ', settings.Writes));
    }

    /// <summary>Keeps every write, even one of an unchanged value, so that a write that should not happen shows.</summary>
    private sealed class WriteLog : ISettingsStore
    {
        public MemorySettings Store { get; } = new();

        public List<string> Writes { get; } = [];

        public int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

        public void SetInt(string key, int value)
        {
            Writes.Add($"{key}={value}");
            Store.SetInt(key, value);
        }

        public bool HasKey(string key) => Store.HasKey(key);

        public void DeleteKey(string key) => Store.DeleteKey(key);

        public void DeleteAll() => Store.DeleteAll();
    }
}
