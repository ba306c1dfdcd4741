/*
 * Checks when SaveNotice speaks up about saving and what it says. Most tests open a game over a
 * settings store, attach the notice to its engine and step frames, reading Showing and Text as the
 * store changes. FlakyDisk supplies a store whose CanSave a test can switch, while the damaged
 * save test opens a real SqliteSettings on a broken file in a temporary folder. The last test
 * calls DamagedLines directly, with no game running.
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
        // Frames run with a working disk first, to show that the notice keeps quiet until
        // something goes wrong.
        game.Step(2);
        Assert.False(notice.Showing);

        disk.CanSave = false;
        game.Step();
        Assert.True(game.ShowsText(SaveNotice.CannotSaveTitle));
        Assert.Equal($"{SaveNotice.CannotSaveTitle} / {SaveNotice.CannotSaveLine}", notice.Text);
        game.Advance(SaveNotice.ShowSeconds);
        Assert.False(notice.Showing);
        // The disk still refuses to save for these 30 seconds, so a notice that repeated itself
        // would be seen here.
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
        // CanSave is false before the notice is attached, so it never sees a change from working
        // to failing and has to go by the state it finds.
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
        // Waits until the reloaded screen has finished its loading, since the Pause button is
        // wanted next; the notice must have outlasted all of it.
        game.Advance(SnakeRocketScreen.LoadingSeconds + 0.1f);
        Assert.True(notice.Showing);

        game.PressKey(Key.Space);
        game.Click("Pause");

        Assert.True(notice.Showing);
        // A time scale of 0 proves that the click reached the Pause button although the notice was
        // up.
        Assert.Equal(0f, game.Engine.Time.TimeScale);
    }

    [Fact]
    public void A_damaged_save_set_aside_is_told_once_on_the_main_menu_with_where_its_copy_is()
    {
        string folder = Directory.CreateTempSubdirectory("arcade-damaged-save-").FullName;
        try
        {
            // Plain text under the settings file's name cannot be opened as a database, which
            // makes Open set the file aside and report it in SetAside.
            File.WriteAllText(Path.Combine(folder, SqliteSettings.FileName), "not a database at all");
            using SqliteSettings store = SqliteSettings.Open(folder, new Log());
            HeadlessGame game = ShellGame.Start(LoadingScreen.Name, settings: store, extra: ShellGame.StandIn);
            SaveNotice notice = SaveNotice.Attach(game.Engine);
            game.Step();
            Assert.False(notice.Showing);

            Assert.True(game.StepUntil(() => notice.Showing));
            Assert.Equal(MainMenuScreen.Name, game.Engine.Screens.ActiveName);
            Assert.Equal(
                $"{SaveNotice.DamagedTitle} / {SaveNotice.NothingKept} / Damaged copy: {Path.GetFileName(store.SetAside!.Path)} / in {folder}",
                notice.Text);
            Assert.True(File.Exists(store.SetAside.Path));
            game.Advance(SaveNotice.DamagedShowSeconds);
            Assert.False(notice.Showing);

            // Coming back to the main menu must not tell the same damage a second time.
            game.GoTo(ShellGame.StandIn).GoTo(MainMenuScreen.Name).Step(10);
            Assert.False(notice.Showing);
        }
        finally
        {
            // The store is declared with using inside the try block, so it is closed before this
            // runs and the folder is deleted after the store has let go of its file.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// With logOnly true the count is not mentioned, even at 40. Otherwise 0 means a fresh start, 1
    /// takes the singular "value" and 37 the plural.
    /// </summary>
    [Theory]
    [InlineData(true, 40, "Kept your progress as saved before the damage")]
    [InlineData(false, 0, "None of it could be read: starting afresh")]
    [InlineData(false, 1, "Kept what could still be read: 1 saved value")]
    [InlineData(false, 37, "Kept what could still be read: 37 saved values")]
    public void The_card_about_a_damaged_save_says_what_was_kept_and_cuts_a_long_folder_from_its_start(bool logOnly, int kept, string keptLine)
    {
        // Six repeats make a path of 13 + 6 x 19 + 8 = 135 characters, too long for the card, so
        // its start must give way to "..." while the end stays readable.
        string folder = "/home/player/" + string.Concat(Enumerable.Repeat("a-long-folder-name/", 6)) + "Arcade11";
        string[] lines = SaveNotice.DamagedLines(new SetAsideFile(folder + "/settings.db.damaged-20270102T101500Z", logOnly, kept));

        Assert.Equal(keptLine, lines[0]);
        Assert.Equal("Damaged copy: settings.db.damaged-20270102T101500Z", lines[1]);
        Assert.StartsWith("...", lines[2]);
        Assert.EndsWith("/a-long-folder-name/Arcade11", lines[2]);
        Assert.All(lines, line => Assert.True(FontMetrics.Width(line, 30f) <= 850f, line));
    }

    /// <summary>Settings kept in memory on a disk the test fills and frees at will.</summary>
    private sealed class FlakyDisk : ISettingsStore
    {
        private readonly MemorySettings values = new();

        /// <summary>
        /// Only changes the answer to whether saving works: SetInt goes on storing in memory while
        /// this is false.
        /// </summary>
        public bool CanSave { get; set; } = true;

        public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => values.SetInt(key, value);

        public bool HasKey(string key) => values.HasKey(key);

        public void DeleteKey(string key) => values.DeleteKey(key);

        public void DeleteAll() => values.DeleteAll();
    }
}
