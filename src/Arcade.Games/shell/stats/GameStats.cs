using System.Globalization;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A game's statistics, kept as settings of their own beside every other setting (and so written
/// as every setting is, tried again when the disk refused them, and erased with ERASE ALL): plays
/// started and finished, seconds played, best and total score, crystals earned, levels won and
/// stars, and the last <see cref="RecentCount"/> scores. A demo writes none of them: its store is sealed.
/// </summary>
public sealed class GameStats(ISettingsStore settings, GameInfo game)
{
    public const int RecentCount = 20;
    public const string Prefix = "stats.";

    public int Started => Get("started");

    public int Finished => Get("finished");

    public int Seconds => Get("seconds");

    public int Best => Get("best");

    public int TotalScore => Get("total");

    public int Crystals => Get("crystals");

    public int LevelsWon => Get("won");

    public int Stars => Get("stars");

    /// <summary>How many scores have been kept since the statistics began.</summary>
    public int ScoresKept => Get("scores");

    /// <summary>The last scores, oldest first, at most <see cref="RecentCount"/>.</summary>
    public IReadOnlyList<int> RecentScores()
    {
        int kept = ScoresKept;
        int count = Math.Min(kept, RecentCount);
        var scores = new int[count];
        for (int i = 0; i < count; i++)
        {
            scores[i] = Get(ScoreSlot((kept - count + i) % RecentCount));
        }

        return scores;
    }

    /// <summary>The key under which <paramref name="what"/> of this game is kept.</summary>
    public string Key(string what) => Prefix + game.Screen + "." + what;

    internal void CountStart() => Add("started", 1);

    /// <summary>A play came to its end with <paramref name="score"/> and the crystals it paid.</summary>
    internal void CountFinish(int score, int crystals)
    {
        Add("finished", 1);
        Add("total", score);
        Add("crystals", crystals);
        if (score > Best)
        {
            settings.SetInt(Key("best"), score);
        }

        int kept = ScoresKept;
        settings.SetInt(Key(ScoreSlot(kept % RecentCount)), score);
        settings.SetInt(Key("scores"), kept + 1);
    }

    internal void CountWin(int stars)
    {
        Add("won", 1);
        Add("stars", stars);
    }

    internal void AddSeconds(int seconds) => Add("seconds", seconds);

    private static string ScoreSlot(int slot) => "score" + slot.ToString(CultureInfo.InvariantCulture);

    private int Get(string what) => settings.GetInt(Key(what));

    private void Add(string what, int amount)
    {
        if (amount != 0)
        {
            settings.SetInt(Key(what), Get(what) + amount);
        }
    }
}
