/*
 * Tests when a wall goes up, where it stands and when it goes away, for presses and for arrow
 * keys. One wall exists at a time and lasts as long as its press or key is held; letting go hides
 * the object, and a later press can use it again. Walls are refused until play is allowed and
 * again after the ball is lost. Arrow tests must hold their keys beyond the chord time, because a
 * lone arrow first waits for a second one that would make a corner.
 */
using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;

namespace Arcade.Tests.SaveTheBall;

public class WallPlacementTests
{
    [Fact]
    public void A_held_press_keeps_one_wall_and_a_press_while_it_is_held_places_none()
    {
        HeadlessGame game = SaveBallGame.Ready();

        game.PressWorld(0f, 4.8f);
        game.Step(10);
        GameObject first = Assert.Single(game.Walls());

        // The first press is still held, so neither this press on the bottom edge nor the Down key
        // may move the wall or change its code.
        game.PressWorld(0f, -3.8f);
        game.PressKey(Key.Down);
        game.Step(5);

        Assert.Same(first, Assert.Single(game.Walls()));
        Assert.Equal(WallRegions.TopEdge, game.Trap().PlayerRotationValue);

        game.Release();
        Assert.Empty(game.Walls());
        // The wall object is switched off rather than only losing its tag, and it stays around to
        // be used again.
        Assert.False(first.ActiveSelf);
    }

    [Fact]
    public void A_wall_is_used_again_at_the_next_press_turned_for_its_place_and_flashing_as_a_new_one()
    {
        HeadlessGame game = SaveBallGame.Ready();
        game.PressWorld(0f, 4.8f);
        // Sixty steps let the opening flash die down, so the colour read below is the bar's
        // resting colour.
        game.Step(60);
        GameObject first = Assert.Single(game.Walls());
        SpriteRenderer bar = first.GetComponentInChildren<WallFlash>()!.Bar!;
        Color rest = bar.Color;
        game.Release();
        game.Step();

        game.PressWorld(0f, -3.8f);
        game.Step();

        // The same object must come back, moved and turned for the bottom edge. Since it is
        // reused, the flash has to be started anew, which shows in a colour away from rest and a
        // parent scaled above 1.
        Assert.Same(first, Assert.Single(game.Walls()));
        Assert.Equal(-3.8f, first.Transform.Position.Y, 3);
        Assert.Equal(WallRegions.Rotation(WallRegions.BottomEdge), first.Transform.Rotation);
        Assert.NotEqual(rest, bar.Color);
        Assert.True(bar.Transform.Parent!.LocalScale.X > 1f);
    }

    [Fact]
    public void Arrows_before_the_start_and_after_the_game_is_over_move_the_panels_focus_and_place_no_wall()
    {
        HeadlessGame game = SaveBallGame.Open();
        TraptheBallPlayer trap = game.Trap();
        float code = trap.PlayerRotationValue;
        Assert.Equal("PLAY", game.Engine.Ui.Focused?.LabelText);

        game.PressKey(Key.Down);
        // The key is held past the chord time, so a wall would have had time to appear if arrows
        // were allowed here.
        HoldArrows(game, Key.Down);
        Assert.Empty(game.Walls());
        Assert.Equal(code, trap.PlayerRotationValue);
        Assert.NotEqual("PLAY", game.Engine.Ui.Focused?.LabelText);
        ReleaseArrows(game, Key.Down);

        game.Click("PLAY");
        game.Click("GO");
        game.LoseTheBall();

        // Down and Left would make a corner wall during play; after the loss they only keep a
        // button in focus.
        HoldArrows(game, Key.Down, Key.Left);
        Assert.Empty(game.Walls());
        Assert.NotNull(game.Engine.Ui.Focused);
    }

    [Fact]
    public void A_retry_skips_the_start_panel_and_allows_walls_before_the_ball_is_started()
    {
        HeadlessGame game = SaveBallGame.Playing();
        game.LoseTheBall();

        game.ClickOnEndPanel("RETRY");
        game.Advance(ShellGame.FadeSeconds);
        game.Step();

        Assert.False(game.Manager().StartPanel!.ActiveSelf);
        Assert.True(game.IsShown("ReadyButton"));
        // Walls are allowed before GO here, as they are after PLAY on a first entry.
        Assert.Equal(0, game.Trap().DieCheck);
        game.PressWorld(0f, 4.8f);
        Assert.Single(game.Walls());
    }

    [Theory]
    [InlineData(Key.Up, 1.5f, 3f, WallRegions.TopEdge)]
    [InlineData(Key.Down, -1f, -3f, WallRegions.BottomEdge)]
    [InlineData(Key.Right, 3f, 1.2f, WallRegions.RightEdge)]
    [InlineData(Key.Left, -3f, -2f, WallRegions.LeftEdge)]
    public void An_arrow_held_puts_up_a_wall_on_its_edge_where_the_ball_is_heading_and_it_stays_while_held(Key arrow, float dx, float dy, int code)
    {
        HeadlessGame game = SaveBallGame.Playing();
        game.Throw(new Vector2(0f, 0.5f), new Vector2(dx, dy));

        HoldArrows(game, arrow);
        // The score reaches 1 only if the ball bounces off the wall, so this also proves that the
        // wall stood in its path.
        Assert.True(game.StepUntil(() => game.Manager().Score == 1, 3f), "the ball went past the wall");

        Assert.Equal(code, game.Trap().PlayerRotationValue);
        Assert.Single(game.Walls());
        Assert.Single(game.Audio.Plays, p => p.Clip == SoundLibrary.Pop.Name);
        Assert.True(game.Ball().Sparks!.ParticleCount > 0, "no sparks at the bounce");
        ReleaseArrows(game, arrow);
        game.Step();
        Assert.Empty(game.Walls());
    }

    [Theory]
    [InlineData(Key.Up, Key.Right, 1f, 1f, WallRegions.TopRightCorner)]
    [InlineData(Key.Left, Key.Down, -1f, -1f, WallRegions.BottomLeftCorner)]
    public void Two_arrows_pressed_together_put_the_wall_in_their_corner(Key first, Key second, float dx, float dy, int code)
    {
        HeadlessGame game = SaveBallGame.Playing();
        Vector2 corner = new(dx * SaveBallField.CornerWallX, dy > 0f ? SaveBallField.CornerTopY : SaveBallField.CornerBottomY);
        // The ball starts 1.6 short of the corner on both axes, about 2.26 units away, and flies
        // straight at it.
        game.Throw(corner - new Vector2(dx * 1.6f, dy * 1.6f), new Vector2(dx, dy));

        game.HoldKey(first, true);
        // One step passes between the two keys, as with real fingers, and the second still has to
        // join the first within the chord time.
        game.Step();
        HoldArrows(game, second);
        Assert.True(game.StepUntil(() => game.Manager().Score == 1, 2f), "the ball went past the corner wall");

        Assert.Equal(code, game.Trap().PlayerRotationValue);
        Assert.Equal(new Vector3(corner, 0f), Assert.Single(game.Walls()).Position);
    }

    /// <summary>Holds the arrows and steps past the moment a lone arrow waits for a second one.</summary>
    private static void HoldArrows(HeadlessGame game, params Key[] arrows)
    {
        foreach (Key arrow in arrows)
        {
            game.HoldKey(arrow, true);
        }

        // The extra 0.02 seconds is a little more than one frame at 60 a second, so the wait is
        // over when this returns.
        game.Advance(ArrowKeyPress.ChordSeconds + 0.02f);
    }

    private static void ReleaseArrows(HeadlessGame game, params Key[] arrows)
    {
        foreach (Key arrow in arrows)
        {
            game.HoldKey(arrow, false);
        }

        // The step lets the game see the released keys and take the wall down before the caller
        // looks.
        game.Step();
    }
}
