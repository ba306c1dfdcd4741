/*
 * Walks the screen through its panels: start, ready, play, pause, quit, end and back to the menu.
 * Each test opens the game at the point it needs through SaveBallGame, acts by click, key or
 * press, and then looks at which panels are shown and what the ball does. Screen changes take a
 * fade, so a test advances the clock before it checks the new screen. The load count tells a
 * reloaded screen from the first entry.
 */
using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.SaveTheBall;

public class ScreenFlowTests
{
    [Fact]
    public void A_fresh_entry_waits_on_the_start_panel_then_for_go_before_the_ball_leaves_straight_up()
    {
        HeadlessGame game = SaveBallGame.Open();
        Assert.True(game.IsShown("StartPanel"));
        Assert.False(game.IsShown("ReadyButton"));
        // DieCheck is 1 while walls are refused, here behind the start panel, and drops to 0 once
        // PLAY is pressed.
        Assert.Equal(1, game.Trap().DieCheck);

        game.Click("PLAY");
        game.Step(30);
        Assert.False(game.IsShown("StartPanel"));
        Assert.True(game.IsShown("ReadyButton"));
        Assert.Equal(0, game.Trap().DieCheck);
        Assert.Equal(Vector2.Zero, game.Ball().rb!.Velocity);

        game.Click("GO");
        game.Step();
        Assert.False(game.IsShown("ReadyButton"));
        Assert.Equal(new Vector2(0f, SaveTheBallScreen.StartSpeed), game.Ball().rb!.Velocity);
    }

    [Fact]
    public void The_keys_play_through_every_panel()
    {
        HeadlessGame game = SaveBallGame.Open();

        game.PressKey(Key.Enter);
        Assert.True(game.IsShown("ReadyButton"));
        game.PressKey(Key.Space);
        Assert.True(game.Ball().Started);
        game.LoseTheBall();
        game.Advance(ButtonKey.HoldSeconds);
        game.PressKey(Key.Enter);
        game.Advance(ShellGame.FadeSeconds);
        game.Step();

        // The first entry is one load and the retry is the second, which proves that Enter on the
        // end panel reloaded the screen.
        Assert.Equal(2, game.Engine.Screens.LoadCount);
        Assert.True(game.IsShown("ReadyButton"));
    }

    [Fact]
    public void Escape_pauses_a_ball_in_play_and_before_the_ball_moves_asks_to_leave()
    {
        HeadlessGame game = SaveBallGame.Playing();
        BallMovementController ball = game.Ball();

        game.PressKey(Key.Escape);
        Assert.True(game.IsShown("PausePanel"));
        Vector3 heldAt = ball.Transform.Position;
        game.Step(30);
        // The positions are compared exactly, so even a tiny movement during the 30 paused steps
        // fails the test.
        Assert.Equal(heldAt, ball.Transform.Position);
        game.PressKey(Key.Escape);
        Assert.Equal(1f, game.Engine.Time.TimeScale);

        // A second game is needed because the first has its ball in flight, and Escape asks to
        // leave only before the ball moves.
        game = SaveBallGame.Ready();
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (game.IsShown("PausePanel"), game.IsShown("QuitPanel")));
        game.Click("YES");
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
    }

    [Fact]
    public void Leaving_from_the_pause_panel_holds_the_ball_and_reaches_the_menu()
    {
        HeadlessGame game = SaveBallGame.Playing();
        BallMovementController ball = game.Ball();
        // The ball must be well on its way up before the pause. At speed 6 it would cover 5.7
        // units in the 0.95 seconds below, enough to carry it from Y 1 past the top edge if the
        // fade let it move.
        Assert.True(game.StepUntil(() => ball.Transform.Position.Y > 1f, 2f));

        game.Click("Pause");
        game.Click("HOME");
        // The two advances bracket the fade: the old screen is still there at 0.95 seconds and the
        // menu is up by 1.05.
        game.Advance(0.95f);
        Assert.Equal(SaveTheBallScreen.Name, game.ScreenName);
        Assert.False(ball.IsOver, "the ball flew on into the deadly line while the screen faded");
        game.Advance(0.1f);

        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
    }

    [Fact]
    public void A_retry_draws_with_the_same_sprites_as_the_first_entry()
    {
        HeadlessGame game = SaveBallGame.Ready();
        game.PressWorld(0f, 4.8f);
        game.Step();
        // The wall is up at this point in both loads, so its sprites belong to both sets.
        HashSet<int> first = SpritesOn(game);

        game.Release();
        game.Manager().RetryGame(game.Engine.Screens.ActiveIndex);
        game.Advance(ShellGame.FadeSeconds);
        game.PressWorld(0f, 4.8f);
        game.Step();

        Assert.Equal(2, game.Engine.Screens.LoadCount);
        // Sprites are compared by id, so a retry that made new copies of the same pictures would
        // give a different set.
        Assert.Equal(first, SpritesOn(game));
    }

    [Fact]
    public void Watch_how_to_play_opens_the_video_channel_of_the_main_menu()
    {
        HeadlessGame game = SaveBallGame.Open();

        game.Click("WATCH VIDEO");

        Assert.Equal([ShellGame.Links.YouTube], game.Urls.Opened);
    }

    private static HashSet<int> SpritesOn(HeadlessGame game)
    {
        var sprites = new HashSet<int>();
        var renderers = new List<SpriteRenderer>();
        var images = new List<Image>();
        // Roots that survive loads are left out, because they stay the same over a retry and say
        // nothing about what the reload made. Inactive children count too, which brings in hidden
        // panels.
        foreach (GameObject root in game.Scene.Roots.Where(r => !r.SurvivesLoads))
        {
            root.GetComponentsInChildren(renderers, includeInactive: true);
            root.GetComponentsInChildren(images, includeInactive: true);
        }

        sprites.UnionWith(renderers.Where(r => r.Sprite is not null).Select(r => r.Sprite!.Id));
        sprites.UnionWith(images.Select(i => i.Sprite.Id));
        return sprites;
    }
}
