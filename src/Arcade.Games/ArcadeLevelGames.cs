using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Games.ColorSwitch;
using Arcade.Games.Knife;
using Arcade.Levels;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade;

/// <summary>Every level game, each registered once by its record and the player of its demos, in the main menu's order.</summary>
public static class ArcadeLevelGames
{
    public static IReadOnlyList<LevelGame> All { get; } =
    [
        BrickLevelGames.SimpleBrick with { Demo = (_, _) => new LevelDemo(hands => new BrickLevelPlayer(hands)) },
        BrickLevelGames.DoubleBrick with { Demo = (_, _) => new LevelDemo(hands => new BrickLevelPlayer(hands)) },
        NumberBrickLevelGame.Record with { Demo = (_, _) => new LevelDemo(hands => new NumberBrickPlayer(hands)) },

        // The first frame shows the ready card and the next presses it; the taps count from the frame after.
        ColorSwitchLevelGame.Record with
        {
            Demo = (runs, level) => runs.ColorSwitch.Taps.TryGetValue(level, out IReadOnlyList<int>? taps)
                ? new LevelDemo(hands => new PressingPlayer(hands, [1, .. taps.Select(t => t + 2)]), runs.ColorSwitch.Seed)
                : null,
        },
        KnifeLevelGame.Record with
        {
            Demo = (runs, level) => runs.Knife.TryGetValue(level, out KnifeRun? run) ? new LevelDemo(hands => new PressingPlayer(hands, run.Throws), DemoPlay.RecordedSeed) : null,
        },
    ];

    /// <summary>The record of <paramref name="game"/>, or null for an endless game.</summary>
    public static LevelGame? Of(GameInfo game) => All.FirstOrDefault(record => record.Info == game);
}
