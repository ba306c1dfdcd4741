/*
 * Drives the real games headless from menu to end panel and back, checking panels, game time, play
 * state and interstitials. Table holds one Row per game or mode, and most theories run once for
 * each row, with the row saying where that game departs from the common course. Open goes straight
 * to the game's screen and sets the mode itself, while OpenFromTheMenu clicks the tile and leaves
 * the mode to it. Level games have no row and get a theory of their own, and a separate test keeps
 * the table in step with the list of games.
 */
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>
/// The kit's ways round a game, checked on every game that keeps its play's result in the kit:
/// the menu's tile, PLAY and the ready prompt, Esc on each panel, retry and home with their
/// interstitials and the start panel they show. A new game gets these checks by adding its row.
/// </summary>
public class EveryGameTests
{
    /// <summary>
    /// A game's row: whether a ready prompt stands between PLAY and the play, its fade panel, and
    /// which ways out count towards an interstitial; where it differs from most games, the menu's
    /// button of its mode, how long its screen takes to open, a RETRY that plays again without the
    /// fade, and how a play under way is held.
    /// </summary>
    public sealed record Row(GameInfo Info, bool Ready, string Fade, bool RetryCounts)
    {
        /// <summary>
        /// The text clicked on the menu; a game with two modes has a row and a tile for each.
        /// </summary>
        public string Tile { get; init; } = Info.Title;

        /// <summary>
        /// Handed to ShellGame.Start by Open only. Null leaves the mode as it stands.
        /// </summary>
        public Action? Mode { get; init; }

        /// <summary>
        /// Seconds to wait beyond the ordinary load before PLAY can be pressed; 0 for most rows.
        /// </summary>
        public float Opens { get; init; }

        /// <summary>
        /// False where RETRY starts the next play without the fade, so the retry test neither waits
        /// for one nor clicks a second time.
        /// </summary>
        public bool RetryFades { get; init; } = true;

        public Hold Holds { get; init; } = Hold.Pause;

        /// <summary>
        /// Names the row in the test results. The tile is added only where it differs from the
        /// title, which tells two modes of one game apart.
        /// </summary>
        public override string ToString() => Tile == Info.Title ? Info.Title : $"{Info.Title} {Tile}";
    }

    /// <summary>
    /// What holds a play under way: the corner button and the panel Esc opens, the panel's way
    /// home, whether game time stops under it, and whether Esc asks before the play as well.
    /// </summary>
    public sealed record Hold(string Button, string Panel, string Home, bool StopsTime, bool AsksBeforePlay)
    {
        public static Hold Pause { get; } = new("Pause", "PausePanel", "HOME", StopsTime: true, AsksBeforePlay: true);

        /// <summary>No pause: the leave button's question holds the play with game time running, and Esc on the start panel goes back at once.</summary>
        public static Hold LeaveQuestion { get; } = new("QuitButton", "QuitPanel", "YES", StopsTime: false, AsksBeforePlay: false);
    }

    /// <summary>
    /// The Mode lambdas only run when a test opens their row, so building the table doesn't touch
    /// GameModes. Each row that sets a mode has a partner that sets the other, so neither depends
    /// on what an earlier test left behind.
    /// </summary>
    private static readonly Row[] Table =
    [
        new(ArcadeGames.SnakeRocket, Ready: false, "EndFadePanel", RetryCounts: false)
        {
            Tile = "SNAKE", Mode = () => GameModes.SnakeRocket = GameModes.Snake, Opens = SnakeRocketScreen.LoadingSeconds, RetryFades = false,
        },
        new(ArcadeGames.SnakeRocket, Ready: false, "EndFadePanel", RetryCounts: false)
        {
            Tile = "ROCKET", Mode = () => GameModes.SnakeRocket = GameModes.Rocket, Opens = SnakeRocketScreen.LoadingSeconds, RetryFades = false,
        },
        new(ArcadeGames.BallLauncher, Ready: false, "FadeEndPanel", RetryCounts: true)
        {
            Tile = "BRICK 7", Mode = () => GameModes.BallLauncher = GameModes.Brick7, RetryFades = false, Holds = Hold.LeaveQuestion,
        },
        new(ArcadeGames.BallLauncher, Ready: false, "FadeEndPanel", RetryCounts: true)
        {
            Tile = "BRICK 13", Mode = () => GameModes.BallLauncher = GameModes.Brick13, RetryFades = false, Holds = Hold.LeaveQuestion,
        },
        new(ArcadeGames.FlippyBird, Ready: true, "NavFadePanel", RetryCounts: true),
        new(ArcadeGames.SaveTheBall, Ready: true, "NavFadePanel", RetryCounts: true),
        new(ArcadeGames.BallCatch, Ready: false, "FadeNav", RetryCounts: false),
        new(ArcadeGames.BallGlazer, Ready: true, "NavFadePanel", RetryCounts: false),
    ];

    public static TheoryData<Row> Rows => [.. Table];

    [Fact]
    public void Every_game_whose_result_is_the_kits_has_its_row()
    {
        // The set folds the two rows of a two-mode game into one entry.
        var rows = Table.Select(r => r.Info).ToHashSet();
        foreach (GameInfo info in ArcadeGames.All.Where(g => !g.IsLevelGame))
        {
            HeadlessGame game = ShellGame.Start(info.Screen);
            game.Step();
            // Works both ways: a game whose controller has a Result but no row fails, and so does
            // a row for a game without one. A screen with no ControllerFrame counts as having no
            // result.
            Assert.Equal(game.FindObjectOfType<ControllerFrame>()?.Result is not null, rows.Contains(info));
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_menu_tile_opens_the_start_panel_and_play_begins_after_play_and_the_ready_prompt(Row row)
    {
        HeadlessGame game = ShellGame.Start();
        OpenFromTheMenu(game, row);
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
        Assert.Equal((row.Info.Screen, true, false), (game.ScreenName, game.IsShown("StartPanel"), game.IsShown("ComingSoonPanel")));

        game.PressKey(Key.Space);
        // Space presses PLAY. The ready prompt then shows only in the rows that say so, and Enter
        // answers it below, so both keys are tried.
        Assert.Equal((false, row.Ready), (game.IsShown("StartPanel"), game.IsShown("ReadyButton")));
        if (row.Ready)
        {
            Assert.Equal(PlayState.Waiting, controller.PlayState);
            game.PressKey(Key.Enter);
        }

        Assert.Equal((PlayState.Playing, false), (controller.PlayState, game.IsShown("ReadyButton")));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Esc_asks_to_leave_before_the_play_holds_it_under_way_and_goes_back_from_its_end(Row row)
    {
        HeadlessGame game = Open(row);
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
        if (row.Holds.AsksBeforePlay)
        {
            EscAsksToLeave(game);
        }

        game.PressKey(Key.Space);
        if (row.Ready)
        {
            // While the ready prompt stands the play hasn't begun, so Escape must still ask to
            // leave and not pause.
            EscAsksToLeave(game);
            game.PressKey(Key.Space);
        }

        game.PressKey(Key.Escape);
        // The same key opens and closes the holding panel. Time stands at 0 under a pause but
        // stays at 1 under the leave question.
        Assert.Equal((true, row.Holds.StopsTime ? 0f : 1f), (game.IsShown(row.Holds.Panel), game.Engine.Time.TimeScale));
        game.PressKey(Key.Escape);
        Assert.Equal((false, 1f), (game.IsShown(row.Holds.Panel), game.Engine.Time.TimeScale));

        controller.EndPlay();
        game.Step();
        game.PressKey(Key.Escape);
        // After the end Escape opens neither panel and starts the fade to the menu at once.
        Assert.Equal((false, false, true), (game.IsShown(row.Holds.Panel), game.IsShown("QuitPanel"), game.IsShown(row.Fade)));
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
    }

    /// <summary>
    /// Two modes share one screen, and demos are looked up by screen, so each screen is taken once.
    /// </summary>
    public static TheoryData<string> Screens => [.. Table.Select(row => row.Info.Screen).Distinct()];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_demos_end_panel_shows_its_score_with_no_new_best_no_jingle_and_no_crystals(string screen)
    {
        HeadlessGame game = ShellGame.Start();
        DemoMode.Watch(game.Scene, ShellGame.Content.Demos.Games.Single(play => play.Screen == screen));
        // Leaves time for the demo's screen to load, so that the PlayResult found next belongs to
        // the game.
        game.Advance(3f);
        PlayResult result = game.FindObjectOfType<PlayResult>()!;
        result.Add(5);
        game.FindObjectOfType<ControllerFrame>()!.EndPlay();
        game.Step();

        Assert.Equal((screen, true, false, 0), (game.ScreenName, result.IsOver, result.NewBest, result.Crystals));
        // The score does beat the best, so the missing new best, banner, jingle and crystals come
        // from its being a demo and not from a low score.
        Assert.True(result.Score > result.Best);
        Assert.False(game.FindObjectOfType<NewBestBanner>()!.Showing);
        Assert.DoesNotContain(game.Audio.Plays, p => p.Clip == SoundLibrary.WinJingle.Name);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Retry_skips_the_start_panel_home_shows_it_again_and_each_counts_as_the_game_says(Row row)
    {
        HeadlessGame game = Open(row);
        game.PressKey(Key.Space);
        // The second Space answers the ready prompt; in a row without one it goes to the play
        // already under way.
        game.PressKey(Key.Space);
        game.FindObjectOfType<ControllerFrame>()!.EndPlay();
        game.Step();

        game.ClickOnEndPanel("RETRY");
        if (row.RetryFades)
        {
            // A second click while the fade is running must not count again, which the
            // interstitial count below would show.
            game.Click("RETRY");
            Assert.True(game.IsShown(row.Fade));
            game.Advance(ShellGame.FadeSeconds);
        }

        game.Step();
        ControllerFrame again = game.FindObjectOfType<ControllerFrame>()!;
        Assert.Equal((row.Info.Screen, false, row.Ready), (game.ScreenName, game.IsShown("StartPanel"), game.IsShown("ReadyButton")));
        Assert.Equal(row.Ready ? PlayState.Waiting : PlayState.Playing, again.PlayState);
        // The first count shows an ad at once, so a retry that counts gives 1 here and one that
        // doesn't gives 0.
        Assert.Equal(row.RetryCounts ? 1 : 0, game.Ads.Count(nameof(IAdService.ShowInterstitial)));

        game.PressKey(Key.Space);
        again.EndPlay();
        game.Step();
        game.ClickOnEndPanel("HOME");
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        // The total is 1 for every row. Where the retry counted, it has shown the ad and home is
        // the second step, which shows none; where it didn't, home is the first.
        Assert.Equal(1, game.Ads.Count(nameof(IAdService.ShowInterstitial)));

        OpenFromTheMenu(game, row);
        // The retry had set the start panel to be skipped, and leaving for the menu must have
        // undone that.
        Assert.True(game.IsShown("StartPanel"));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Leaving_a_held_play_brings_game_time_back_and_reaches_the_menu_counting_an_interstitial(Row row)
    {
        HeadlessGame game = Open(row);
        game.PressKey(Key.Space);
        game.PressKey(Key.Space);
        game.Click(row.Holds.Button);
        // The corner button has to hold the play just as Escape does, with the same panel and the
        // same effect on time.
        Assert.Equal((true, row.Holds.StopsTime ? 0f : 1f), (game.IsShown(row.Holds.Panel), game.Engine.Time.TimeScale));

        game.Click(row.Holds.Home);
        game.Advance(ShellGame.FadeSeconds);

        // Game time must be back at 1 on the menu even though the play was left while it stood
        // still.
        Assert.Equal((MainMenuScreen.Name, 1f), (game.ScreenName, game.Engine.Time.TimeScale));
        Assert.Equal(1, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }

    /// <summary>
    /// Passes titles and not GameInfo objects; the test finds the game again by its title, which
    /// therefore has to be unique.
    /// </summary>
    public static TheoryData<string> LevelGames() => [.. ArcadeGames.All.Where(g => g.IsLevelGame).Select(g => g.Title)];

    [Theory]
    [MemberData(nameof(LevelGames))]
    public void On_a_level_Esc_asks_to_leave_before_the_play_pauses_it_under_way_and_goes_back_to_the_levels_from_its_end(string title)
    {
        GameInfo info = ArcadeGames.All.Single(g => g.Title == title);
        HeadlessGame game = ShellGame.Start(info.LevelName(1));
        game.Step();
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
        // A level opens without a start panel, so the ready prompt is the only thing that can
        // stand before the play, and not each game has one.
        if (game.IsShown("ReadyButton"))
        {
            EscAsksToLeave(game);
            game.PressKey(Key.Space);
        }

        Assert.Equal(PlayState.Playing, controller.PlayState);
        game.PressKey(Key.Escape);
        Assert.Equal((true, 0f), (game.IsShown("PausePanel"), game.Engine.Time.TimeScale));
        game.PressKey(Key.Escape);
        Assert.Equal((false, 1f), (game.IsShown("PausePanel"), game.Engine.Time.TimeScale));

        controller.EndPlay();
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("PausePanel"));
        game.Advance(ShellGame.FadeSeconds);
        // For a level game, Info.Screen is the list of levels, so the way back ends there and not
        // on the main menu.
        Assert.Equal(info.Screen, game.ScreenName);
    }

    /// <summary>The game's screen opened straight, in the row's mode, ready for PLAY.</summary>
    private static HeadlessGame Open(Row row)
    {
        HeadlessGame game = ShellGame.Start(row.Info.Screen, prepare: row.Mode);
        game.Step();
        game.Advance(row.Opens);
        return game;
    }

    private static void OpenFromTheMenu(HeadlessGame game, Row row)
    {
        game.Click(row.Tile);
        // Waits for the load and then for the game's own opening time, so it can be used both from
        // a new start and after coming home.
        game.Advance(ShellGame.LoadSeconds + row.Opens);
        game.Step();
    }

    /// <summary>
    /// Opens the leave question and closes it again, so the caller goes on from the state it was
    /// in. It fails if the pause panel opens instead.
    /// </summary>
    private static void EscAsksToLeave(HeadlessGame game)
    {
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (game.IsShown("PausePanel"), game.IsShown("QuitPanel")));
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("QuitPanel"));
    }
}
