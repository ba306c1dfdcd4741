/*
 * Drives a small controller screen through start, ready, play and end, and checks what PlayResult
 * pays, stores and shows. Start builds a two-screen catalogue and opens the first, whose Build
 * wires the panels to a TinyController. A test then calls StartGame and Ready, directly or by
 * keys, adds points to the Result and calls EndPlay. The settings store passed to Start is where
 * paid crystals and the best score are read back.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>A play's result as the kit keeps it, on a small screen built from the kit's panels alone.</summary>
public class PlayResultTests
{
    private const string BestKey = "TinyBestScore";

    /// <summary>
    /// Each row holds the rule, score, pickups, stored best and crystals paid. ScoreAndPickups pays
    /// 7 + 3 = 10, though 7 does not beat the best of 9. PerPoints(3) pays one per three whole
    /// points, so 8 pays 2 and 2 pays 0, and the 5 pickups beside the 8 add nothing.
    /// </summary>
    public static TheoryData<CrystalRule, int, int, int, int> Rules => new()
    {
        { CrystalRule.Score, 7, 2, 5, 7 },
        { CrystalRule.ScoreAndPickups, 7, 3, 9, 10 },
        { CrystalRule.PerPoints(3), 8, 5, 8, 2 },
        { CrystalRule.PerPoints(3), 2, 0, 5, 0 },
        { CrystalRule.Pickups, 4, 3, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_end_pays_the_games_rule_and_stores_and_celebrates_only_a_score_above_the_best(CrystalRule rule, int score, int pickups, int storedBest, int paid)
    {
        var settings = new RecordingSettings();
        settings.SetInt(BestKey, storedBest);
        // Starting from 10 crystals shows that the pay is added to what the player has: the first
        // row ends at 10 + 7 = 17.
        settings.SetInt(GoldManager.GoldKey, 10);
        HeadlessGame game = Start(settings, rule);
        TinyController tiny = game.FindObjectOfType<TinyController>()!;
        tiny.StartGame();
        tiny.Ready();

        tiny.Result!.Add(score);
        tiny.Result.PickUp(pickups);
        tiny.EndPlay();
        game.Step();

        bool newBest = score > storedBest;
        int best = Math.Max(score, storedBest);
        Assert.Equal((10 + paid, best), (game.Stored(GoldManager.GoldKey), game.Stored(BestKey)));
        // Setting the stored best above is itself the first write, so a beaten best makes two and
        // any other play leaves it at one.
        Assert.Equal(newBest ? 2 : 1, settings.WritesOf(BestKey));
        Assert.Equal(newBest, game.FindObjectOfType<NewBestBanner>()!.Showing);
        Assert.Equal(
            (Numbers.Plain(score), Numbers.Plain(best), Numbers.Plain(best), Numbers.Plain(paid)),
            (game.TextOf("CurrentScoreText"), game.TextOf("EndBestScoreText"), game.TextOf("BestScoreText"), game.TextOf("CrystalsEarnedText")));
    }

    [Fact]
    public void A_play_ends_once_its_end_panel_shows_once_and_a_second_end_pays_nothing()
    {
        HeadlessGame game = Start(new MemorySettings(), CrystalRule.Score);
        TinyController tiny = Playing(game);
        tiny.Result!.Add(3);

        Assert.True(tiny.EndPlay());
        // These points come after the end and must be ignored: the score stays 3 below, not 8.
        tiny.Result.Add(5);
        // Hidden by hand so that a second EndPlay that showed the panel again would be caught by
        // the check that it is not shown.
        game.Find("EndPanel")!.SetActive(false);
        Assert.False(tiny.EndPlay());
        game.Step();

        Assert.Equal((3, 3, false), (tiny.Result.Score, game.Stored(GoldManager.GoldKey), game.IsShown("EndPanel")));
        // No best was stored, so 3 is a new best and the jingle plays, but the refused second end
        // must not play it again.
        Assert.Equal(1, game.Audio.Plays.Count(p => p.Clip == SoundLibrary.WinJingle.Name));
    }

    [Fact]
    public void A_play_that_does_not_record_shows_its_score_without_a_new_best_or_crystals_and_stores_nothing()
    {
        var settings = new RecordingSettings();
        HeadlessGame game = Start(settings, CrystalRule.Score);
        TinyController tiny = Playing(game);
        tiny.Result!.Records = false;
        // Counted after the play has started, so that only writes made by scoring and ending would
        // change the number.
        int writes = settings.Writes.Count;

        tiny.Result.Add(4);
        tiny.EndPlay();
        game.Step();

        Assert.Equal(writes, settings.Writes.Count);
        // The score of 4 is still shown, while best and crystals read 0 because this play neither
        // counts as a best nor pays.
        Assert.Equal(("4", "0", "0", true), (game.TextOf("CurrentScoreText"), game.TextOf("EndBestScoreText"), game.TextOf("CrystalsEarnedText"), game.IsShown("EndPanel")));
        Assert.False(game.FindObjectOfType<NewBestBanner>()!.Showing);
        Assert.DoesNotContain(game.Audio.Plays, p => p.Clip == SoundLibrary.WinJingle.Name);
    }

    [Fact]
    public void Esc_follows_the_plays_state_asking_to_leave_before_it_pausing_it_and_going_back_after_it()
    {
        HeadlessGame game = Start(new MemorySettings(), CrystalRule.Score);
        TinyController tiny = game.FindObjectOfType<TinyController>()!;
        tiny.StartGame();
        Assert.Equal((PlayState.Waiting, true), (tiny.PlayState, game.IsShown("ReadyButton")));
        game.PressKey(Key.Escape);
        Assert.True(tiny.QuitPanel!.ActiveSelf);
        // The same key that raised the quit question is pressed again before the play is made
        // ready, as it is below to go from paused back to playing.
        game.PressKey(Key.Escape);

        tiny.Ready();
        game.PressKey(Key.Escape);
        Assert.Equal((PlayState.Playing, true), (tiny.PlayState, tiny.PausePanel!.ActiveSelf));
        game.PressKey(Key.Escape);

        tiny.EndPlay();
        game.PressKey(Key.Escape);
        Assert.False(tiny.PausePanel.ActiveSelf);
        // Esc after the end runs GoBack, which navigates to screen 1, so the wait has to cover the
        // fade before the name changes.
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal("Elsewhere", game.ScreenName);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Up)]
    [InlineData(Key.Enter)]
    public void A_key_presses_the_ready_prompt_but_not_in_the_frame_it_pressed_play(Key key)
    {
        HeadlessGame game = Start(new MemorySettings(), CrystalRule.Score);
        TinyController tiny = game.FindObjectOfType<TinyController>()!;

        // The first press works the start panel, where Space takes the place of Up. With Space and
        // Enter the same key is pressed twice, and each press may do only one thing: first play,
        // then ready.
        game.PressKey(key == Key.Up ? Key.Space : key);
        // No ready may be counted yet: if the press that started the game also reached the prompt,
        // this would read 1 and Playing.
        Assert.Equal((0, PlayState.Waiting), (tiny.Readies, tiny.PlayState));
        game.PressKey(key);

        Assert.Equal((1, PlayState.Playing, false), (tiny.Readies, tiny.PlayState, game.IsShown("ReadyButton")));
    }

    [Fact]
    public void The_end_panel_takes_no_key_or_click_until_it_has_stood_its_hold()
    {
        HeadlessGame game = Start(new MemorySettings(), CrystalRule.Score);
        TinyController tiny = Playing(game);
        tiny.EndPlay();
        float shownAt = game.Engine.Time.UnscaledTime;
        game.FrameTime = 0.05f;

        game.PressKey(Key.Space);
        game.Click("RETRY");
        game.Click("HOME");
        // The presses and clicks above may have used up frames, so the rest of the wait is worked
        // out from the clock. It ends 0.1 seconds short of the hold, and the Enter that follows
        // must still do nothing.
        game.Advance(shownAt + ButtonKey.HoldSeconds - 0.1f - game.Engine.Time.UnscaledTime);
        game.PressKey(Key.Enter);
        Assert.Equal((0, false), (tiny.Retries, tiny.NavFadePanel!.ActiveSelf));

        game.Advance(0.1f);
        // Past the hold, two presses and a click must come to a single retry: the first starts the
        // way out and the others find the panel no longer answering.
        game.PressKey(Key.Enter);
        game.PressKey(Key.Enter);
        game.Click("RETRY");
        Assert.Equal(1, tiny.Retries);
    }

    /// <summary>
    /// Brings a freshly opened screen into play by direct calls, in the order the controller needs:
    /// StartGame first, then Ready.
    /// </summary>
    private static TinyController Playing(HeadlessGame game)
    {
        TinyController tiny = game.FindObjectOfType<TinyController>()!;
        tiny.StartGame();
        tiny.Ready();
        return tiny;
    }

    /// <summary>
    /// The order of the screens matters, since Retry passes 0 and GoBack passes 1 to Navigate: Tiny
    /// must come first and Elsewhere second. The step after GoTo runs one frame, so that a test
    /// begins on a screen that is up.
    /// </summary>
    private static HeadlessGame Start(ISettingsStore settings, CrystalRule rule)
    {
        var catalogue = new ScreenCatalogue()
            .Add("Tiny", scene => Build(scene, rule))
            .Add("Elsewhere", _ => { });
        var game = new HeadlessGame(catalogue, settings);
        game.GoTo("Tiny");
        game.Step();
        return game;
    }

    /// <summary>
    /// The controller is made first because the panels take its methods as their callbacks.
    /// PlayResult.On comes after both the start and the end panel, as it needs them, and puts the
    /// result on the controller's object.
    /// </summary>
    private static void Build(Scene scene, CrystalRule rule)
    {
        GameObject obj = scene.CreateObject("Controller");
        TinyController tiny = obj.AddComponent<TinyController>();
        GamePanels panels = GamePanels.OnCanvas(scene, Palette.Text);
        StartPanel start = panels.Start("TINY", null, ["Score points"], tiny.StartGame, () => { });
        tiny.StartPanel = start.Panel;
        tiny.ReadyButton = ReadyPrompt.Create(panels, "GO", ["Space goes"], tiny.Ready);
        EndPanel end = panels.End(tiny.Retry, () => tiny.Navigate(1));
        tiny.Result = PlayResult.On(obj, BestKey, rule, start, end);
        tiny.PausePanel = panels.Pause(tiny.PauseGame, () => { });
        tiny.QuitPanel = panels.Quit(() => { }, tiny.QuitGame);
        tiny.NavFadePanel = panels.Fade();
    }

    private sealed class TinyController : ControllerFrame
    {
        /// <summary>
        /// Being static, this one object with its countdown and start flag serves every
        /// TinyController the tests create.
        /// </summary>
        private static readonly ControllerRules TinyRules = new() { Countdown = new AdCountdown(), StartFlag = new StartPanelFlag() };

        public int Readies { get; private set; }

        public int Retries { get; private set; }

        protected override ControllerRules Rules => TinyRules;

        protected override void GoBack() => Navigate(1);

        /// <summary>
        /// Counts the calls that reach the controller, which lets a test tell one key press from
        /// two.
        /// </summary>
        public override void Ready()
        {
            base.Ready();
            Readies++;
        }

        public void Retry()
        {
            // Counted before navigating, so a second press that got through during the fade would
            // show up in the count.
            Retries++;
            Navigate(0);
        }
    }
}
