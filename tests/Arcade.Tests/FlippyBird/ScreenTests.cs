/*
 * Checks how the Flippy Bird screen moves between its start panel, ready prompt, flight, pause and
 * end panel, by button and by key. Panels are read as tuples of their active flags, so one
 * assertion covers a whole state. After a retry or a leave, the tests let the fade run out before
 * looking at the new screen.
 */
using Arcade.Games.FlippyBird;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.FlippyBird;

public class ScreenTests
{
    [Fact]
    public void Retry_comes_back_without_the_start_panel_with_the_bird_on_its_stand_and_counts_an_interstitial()
    {
        HeadlessGame game = FlippyBirdGame.OpenFlying();
        game.PassGap();
        game.Crash();

        game.ClickOnEndPanel("RETRY");
        game.Advance(ShellGame.FadeSeconds);

        // Fetched after the fade, because the retry builds the screen anew with its own
        // controller. The Instance check further down makes sure that the static reference has
        // moved on to it too.
        FlippyBirdGameController controller = game.Controller();
        Assert.Equal(FlippyBirdScreen.Name, game.ScreenName);
        Assert.Equal((false, true, true), (controller.StartPanel!.ActiveSelf, controller.ReadyButton!.ActiveSelf, controller.BallStartStand!.ActiveSelf));
        // Score and pool start again from 0, while the 1 point of the crashed flight stays stored
        // as the best.
        Assert.Equal((0, 0, 1), (controller.Result!.Score, game.Pool().Check, game.Stored(FlippyBirdGameController.BestScoreKey)));
        Assert.Equal("1", game.TextOf("BestScoreText"));
        Assert.Same(controller, FlippyBirdGameController.Instance);
        Assert.Equal(1, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }

    [Fact]
    public void The_Jump_key_starts_readies_and_flaps_and_after_a_moment_on_the_end_panel_retries()
    {
        HeadlessGame game = FlippyBirdGame.Open();
        FlippyBirdGameController controller = game.Controller();

        game.PressKey(Key.Space);
        Assert.Equal((false, true), (controller.StartPanel!.ActiveSelf, controller.ReadyButton!.ActiveSelf));
        // Up does here what Space does elsewhere: it presses the ready prompt and gives the first
        // flap.
        game.PressKey(Key.Up);
        game.Step();
        Assert.True(controller.IsFlying);
        Assert.True(game.Bird().rb2d!.Velocity.Y > 5f);

        game.Advance(0.5f);
        game.PressKey(Key.Space);
        game.Step();
        Assert.True(game.Bird().rb2d!.Velocity.Y > 5f);

        Assert.True(game.StepUntil(() => controller.isGameOver, 5f));
        // A press right after the crash is ignored, so a player still tapping does not skip the
        // end panel. After HoldSeconds the same key starts the retry.
        game.PressKey(Key.Space);
        Assert.False(controller.NavFadePanel!.ActiveSelf);
        game.Advance(ButtonKey.HoldSeconds);
        game.PressKey(Key.Space);
        game.Advance(ShellGame.FadeSeconds);

        Assert.Equal((false, true), (game.Controller().StartPanel!.ActiveSelf, game.Controller().ReadyButton!.ActiveSelf));
    }

    [Fact]
    public void Escape_pauses_only_a_flight_under_way_and_before_it_asks_to_leave()
    {
        HeadlessGame waiting = FlippyBirdGame.OpenReady();
        waiting.PressKey(Key.Escape);
        // Without a flight to pause, Escape opens the quit panel instead.
        Assert.Equal((false, true), (waiting.Controller().PausePanel!.ActiveSelf, waiting.Controller().QuitPanel!.ActiveSelf));
        waiting.Click("YES");
        waiting.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, waiting.ScreenName);

        HeadlessGame game = FlippyBirdGame.OpenReady();
        FlippyBirdGameController controller = game.Controller();
        game.PressKey(Key.Space);
        game.PressKey(Key.Escape);
        Assert.Equal((true, 0f), (controller.PausePanel!.ActiveSelf, game.Engine.Time.TimeScale));
        float y = game.BirdAt().Y;
        // During a pause Space neither resumes nor flaps, so the height stays exactly equal over
        // half a second.
        game.PressKey(Key.Space);
        game.Advance(0.5f);
        Assert.Equal(y, game.BirdAt().Y);

        game.PressKey(Key.Escape);
        Assert.Equal((false, 1f), (controller.PausePanel.ActiveSelf, game.Engine.Time.TimeScale));
    }
}
