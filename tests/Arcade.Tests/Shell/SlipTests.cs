/*
 * Plays the endless games through keys and panel buttons and checks that slips do no harm. The
 * data methods pick the games from ArcadeGames.All or name them, so each test runs once for every
 * screen it is given. Each test starts the whole program on that screen, brings the play to the
 * state it needs, and then watches frame by frame or compares states. Snapshot turns a play into
 * one string so that two moments can be compared.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>
/// What a player's slips do in the endless games: Esc on a ready prompt asks before it leaves, a
/// way out of a paused play keeps the play still under its panel, the window counts back in only
/// to a play that goes on, and a key hammered through the end of a play leaves GAME OVER standing.
/// </summary>
public class SlipTests
{
    public static TheoryData<string> EndlessGames() => [.. ArcadeGames.All.Where(g => !g.IsLevelGame).Select(g => g.Screen)];

    // The Ball Launcher's quit question leaves the play running by its rules: it pauses nothing.
    public static TheoryData<string> PausingGames() =>
        [.. ArcadeGames.All.Where(g => !g.IsLevelGame && g != ArcadeGames.BallLauncher).Select(g => g.Screen)];

    /// <summary>
    /// Gives three games twice each, fresh and after a retry, which makes six cases.
    /// </summary>
    public static TheoryData<string, bool> ReadyPrompts()
    {
        var data = new TheoryData<string, bool>();
        foreach (GameInfo game in new[] { ArcadeGames.FlippyBird, ArcadeGames.BallGlazer, ArcadeGames.SaveTheBall })
        {
            data.Add(game.Screen, false);
            data.Add(game.Screen, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ReadyPrompts))]
    public void Esc_on_the_ready_prompt_asks_to_leave_on_a_fresh_entry_and_after_a_retry(string screen, bool retried)
    {
        HeadlessGame game = ShellGame.Start(screen);
        game.Step();
        game.PressKey(Key.Enter);
        if (retried)
        {
            // Taken before the retry, so that the wait below ends on a new load and not on the one
            // that opened the screen.
            int loads = game.Engine.Screens.LoadCount;
            game.FindObjectOfType<ControllerFrame>()!.RetryHere();
            Assert.True(game.StepUntil(() => game.Engine.Screens.LoadCount > loads, 3f));
            // Enter is not pressed again after the retry: the ready prompt has to come up by
            // itself.
            game.Step(2);
        }

        Assert.True(game.IsShown("ReadyButton"));
        game.PressKey(Key.Escape);
        // Waits longer than a way out takes, so that a leave begun by mistake would show as a fade
        // or as another screen.
        game.Advance(Exit.NavigateWait + 0.5f);

        Assert.Equal((true, false, screen), (game.IsShown("QuitPanel"), game.IsShown("NavFadePanel") || game.IsShown("FadeNav"), game.ScreenName));
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (game.IsShown("QuitPanel"), game.IsShown("ReadyButton")));
    }

    [Theory]
    [MemberData(nameof(PausingGames))]
    public void A_play_paused_and_left_stays_still_under_its_panel_until_the_next_screen_loads(string screen)
    {
        HeadlessGame game = ShellGame.Start(screen);
        game.Advance(0.2f);
        game.PressKey(Key.Enter);
        game.Step();
        // Four presses 0.3 seconds apart carry the play about 1.2 seconds on, so there is
        // something in motion to hold still.
        for (int flap = 0; flap < 4; flap++)
        {
            game.PressKey(Key.Space);
            game.Advance(0.3f);
        }

        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;

        Assert.True(controller.PlayState == PlayState.Playing, $"the play is {controller.PlayState}");
        game.PressKey(Key.Escape);
        // Esc raises a pause panel in some games and a quit question in others, and the way out is
        // labelled HOME on the one and YES on the other.
        string panel = game.IsShown("PausePanel") ? "PausePanel" : "QuitPanel";
        var buttons = new List<Button>();
        game.Find(panel)!.GetComponentsInChildren(buttons);
        buttons.Single(b => b.LabelText == (panel == "PausePanel" ? "HOME" : "YES")).Click();
        // Taken right after the click, so every frame up to the next load is compared with the
        // moment the player chose to leave.
        string before = Snapshot(game, controller);
        int loads = game.Engine.Screens.LoadCount;
        while (game.Engine.Screens.LoadCount == loads)
        {
            Assert.Equal(before, Snapshot(game, controller));
            // Only the pause panel has to stay up; the quit question may close once it is
            // answered.
            Assert.True(game.IsShown(panel) || panel == "QuitPanel");
            game.Step();
            // Ends the loop if no screen ever loads. It reads unscaled time because a paused play
            // may have stopped the scaled clock.
            Assert.True(game.Engine.Time.UnscaledTime < 5f, "the way out never loaded the next screen");
        }

        // The time scale must be back at 1, or the main menu would open frozen by the pause.
        Assert.Equal((MainMenuScreen.Name, 1f), (game.ScreenName, game.Engine.Time.TimeScale));
    }

    [Theory]
    [MemberData(nameof(EndlessGames))]
    public void The_window_counts_back_in_only_where_a_play_goes_on(string screen)
    {
        HeadlessGame game = ShellGame.Start(screen);
        game.Advance(0.2f);
        // PlayUnderWay is read three times: on the start panel, in play and after the end. Only
        // the middle reading may be true.
        bool onStartPanel = game.Engine.PlayUnderWay;
        game.PressKey(Key.Enter);
        game.Step();
        game.PressKey(Key.Space);
        game.Step(2);
        bool inPlay = game.Engine.PlayUnderWay;
        game.FindObjectOfType<ControllerFrame>()!.EndPlay();
        game.Step();

        Assert.Equal((false, true, false), (onStartPanel, inPlay, game.Engine.PlayUnderWay));
    }

    [Fact]
    public void Space_hammered_through_a_flight_and_its_crash_leaves_game_over_standing_before_it_retries()
    {
        HeadlessGame game = ShellGame.Start(ArcadeGames.FlippyBird.Screen);
        // The game's random numbers and the gaps between presses both come from fixed seeds, so
        // every run flies the same flight.
        game.Engine.Random.Reseed(3);
        var cadence = new Random(7);
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
        float? endShownAt = null;
        float? retriedAt = null;
        while (retriedAt is null && game.Engine.Time.UnscaledTime < 60f)
        {
            game.PressKey(Key.Space);
            // Gaps run from 0.15 to 0.45 seconds: a draw of 0.5 gives 0.3.
            float gap = 0.15f + (0.3f * (float)cadence.NextDouble());
            for (float t = 0f; t < gap; t += game.FrameTime)
            {
                game.Step();
                // Looked at after every frame and not once per press, so that the moment the panel
                // appears is known to within a frame.
                if (endShownAt is null && game.IsShown("EndPanel"))
                {
                    endShownAt = game.Engine.Time.UnscaledTime;
                }

                if (endShownAt is not null && retriedAt is null && controller.NavFadePanel is { ActiveSelf: true })
                {
                    retriedAt = game.Engine.Time.UnscaledTime;
                }
            }
        }

        Assert.NotNull(endShownAt);
        Assert.NotNull(retriedAt);
        // No press may retry before the hold is over. The 0.5 seconds on top leave room for the
        // longest gap of 0.45 until the next press.
        Assert.InRange(retriedAt.Value - endShownAt.Value, ButtonKey.HoldSeconds, ButtonKey.HoldSeconds + 0.5f);
    }

    // Where everything of the play stands, and its score.
    private static string Snapshot(HeadlessGame game, ControllerFrame controller)
    {
        var looks = new List<SpriteRenderer>();
        game.Scene.FindObjectsOfType(looks);
        // Positions are written to four decimals, so a drift of 0.001 changes the string while
        // rounding noise far below that does not.
        IEnumerable<string> places = looks.Select(l => l.Transform.Position).Select(p => $"{p.X:0.0000},{p.Y:0.0000}");
        return $"{controller.Result?.Score} {string.Join(" ", places)}";
    }
}
