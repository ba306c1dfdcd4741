/*
 * Checks how a game ends, what it pays and stores, and how games are entered and restarted. A game
 * is brought to its end by placing a brick one row above the end line and ending the turn, which
 * moves the brick onto it. EndWithScore wraps those steps for tests that need a chosen score.
 * Results are then read from the stored settings and from the panel texts.
 */
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallLauncher;

public class EndOfGameTests
{
    [Fact]
    public void Three_bricks_reaching_the_end_line_together_sound_the_end_three_times_and_pay_the_crystals_once()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        for (int lane = 0; lane < 3; lane++)
        {
            play.Place(LauncherTags.SquareBrick, lane, play.RowsToEndLine - 1);
        }

        // The crystal reaches the line with the bricks and vanishes unpaid: the total is 5 points
        // plus 2 picked up, 7, and not 8.
        GameObject crystal = play.Place(LauncherTags.Gold, 4, play.RowsToEndLine - 1);
        for (int i = 0; i < 5; i++)
        {
            play.Result.Add();
        }

        play.Result.PickUp(2);
        play.EndTurn();
        play.Game.Step(3);

        Assert.Equal(3, play.Game.Audio.Plays.Count(p => p.Clip == SoundLibrary.Lose.Name));
        Assert.Equal(BallController.ballState.endGame, play.Ball.currentBallState);
        Assert.True(play.Game.IsShown("EndPanel"));
        // Three bricks end the game at once, yet the payment is made once; paying per brick would
        // store 21.
        Assert.Equal(7, play.Game.Stored(GoldManager.GoldKey));
        Assert.Equal(("7", "7"), (play.Game.TextOf("CrystalsEarnedText"), play.Game.TextOf("GamePanelGoldText")));
        Assert.False(crystal.ActiveSelf);
    }

    /// <summary>
    /// The columns are mode, stored bests for 7 and 13, final score and expected bests. A 25 leaves
    /// the stored 40 alone, a 41 replaces it, and the other mode's value never changes. The final
    /// score is paid as crystals whether or not it is a new best.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Brick13, 3, 40, 25, 3, 40)]
    [InlineData(GameModes.Brick13, 3, 40, 41, 3, 41)]
    [InlineData(GameModes.Brick7, 3, 40, 41, 41, 40)]
    [InlineData(GameModes.Brick7, 0, 0, 0, 0, 0)]
    public void Each_mode_keeps_its_own_best_score(int mode, int stored7, int stored13, int finalScore, int expected7, int expected13)
    {
        var settings = new MemorySettings();
        settings.SetInt(ScoreManager.Brick7BestScoreKey, stored7);
        settings.SetInt(ScoreManager.Brick13BestScoreKey, stored13);

        LauncherGame play = LauncherGame.Start(mode, settings: settings);
        EndWithScore(play, finalScore);
        play.Game.Step();

        Assert.Equal(expected7, play.Game.Stored(ScoreManager.Brick7BestScoreKey));
        Assert.Equal(expected13, play.Game.Stored(ScoreManager.Brick13BestScoreKey));
        Assert.Equal(finalScore, play.Game.Stored(GoldManager.GoldKey));
        Assert.Equal(Numbers.Plain(mode == GameModes.Brick13 ? expected13 : expected7), play.Game.TextOf("EndBestScoreText"));
    }

    [Theory]
    [InlineData("BRICK 7", BallLauncherScreen.Brick7Lanes)]
    [InlineData("BRICK 13", BallLauncherScreen.Brick13Lanes)]
    public void The_main_menu_buttons_open_the_game_in_their_mode_with_its_start_panel(string button, int lanes)
    {
        HeadlessGame game = ShellGame.Start();
        game.Click(button);
        game.Advance(ShellGame.LoadSeconds);
        game.Step();

        Assert.Equal(BallLauncherScreen.Name, game.ScreenName);
        Assert.Equal(lanes, game.FindObjectOfType<GameManager>()!.spawnPoints.Length);
        Assert.True(game.IsShown("StartPanel"));
        Assert.True(game.ShowsText(button));
    }

    [Fact]
    public void Retry_after_a_Brick_13_game_reloads_the_screen_in_Brick_13_from_nothing_with_the_ball_ready()
    {
        LauncherGame play = LauncherGame.Start(GameModes.Brick13);
        EndWithScore(play, 4);

        play.Game.ClickOnEndPanel("RETRY");
        play.Game.Step(2);

        Assert.Equal(BallLauncherScreen.Brick13Lanes, play.Board.spawnPoints.Length);
        Assert.True(play.Ball.IsActiveAndEnabled);
        // Result is looked up in the scene on each use, so this reads the reloaded screen's score
        // and not the finished game's 4.
        Assert.Equal(0, play.Result.Score);
    }

    /// <summary>
    /// Each Add is worth one point, and a score of 0 simply skips the loop. The closing assertion
    /// makes a game that failed to end show up here and not in the caller's checks.
    /// </summary>
    private static void EndWithScore(LauncherGame play, int score)
    {
        play.ClearBoard();
        play.Place(LauncherTags.SquareBrick, 0, play.RowsToEndLine - 1);
        for (int i = 0; i < score; i++)
        {
            play.Result.Add();
        }

        play.EndTurn();
        play.Game.Step(2);
        Assert.Equal(BallController.ballState.endGame, play.Ball.currentBallState);
    }
}
