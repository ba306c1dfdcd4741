/*
 * Checks small pieces that the games share: speed curves, the sprite cache, the ripple effect and
 * a hint that hides itself. The curves are plain calculations and are tested without a game. The
 * ripple and the hint live in a scene, so their tests build a one-screen catalogue, keep the
 * object in a local variable while the screen is built, and then step the game's time by hand.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class KitPieceTests
{
    /// <summary>
    /// A mark counts from its own score on: 30 still gives the start value 1, while 31 gives 1.5.
    /// Past the last mark, 76, the value stays 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(30, 1f)]
    [InlineData(31, 1.5f)]
    [InlineData(50, 1.5f)]
    [InlineData(51, 2f)]
    [InlineData(76, 2.5f)]
    [InlineData(500, 2.5f)]
    public void A_speed_curve_takes_the_value_of_the_highest_mark_reached_and_its_start_below_the_first(int score, float speed) =>
        Assert.Equal(speed, new SpeedCurve(1f, (31, 1.5f), (51, 2f), (76, 2.5f)).At(score));

    /// <summary>
    /// Steps of 10 points: 0 to 9 give 2, 10 gives 2.5 and 29 lies in the third step with 3. A
    /// score of 1000 is far past the list and keeps 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(9, 2f)]
    [InlineData(10, 2.5f)]
    [InlineData(29, 3f)]
    [InlineData(1000, 3f)]
    public void A_curve_of_a_step_every_few_points_keeps_its_last_value(int score, float speed) =>
        Assert.Equal(speed, SpeedCurve.Every(10, [2f, 2.5f, 3f]).At(score));

    /// <summary>
    /// Marks have to rise strictly, so two equal marks at 10 are enough for the constructor to
    /// throw.
    /// </summary>
    [Fact]
    public void A_curve_whose_marks_do_not_go_up_is_refused() =>
        Assert.Throws<ArgumentException>(() => new SpeedCurve(1f, (10, 2f), (10, 3f)));

    [Fact]
    public void Screens_built_side_by_side_share_one_sprite_of_a_name_made_once()
    {
        int made = 0;
        // The 64 calls run in parallel, so the counter is raised with Interlocked. The name must
        // not be used by another test: a sprite already cached would leave the count at 0.
        Sprite[] got = [.. Enumerable.Range(0, 64).AsParallel().Select(_ => SpriteCache.Get("kit test dot", () =>
        {
            Interlocked.Increment(ref made);
            return Sprite.Circle(0.3f, "kit test dot");
        }))];

        Assert.Equal(1, made);
        Assert.All(got, s => Assert.Same(got[0], s));
    }

    [Fact]
    public void A_ripple_spreads_and_fades_over_its_seconds_of_game_time_then_hides_and_a_stop_hides_it_at_once()
    {
        Ripple ripple = null!;
        HeadlessGame game = new HeadlessGame(new ScreenCatalogue().Add("Test", scene =>
            ripple = Ripple.Add(scene, scene.CreateObject("holder").Transform, "Ring", Sprite.Circle(1f, "kit test ring"), 0, 0.5f, 1f, 3f))).GoTo("Test");
        game.Step();
        SpriteRenderer look = ripple.Look!;
        Assert.False(look.Enabled);

        ripple.Tint = Color.FromHex("#FF0000");
        ripple.Play();
        // Half of the 0.5 seconds: the scale is midway from 1 to 3, so 2, and the opacity has
        // fallen from 1 to 0.5.
        game.Advance(0.25f);
        Assert.True(look.Enabled);
        Assert.Equal(2f, look.Transform.LocalScale.X, 1);
        Assert.Equal(0.5f, look.Color.A, 1);
        Assert.Equal(1f, look.Color.R);

        // At time scale 0 a whole second passes without moving the ripple. Afterwards 0.25 + 0.3
        // seconds exceed its 0.5, so it hides.
        game.Engine.Time.TimeScale = 0f;
        game.Advance(1f);
        Assert.True(ripple.IsPlaying);
        game.Engine.Time.TimeScale = 1f;
        game.Advance(0.3f);
        Assert.False(look.Enabled);

        ripple.Play();
        game.Step();
        ripple.Stop();
        Assert.False(look.Enabled);
        Assert.False(ripple.IsPlaying);
    }

    [Fact]
    public void A_ripple_of_a_see_through_tint_fades_from_the_tint_s_own_opacity()
    {
        Ripple ripple = null!;
        HeadlessGame game = new HeadlessGame(new ScreenCatalogue().Add("Test", scene =>
            ripple = Ripple.Add(scene, scene.CreateObject("holder").Transform, "Ring", Sprite.Circle(1f, "kit test ring"), 0, 0.5f, 1f, 3f))).GoTo("Test");
        game.Step();

        ripple.Tint = Color.White.WithAlpha(0.8f);
        ripple.Play();
        game.Advance(0.25f);

        // Halfway through, half of the tint's 0.8 is left. A fade that ignored the tint would show
        // 0.5.
        Assert.Equal(0.4f, ripple.Look!.Color.A, 1);
    }

    [Fact]
    public void A_hint_stays_up_until_the_player_has_done_what_it_tells_and_then_stays_down()
    {
        bool done = false;
        GameObject hint = null!;
        HeadlessGame game = new HeadlessGame(new ScreenCatalogue().Add("Test", scene =>
        {
            hint = scene.CreateObject("hint");
            hint.Add(new ShownUntil { Done = () => done });
        })).GoTo("Test");

        game.Step(3);
        Assert.True(hint.ActiveSelf);

        // The condition holds for one frame and is then withdrawn. The hint has to remember it, or
        // it would come back in the next three frames.
        done = true;
        game.Step();
        done = false;
        game.Step(3);

        Assert.False(hint.ActiveSelf);
    }
}
