/*
 * Follows how bombs narrow the field: each takes one unit from the catcher's range and moves both
 * walls in by one, until a bomb at range 0 ends the game. The range given to Open is the number of
 * bombs survived.
 */
using Arcade.Games.BallCatch;
using Arcade.Platform;

namespace Arcade.Tests.BallCatch;

public class NarrowingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void With_a_range_of_k_the_catcher_survives_k_bombs_each_closing_the_field_one_unit_a_side_and_the_next_ends_the_game(int k)
    {
        HeadlessGame game = BallCatchGame.Open(range: k);
        HT_GameController controller = game.Controller();
        float gap = game.WallGap();
        Assert.Equal(k, controller.maxWidth);

        for (int hit = 1; hit <= k; hit++)
        {
            // Moves the catcher off the centre first, so that finding it at 0 after the bomb shows
            // it was put back.
            game.PointAt(k);
            game.LandOnCatcher(bomb: true);

            Assert.Equal(0f, game.CatcherX(), 3);
            Assert.Equal(k - hit, game.Catcher().maxWidth);
            Assert.Equal(k - hit, controller.maxWidth);
            // With k = 3 the gap shrinks by 2, 4 and 6. Pointing five units too far then shows the
            // catcher stopping at 2, 1 and 0.
            Assert.Equal(gap - (2 * hit), game.WallGap(), 3);
            game.PointAt(k + 5);
            Assert.Equal(k - hit, game.CatcherX(), 3);
            Assert.True(controller.LoopCheck);
            Assert.False(game.IsShown("EndGamePanel"));
        }

        // For k = 0 the loop is skipped and this is the first bomb. It ends the game without
        // moving the walls again.
        game.LandOnCatcher(bomb: true);

        Assert.False(controller.LoopCheck);
        Assert.False(game.Catcher().canControl);
        Assert.True(game.IsShown("EndGamePanel"));
        Assert.Equal(gap - (2 * k), game.WallGap(), 3);
        Assert.Equal(1, game.Sounds(SoundLibrary.Lose));
    }

    [Fact]
    public void Drops_fall_only_within_the_narrowed_range()
    {
        HeadlessGame game = BallCatchGame.Open(range: 3);
        game.PointAt(0f);
        game.LandOnCatcher(bomb: true);
        game.LandOnCatcher(bomb: true);
        var xs = new List<float>();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            game.Step();
            foreach (string tag in new[] { HT_Score.BallTag, HT_Explode.BombTag })
            {
                // Reads drops while they are still high up, near where they appear. Seeing one in
                // several frames does not change the smallest or largest x.
                xs.AddRange(game.Scene.FindAllWithTag(tag).Where(d => d.Position.Y > 13f).Select(d => d.Position.X));
            }

            // Bombs must not reach the catcher, or the range would narrow further during the
            // count.
            game.ClearDropsBelow(10f);
        }

        Assert.NotEmpty(xs);
        // Two bombs leave a range of 3 - 2 = 1. The inner limits of 0.5 demand that drops also use
        // the outer parts of it on both sides.
        Assert.InRange(xs.Min(), -1f, -0.5f);
        Assert.InRange(xs.Max(), 0.5f, 1f);
    }
}
