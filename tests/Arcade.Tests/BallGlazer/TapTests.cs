/*
 * Checks what a single tap or lane key does to the donuts. Each test opens a fresh headless game,
 * usually picks its target with LowestPlain, presses it, and then reads the donut, the
 * controller's score and progress, and the sounds played. The tests that go on to a loss open the
 * game with BallGlazerGame.WithoutRewarded().
 */
using Arcade.Games.BallGlazer;
using Arcade.Platform;

namespace Arcade.Tests.BallGlazer;

public class TapTests
{
    [Fact]
    public void Tapping_the_plain_donut_glazes_it_with_a_sound_and_a_burst_and_scores()
    {
        HeadlessGame game = BallGlazerGame.Open();
        game.Step();
        DonutScript plain = game.LowestPlain();
        game.TapDonut(plain);

        Assert.False(plain.isPlain);
        Assert.Same(DonutArt.PlayerGlazed, plain.spriteRenderer!.Sprite);
        Assert.True(plain.particleSystem!.IsPlaying);
        Assert.Equal(1, game.Controller().Score);
        Assert.Equal("1", game.TextOf("GameCurrentScoreText"));
        Assert.Equal(1, game.Sounds(SoundLibrary.Pop));
        Assert.True(game.Controller().GameInProgress);
    }

    [Fact]
    public void Tapping_a_donut_just_glazed_ends_the_game_with_a_fail_mark()
    {
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        game.Step();
        DonutScript plain = game.LowestPlain();
        game.TapDonut(plain);
        // The same donut is no longer plain by now, so this second tap is the mistake; the score
        // stays at the 1 point earned by the first.
        game.TapDonut(plain);

        Assert.False(game.Controller().GameInProgress);
        Assert.Equal(0f, game.Controller().ScrollSpeed);
        Assert.Equal(1, game.Sounds(SoundLibrary.Lose));
        Assert.Single(game.Scene.FindAllWithTag(GameControllerPino.DieTag));
        Assert.Equal(1, game.Controller().Score);
    }

    [Fact]
    public void A_glazed_donut_reaching_the_line_costs_nothing_and_a_plain_one_ends_the_game()
    {
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        game.Step();
        DonutScript first = game.LowestPlain();
        game.TapDonut(first);
        // Donuts of one row are found by height, with a small tolerance for float positions; five
        // lanes must give five donuts.
        List<DonutScript> firstRow = [.. game.Donuts().Where(d => MathF.Abs(d.Transform.Position.Y - first.Transform.Position.Y) < 0.01f)];
        Assert.Equal(5, firstRow.Count);
        // The number is saved before stepping, because the wait below counts a donut as gone when
        // it is inactive or when its Row has changed from this value.
        int row = first.Row;
        Assert.True(game.StepUntil(() => firstRow.All(d => !d.GameObject.ActiveSelf || d.Row != row), 15f));
        Assert.True(game.Controller().GameInProgress);
        Assert.Equal(0, game.Sounds(SoundLibrary.Lose));

        // Nothing in the later rows has been tapped, so the next plain donut to reach the line has
        // to end the game.
        Assert.True(game.StepUntil(() => !game.Controller().GameInProgress, 3f));
        Assert.Equal(1, game.Sounds(SoundLibrary.Lose));
    }

    [Fact]
    public void Taps_count_for_nothing_once_the_game_is_lost()
    {
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        game.Lose();
        game.TapDonut(game.Donuts().First(d => d.isPlain));
        game.PressKey(Key.Digit1);

        Assert.Equal(0, game.Controller().Score);
        // The one sound is from the loss itself; neither the tap nor the key may add another.
        Assert.Equal(1, game.Sounds(SoundLibrary.Lose));
    }

    [Fact]
    public void Each_lane_key_taps_its_lane_in_the_lowest_row_still_to_glaze_passing_over_rows_already_done()
    {
        Key[] digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];
        Key[] letters = [Key.D, Key.F, Key.G, Key.H, Key.J];
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        // Fifteen donuts are three full rows within reach. The loop glazes one row per pass, so
        // LowestPlain moves up a row each time and no key press may meet a row above HighestTapY.
        Assert.True(game.StepUntil(() => game.Donuts().Count(d => d.Transform.Position.Y <= game.Controller().HighestTapY) >= 15, 5f));
        for (int i = 0; i < 3; i++)
        {
            DonutScript plain = game.LowestPlain();
            game.PressKey(i % 2 == 0 ? digits[plain.Lane] : letters[plain.Lane]);
            Assert.False(plain.isPlain);
        }

        Assert.Equal(3, game.Controller().Score);
        Assert.True(game.Controller().GameInProgress);

        Assert.True(game.StepUntil(() => game.Donuts().Any(d => d.isPlain && d.Transform.Position.Y <= game.Controller().HighestTapY), 3f));
        DonutScript next = game.LowestPlain();
        // The next lane along is the wrong one, and the remainder wraps the last lane round: lane
        // 2 gives 3, lane 4 gives 0.
        game.PressKey(letters[(next.Lane + 1) % 5]);
        Assert.False(game.Controller().GameInProgress);
        Assert.True(next.isPlain);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_donut_still_under_the_top_bar_takes_no_tap_nor_key_and_the_bar_keeps_the_press(bool key)
    {
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        // Waits for the short stretch in which a donut has come below the top of the view but is
        // still above HighestTapY; the assertion after it confirms that the stretch was not
        // missed.
        Assert.True(game.StepUntil(() => game.Donuts().Any(d => d.Transform.Position.Y < game.Scene.MainCamera!.HalfHeight), 3f));
        DonutScript plain = game.LowestPlain();
        Assert.True(plain.Transform.Position.Y > game.Controller().HighestTapY);

        if (key)
        {
            // Relies on the digit keys having consecutive values, so lane 2 presses Digit3.
            game.PressKey(Key.Digit1 + plain.Lane);
        }
        else
        {
            game.TapWorld(plain.Transform.Position);
        }

        Assert.True(plain.isPlain);
        Assert.Equal(0, game.Controller().Score);
        Assert.True(game.Controller().GameInProgress);
        Assert.False(game.IsShown("QuitPanel"));
    }
}
