/*
 * Tests what a controller built on ControllerFrame does with its exits, start panel, pausing,
 * keys, gamepad and sounds. Start registers two small screens, Bird and Knife, whose controllers
 * differ in their ControllerRules and panels, opens one of them headless and hands back its
 * controller. A test then calls the controller or presses keys, advances time and reads the screen
 * name, panels, time scale and ad calls. The countdowns and the start flag are static and outlive
 * a screen load, but a controller doesn't, so after a load the test has to find the new one.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class ControllerFrameTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so these static
    /// values go back to their start every time. Without that, one test's navigations would shift
    /// the next one's interstitial, and a retry's Skip would hide its start panel.
    /// </summary>
    public ControllerFrameTests()
    {
        BirdLikeController.AdCheck.Value = AdCountdown.Initial;
        BirdLikeController.StartPanelActive.Value = StartPanelFlag.Show;
        KnifeLikeController.AdCheck.Value = AdCountdown.Initial;
    }

    [Fact]
    public void Counted_navigations_show_an_interstitial_on_the_first_and_then_every_second()
    {
        HeadlessGame game = Start<BirdLikeController>(out _);
        var shown = new List<int>();

        for (int i = 0; i < 3; i++)
        {
            // Index 0 is Bird itself, so each turn reloads the screen and the controller has to be
            // looked up again.
            game.FindObjectOfType<BirdLikeController>()!.Navigate(0);
            game.Advance(ShellGame.FadeSeconds);
            shown.Add(game.Ads.Count(nameof(IAdService.ShowInterstitial)));
        }

        // The counts are running totals: the first navigation shows an ad (1), the second only
        // steps the countdown (still 1) and the third shows another (2), which leaves the
        // countdown at Reset.
        Assert.Equal([1, 1, 2], shown);
        Assert.Equal(AdCountdown.Reset, BirdLikeController.AdCheck.Value);
    }

    [Fact]
    public void Each_controller_class_counts_on_its_own()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        bird.Navigate(1);
        game.Advance(ShellGame.FadeSeconds);

        game.FindObjectOfType<KnifeLikeController>()!.Navigate(0);
        game.Advance(ShellGame.FadeSeconds);

        // Bird's first navigation shows one and Knife's first shows another. On a shared countdown
        // Knife's would be the second step, and the total would stay at 1.
        Assert.Equal(2, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }

    [Fact]
    public void An_exit_with_a_countdown_of_its_own_steps_that_one_and_leaves_the_controllers_alone()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);

        bird.LeaveApart();
        game.Advance(ShellGame.FadeSeconds);

        Assert.Equal(("Knife", 1), (game.ScreenName, game.Ads.Count(nameof(IAdService.ShowInterstitial))));
        // The exit's own countdown has shown its first ad and stands at Reset, while the one in
        // the controller's rules hasn't moved.
        Assert.Equal(AdCountdown.Reset, BirdLikeController.ApartCheck.Value);
        Assert.Equal(AdCountdown.Initial, BirdLikeController.AdCheck.Value);
    }

    [Fact]
    public void Navigate_shows_the_fade_at_once_and_loads_a_second_later()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        // Short frames let the test stop close to either side of the wait: 0.95 s is still Bird,
        // and 0.95 + 0.1 = 1.05 s is past the load.
        game.FrameTime = 0.05f;

        bird.Navigate(1);
        Assert.True(bird.NavFadePanel!.ActiveSelf);
        game.Advance(0.95f);
        Assert.Equal("Bird", game.ScreenName);
        game.Advance(0.1f);

        Assert.Equal("Knife", game.ScreenName);
    }

    [Fact]
    public void Retry_skips_the_start_panel_and_navigating_away_and_back_shows_it_again()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        Assert.True(bird.StartPanel!.ActiveSelf);
        Assert.Equal(0, bird.PlaysBegun);

        // The retry writes Skip to the static flag before the reload, so the new controller begins
        // its play without the panel. Its PlaysBegun started from 0, so the 1 below is its own.
        bird.RetryGame(0);
        game.Advance(ShellGame.FadeSeconds);
        bird = game.FindObjectOfType<BirdLikeController>()!;
        Assert.False(bird.StartPanel!.ActiveSelf);
        Assert.Equal(1, bird.PlaysBegun);

        // This exit writes Show over the retry's Skip. Knife's rules name no start flag, so the
        // way back leaves that value alone.
        bird.Navigate(1);
        game.Advance(ShellGame.FadeSeconds);
        game.FindObjectOfType<KnifeLikeController>()!.Navigate(0);
        game.Advance(ShellGame.FadeSeconds);
        Assert.True(game.FindObjectOfType<BirdLikeController>()!.StartPanel!.ActiveSelf);
    }

    [Fact]
    public void Pause_stops_game_time_and_the_navigation_wait_and_resume_restores_exactly_one()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        // A scale other than 1 before the pause shows that resuming sets 1 and doesn't bring back
        // the earlier 0.5.
        game.Engine.Time.TimeScale = 0.5f;

        bird.Navigate(1);
        bird.PauseGame();
        Assert.Equal((0f, true, true), (game.Engine.Time.TimeScale, bird.isPaused, bird.PausePanel!.ActiveSelf));
        // Three seconds would be ample for the load, but the pause came after Navigate and holds
        // its wait until the game is resumed.
        game.Advance(3f);
        Assert.Equal("Bird", game.ScreenName);

        bird.PauseGame();
        Assert.Equal((1f, false, false), (game.Engine.Time.TimeScale, bird.isPaused, bird.PausePanel.ActiveSelf));
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal("Knife", game.ScreenName);
    }

    [Fact]
    public void A_way_out_of_a_paused_screen_keeps_the_play_still_through_the_fade_and_the_next_screen_runs()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        // Here the pause comes before the exit, the reverse of the test above, so the exit's wait
        // must run even though the time scale is 0.
        bird.PauseGame();
        bird.Navigate(1);

        // The two steps land 0.1 s before and 0.1 s after NavigateWait; the pause must hold up to
        // the load and be gone on the new screen.
        game.Advance(Exit.NavigateWait - 0.1f);
        Assert.Equal(("Bird", 0f, true), (game.ScreenName, game.Engine.Time.TimeScale, bird.PausePanel!.ActiveSelf));
        game.Advance(0.2f);
        Assert.Equal(("Knife", 1f), (game.ScreenName, game.Engine.Time.TimeScale));
    }

    [Fact]
    public void Escape_opens_and_closes_the_pause_panel_or_the_quit_panel_where_there_is_no_pause()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        // The play has to be under way, since Escape on the start panel opens the quit question
        // instead of the pause.
        bird.StartGame();

        game.PressKey(Key.Escape);
        Assert.True(bird.PausePanel!.ActiveSelf);
        game.PressKey(Key.Escape);
        Assert.False(bird.PausePanel.ActiveSelf);

        bird.Navigate(1);
        game.Advance(ShellGame.FadeSeconds);
        // Build leaves Knife's PausePanel null, so Escape falls to the quit panel, which stops
        // time as well.
        KnifeLikeController knife = game.FindObjectOfType<KnifeLikeController>()!;
        game.PressKey(Key.Escape);
        Assert.True(knife.QuitPanel!.ActiveSelf);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.PressKey(Key.Escape);
        Assert.False(knife.QuitPanel.ActiveSelf);
    }

    [Fact]
    public void Escape_on_the_start_panel_asks_to_leave_instead_of_pausing_a_game_not_yet_begun()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);

        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (bird.PausePanel!.ActiveSelf, bird.QuitPanel!.ActiveSelf));
        game.PressKey(Key.Escape);

        Assert.Equal((false, false, 1f), (bird.PausePanel.ActiveSelf, bird.QuitPanel.ActiveSelf, game.Engine.Time.TimeScale));
    }

    [Fact]
    public void A_gamepads_Start_pauses_a_play_and_goes_on_with_it()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        bird.StartGame();
        game.PressKey(Key.Pause);
        Assert.Equal((true, 0f), (bird.PausePanel!.ActiveSelf, game.Engine.Time.TimeScale));
        game.PressKey(Key.Pause);
        Assert.Equal((false, 1f), (bird.PausePanel.ActiveSelf, game.Engine.Time.TimeScale));
    }

    [Fact]
    public void A_gamepad_pulled_out_pauses_a_play_under_way_and_nothing_else()
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        game.PlugPad(true);
        // With the start panel still up there is no play to pause, so pulling the pad out must
        // open nothing.
        game.UnplugPad();
        Assert.Equal((true, false, false), (bird.StartPanel!.ActiveSelf, bird.QuitPanel!.ActiveSelf, bird.PausePanel!.ActiveSelf));

        bird.StartGame();
        game.PlugPad(true);
        game.Step();
        game.UnplugPad();
        Assert.Equal((true, 0f), (bird.PausePanel.ActiveSelf, game.Engine.Time.TimeScale));

        // A second unplugging while paused must leave the pause standing; if it toggled, the play
        // would run on with no pad.
        game.PlugPad(true);
        game.Step();
        game.UnplugPad();
        Assert.Equal((true, 0f), (bird.PausePanel.ActiveSelf, game.Engine.Time.TimeScale));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Pause)]
    public void Space_Enter_and_a_gamepads_Start_press_the_start_panels_play_and_neither_pause_nor_ask_to_leave(Key key)
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);

        game.PressKey(key);

        // One play begun and the panel gone show that the key pressed PLAY once; the next line
        // rules out that the same press also reached the pause or quit handling.
        Assert.Equal((1, false), (bird.PlaysBegun, bird.StartPanel!.ActiveSelf));
        Assert.Equal((false, false, 1f), (bird.QuitPanel!.ActiveSelf, bird.PausePanel!.ActiveSelf, game.Engine.Time.TimeScale));
    }

    [Theory]
    [InlineData(0, "blip")]
    [InlineData(1, "thud")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    public void PlaySound_plays_the_chosen_clip_and_nothing_for_an_index_outside_the_list(int clip, string? expected)
    {
        HeadlessGame game = Start<BirdLikeController>(out BirdLikeController bird);
        // Plays made while the screen opened are skipped, so only what PlaySound adds is judged.
        // SingleOrDefault gives null for no play and throws if there was more than one.
        int before = game.Audio.Plays.Count;

        bird.PlaySound(clip);

        Assert.Equal(expected, game.Audio.Plays.Skip(before).Select(p => p.Clip).SingleOrDefault());
    }

    /// <summary>
    /// Opens the screen that belongs to T and steps one frame before looking up its controller.
    /// Both screens are registered whichever is opened, so that exits have somewhere to go.
    /// </summary>
    private static HeadlessGame Start<T>(out T controller)
        where T : ControllerFrame, new()
    {
        // The order matters: Navigate(0) and ExitTarget.Screen(0) mean Bird, and 1 means Knife.
        var catalogue = new ScreenCatalogue()
            .Add("Bird", scene => Build<BirdLikeController>(scene))
            .Add("Knife", scene => Build<KnifeLikeController>(scene));
        var game = new HeadlessGame(catalogue);
        game.GoTo(typeof(T) == typeof(BirdLikeController) ? "Bird" : "Knife");
        game.Step();
        controller = game.FindObjectOfType<T>()!;
        return game;
    }

    /// <summary>
    /// Runs at every load of a screen, so panels and controller are new each time and only static
    /// fields carry over.
    /// </summary>
    private static void Build<T>(Scene scene)
        where T : ControllerFrame, new()
    {
        GameObject canvas = UiKit.Canvas(scene);
        GameObject obj = scene.CreateObject("Controller");
        obj.AddComponent<AudioSource>();
        T controller = obj.AddComponent<T>();
        // Index 0 is blip and 1 is thud, so 2 is the first index past the end.
        controller.audioClip = [new AudioClip("blip", new float[100]), new AudioClip("thud", new float[100])];
        controller.StartPanel = Panel(scene, canvas, "StartPanel");
        controller.PausePanel = typeof(T) == typeof(BirdLikeController) ? Panel(scene, canvas, "PausePanel") : null;
        controller.QuitPanel = Panel(scene, canvas, "QuitPanel");
        controller.NavFadePanel = FadePanel.Create(scene, canvas.Transform, "NavFadePanel", Color.Black);
    }

    private static GameObject Panel(Scene scene, GameObject canvas, string name)
    {
        GameObject panel = UiKit.Layer(scene, canvas.Transform, name);
        // Panels start hidden, so one that a test sees shown was opened by the controller.
        panel.SetActive(false);
        return panel;
    }

    private sealed class BirdLikeController : ControllerFrame
    {
        /// <summary>
        /// Static initialisers run in the order they are written, so AdCheck and StartPanelActive
        /// must stay above BirdRules, which would otherwise take null. The same holds for
        /// ApartCheck and ApartExit.
        /// </summary>
        public static readonly AdCountdown AdCheck = new();
        public static readonly StartPanelFlag StartPanelActive = new();

        /// <summary>
        /// Navigate and Retry share one countdown but count at different points, Operation and
        /// Routine, and write opposite values to the start flag.
        /// </summary>
        private static readonly ControllerRules BirdRules = new()
        {
            Countdown = AdCheck,
            StartFlag = StartPanelActive,
            Navigate = Exit.Navigate with { Counts = CountAt.Operation, WritesStartFlag = StartPanelFlag.Show },
            Retry = Exit.Navigate with { Counts = CountAt.Routine, WritesStartFlag = StartPanelFlag.Skip },
        };

        public static readonly AdCountdown ApartCheck = new();

        private static readonly Exit ApartExit = Exit.Navigate with { Counts = CountAt.Operation, Countdown = ApartCheck };

        /// <summary>
        /// An instance count, so it begins at 0 with each load of the screen.
        /// </summary>
        public int PlaysBegun { get; private set; }

        protected override ControllerRules Rules => BirdRules;

        public void LeaveApart() => this.Leave(ApartExit, ExitTarget.Screen(1));

        protected override void BeginPlay() => PlaysBegun++;
    }

    private sealed class KnifeLikeController : ControllerFrame
    {
        public static readonly AdCountdown AdCheck = new();

        private static readonly ControllerRules KnifeRules = new() { Countdown = AdCheck, Navigate = Exit.Navigate with { Counts = CountAt.Operation } };

        protected override ControllerRules Rules => KnifeRules;
    }

}
