using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// The stored progress of the level games. A level's name, its stem followed by its number, is
/// at once the name of its screen and the key of its unlock flag; the name followed by "_score"
/// keeps the best result reached in it.
/// </summary>
public static class LevelProgress
{
    public const int UnlockedFlag = 1;
    public const string ScoreSuffix = "_score";

    public static string LevelName(string stem, int level) => stem + Numbers.Plain(level);

    /// <summary>Only a stored 1 opens a level; any other value leaves it as its record says.</summary>
    public static bool IsUnlocked(ISettingsStore settings, string levelName) => settings.GetInt(levelName) == UnlockedFlag;

    public static int BestResult(ISettingsStore settings, string levelName) => settings.GetInt(levelName + ScoreSuffix);

    /// <summary>
    /// What every level game writes when <paramref name="currentLevel"/> is won: the next level's
    /// unlock flag, unless this was the last, and the result when it beats the stored best. Games
    /// that keep no result pass <paramref name="recordStars"/> false.
    /// </summary>
    public static void RecordWin(ISettingsStore settings, string stem, int levelAmount, int currentLevel, int result, bool recordStars = true)
    {
        int next = currentLevel + 1;
        if (next <= levelAmount)
        {
            settings.SetInt(LevelName(stem, next), UnlockedFlag);
        }

        if (!recordStars)
        {
            return;
        }

        string scoreKey = LevelName(stem, currentLevel) + ScoreSuffix;
        if (settings.GetInt(scoreKey) < result)
        {
            settings.SetInt(scoreKey, result);
        }
    }
}
