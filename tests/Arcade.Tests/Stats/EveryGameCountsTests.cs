/*
 * Lets each demo game's scripted player play once and checks that GameStats counts one start and
 * one finish. The game and the GameStats read here share one settings store, which is how the test
 * sees what the game recorded.
 */
using Arcade.Platform;
using Arcade.Shell;
using Xunit;

namespace Arcade.Tests.Stats;

public sealed class EveryGameCountsTests
{
    private const float MostSeconds = 60f;

    public static TheoryData<string> Games => new(ShellGame.Content.Demos.Games.Select(p => p.Screen));

    [Theory]
    [MemberData(nameof(Games))]
    public void A_play_of_every_game_played_by_its_scripted_player_is_counted_started_and_at_its_end_finished(string screen)
    {
        DemoPlay play = ShellGame.Content.Demos.Games.Single(p => p.Screen == screen);
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(settings: settings);
        play.Prepare?.Invoke();
        game.Engine.Screens.LoadFresh(play.Screen, play.Seed ?? DemoPlay.RecordedSeed);
        game.Step();
        IScriptedPlayer player = play.Player(game.Hands);

        bool over = game.StepUntil(() =>
        {
            player.Prepare();
            return play.IsOver(game.Scene);
        }, MostSeconds);

        var stats = new GameStats(settings, ArcadeGames.ForScreen(screen)!);
        // A play still running must count as started but not finished; one that ended by itself
        // goes straight to the final check.
        if (!over)
        {
            Assert.Equal((1, 0), (stats.Started, stats.Finished));

            // Some players are too good to lose within a minute: the play then ends as its game ends it, through its result.
            Assert.True(game.FindObjectOfType<PlayResult>()?.Finish(), $"{screen}: the play did not end in {MostSeconds} s");
        }

        game.Step();
        Assert.Equal((1, 1), (stats.Started, stats.Finished));
        // Finishing must leave exactly one recent score, so a result recorded twice would fail.
        Assert.Single(stats.RecentScores());
    }
}
