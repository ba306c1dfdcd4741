/*
 * Checks the Number Brick manager: that it knows which level its screen was built for, and what it
 * writes to the settings when a win is saved. The saving test sets the score by hand and calls
 * SaveMyGame directly, without playing.
 */
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.NumberBrick;

public class ManagerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(32)]
    public void A_level_screen_plays_the_level_it_was_built_for_and_the_level_label_shows_its_number_alone(int level)
    {
        LevelPlay play = LevelPlay.Start(level);

        Assert.Equal(level, play.Manager.CurrentLevel);
        Assert.Equal(Numbers.Plain(level), play.Manager.Level!.Text);
    }

    /// <summary>
    /// With 3 stored, a win with 2 keeps the 3. Even 0 stars unlock the next level, but level 32 is
    /// the last and must leave no flag for a level 33.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0, 2, true)]
    [InlineData(5, 2, 2, 2, true)]
    [InlineData(5, 2, 3, 3, true)]
    [InlineData(5, 3, 1, 3, true)]
    [InlineData(5, 0, 0, 0, true)]
    [InlineData(32, 3, 0, 3, false)]
    [InlineData(32, 1, 2, 2, false)]
    public void A_win_unlocks_the_next_level_and_keeps_only_a_better_star_count(int level, int stars, int stored, int recordAfter, bool unlocksNext)
    {
        LevelPlay play = LevelPlay.Start(level);
        string name = NumberBrickScreen.Name(level);
        if (stored > 0)
        {
            play.Game.Settings.SetInt(name + "_score", stored);
        }

        play.Manager.score = stars;
        play.Manager.SaveMyGame();

        Assert.Equal(recordAfter, play.Game.Stored(name + "_score"));
        Assert.Equal(unlocksNext ? 1 : 0, play.Game.Stored(NumberBrickScreen.Name(level + 1)));
        // Saving also clears the score, so it cannot be carried into another save.
        Assert.Equal(0, play.Manager.score);
    }
}
