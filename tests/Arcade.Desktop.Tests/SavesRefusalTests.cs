/*
 * Starts the desktop host on a saves folder that was spoilt beforehand and checks how it refuses.
 * Each test sets up one obstacle, then calls Refusal, which runs the host, checks the exit code
 * and returns the single error line for comparison.
 */
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

/// <summary>Saves that cannot be kept safe are refused before any window opens: one line, exit code 2.</summary>
public sealed class SavesRefusalTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has its own folder and its own
    /// error text.
    /// </summary>
    private readonly TempFolder home = new();
    private readonly StringWriter errors = new();

    public void Dispose() => home.Dispose();

    private string Saves => Path.Combine(home.Path, "saves");

    [Fact]
    public void A_second_copy_on_the_same_saves_is_told_the_first_is_running()
    {
        using DataFolderLock? first = DataFolderLock.TryAcquire(Saves, new Log(), out _);

        // The first lock is released only when the method ends, so it is still held while the host
        // asks for it.
        Assert.Equal(DataFolderLock.AlreadyRunning, Refusal());
    }

    [Fact]
    public void A_folder_where_the_lock_file_goes_is_named_as_the_thing_to_remove()
    {
        // A directory under the lock file's name keeps the file from being created or opened.
        string inTheWay = Path.Combine(Saves, DataFolderLock.FileName);
        Directory.CreateDirectory(inTheWay);

        Assert.Equal($"Arcade 11 can't lock its saves: {inTheWay} is in the way. Remove it and start again.", Refusal());
    }

    [Theory]
    [InlineData("settings.db")]
    [InlineData("settings.db-wal")]
    [InlineData("arcade11.lock")]
    [InlineData("window-size.txt")]
    public void A_saves_file_that_links_out_of_the_folder_is_not_followed(string name)
    {
        Directory.CreateDirectory(Saves);
        // The target lies outside the saves but inside the temporary home, so Dispose removes it
        // as well.
        string outside = Path.Combine(home.Path, "someone-elses-file");
        File.WriteAllText(outside, "keep me");
        string link = Path.Combine(Saves, name);
        File.CreateSymbolicLink(link, outside);

        Assert.Equal($"Arcade 11 won't follow {link}: it links to a place outside the saves folder. Remove it and start again.", Refusal());
        // Shows that nothing was written through the link before the refusal.
        Assert.Equal("keep me", File.ReadAllText(outside));
    }

    private string Refusal()
    {
        var game = new DesktopGame(new ScreenCatalogue().Add("only", _ => { }), _ => new RecordingAds());
        HostReport report = DesktopHost.Run(new DesktopOptions { DataDir = Saves }, game, new Log(), errors);

        Assert.Equal(CommandLineOutcome.UsageError, report.ExitCode);
        // Trim takes off the carriage return left where lines end in CR LF. The writer keeps its
        // text between runs, so a second call in one test would find two lines and fail.
        return Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)).Trim();
    }
}
