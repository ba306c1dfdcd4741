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
    /// <summary>A game's row: whether a ready prompt stands between PLAY and the play, its fade panel, and which ways out count towards an interstitial.</summary>
    public sealed record Row(GameInfo Info, bool Ready, string Fade, bool RetryCounts)
    {
        public override string ToString() => Info.Title;
    }

    private static readonly Row[] Table =
    [
        new(ArcadeGames.FlippyBird, Ready: true, "NavFadePanel", RetryCounts: true),
        new(ArcadeGames.SaveTheBall, Ready: true, "NavFadePanel", RetryCounts: true),
        new(ArcadeGames.BallCatch, Ready: false, "FadeNav", RetryCounts: false),
        new(ArcadeGames.BallGlazer, Ready: true, "NavFadePanel", RetryCounts: false),
    ];

    public static TheoryData<Row> Rows => [.. Table];

    [Fact]
    public void Every_game_whose_result_is_the_kits_has_its_row()
    {
        var rows = Table.Select(r => r.Info).ToHashSet();
        foreach (GameInfo info in ArcadeGames.All.Where(g => !g.IsLevelGame))
        {
            HeadlessGame game = ShellGame.Start(info.Screen);
            game.Step();
            Assert.Equal(game.FindObjectOfType<ControllerFrame>()?.Result is not null, rows.Contains(info));
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_menu_tile_opens_the_start_panel_and_play_begins_after_play_and_the_ready_prompt(Row row)
    {
        HeadlessGame game = ShellGame.Start();
        game.Click(row.Info.Title);
        game.Advance(ShellGame.LoadSeconds);
        game.Step();
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
        Assert.Equal((row.Info.Screen, true, false), (game.ScreenName, game.IsShown("StartPanel"), game.IsShown("ComingSoonPanel")));

        game.PressKey(Key.Space);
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
    public void Esc_asks_to_leave_before_the_play_pauses_it_under_way_and_goes_back_from_its_end(Row row)
    {
        HeadlessGame game = ShellGame.Start(row.Info.Screen);
        game.Step();
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
        EscAsksToLeave(game);
        game.PressKey(Key.Space);
        if (row.Ready)
        {
            EscAsksToLeave(game);
            game.PressKey(Key.Space);
        }

        game.PressKey(Key.Escape);
        Assert.Equal((true, 0f), (game.IsShown("PausePanel"), game.Engine.Time.TimeScale));
        game.PressKey(Key.Escape);
        Assert.Equal((false, 1f), (game.IsShown("PausePanel"), game.Engine.Time.TimeScale));

        controller.EndPlay();
        game.Step();
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (game.IsShown("PausePanel"), game.IsShown(row.Fade)));
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Retry_skips_the_start_panel_home_shows_it_again_and_each_counts_as_the_game_says(Row row)
    {
        HeadlessGame game = ShellGame.Start(row.Info.Screen);
        game.Step();
        game.PressKey(Key.Space);
        game.PressKey(Key.Space);
        game.FindObjectOfType<ControllerFrame>()!.EndPlay();
        game.Step();

        game.ClickOnEndPanel("RETRY");
        game.Click("RETRY");
        Assert.True(game.IsShown(row.Fade));
        game.Advance(ShellGame.FadeSeconds);
        game.Step();
        ControllerFrame again = game.FindObjectOfType<ControllerFrame>()!;
        Assert.Equal((row.Info.Screen, false, row.Ready), (game.ScreenName, game.IsShown("StartPanel"), game.IsShown("ReadyButton")));
        Assert.Equal(row.Ready ? PlayState.Waiting : PlayState.Playing, again.PlayState);
        Assert.Equal(row.RetryCounts ? 1 : 0, game.Ads.Count(nameof(IAdService.ShowInterstitial)));

        game.PressKey(Key.Space);
        again.EndPlay();
        game.Step();
        game.ClickOnEndPanel("HOME");
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        Assert.Equal(1, game.Ads.Count(nameof(IAdService.ShowInterstitial)));

        game.Click(row.Info.Title);
        game.Advance(ShellGame.LoadSeconds);
        game.Step();
        Assert.True(game.IsShown("StartPanel"));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Leaving_from_the_pause_panel_brings_game_time_back_and_reaches_the_menu(Row row)
    {
        HeadlessGame game = ShellGame.Start(row.Info.Screen);
        game.Step();
        game.PressKey(Key.Space);
        game.PressKey(Key.Space);
        game.Click("Pause");
        Assert.Equal(0f, game.Engine.Time.TimeScale);

        game.Click("HOME");
        game.Advance(ShellGame.FadeSeconds);

        Assert.Equal((MainMenuScreen.Name, 1f), (game.ScreenName, game.Engine.Time.TimeScale));
    }

    public static TheoryData<string> LevelGames() => [.. ArcadeGames.All.Where(g => g.IsLevelGame).Select(g => g.Title)];

    [Theory]
    [MemberData(nameof(LevelGames))]
    public void On_a_level_Esc_asks_to_leave_before_the_play_pauses_it_under_way_and_goes_back_to_the_levels_from_its_end(string title)
    {
        GameInfo info = ArcadeGames.All.Single(g => g.Title == title);
        HeadlessGame game = ShellGame.Start(info.LevelName(1));
        game.Step();
        ControllerFrame controller = game.FindObjectOfType<ControllerFrame>()!;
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
        Assert.Equal(info.Screen, game.ScreenName);
    }

    private static void EscAsksToLeave(HeadlessGame game)
    {
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (game.IsShown("PausePanel"), game.IsShown("QuitPanel")));
        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("QuitPanel"));
    }
}
