/*
 * Plays levels through the demo player and checks what a watcher sees and what stays behind. One
 * test starts from a level-select screen on a real on-disk store and compares its bytes before and
 * after. The other enters from a failed panel. Both drive a headless game by clicks, keys and
 * simulated time, so the order of steps matters.
 */
using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;
using Xunit;

namespace Arcade.Tests.Demo;

public sealed class WatchTests
{
    private const float MostSeconds = 400f;

    public static TheoryData<string, int, string> Levels => new()
    {
        { ArcadeGames.SimpleBrick.Title, 4, "WinPanel" },
        { ArcadeGames.DoubleBrick.Title, 4, "WinPanel" },
        { ArcadeGames.NumberBrick.Title, 5, "WinPanel" },
        { ArcadeGames.ColorSwitch.Title, ArcadeGames.ColorSwitch.LevelCount, "LevelCompletePanel" },
        { ArcadeGames.Knife.Title, ArcadeGames.Knife.LevelCount, "LevelCompletePanel" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Watching_an_open_level_ends_on_its_win_panel_under_the_demo_band_and_leaves_the_store_as_it_was(string title, int level, string winPanel)
    {
        GameInfo info = ArcadeGames.All.Single(g => g.Title == title);
        using var files = new StoreFiles();
        // Opens this one level, so its button exists while the next level's does not.
        files.Store.SetInt(info.LevelName(level), LevelProgress.UnlockedFlag);
        HeadlessGame game = ShellGame.Start(info.Screen, files.Store);
        game.Step(2);
        // Taken once the select screen has settled, so that writes made while opening are not
        // blamed on the watching. Bytes flushes first, so a write still pending at the second call
        // would show up as well.
        byte[] before = files.Bytes();

        game.Click(LevelWatch.ToggleText);
        Assert.Null(game.FindButton(Numbers.Plain(level + 1)));
        game.Click(Numbers.Plain(level));

        Assert.True(game.StepUntil(() => game.IsShown(winPanel), MostSeconds), $"{title} {level} was not won while watched");
        // The win panel has to stay up by itself for two seconds; it is the tap below that leads
        // back to the select screen.
        game.Advance(2f);
        Assert.True(game.IsShown(winPanel));
        Assert.True(game.ShowsText(DemoBand.Title));
        game.Tap(new Vector2(540f, 900f));
        game.Step();

        Assert.Equal(info.Screen, game.ScreenName);
        Assert.Equal(before, files.Bytes());
    }

    [Fact]
    public void Watch_how_on_a_failed_panel_plays_the_level_and_goes_back_to_it()
    {
        HeadlessGame game = ShellGame.Start(ArcadeGames.ColorSwitch.LevelName(1));
        game.Step();
        game.PressKey(Key.Space);
        game.Step(3);
        game.PressKey(Key.Space);
        Assert.True(game.StepUntil(() => game.IsShown("LevelFailedPanel"), 20f), "a ball left alone should fall and fail the level");
        game.ClickOnEndPanel(DemoMode.WatchHowText);
        Assert.True(game.StepUntil(() => game.IsShown("LevelCompletePanel"), 60f));

        // Leaving the watched win returns to the same level, with neither win panel nor band,
        // rather than moving on to the next.
        game.PressKey(Key.Space);
        game.Step();

        Assert.Equal(ArcadeGames.ColorSwitch.LevelName(1), game.ScreenName);
        Assert.False(game.IsShown("LevelCompletePanel"));
        Assert.False(game.ShowsText(DemoBand.Title));
    }
}
