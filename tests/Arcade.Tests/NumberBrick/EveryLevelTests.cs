/*
 * Lets the scripted player play each Number Brick level to its end and requires a win, so a level
 * file or a physics change that makes a level unwinnable for it is caught.
 */
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Shell;

namespace Arcade.Tests.NumberBrick;

public class EveryLevelTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(1, ArcadeGames.NumberBrick.LevelCount));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scripted_player_wins_the_level_within_its_shots(int level)
    {
        LevelPlay play = LevelPlay.Start(level);

        int shots = play.Player.PlayToEnd();

        // PlayToEnd returns a negative number when a shot does not end, which is reported apart
        // from an ordinary loss.
        Assert.True(shots >= 0, $"level {level}: a shot never ended, {play.Play.BricksLeft} bricks standing");
        Assert.True(
            play.Play.State == NumberBrickGame.BoardState.Won,
            $"level {level}: {play.Play.State} after {shots} of {play.Level.Shots} shots with {play.Play.BricksLeft} bricks and {play.Player.HitsLeft()} hits left ({play.Player.SecondsPlayed:0} s of play)");
        // The score is stored only with the end panel, so the delay has to pass first; a win is
        // worth one to three stars.
        play.Game.Advance(NumberBrickGame.EndPanelDelay);
        Assert.InRange(play.Game.Stored(NumberBrickScreen.Name(level) + "_score"), 1, 3);
    }
}
