/*
 * Checks the throwing of knives: which inputs throw, how the next knife comes on, what a stuck
 * knife does, and when input must be ignored. The tests start a made level through KnifeFixture
 * and follow a single KnifeScript, taken from Waiting before the throw, because Waiting points to
 * another knife after the landing.
 */
using System.Numerics;
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Players;

namespace Arcade.Tests.Knife;

public class ThrowTests
{
    public enum Press
    {
        Space,
        Up,
        Click,
    }

    [Theory]
    [InlineData(Press.Space)]
    [InlineData(Press.Up)]
    [InlineData(Press.Click)]
    public void Space_Up_and_a_click_off_the_buttons_each_throw_the_waiting_knife(Press press)
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 3));
        KnifeScript knife = play.Waiting!;

        switch (press)
        {
            case Press.Space:
                play.Game.PressKey(Key.Space);
                break;
            case Press.Up:
                play.Game.PressKey(Key.Up);
                break;
            default:
                play.Game.Tap(new Vector2(540f, 1100f));
                break;
        }

        Assert.True(knife.Thrown);
        Assert.Equal(1, play.Ui.KnifeIconIndexToChange);
        Assert.True(play.Land());
        Assert.Equal(play.Log, knife.Transform.Parent);
        Assert.NotNull(play.Waiting);
    }

    [Fact]
    public void A_levels_knives_are_all_made_as_it_loads_and_each_throw_brings_on_the_next_of_them()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 3, speed: 90f) with { Targets = [90f] });
        // Collected before the first throw because a knife is a scene root only until it lands and
        // becomes a child of the log. The knives waiting later must come from this list, so one
        // created during play would fail the test.
        List<KnifeScript> made = [.. play.Game.Scene.Roots.Select(r => r.GetComponent<KnifeScript>()).OfType<KnifeScript>()];
        Assert.Equal(3, made.Count);

        for (int i = 0; i < 2; i++)
        {
            play.ThrowAndLand();
            play.Game.Step(20);
            Assert.Contains(play.Waiting!, made);
        }

        Assert.All(made, k => Assert.True(k.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_knife_that_goes_in_turns_with_the_log_and_the_waiting_one_stays_put()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 3, speed: 90f));
        KnifeScript stuck = play.Waiting!;
        play.ThrowAndLand();
        // Read after the landing, so the distance measured below comes from the turning log and
        // not from the flight.
        Vector3 at = stuck.Transform.Position;

        play.Game.Advance(1f);

        Assert.True(Vector3.Distance(at, stuck.Transform.Position) > 2f, "the stuck knife did not move with the log");
        // The waiting knife must sit exactly on the spawn position, although the log has turned
        // for a second beside it.
        Assert.Equal(KnifeScreen.KnifeSpawnPosition, play.Waiting!.Transform.Position.XY());
        Assert.Equal(KnifeScript.StuckColliderHeight, stuck.knifeCollider!.Size.Y);
    }

    [Fact]
    public void The_pause_button_pauses_without_throwing_and_nothing_is_thrown_while_paused()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 3));
        KnifeScript knife = play.Waiting!;

        play.Game.Click("Pause");
        play.Game.PressKey(Key.Space);

        Assert.True(play.Controller.isPaused);
        Assert.True(play.Game.IsShown("PausePanel"));
        // Covers both presses: the click on Pause must not count as a throwing click, and Space
        // must do nothing while the game is paused.
        Assert.False(knife.Thrown);

        play.Game.PressKey(Key.Escape);
        // The same key that was ignored a moment ago now throws the same knife, which shows that
        // closing the panel gives the input back.
        play.Game.PressKey(Key.Space);

        Assert.False(play.Game.IsShown("PausePanel"));
        Assert.True(knife.Thrown);
    }

    [Fact]
    public void Once_the_complete_panel_shows_the_knife_left_on_the_launch_position_stays_there()
    {
        KnifePlay play = KnifeFixture.Start(KnifeFixture.Level(knives: 3));
        play.ThrowAndLand();
        play.Game.Advance(5f);
        Assert.True(play.Won);
        // One landing wins this level although it has three knives, so a knife is still waiting
        // when Space is pressed.
        KnifeScript left = play.Waiting!;

        play.Game.PressKey(Key.Space);

        Assert.False(left.Thrown);
    }
}
