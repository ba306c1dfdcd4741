/*
 * Plays Number Brick through its real screens and checks the course of a level: shots, stars,
 * winning, losing, pausing and the way out by the end panels. Most tests start a shipped level
 * through LevelPlay and bring about the wanted moment by wasting shots or setting the bricks' hits
 * to zero. The game then needs a frame or two to notice, and EndPanelDelay has to pass before the
 * panel appears and the result is stored. The last tests cover memory use in flight, a ball that
 * never lands and the way in from the main menu.
 */
using System.Numerics;
using Arcade.Games.Board;
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.NumberBrick;

public class PlayTests
{
    [Fact]
    public void Every_shot_the_first_included_fires_the_levels_balls_spends_one_shot_and_shows_the_stars_still_to_win()
    {
        LevelPlay play = LevelPlay.Start(3);
        Assert.Equal(3, play.Play.ShotStars.Count(s => s.ActiveSelf));
        for (int shot = 1; shot <= 2; shot++)
        {
            // Balls leave and return during a shot, so the count at its end would be too low. The
            // largest number seen in any frame is compared with the level's balls.
            int most = 0;
            play.Player.Shoot(Vector2.Normalize(new Vector2(0.3f, 1f)));
            play.Game.StepUntil(() =>
            {
                most = Math.Max(most, play.Balls.ballsInScene.Count);
                return play.Player.IsAiming;
            }, NumberBrickPlayer.ShotSeconds);
            play.Game.Step();

            Assert.Equal(play.Level.Balls, most);
            Assert.Equal(play.Level.Shots - shot, play.Play.ShotsLeft);
            Assert.Equal(Numbers.Plain(play.Level.Shots - shot), play.Play.ShotsText!.Text);
            Assert.Equal(play.Level.StarsFor(play.Play.ShotsLeft), play.Play.ShotStars.Count(s => s.ActiveSelf));
        }
    }

    [Fact]
    public void Breaking_every_brick_wins_with_stars_by_the_shots_left_records_them_and_pays_ten_crystals_a_star()
    {
        LevelPlay play = LevelPlay.Start(4);
        play.WasteShot();
        // Kept from before the bricks go, because the stars expected below depend on the shots
        // left at the moment of winning.
        int shotsLeft = play.Play.ShotsLeft;
        play.BreakEveryBrick();
        play.Game.Step(2);

        Assert.Equal(NumberBrickGame.BoardState.Won, play.Play.State);
        // The board is already won here, but the panel must wait for its delay.
        Assert.False(play.Game.IsShown("WinPanel"));

        play.Game.Advance(NumberBrickGame.EndPanelDelay);
        int stars = play.Level.StarsFor(shotsLeft);
        Assert.True(play.Game.IsShown("WinPanel"));
        // The last character of the name gives the star's number, so 'Star 2' is 2. With two stars
        // won, stars 1 and 2 must be shown and star 3 hidden; each entry is true when the panel
        // agrees with that.
        Assert.Equal([true, true, true], new[] { "Star 1", "Star 2", "Star 3" }.Select(s => play.Game.IsShown(s) == (s[^1] - '0' <= stars)));
        Assert.Equal(stars, play.Game.Stored("NumberBrickLevel4_score"));
        Assert.Equal(1, play.Game.Stored("NumberBrickLevel5"));
        Assert.Equal(NumberBrickGame.CrystalsPerStar * stars, play.Game.Stored(GoldManager.GoldKey));
        Assert.Equal(Numbers.Plain(NumberBrickGame.CrystalsPerStar * stars), play.Play.CrystalAmountText!.Text);
    }

    [Fact]
    public void Running_out_of_shots_with_bricks_standing_loses_and_records_and_pays_nothing()
    {
        LevelPlay play = LevelPlay.Start(2);
        for (int i = 0; i < play.Level.Shots; i++)
        {
            play.WasteShot();
        }

        // The loss is settled as soon as the last shot ends; only the panel comes later.
        Assert.Equal(NumberBrickGame.BoardState.Lost, play.Play.State);
        play.Game.Advance(NumberBrickGame.EndPanelDelay);
        Assert.True(play.Game.IsShown("LosePanel"));
        Assert.False(play.Game.IsShown("WinPanel"));
        // Nothing was stored under these keys, so they read as 0: no score, no next level and no
        // crystals.
        Assert.Equal(0, play.Game.Stored("NumberBrickLevel2_score"));
        Assert.Equal(0, play.Game.Stored("NumberBrickLevel3"));
        Assert.Equal(0, play.Game.Stored(GoldManager.GoldKey));
        Assert.False(play.Player.Ball.Enabled);
    }

    [Fact]
    public void The_last_bricks_going_as_the_last_shot_ends_is_a_one_star_win_not_a_loss()
    {
        LevelPlay play = LevelPlay.Start(1);
        // Counts from 1 to leave a single shot: with 5 shots, four are wasted and the fifth is
        // fired below.
        for (int i = 1; i < play.Level.Shots; i++)
        {
            play.WasteShot();
        }

        play.Player.Shoot(-Vector2.UnitY);
        // Stops in the very frame the ball is back to aiming. Clearing the bricks here makes the
        // last shot and the last brick end together, and the win has to take precedence over the
        // empty shot count.
        Assert.True(play.Game.StepUntil(() => play.Player.Ball.currentBallState == BallController.ballState.aim, NumberBrickPlayer.ShotSeconds));
        play.BreakEveryBrick();
        play.Game.Step();
        play.Game.Advance(NumberBrickGame.EndPanelDelay);

        Assert.Equal(NumberBrickGame.BoardState.Won, play.Play.State);
        Assert.Equal(0, play.Play.ShotsLeft);
        Assert.True(play.Game.IsShown("WinPanel"));
        Assert.False(play.Game.IsShown("LosePanel"));
        Assert.Equal(1, play.Game.Stored("NumberBrickLevel1_score"));
    }

    [Fact]
    public void Breaking_the_last_brick_during_a_shot_wins_at_once_and_calls_the_balls_still_out_back()
    {
        LevelPlay play = LevelPlay.Start(3);
        play.Player.Shoot(Vector2.UnitY);
        play.Game.Advance(0.5f);
        // Several balls must be out at this point, otherwise finding a single one after the win
        // would not show that the others were called back.
        Assert.True(play.Balls.ballsInScene.Count > 1);

        play.BreakEveryBrick();
        play.Game.Step(3);

        Assert.Equal(NumberBrickGame.BoardState.Won, play.Play.State);
        Assert.Single(play.Balls.ballsInScene);
        // The shot was cut short by the win, yet it still counts as one spent.
        Assert.Equal(play.Level.Shots - 1, play.Play.ShotsLeft);
    }

    /// <summary>
    /// Going on to the next level shows no ad, while a retry and a return to the list show one
    /// each.
    /// </summary>
    [Theory]
    [InlineData("NEXT", "NumberBrickLevel7", 0)]
    [InlineData("RETRY", "NumberBrickLevel6", 1)]
    [InlineData("LEVELS", "Number Brick Levels", 1)]
    public void The_win_panel_leads_on_back_again_or_to_the_level_list(string button, string screen, int interstitials)
    {
        LevelPlay play = LevelPlay.Start(6);
        play.BreakEveryBrick();
        play.Game.Step(2);
        play.Game.Advance(NumberBrickGame.EndPanelDelay);

        play.Game.ClickOnEndPanel(button);
        Assert.True(play.Game.IsShown("NavFadePanel"));
        play.Game.Advance(1f);
        play.Game.Step();

        Assert.Equal(screen, play.Game.ScreenName);
        Assert.Equal(interstitials, play.Game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }

    [Fact]
    public void The_last_level_offers_no_next_level()
    {
        LevelPlay play = LevelPlay.Start(ArcadeGames.NumberBrick.LevelCount);
        play.BreakEveryBrick();
        play.Game.Step(2);
        play.Game.Advance(NumberBrickGame.EndPanelDelay);

        Assert.True(play.Game.IsShown("WinPanel"));
        // The panel is up without a NEXT button, since there is no further level for it to load.
        Assert.Null(play.Game.FindButton("NEXT"));
    }

    [Fact]
    public void Escape_pauses_the_level_and_its_aim_and_leaving_from_the_pause_brings_time_back()
    {
        LevelPlay play = LevelPlay.Start(1);
        play.Game.PressKey(Key.Escape);
        play.Game.Step();

        Assert.True(play.Game.IsShown("PausePanel"));
        Assert.Equal(0f, play.Game.Engine.Time.TimeScale);
        play.Game.PressKey(Key.Space);
        play.Game.Step();
        // Space would launch a ball if the pause did not hold the aim as well, and that would have
        // cost a shot.
        Assert.Equal(play.Level.Shots, play.Play.ShotsLeft);

        play.Game.Click("LEVELS");
        play.Game.Advance(1f);
        play.Game.Step();
        Assert.Equal(ArcadeGames.NumberBrick.Screen, play.Game.ScreenName);
        // The pause set the time scale to 0. Leaving has to put it back to 1, or the level list
        // would open with its time standing still.
        Assert.Equal(1f, play.Game.Engine.Time.TimeScale);
    }

    [Fact]
    public void Space_launches_along_the_aim_that_Left_and_Right_turn_and_the_first_shot_takes_the_hint_away()
    {
        LevelPlay play = LevelPlay.Start(1);
        Assert.True(play.Game.IsShown("AimHint"));
        play.Game.HoldKey(Key.Left, true);
        play.Game.Advance(0.5f);
        play.Game.HoldKey(Key.Left, false);
        play.Game.PressKey(Key.Space);
        play.Game.Step(2);

        Assert.Equal(play.Level.Shots - 1, play.Play.ShotsLeft);
        // Half a second of Left must tilt the launch clearly to the left, so a small negative X
        // from rounding is not enough.
        Assert.True(play.Player.Ball.tempVelocity.X < -0.3f, $"launched along {play.Player.Ball.tempVelocity}");
        Assert.False(play.Game.IsShown("AimHint"));
        // Needs a second game on level 2, because the hint belongs to level 1 and must not be
        // there even before the first shot.
        Assert.False(LevelPlay.Start(2).Game.IsShown("AimHint"));
    }

    [Fact]
    public void A_won_level_shows_its_stars_on_the_select_screen()
    {
        LevelPlay play = LevelPlay.Start(1);
        play.BreakEveryBrick();
        play.Game.Step(2);
        play.Game.Advance(NumberBrickGame.EndPanelDelay);
        play.Game.ClickOnEndPanel("LEVELS");
        play.Game.Advance(1f);
        play.Game.Step(2);

        // The bricks went before any shot was fired, so the win is worth all three stars.
        Assert.Equal((true, true, true), play.Game.LevelButton(1).Stars());
        Assert.True(play.Game.LevelButton(2).Pressable());
        Assert.False(play.Game.LevelButton(3).Pressable());
    }

    [Fact]
    public void A_shot_in_flight_allocates_nothing_from_frame_to_frame()
    {
        // Bricks too strong to break in the measured frames, and every ball of the shot already out.
        LevelPlay play = LevelPlay.Start(31);
        foreach (CountdownBrick brick in play.Play.Bricks)
        {
            brick.Hits = 500;
        }

        play.Player.Shoot(Vector2.Normalize(new Vector2(0.6f, 1f)));
        play.Game.Advance(1.5f);
        // Hits left before the measurement; a lower number afterwards shows that the balls really
        // struck bricks in the measured frames, so collisions are part of what is measured.
        int hitsBefore = play.Player.HitsLeft();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Only the steps may stand between the two readings, as anything else that allocates, such
        // as building a message, would be counted too. The counter covers this thread alone.
        play.Game.Step(30);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(play.Player.HitsLeft() < hitsBefore, $"the balls touched nothing while measured; the ball is in {play.Player.Ball.currentBallState}");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_ball_that_would_bounce_for_ever_is_called_back_and_the_shot_ends()
    {
        LevelPlay play = LevelPlay.StartLevel(
            "shots: 5", "balls: 3", "scale: 1", "three-stars: 2", "two-stars: 1", "grid:",
            ".. .. .. .. .. .. .. .. ..",
            ".. .. #2 #3 #4 #3 #2 .. ..",
            ".. .. .. #1 #2 #1 .. .. ..");
        play.Player.Shoot(Vector2.UnitY);
        play.Game.Advance(0.5f);
        GameObject stuck = play.Balls.ballsInScene[^1];
        Rigidbody2D body = stuck.GetComponent<Rigidbody2D>()!;
        // Without gravity and with a purely sideways velocity, the ball goes to and fro below the
        // bricks and never comes down to end the shot.
        body.GravityScale = 0f;
        stuck.Transform.Position = new Vector3(0f, -6f, 0f);
        body.Velocity = new Vector2(play.Player.Ball.constantSpeed, 0f);

        // Half a second has passed already, so this wait ends half a second before the call-back
        // time and the shot must still be running. The 2 s that follow reach 1.5 s past it, by
        // which time the player must be aiming again.
        Assert.False(play.Game.StepUntil(() => play.Player.IsAiming, BoardWorld.ShotCallBackSeconds - 1f));
        Assert.True(play.Game.StepUntil(() => play.Player.IsAiming, 2f));
        // The stray ball is switched off, not just left behind, and the shot costs one as usual.
        Assert.False(stuck.ActiveSelf);
        Assert.Equal(play.Level.Shots - 1, play.Play.ShotsLeft);
    }

    [Fact]
    public void The_main_menus_button_leads_through_the_level_list_into_level_one()
    {
        HeadlessGame game = ShellGame.Start();
        game.Click("NUMBER BRICK");
        game.Advance(2f);
        Assert.Equal(ArcadeGames.NumberBrick.Screen, game.ScreenName);

        game.Click("1");
        game.Step(2);

        Assert.Equal("NumberBrickLevel1", game.ScreenName);
        // The manager's own number is checked too, since the screen name alone does not show which
        // level it is playing.
        Assert.Equal(1, game.FindObjectOfType<Number_Brick_Game_Manager>()!.CurrentLevel);
    }
}
