/*
 * Checks what BlocksManager and FoodManager lay on the field: heights, lanes, lives, spacing,
 * reuse and what happens when things overlap. Most tests call SpawnBarrier, SpawnBlocks or
 * SpawnFood directly and then step the game, because a laid object gets its life and is checked
 * for overlap only as frames run. Rows too far above the head are held back and counted by
 * WaitingCount, so tests move the head to bring them in. ClearField and ClearFood remove what the
 * opened game has already laid, and tests that skip them take a count beforehand or skip the
 * earlier objects.
 */
using System.Globalization;
using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;

namespace Arcade.Tests.SnakeRocket;

public class SpawnerTests
{
    /// <summary>
    /// The three maxima fit score / 2 + 4 in whole numbers: for 11, 5 + 4 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(11, 1, 9)]
    [InlineData(100, 1, 54)]
    public void A_row_block_draws_its_life_from_the_score(int score, int min, int max)
    {
        HeadlessGame game = SnakeRocketGame.Open();
        GameController.SCORE = score;
        // Forty rows of five give 200 draws, so that both ends of the range turn up; the check
        // below wants the exact minimum and maximum.
        for (int i = 0; i < 40; i++)
        {
            game.Blocks().SpawnBarrier();
        }

        game.Step();
        // The first five belong to the row already on the field when the game opens, so their
        // lives say nothing about this score.
        List<int> lives = game.Scene.FindAllWithTag(AutoDestroy.RowTag).Skip(5).Select(b => b.GetComponent<AutoDestroy>()!.life).ToList();

        Assert.Equal((min, max), (lives.Min(), lives.Max()));
    }

    [Fact]
    public void A_row_laid_out_far_ahead_comes_onto_the_field_only_as_the_head_nears_it_and_as_hard_as_the_score_was_then()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.ClearField();
        float unit = SnakeField.LaneUnit(game.Scene.MainCamera!);
        float rowY = SnakeField.RowHeight(game.Engine, 30, unit, game.Blocks().distanceSnakeBarrier);
        // With a lead of 0 the row's height equals its distance above the head, which is how near
        // the head must come.
        float reach = SnakeField.RowHeight(game.Engine, 0, unit, game.Blocks().distanceSnakeBarrier);
        game.Head().Position = new Vector3(0f, 30f, 0f);
        GameController.SCORE = 0;

        game.Blocks().SpawnBarrier();
        game.Step();
        Assert.Equal((0, 5), (game.Count(AutoDestroy.RowTag), game.Blocks().WaitingCount));

        // Raised after the row was laid out. Lives of 1 to 4 below show that they were drawn at
        // score 0 and not when the row came onto the field.
        GameController.SCORE = 1000;
        // Puts the head exactly one reach below the row, the point at which it has to appear.
        game.Head().Position = new Vector3(0f, rowY - reach, 0f);
        game.Step(2);

        List<GameObject> row = game.Scene.FindAllWithTag(AutoDestroy.RowTag).ToList();
        Assert.Equal((5, 0), (row.Count, game.Blocks().WaitingCount));
        Assert.All(row, b => Assert.Equal(rowY, b.Position.Y, 3));
        Assert.All(row, b => Assert.InRange(b.GetComponent<AutoDestroy>()!.life, 1, 4));
    }

    [Fact]
    public void A_broken_row_block_is_laid_again_whole_with_a_fresh_life_and_its_bar()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.ClearField();
        game.Blocks().SpawnBarrier();
        game.Step();
        List<AutoDestroy> first = game.Scene.FindAllWithTag(AutoDestroy.RowTag).Select(b => b.GetComponent<AutoDestroy>()!).ToList();
        game.Advance(0.1f);
        foreach (AutoDestroy block in first)
        {
            block.life = 0;
        }

        // Waits a little longer than the break itself, after which the blocks no longer turn up
        // under the row tag.
        game.Advance(AutoDestroy.BreakSeconds + 0.1f);
        Assert.Empty(game.Scene.FindAllWithTag(AutoDestroy.RowTag));
        GameController.SCORE = 11;
        game.Blocks().SpawnBarrier();
        game.Step();

        List<GameObject> again = game.Scene.FindAllWithTag(AutoDestroy.RowTag).ToList();
        // The very same objects come back instead of new ones, so any state left from the break
        // would show here. Sets are compared because the order may differ.
        Assert.Equal(first.Select(b => b.GameObject).ToHashSet(), again.ToHashSet());
        Assert.All(again, block =>
        {
            AutoDestroy laid = block.GetComponent<AutoDestroy>()!;
            Assert.InRange(laid.life, 1, 9);
            Assert.Equal(laid.life.ToString(CultureInfo.InvariantCulture), laid.thisTextMesh!.Text);
            Assert.True(block.GetComponent<SpriteRenderer>()!.Enabled && block.GetComponent<BoxCollider2D>()!.Enabled);
            // Looked at after a single frame, while the bar still hangs under its block; a frame
            // later it would be loose or gone.
            Assert.Single(block.Transform.Children, c => c.GameObject.CompareTag(AutoDestroy.BarTag) && c.GameObject.ActiveSelf);
        });
    }

    [Fact]
    public void A_laid_blocks_bar_hangs_under_it_for_its_first_frame_and_then_stands_loose_on_the_field_or_goes()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.ClearField();
        // Two rows of five: i % 5 picks the column from -2.2 to 2.2 and i / 5 the height, 20 or
        // 23.
        List<GameObject> blocks = [.. Enumerable.Range(0, 10).Select(i => game.Scene.Instantiate(SnakeRocketTemplates.Block, new Vector3(((i % 5) - 2) * 1.1f, 20f + (3f * (i / 5)), 0f), Quaternion.Identity))];
        // Collected before any frame runs, since the bars can no longer be found through their
        // blocks once they come loose.
        List<GameObject> bars = [.. blocks.Select(b => b.Transform.Children.First(c => c.GameObject.CompareTag(AutoDestroy.BarTag)).GameObject)];

        game.Step();
        Assert.All(bars.Zip(blocks), pair => Assert.Same(pair.Second.Transform, pair.First.Transform.Parent));

        game.Step();
        Assert.All(bars, bar => Assert.True(!bar.IsAlive || bar.Transform.Parent is null));
    }

    [Fact]
    public void A_single_block_has_a_life_of_5_to_49_whatever_the_score()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        // A row block's life grows with the score, so a high one would push lives past 49 if
        // single blocks drew on it too.
        GameController.SCORE = 300;
        var lives = new List<int>();
        for (int i = 0; i < 60; i++)
        {
            game.Blocks().SpawnBlocks();
            game.Step();
            lives.AddRange(game.Scene.FindAllWithTag(AutoDestroy.SingleTag).Select(b => b.GetComponent<AutoDestroy>()!.life));
            // Remembered places block further spawning in the same lane and height, so without
            // this the later rounds would soon lay nothing.
            game.Blocks().SimpleBoxPositions.Clear();
            foreach (GameObject single in game.Scene.FindAllWithTag(AutoDestroy.SingleTag).ToList())
            {
                game.Scene.Destroy(single);
            }

            game.Step();
        }

        // The ranges leave room at both ends because random draws need not hit exactly 5 or 49.
        Assert.InRange(lives.Min(), 5, 8);
        Assert.InRange(lives.Max(), 45, 49);
    }

    [Theory]
    [InlineData(1080, 1920, 18.833334f, 28.25f, 18.125f)]
    [InlineData(1080, 2340, 13.923077f, 13.923077f, 17.923077f)]
    public void Rows_single_blocks_and_food_are_laid_above_the_lead_in_five_lanes(int width, int height, float rowY, float singleY, float foodY)
    {
        HeadlessGame game = SnakeRocketGame.Open(screenSize: new Vector2(width, height));
        // Half a lane's width: 5 × 1080 / 1920 / 5 = 0.5625, so lane centres lie 1.125 apart, from
        // -2.25 to 2.25.
        float u = 5f * width / height / 5f;
        game.Head().Position = new Vector3(0f, 7.6f, 0f);
        // Above 99 food fills every lane, which makes the row predictable.
        game.Find("Food")!.GetComponent<FoodManager>()!.appearanceFrequency = 100;
        int rowsBefore = game.Count(AutoDestroy.RowTag);
        int foodBefore = game.Count(HitBoxBehavior.FoodTag);

        game.Blocks().SpawnBarrier();
        game.Blocks().SpawnBlocks();
        game.Find("Food")!.GetComponent<FoodManager>()!.SpawnFood();
        // The heights were settled by the spawn calls while the head stood at 7.6. Moving it to 3
        // below the food only brings what is waiting onto the field.
        game.Head().Position = new Vector3(0f, foodY - 3f, 0f);
        game.Step();

        float[] lanes = [-4f * u, -2f * u, 0f, 2f * u, 4f * u];
        List<GameObject> row = game.Scene.FindAllWithTag(AutoDestroy.RowTag).Skip(rowsBefore).ToList();
        Assert.Equal(lanes, row.Select(b => b.Position.X), new Near());
        Assert.All(row, b => Assert.Equal(rowY, b.Position.Y, 3));
        Assert.Equal(singleY, game.Scene.FindAllWithTag(AutoDestroy.SingleTag).Single().Position.Y, 3);
        List<GameObject> food = game.Scene.FindAllWithTag(HitBoxBehavior.FoodTag).Skip(foodBefore).ToList();
        Assert.Equal(lanes, food.Select(f => f.Position.X), new Near());
        Assert.All(food, f => Assert.Equal(foodY, f.Position.Y, 3));
    }

    /// <summary>
    /// The spacing must be exceeded, not just reached: a climb of exactly 6 lays nothing, 6.05 lays
    /// a row.
    /// </summary>
    [Theory]
    [InlineData(6f, false)]
    [InlineData(6.05f, true)]
    public void A_row_is_laid_only_once_the_climb_since_the_last_exceeds_the_spacing(float climb, bool laid)
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.Snake().speed = 0f;
        game.PressKey(Key.Space);
        int before = game.Count(AutoDestroy.RowTag);

        // Measured from the position stored at the last row, so the climb is exact whatever height
        // the snake had reached.
        game.Head().Position = new Vector3(0f, game.Blocks().previousSnakePos.Y + climb, 0f);
        game.Step();

        // Waiting blocks count too, as a new row may still be held back from the field.
        Assert.Equal(laid ? before + 5 : before, game.Count(AutoDestroy.RowTag) + game.Blocks().WaitingCount);
    }

    [Fact]
    public void Single_blocks_dropped_while_the_snake_stands_still_never_stack_and_the_places_free_up_at_game_over()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.Snake().speed = 0f;
        // All 30 calls aim at the same height, so once each of the five lanes is taken the rest
        // must lay nothing.
        for (int i = 0; i < 30; i++)
        {
            game.Blocks().SpawnBlocks();
        }

        game.Step();
        List<GameObject> singles = game.Scene.FindAllWithTag(AutoDestroy.SingleTag).ToList();
        Assert.Equal(5, singles.Count);
        Assert.Equal(5, singles.Select(s => s.Position.X).Distinct().Count());

        game.PressKey(Key.Space);
        game.Controller().SetGameover();
        game.Advance(0.3f);
        Assert.Empty(game.Blocks().SimpleBoxPositions);
        game.Blocks().SpawnBlocks();
        game.Step();

        // Exactly one block shows both that the five old ones are gone and that the freed places
        // can be used again.
        Assert.Single(game.Scene.FindAllWithTag(AutoDestroy.SingleTag));
    }

    [Fact]
    public void A_single_block_laid_over_a_row_block_is_taken_away_and_the_row_block_stays()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.ClearField();
        AutoDestroy row = game.PlaceBlock(new Vector3(0f, 20f, 0f), life: 3);
        // Offset by 0.3 and 0.4, so the two blocks overlap without sharing a centre.
        GameObject single = game.PlaceSingleBlock(new Vector3(0.3f, 20.4f, 0f));

        game.Step(5);

        Assert.False(single.IsAlive);
        Assert.True(row.GameObject.IsAlive);
    }

    [Theory]
    [InlineData(100, 5)]
    [InlineData(99, 0)]
    public void Food_rows_fill_every_lane_only_above_a_frequency_of_99_and_rows_at_one_height_never_stack(int frequency, int expected)
    {
        HeadlessGame game = SnakeRocketGame.Open();
        FoodManager food = game.Find("Food")!.GetComponent<FoodManager>()!;
        game.ClearFood();
        food.appearanceFrequency = frequency;

        // The head is not moved between calls, so the rows share one height and 20 calls at
        // frequency 100 still leave only five pieces.
        for (int i = 0; i < 20; i++)
        {
            food.SpawnFood();
            game.Step();
        }

        Assert.Equal(expected, game.Count(HitBoxBehavior.FoodTag));
    }

    [Fact]
    public void Food_is_never_laid_over_a_block_and_a_row_laid_over_waiting_food_takes_it_away()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.ClearField();
        game.ClearFood();
        FoodManager food = game.Find("Food")!.GetComponent<FoodManager>()!;
        food.appearanceFrequency = 100;
        float unit = SnakeField.LaneUnit(game.Scene.MainCamera!);
        int lead = SnakeField.LeadY(game.Snake().Transform);
        // Sits 0.4 above the coming food row in the middle lane, close enough to touch the piece
        // due there.
        AutoDestroy block = game.PlaceBlock(new Vector3(0f, SnakeField.FoodHeight(lead, unit) + 0.4f, 0f), 7);
        int before = game.Count(HitBoxBehavior.FoodTag);

        food.SpawnFood();
        game.Step();

        // Five lanes less the blocked middle one.
        Assert.Equal(before + 4, game.Count(HitBoxBehavior.FoodTag));
        Assert.DoesNotContain(game.Scene.FindAllWithTag(HitBoxBehavior.FoodTag), f => FoodClearance.Touch(f.Transform.Position, block.Transform.Position));

        float rowY = SnakeField.RowHeight(game.Engine, lead, unit, game.Blocks().distanceSnakeBarrier);
        // Food is placed directly in all lanes, 0.2 above the coming row, so every piece overlaps
        // a block once the row is laid.
        var waiting = Enumerable.Range(0, SnakeField.LaneCount)
            .Select(lane => game.Scene.Instantiate(SnakeRocketTemplates.Food, new Vector3(SnakeField.LaneX(unit, lane), rowY + 0.2f, 0f), Quaternion.Identity))
            .ToList();
        game.Blocks().SpawnBarrier();
        game.Step();

        Assert.All(waiting, f => Assert.False(f.IsAlive));
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// A constant hash keeps the comparer consistent: two floats that are equal within the
        /// tolerance could otherwise hash differently.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
