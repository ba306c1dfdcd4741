/*
 * Replays the recorded taps of each level and checks that they win, pay the level's gold and
 * unlock the next level. The recordings are loaded once and shared by all the cases.
 */
using Arcade.Games.ColorSwitch;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.ColorSwitch;

public sealed class RecordedRunTests
{
    private static readonly WinningRuns Runs = WinningRuns.Load(WinningRuns.BuiltPath);

    public static TheoryData<int> Levels => new(Enumerable.Range(1, ArcadeGames.ColorSwitch.LevelCount));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_recorded_run_of_every_level_wins_it(int level)
    {
        Assert.True(Runs.Taps.TryGetValue(level, out IReadOnlyList<int>? taps), $"level {level} has no recorded run: run the planner");
        // The taps fit only the seed they were recorded with, so the game must start from
        // Runs.Seed. Its store starts without gold, which lets the total be compared with one
        // level's reward.
        var game = new HeadlessGame(ArcadeScreens.Catalogue(ShellGame.Content), seed: Runs.Seed).GoTo(ColorSwitchScreen.Name(level));
        var replay = ColorSwitchReplay.Begin(game);

        string outcome = replay.Play(taps);

        Assert.True(replay.Won, $"level {level}: {outcome}");
        game.Advance(ColorSwitchGameController.EndPanelWait);
        Assert.True(game.IsShown("LevelCompletePanel"));
        Assert.Equal(replay.Player.GameController!.GoldAmount, game.Stored(GoldManager.GoldKey));
        Assert.Equal(level < ArcadeGames.ColorSwitch.LevelCount ? 1 : 0, game.Stored(ColorSwitchScreen.Name(level + 1)));
    }
}
