/*
 * Plays out the snake's contacts with blocks and food. A test places an object in the snake's
 * path, starts the play with Space, runs frames until a condition holds or a time limit passes,
 * and then compares score, parts and block life. The basic trade is one part and one block life
 * for one point. The last tests check the block colours by calling AutoDestroy.ColorFor directly.
 */
using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;

namespace Arcade.Tests.SnakeRocket;

public class SnakeContactTests
{
    [Fact]
    public void A_snake_of_three_parts_running_into_a_block_of_five_scores_three_and_ends_the_play_with_the_block_at_two()
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: 3);
        AutoDestroy block = game.PlaceBlock(new Vector3(0f, 2f, 0f), life: 5);
        // Taken before the play so that the later count can be reduced to the hits of this run.
        int hitSounds = game.Audio.Plays.Count(p => p.Clip == nameof(SoundLibrary.Hit));

        game.PressKey(Key.Space);
        Assert.True(game.StepUntil(() => GameController.gameState == GameController.GameState.GAMEOVER, 5f));

        // Three parts are spent one by one: the score goes from 0 to 3 and the block from 5 to 2,
        // and then no part is left to go on.
        Assert.Equal(3, GameController.SCORE);
        Assert.Equal(2, block.life);
        Assert.Equal("2", block.thisTextMesh!.Text);
        Assert.Equal(AutoDestroy.ColorFor(2, 50), Bytes(block.GetComponent<SpriteRenderer>()!.Color));
        Assert.Equal(3, game.Audio.Plays.Count(p => p.Clip == nameof(SoundLibrary.Hit)) - hitSounds);
        Assert.Contains(game.Audio.Plays, p => p.Clip == nameof(SoundLibrary.Lose));
        Assert.Contains(game.Log.Entries, e => e.Message == GameController.GameOverTrace);
    }

    /// <summary>
    /// The same run at 30 to 500 frames a second must end alike, so neither the spacing of the tail
    /// nor the number of hits may depend on the frame length.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    [InlineData(1f / 500f)]
    public void The_tail_trails_a_ball_apart_and_eats_through_blocks_alike_at_any_frame_rate(float frameTime)
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: 5);
        game.ClearField();
        game.FrameTime = frameTime;
        game.PressKey(Key.Space);
        game.Advance(1f);
        List<Transform> parts = game.Snake().BodyParts;
        Assert.InRange(parts[0].Position.Y - parts[1].Position.Y, 0.4f, 0.5f);

        // Both blocks are placed from where the head is after the first second. Five parts meet
        // two blocks of three: the first takes three and breaks, the second takes the last two and
        // keeps one life, for a score of 5.
        AutoDestroy first = game.PlaceBlock(game.Head().Position + new Vector3(0f, 2f, 0f), life: 3);
        AutoDestroy second = game.PlaceBlock(game.Head().Position + new Vector3(0f, 6f, 0f), life: 3);
        Assert.True(game.StepUntil(() => !SnakeRocketGame.Playing, 8f));

        Assert.Equal((5, 0, 1), (GameController.SCORE, first.life, second.life));
    }

    [Fact]
    public void A_block_hit_down_to_zero_lets_the_snake_through_and_is_gone_soon_after()
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: 5);
        AutoDestroy block = game.PlaceBlock(new Vector3(0f, 2f, 0f), life: 2);

        game.PressKey(Key.Space);
        Assert.True(game.StepUntil(() => block.life == 0, 3f));
        // One frame after its life reaches zero the block no longer collides but still exists, so
        // that its burst can play until BreakSeconds have passed.
        game.Step();
        Assert.False(block.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(block.GetComponentInChildren<ParticleSystem>()!.IsPlaying);
        game.Advance(AutoDestroy.BreakSeconds + 0.05f);

        Assert.False(block.GameObject.IsAlive);
        // Two lives cost two of the five parts, and the head is past the block that stood at y 2.
        Assert.Equal(3, game.Snake().BodyParts.Count);
        Assert.True(game.Head().Position.Y > 3f);
    }

    /// <summary>
    /// 95 + 9 would be 104 and 98 + 9 would be 107, and both stop at 100; 5 + 3 stays under the
    /// limit and gives 8.
    /// </summary>
    [Theory]
    [InlineData(95, 9, 100)]
    [InlineData(98, 9, 100)]
    [InlineData(5, 3, 8)]
    public void Food_adds_its_number_of_parts_up_to_one_hundred(int parts, int amount, int expected)
    {
        // The food is there before the snake is built, as food laid ahead usually is.
        GameObject food = null!;
        HeadlessGame game = SnakeRocketGame.Open(parts: parts, beforeSnake: g => food = g.Scene.Instantiate(SnakeRocketTemplates.Food, new Vector3(0f, 1.5f, 0f), Quaternion.Identity));
        // Set before Space, so the amount is in place when the snake reaches the food.
        food.GetComponent<FoodBehavior>()!.foodAmount = amount;

        game.PressKey(Key.Space);
        Assert.True(game.StepUntil(() => !food.IsAlive, 3f));

        Assert.Equal(expected, game.Snake().BodyParts.Count);
        Assert.Equal(expected + " / 100", game.Snake().PartsAmountTextMesh!.Text);
    }

    [Fact]
    public void Opening_the_screen_lays_the_first_row_and_food_ahead_of_the_snake_not_on_it()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        // Space is not pressed, so an unchanged part count and score show that nothing was laid on
        // the waiting snake.
        game.Advance(2f);

        Assert.Equal(SnakeRocketScreen.InitialSnakeParts, game.Snake().BodyParts.Count);
        Assert.Equal(0, GameController.SCORE);
        Assert.All(game.Scene.FindAllWithTag(AutoDestroy.RowTag), b => Assert.True(b.Position.Y > 5f));
        Assert.All(game.Scene.FindAllWithTag(HitBoxBehavior.FoodTag), f => Assert.True(f.Position.Y > 5f));
    }

    [Fact]
    public void A_part_behind_the_head_brushing_a_single_block_neither_scores_nor_loses_a_part()
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: 4);
        game.PressKey(Key.Space);
        game.Advance(1f);
        Vector3 third = game.Snake().BodyParts[2].Position;
        // Put 0.6 to the side of the third part, so that the contact is with the body and not with
        // the head.
        GameObject single = game.PlaceSingleBlock(third + new Vector3(0.6f, 0f, 0f));
        Vector3 placed = single.Position;

        game.Advance(0.5f);

        Assert.Equal((0, 4), (GameController.SCORE, game.Snake().BodyParts.Count));
        // The block must not be pushed away by the contact either.
        Assert.Equal(placed, single.Position);
        Assert.True(single.GetComponent<AutoDestroy>()!.dontMove);
    }

    /// <summary>
    /// The rows fit two ramps that meet at half of 50. From 50 down to 25 green rises, so 49 gives
    /// 1/25 of 255, about 10; below 25 red falls, so 10 gives 10/25 of 255, which is 102. Life
    /// above 50 stays plain red.
    /// </summary>
    [Theory]
    [InlineData(60, 255, 0, 0)]
    [InlineData(50, 255, 0, 0)]
    [InlineData(49, 255, 10, 0)]
    [InlineData(25, 255, 255, 0)]
    [InlineData(10, 102, 255, 0)]
    [InlineData(1, 10, 255, 0)]
    public void Block_colours_run_from_green_through_yellow_to_red(int life, int r, int g, int b)
    {
        Assert.Equal(((byte)r, (byte)g, (byte)b), AutoDestroy.ColorFor(life, 50));
    }

    [Fact]
    public void A_block_at_zero_life_keeps_its_last_colour()
    {
        // Null stands for no new colour, at zero and below it.
        Assert.Null(AutoDestroy.ColorFor(0, 50));
        Assert.Null(AutoDestroy.ColorFor(-1, 50));
    }

    /// <summary>
    /// Rounds before the cast, because a cast to byte cuts off the fraction and could turn 9.99
    /// into 9. The nullable result matches the type that ColorFor returns.
    /// </summary>
    private static (byte, byte, byte)? Bytes(Color c) =>
        ((byte)MathF.Round(c.R * 255f), (byte)MathF.Round(c.G * 255f), (byte)MathF.Round(c.B * 255f));
}
