using Arcade.Levels;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A mode button of a two-mode game: its caption and the selector it writes.</summary>
public sealed record GameMode(string Caption, Action<UseInOverAllGame> Select);

/// <summary>
/// Who a game is: its title on the menu, the screen its tile opens, its picture and accent
/// colour, its modes and, for a level game, the stem its level screens and keys are named from
/// and how many levels it has. Every screen, select screen and test reads a game's identity here.
/// </summary>
public sealed record GameInfo(string Title, string Screen, GameIcon Icon, Color Accent)
{
    public IReadOnlyList<GameMode> Modes { get; init; } = [];

    /// <summary>The level name stem of a level game: stem + N names level N's screen and unlock key.</summary>
    public string LevelStem { get; init; } = "";

    public int LevelCount { get; init; }

    /// <summary>The results at which a level's stars are earned, for a level game that gives stars.</summary>
    public StarThresholds? Stars { get; init; }

    public bool IsLevelGame => LevelCount > 0;

    /// <summary>The screen and unlock key of level <paramref name="level"/>.</summary>
    public string LevelName(int level) => LevelProgress.LevelName(LevelStem, level);
}
