/*
 * Replays a stored run of throws on each Knife level and checks that it still wins, with the
 * recorded points and at least three stars' worth of them. The throws go in order, each at the
 * frame the run names, since a throw needs a knife already brought to the launch position. Every
 * throw must stick in the log and take a target, so a failure names the first throw that went
 * astray.
 */
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.Knife;

public class RecordedRunTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(1, ArcadeGames.Knife.LevelCount));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_recorded_run_wins_the_level_with_three_stars(int level)
    {
        KnifeRun run = KnifeRun.Load(level);
        HeadlessGame game = ShellGame.Start(ArcadeGames.Knife.LevelName(level));
        KnifePlay play = KnifePlay.On(game);

        for (int i = 0; i < run.Throws.Count; i++)
        {
            KnifeScript? knife = WaitingBy(play, run.Throws[i]);
            Assert.True(knife is not null, $"level {level}: no knife was waiting for throw {i + 1} in frame {run.Throws[i]}");
            int targets = play.Controller.TotalBallCollect;
            play.ThrowAt(run.Throws[i]);
            Assert.True(play.Land(), $"level {level}: the knife of throw {i + 1} never hit anything");
            Assert.True(knife!.Transform.Parent == play.Log, $"level {level}: the knife of throw {i + 1} in frame {run.Throws[i]} hit a knife");
            Assert.True(play.Controller.TotalBallCollect < targets, $"level {level}: the knife of throw {i + 1} in frame {run.Throws[i]} took no target");
        }

        play.Settle();

        Assert.True(play.Won, $"level {level}: not won after the recorded throws, {play.Controller.TotalBallCollect} targets left");
        Assert.Equal(run.Points, play.Points);
        Assert.True(play.Points >= ArcadeGames.Knife.Stars!.Third, $"level {level}: the run made {play.Points} points, short of three stars");
        Assert.Equal(run.Points, game.Stored(ArcadeGames.Knife.LevelName(level) + "_score"));
    }

    /// <summary>
    /// Steps until a knife waits or the frame is reached, whichever comes first. For frame 50 with
    /// a knife ready at 42 it stops at 42; null means the frame came with none ready.
    /// </summary>
    private static KnifeScript? WaitingBy(KnifePlay play, int frame)
    {
        while (play.Frame < frame && play.Waiting is null)
        {
            play.Step();
        }

        return play.Waiting;
    }
}
