/*
 * Checks the notice that tells the player whether progress can be saved. A settings store with a
 * switchable CanSave plays the disk, and SaveNotice, attached to the engine, is expected to react
 * on the next frame after the switch changes. The tests cover both changes, a disk that refuses
 * from the start, and a notice that has to outlive a screen load.
 */
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;
using Arcade.Tests.SnakeRocket;

namespace Arcade.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void The_player_is_told_once_when_progress_cannot_be_saved_and_once_when_it_can_again()
    {
        var disk = new FlakyDisk();
        HeadlessGame game = ShellGame.Start(settings: disk);
        SaveNotice notice = SaveNotice.Attach(game.Engine);
        game.Step(2);
        Assert.False(notice.Showing);

        disk.CanSave = false;
        game.Step();
        Assert.True(game.ShowsText(SaveNotice.CannotSaveTitle));
        Assert.Equal($"{SaveNotice.CannotSaveTitle} / {SaveNotice.CannotSaveLine}", notice.Text);
        game.Advance(SaveNotice.ShowSeconds);
        Assert.False(notice.Showing);
        // The disk still refuses here, so thirty quiet seconds show that the notice answers a
        // change of state and does not repeat while the state lasts.
        game.Advance(30f);
        Assert.False(notice.Showing);

        disk.CanSave = true;
        game.Step();
        Assert.Equal($"{SaveNotice.SavedAgainTitle} / {SaveNotice.SavedAgainLine}", notice.Text);
        Assert.True(notice.Showing);
        game.Advance(SaveNotice.ShowSeconds);
        Assert.False(notice.Showing);
    }

    [Fact]
    public void A_disk_that_takes_nothing_from_the_start_is_told_on_the_first_frame()
    {
        // CanSave is false before the program starts, so there is no change from good to bad to
        // react to; the first frame must report the state itself.
        var disk = new FlakyDisk { CanSave = false };
        HeadlessGame game = ShellGame.Start(LoadingScreen.Name, settings: disk);
        SaveNotice notice = SaveNotice.Attach(game.Engine);
        game.Step();

        Assert.True(notice.Showing);
        Assert.True(game.ShowsText(SaveNotice.CannotSaveTitle));
    }

    [Fact]
    public void The_notice_stays_over_a_screen_load_and_a_button_under_it_still_answers()
    {
        var disk = new FlakyDisk();
        HeadlessGame game = SnakeRocketGame.Open(settings: disk);
        SaveNotice notice = SaveNotice.Attach(game.Engine);
        game.Step();
        disk.CanSave = false;
        game.Step();
        game.Engine.Screens.Reload();
        // Gets past the loading time of the reloaded screen, so that Space below can start a play
        // and Pause can be clicked.
        game.Advance(SnakeRocketScreen.LoadingSeconds + 0.1f);
        Assert.True(notice.Showing);

        game.PressKey(Key.Space);
        game.Click("Pause");

        Assert.True(notice.Showing);
        // Stopped time is the proof that the click reached the Pause button while the notice was
        // up.
        Assert.Equal(0f, game.Engine.Time.TimeScale);
    }

    /// <summary>Settings kept in memory on a disk the test fills and frees at will.</summary>
    private sealed class FlakyDisk : ISettingsStore
    {
        private readonly MemorySettings values = new();

        /// <summary>
        /// Changes nothing but the answer given to the program: values written while it is false
        /// still go to memory and can be read back.
        /// </summary>
        public bool CanSave { get; set; } = true;

        public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => values.SetInt(key, value);

        public bool HasKey(string key) => values.HasKey(key);

        public void DeleteKey(string key) => values.DeleteKey(key);

        public void DeleteAll() => values.DeleteAll();
    }
}
