/*
 * Checks the ball of the colour-switch game: the ready button, jumping, contact with segments, the
 * finish, the lose area and colour changers, and the mark it wears. Tests build a small course
 * through SwitchPlay, press ready, and then mostly use Touch to bring the ball to an object
 * instead of steering it there. Contacts end the try through the controller, whose check field
 * goes from 0 to 1 on a win as well as on a loss. The panels follow after EndPanelWait.
 */
using System.Numerics;
using Arcade.Games.ColorSwitch;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.ColorSwitch;

public sealed class BallTests
{
    /// <summary>
    /// The short course shared by most tests. It has a finish and segments of the ball's colour and
    /// of others, which Finish and Piece look up.
    /// </summary>
    private static readonly string[] BarCourse = ["F...", "=1>."];

    [Fact]
    public void Taps_before_the_ready_button_do_nothing_and_after_it_every_tap_throws_the_ball_up_anew()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", BarCourse);
        float start = play.Ball.Transform.Position.Y;

        play.Game.Tap(new Vector2(540f, 1400f));
        play.Game.Step(30);
        Assert.Equal(start, play.Ball.Transform.Position.Y);
        Assert.False(play.Ball.InputCheck);

        play.Ready();
        Assert.False(play.Shows("ReadyButton"));
        // Pressing ready does not let the ball drop: it stays at its start until the first throw,
        // which also gives it its gravity.
        Assert.Equal(start, play.Ball.Transform.Position.Y);
        play.Game.Tap(new Vector2(540f, 1400f));
        Assert.Equal(ColorSwitchScreen.JumpForce, play.Body.Velocity.Y, 3);
        Assert.Equal(ColorSwitchScreen.BallGravity, play.Body.GravityScale);

        play.Game.Step(10);
        // Gravity must have slowed the ball before the second throw. Only then does reading
        // exactly JumpForce again show that a throw sets the speed instead of adding to it.
        Assert.True(play.Body.Velocity.Y < ColorSwitchScreen.JumpForce - 1f);
        play.Game.PressKey(Key.Up);
        Assert.Equal(ColorSwitchScreen.JumpForce, play.Body.Velocity.Y, 3);
    }

    /// <summary>
    /// Space serves both the button and the jump, so one press must not do both: the first leaves
    /// the speed at 0 and the second throws the ball.
    /// </summary>
    [Fact]
    public void Space_presses_the_ready_button_without_a_jump_and_then_jumps()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", BarCourse);

        play.Game.PressKey(Key.Space);
        Assert.True(play.Ball.InputCheck);
        Assert.Equal(0f, play.Body.Velocity.Y);

        play.Game.PressKey(Key.Space);
        Assert.Equal(ColorSwitchScreen.JumpForce, play.Body.Velocity.Y, 3);
    }

    /// <summary>
    /// The ball has not been thrown yet, so a speed of 0 after the panel closes shows that the
    /// Space pressed under it was neither obeyed nor saved for later.
    /// </summary>
    [Fact]
    public void Keys_under_the_pause_panel_do_not_throw_the_ball()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", BarCourse);
        play.Ready();
        play.Game.PressKey(Key.Escape);
        Assert.True(play.Shows("PausePanel"));

        play.Game.PressKey(Key.Space);
        play.Game.PressKey(Key.Escape);

        Assert.False(play.Shows("PausePanel"));
        Assert.Equal(0f, play.Body.Velocity.Y);
    }

    [Theory]
    [InlineData("own colour", false, "")]
    [InlineData("other colour", true, "The {0} ball touched {1}")]
    [InlineData("lose area", true, ColorSwitchGameController.FellReason)]
    public void A_segment_of_the_balls_own_colour_lets_it_through_and_anything_else_ends_the_try_saying_how(string touched, bool loses, string reason)
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", BarCourse);
        play.Ready();
        play.Game.PressKey(Key.Space);
        string color = play.Ball.currentColor;
        // The lose area is found by name because it has no colour; the other two cases pick a
        // segment by comparing it with the ball's present colour, which differs from run to run.
        GameObject target = touched == "lose area" ? play.Game.Find("Lose Area")! : play.Piece(color, same: touched == "own colour");

        play.Touch(target);

        Assert.Equal(loses ? 1 : 0, play.Controller.check);
        Assert.Equal(!loses, play.Ball.InputCheck);
        Assert.Equal(!loses, play.Ball.sr.Enabled);
        play.Game.Advance(ColorSwitchGameController.EndPanelWait);
        Assert.Equal(loses, play.Shows("LevelFailedPanel"));
        Assert.Equal(loses ? 1 : 0, play.Game.Audio.Plays.Count(p => p.Clip == SoundLibrary.Lose.Name));
        Assert.Equal(loses ? 1 : 0, play.Game.Scene.Roots.Count(o => o.Name == "Burst"));
        // The first placeholder takes the ball's colour and the second the tag of what it touched,
        // both in lower case. Format ignores arguments a text has no place for, so one line serves
        // all three cases.
        Assert.Equal(string.Format(reason, color.ToLowerInvariant(), target.Tag.ToLowerInvariant()), play.Controller.LoseReasonText!.Text);
    }

    [Fact]
    public void A_ball_that_falls_below_the_view_is_caught_by_the_lose_area_that_follows_the_camera()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", ["F...", "=1>.", "*...", "*..."]);
        play.Ready();
        Transform camera = play.Game.Scene.MainCamera!.Transform;
        float startCamera = camera.Position.Y;

        // Four throws, 12 frames apart, lift the ball far enough to take the camera up with it.
        for (int i = 0; i < 4; i++)
        {
            play.Game.PressKey(Key.Space);
            play.Game.Step(12);
        }

        play.Game.StepUntil(() => play.Body.Velocity.Y < 0f);
        play.Game.Step();
        // Read once the ball is falling, when the camera has reached its highest point. The same
        // value after the loss shows that the camera does not follow the ball down.
        float raised = camera.Position.Y;
        Assert.True(raised > startCamera);
        Assert.True(play.Game.StepUntil(() => play.Controller.check == 1, 5f));
        Assert.Equal(raised, camera.Position.Y);
        Assert.True(play.Ball.Transform.Position.Y < raised - ColorSwitchScreen.CameraHalfHeight + ColorSwitchScreen.BallReach);
        Assert.False(play.Ball.sr.Enabled);
    }

    [Fact]
    public void Winning_pays_the_levels_crystals_once_unlocks_the_next_level_and_later_contacts_start_nothing()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", BarCourse);
        play.Ready();

        play.Touch(play.Finish);
        Assert.Equal(1, play.Controller.check);
        Assert.Equal(Vector2.Zero, play.Body.Velocity);
        Assert.Equal(0f, play.Body.GravityScale);
        Assert.Equal(1, play.Game.Stored("ColorSwitchLevel4"));
        play.Game.Advance(ColorSwitchGameController.EndPanelWait);
        Assert.True(play.Shows("LevelCompletePanel"));
        Assert.Equal(12, play.Game.Stored(GoldManager.GoldKey));
        Assert.True(play.Game.ShowsText(" 12"));

        // Emptying the settings makes later writes visible. The second contact with the finish may
        // store the unlock again, which changes nothing for the player, but the gold must stay at
        // 0 because the crystals are paid once.
        play.Game.Settings.DeleteAll();
        // Moves the ball away first, so that the next touch of the finish is a new contact.
        play.Touch(new Vector2(0f, -3f));
        play.Touch(play.Finish);
        play.Touch(play.Piece(play.Ball.currentColor, same: false));
        play.Game.Advance(1f);

        Assert.Equal(1, play.Game.Stored("ColorSwitchLevel4"));
        Assert.Equal(0, play.Game.Stored(GoldManager.GoldKey));
        Assert.False(play.Shows("LevelFailedPanel"));
        Assert.Single(play.Game.Audio.Plays, p => p.Clip == SoundLibrary.WinJingle.Name);
    }

    [Fact]
    public void Reaching_the_finish_after_the_ball_has_burst_unlocks_nothing()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", BarCourse);
        play.Ready();

        // The order matters: the wrong colour ends the try first, so the finish touched afterwards
        // may neither unlock nor pay, and only the failed panel appears.
        play.Touch(play.Piece(play.Ball.currentColor, same: false));
        play.Touch(play.Finish);
        play.Game.Advance(1f);

        Assert.Equal(0, play.Game.Stored("ColorSwitchLevel4"));
        Assert.Equal(0, play.Game.Stored(GoldManager.GoldKey));
        Assert.True(play.Shows("LevelFailedPanel"));
        Assert.False(play.Shows("LevelCompletePanel"));
    }

    [Fact]
    public void A_changer_draws_any_of_the_four_colours_the_one_the_ball_had_included_and_goes()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", ["F...", "*...", "=1>."]);
        play.Ready();
        GameObject changer = play.Game.Scene.FindWithTag(Player.ChangerTag)!;

        play.Touch(changer);
        Assert.False(changer.IsAlive);
        Assert.True(play.Ball.Flash.Look!.Enabled);

        var drawn = new List<string>();
        // The draw is random, so 200 rounds make it all but certain that each of the four colours
        // turns up and that some colour follows itself.
        for (int i = 0; i < 200; i++)
        {
            drawn.Add(play.Ball.currentColor);
            play.Ball.SetRandomColor();
        }

        Assert.Equal(SwitchColor.All.Select(c => c.Name).Order(), drawn.Distinct().Order());
        // Zipping the list with itself shifted by one pairs neighbours: red, blue, blue gives
        // (red, blue) and (blue, blue). An equal pair shows that a draw may repeat the colour the
        // ball already had.
        Assert.Contains(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void The_ball_wears_the_mark_of_its_colour_and_every_segment_the_mark_of_its_own()
    {
        SwitchPlay play = SwitchPlay.Shipped(24);
        // Four different marks are needed first; if two colours shared one, the checks below could
        // pass with the wrong mark.
        Assert.Equal(4, SwitchColor.All.Select(c => c.Mark).Distinct().Count());

        for (int i = 0; i < 8; i++)
        {
            SwitchColor color = SwitchColor.Named(play.Ball.currentColor)!;
            Assert.Same(color.Mark, play.Ball.Mark.Sprite);
            Assert.Equal(color.Tint, play.Ball.sr.Color);
            play.Ball.SetRandomColor();
        }

        foreach (SwitchColor color in SwitchColor.All)
        {
            IReadOnlyList<GameObject> segments = play.Game.Scene.FindAllWithTag(color.Name);
            Assert.NotEmpty(segments);
            // A segment carries its mark on a child object, so the search goes through the
            // children, and one with the right sprite is enough.
            Assert.All(segments, s => Assert.Contains(s.Transform.Children, m => m.GameObject.GetComponent<SpriteRenderer>()?.Sprite == color.Mark));
        }
    }
}
