using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>A level read from its file, ready to become a screen: its number and how its screen is built.</summary>
public sealed record LevelScreen(int Number, Action<Scene, DemoPlay?> Build);

/// <summary>A level game's levels as read at start-up.</summary>
public sealed record LevelSet(LevelGame Game, IReadOnlyList<LevelScreen> Screens);

/// <summary>How a level's demo is played: by whom, and on the seed its winning run was recorded on (none: any).</summary>
public sealed record LevelDemo(Func<ScriptedInput, IScriptedPlayer> Player, int? Seed = null);

/// <summary>
/// A level game as the program registers it, in one record: its select screen (who it is, its
/// button and manager; its stars come from its <see cref="GameInfo"/>), how its level files
/// are read and each level's screen is built, and how a level's demo is played. The program reads
/// the files at start-up, adds a screen named <c>Info.LevelName(n)</c> for every level and the
/// select screen once level 1 is in.
/// </summary>
public sealed record LevelGame(LevelSelectGame Select, Func<string, IReadOnlyList<LevelScreen>> Load)
{
    public GameInfo Info => Select.Info;

    /// <summary>The demo of level n from the runs recorded with the content, or null where the level has none.</summary>
    public Func<RecordedRuns, int, LevelDemo?> Demo { get; init; } = (_, _) => null;

    /// <summary>
    /// The record of a game whose files <paramref name="load"/> reads from the content folder into
    /// levels of its own; <paramref name="number"/> gives a level's number, and <paramref name="build"/>
    /// builds its screen.
    /// </summary>
    public static LevelGame Of<TLevel>(LevelSelectGame select, Func<string, IReadOnlyList<TLevel>> load, Func<TLevel, int> number, Action<Scene, TLevel, DemoPlay?> build) =>
        new(select, folder =>
        {
            IReadOnlyList<TLevel> levels = load(folder);
            var screens = new LevelScreen[levels.Count];
            for (int i = 0; i < levels.Count; i++)
            {
                TLevel level = levels[i];
                screens[i] = new LevelScreen(number(level), (scene, demo) => build(scene, level, demo));
            }

            return screens;
        });
}
