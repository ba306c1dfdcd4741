/*
 * Checks that demos play a game without leaving a trace, end on any input and start by themselves
 * on an idle menu. DemoMode.Watch is given the current scene and a recorded play, switches to that
 * game's screen, and on input returns to the screen it was called from. The tests compare stored
 * bytes, write counts and the wallet before and after.
 */
using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;
using Xunit;

namespace Arcade.Tests.Demo;

public sealed class DemoTests
{
    private static readonly DemoCatalogue Demos = ShellGame.Content.Demos;

    public static TheoryData<string> Games => new(Demos.Games.Select(p => p.Screen));

    [Fact]
    public void Every_game_has_a_demo()
    {
        Assert.Equal(ArcadeGames.All.Count, Demos.Games.Count);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_games_demo_plays_it_and_leaves_the_store_byte_for_byte_and_the_wallet_as_it_found_them(string screen)
    {
        using var files = new StoreFiles();
        files.Store.SetInt(GoldManager.GoldKey, 40);
        HeadlessGame game = ShellGame.Start(settings: files.Store);
        // Runs a few frames before the snapshot, so that anything written at the start is already
        // in it and isn't blamed on the demo.
        game.Step(5);
        byte[] before = files.Bytes();

        DemoMode.Watch(game.Scene, Demos.Games.Single(p => p.Screen == screen));
        game.Advance(DemoMode.SecondsPerGame);
        Assert.Equal(screen, game.ScreenName);
        Assert.True(game.ShowsText(DemoBand.Title));
        game.PressKey(Key.Enter);
        game.Step();

        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        // Compares raw bytes, so even a rewrite that left the gold at 40 but changed the file
        // would fail.
        Assert.Equal(before, files.Bytes());
        Assert.Equal(40, GoldManager.Gold);
        Assert.Null(game.Engine.StandIn);
    }

    /// <summary>
    /// The text names the input in the failure message; the action performs it. Inputs without a
    /// Key of their own are passed to the engine as a hand-made InputFrame.
    /// </summary>
    public static TheoryData<string, Action<HeadlessGame>> Inputs => new()
    {
        { "Space", g => g.PressKey(Key.Space) },
        { "Esc", g => g.PressKey(Key.Escape) },
        { "M", g => g.PressKey(Key.M) },
        { "a key no game uses, or a pad's Select", g => g.Engine.Frame(HeadlessGame.DefaultFrameTime, new InputFrame { OtherPressed = true }) },
        { "a pad's Start", g => g.PressKey(Key.Pause) },
        { "a click", g => g.Tap(new Vector2(540f, 900f)) },
        { "the wheel", g => g.Engine.Frame(HeadlessGame.DefaultFrameTime, new InputFrame { Scroll = 1f }) },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Any_input_ends_a_demo_on_the_screen_it_came_from(string input, Action<HeadlessGame> press)
    {
        // Starts on a game's screen and not on the menu, so that returning to the caller can be
        // told apart from always going to the menu.
        HeadlessGame game = ShellGame.Start(ArcadeGames.Knife.Screen);
        game.Step(2);
        DemoMode.Watch(game.Scene, Demos.Games.Single(p => p.Screen == ArcadeGames.FlippyBird.Screen));
        game.Advance(2f);
        Assert.Equal(ArcadeGames.FlippyBird.Screen, game.ScreenName);

        press(game);
        game.Step();

        Assert.True(game.ScreenName == ArcadeGames.Knife.Screen, $"{input} left the demo for '{game.ScreenName}'");
        Assert.False(game.ShowsText(DemoBand.Title));
    }

    [Theory]
    [InlineData(144)]
    [InlineData(30)]
    public void A_demo_plays_at_the_pace_it_was_recorded_at_whatever_the_displays_rate(int framesPerSecond)
    {
        HeadlessGame game = ShellGame.Start();
        DemoMode.Watch(game.Scene, Demos.Games.Single(p => p.Screen == ArcadeGames.FlippyBird.Screen));
        game.Step(2);
        game.FrameTime = 1f / framesPerSecond;
        long frames = game.Engine.Time.FrameCount;

        game.Advance(2f);

        // Two seconds would be 288 frames at 144 per second and 60 at 30. About 120 in both cases
        // means the demo advances at 60 per second, whatever FrameTime says.
        Assert.InRange(game.Engine.Time.FrameCount - frames, 118, 122);
    }

    [Fact]
    public void The_idle_menu_plays_every_game_one_after_another_after_thirty_seconds_and_any_input_brings_it_back_unchanged()
    {
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(settings: settings);
        game.Advance(IdleDemo.IdleSeconds - 1f);
        // Moving the pointer restarts the idle count. The two waits together exceed IdleSeconds,
        // yet neither reaches it alone, so the menu is still there.
        game.PointAt(new Vector2(300f, 300f));
        game.Advance(IdleDemo.IdleSeconds - 1f);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        int writes = settings.WriteCount;
        int visitsLeft = Link.RateUsCheck;

        // The second wait stopped one second short, so 1.5 seconds more passes the limit by half a
        // second.
        game.Advance(1.5f);
        // The first game is appended again to check that the round starts over after the last one.
        foreach (DemoPlay play in Demos.Games.Append(Demos.Games[0]))
        {
            Assert.Equal(play.Screen, game.ScreenName);
            game.StepUntil(() => game.ScreenName != play.Screen, DemoMode.SecondsPerGame + 1f);
        }

        game.Tap(new Vector2(540f, 900f));
        game.Step();
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        // Counts writes rather than comparing values, so storing an unchanged value would also be
        // caught.
        Assert.Equal(writes, settings.WriteCount);
        Assert.Equal(visitsLeft, Link.RateUsCheck);
    }

    [Fact]
    public void The_idle_menu_starts_no_demo_while_a_dialog_is_open()
    {
        HeadlessGame game = ShellGame.Start();
        game.Click("Privacy");
        Assert.True(game.IsShown("PrivacyPanel"));
        // Waits well past the limit with the dialog open. Once it is closed, a further IdleSeconds
        // and a half second are enough for the first demo to start.
        game.Advance(IdleDemo.IdleSeconds + 5f);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);

        game.Click("ClosePrivacy");
        game.Advance(IdleDemo.IdleSeconds + 0.5f);
        Assert.Equal(Demos.Games[0].Screen, game.ScreenName);
    }
}
