/*
 * Covers what a single brick does when the ball hits it, and how the time played turns into stars.
 * The brick tests build a tiny level from a grid string, fetch a brick by its cell and strike it
 * with HitWithBall, which returns after the bounce. The star tests call the rating directly or
 * shorten the par on a running level.
 */
using Arcade.Games.BrickBreaker;
using Arcade.Platform;
using Xunit;

namespace Arcade.Tests.BrickBreaker;

public sealed class BrickTests
{
    private const string Simple = "SimpleBrickLevel";
    private const string Double = "DoubleBrickLevel";

    [Theory]
    [InlineData(Simple, '1', 1)]
    [InlineData(Double, '2', 2)]
    [InlineData(Double, '3', 3)]
    public void A_brick_shows_its_cracks_hit_by_hit_and_breaks_in_smoke_on_the_hit_after_the_last(string stem, char cell, int hitsToBreak)
    {
        // The second brick stays standing so that breaking the first does not win the level, which
        // would switch the balls off.
        HeadlessGame game = BrickPlay.StartLevel(stem, 1, $"{cell}.1");
        GameObject brick = game.BrickAt(3, 0, 0);
        LevelBrickBrick behaviour = brick.GetComponent<LevelBrickBrick>()!;
        // The last hit breaks the brick and needs no picture: a brick of 3 hits shows sprite 0
        // after the first, sprite 1 after the second, and is gone on the third.
        Assert.Equal(hitsToBreak - 1, behaviour.hitSprites.Length);

        for (int hit = 1; hit < hitsToBreak; hit++)
        {
            game.HitWithBall(brick);
            Assert.Equal(hit, behaviour.timesHit);
            Assert.Same(behaviour.hitSprites[hit - 1], brick.GetComponent<SpriteRenderer>()!.Sprite);
        }

        int bricksBefore = game.Manager().count;
        game.HitWithBall(brick);
        game.Step();

        Assert.False(brick.IsAlive);
        Assert.NotNull(game.Find("Smoke"));
        Assert.Equal(bricksBefore - 1, game.Manager().count);
    }

    [Fact]
    public void A_steel_brick_sounds_at_every_hit_and_never_breaks()
    {
        // The '1' is needed because a grid with only steel has no breakable brick and is refused.
        HeadlessGame game = BrickPlay.StartLevel(Double, 1, "1.#");
        GameObject steel = game.BrickAt(3, 2, 0);
        // Thuds played before the hits are subtracted, so only those of the four hits count.
        int thudsBefore = game.Audio.Plays.Count(p => p.Clip == SoundLibrary.Thud.Name);

        for (int i = 0; i < 4; i++)
        {
            game.HitWithBall(steel);
        }

        Assert.True(steel.IsAlive);
        Assert.Equal(4, game.Audio.Plays.Count(p => p.Clip == SoundLibrary.Thud.Name) - thudsBefore);
    }

    [Fact]
    public void A_brick_drops_its_power_up_at_every_ball_contact_the_breaking_one_included()
    {
        HeadlessGame game = BrickPlay.StartLevel(Double, 1, "C.1");
        GameObject crystalBrick = game.BrickAt(3, 0, 0);

        game.HitWithBall(crystalBrick);
        Assert.Single(game.Scene.FindAllWithTag(LevelBrickPaddle.CrystalTag));
        game.HitWithBall(crystalBrick);

        Assert.False(crystalBrick.IsAlive);
        Assert.Equal(2, game.Scene.FindAllWithTag(LevelBrickPaddle.CrystalTag).Count);
    }

    /// <summary>
    /// With a par of 40 s, 20 s and 40 s earn three stars, 60 s and 80 s earn two, and 100 s earns
    /// one. Par itself and twice par still belong to the better rating.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 3)]
    [InlineData(1.5f, 2)]
    [InlineData(2f, 2)]
    [InlineData(2.5f, 1)]
    public void Stars_count_the_play_against_the_level_par(float parShare, int stars) =>
        Assert.Equal(stars, BrickLevel.StarsFor(parShare * 40f, 40f));

    [Fact]
    public void A_slow_win_lights_two_stars_on_the_win_panel_and_records_them()
    {
        HeadlessGame game = BrickPlay.StartLevel(Double, 5, "11");
        ParTimeStars timer = game.FindObjectOfType<ParTimeStars>()!;
        // A par of 1 s puts about 1.5 s of play between par and twice par, which earns two stars.
        // The second wait gives the win panel time to open.
        timer.ParSeconds = 1f;
        game.PressKey(Key.Space);
        game.Advance(1.5f);

        game.BreakAllBricks();
        game.Advance(1.5f);

        Assert.Equal(2, timer.Earned);
        Assert.Equal([true, true, false], timer.Stars.Select(s => s.ActiveInHierarchy));
        Assert.Equal(2, game.Stored("DoubleBrickLevel5_score"));
    }
}
