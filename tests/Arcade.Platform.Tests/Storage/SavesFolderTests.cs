/*
 * Checks that the saves folder and its files are closed to other users, and that a link leading
 * out of the folder is found. One test runs the settings writer in a child process, because a
 * umask belongs to a whole process, and then reads the modes left on disk. The other two call
 * SavesFolder directly on folders they build themselves. xUnit makes a new instance for each case,
 * so each works in its own temp folder, which Dispose removes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Arcade.Platform.Tests.Storage;

public sealed class SavesFolderTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The game's own writer, started under a umask that would let anyone read what it makes.</summary>
    [UnixTheory]
    [InlineData("000")]
    [InlineData("022")]
    [InlineData("277")]
    [UnsupportedOSPlatform("windows")]
    public async Task TheFolderTheFoldersMadeAboveItAndEveryFileInItAreTheOwnersAloneWhateverTheUmask(string umask)
    {
        // None of these three levels exists yet, so the writer has to make them. Umask 277 also
        // strips the owner's write bit, turning 666 into 400 and 777 into 500, so that case fails
        // if the modes are left to the umask.
        string saves = Path.Combine(folder.Path, "made", "above", "saves");
        await RunWriterUntilItHasWritten(saves, umask);

        // A folder needs the execute bit to be entered, so 700 is expected here and 600 for the
        // files.
        Assert.All([saves, Path.GetDirectoryName(saves)!, Path.Combine(folder.Path, "made")], made => Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(made)));
        string[] files = [.. SqliteSettings.FileNames, DataFolderLock.FileName];
        Assert.All(files, name => Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(saves, name))));
    }

    [UnixTheory]
    [InlineData("777", "700")]
    [InlineData("755", "700")]
    [InlineData("555", "500")] // a read-only folder stays read-only
    [UnsupportedOSPlatform("windows")]
    public void AnOpenSavesFolderOfTheUsersOwnIsClosedToOthers(string before, string after)
    {
        string saves = Path.Combine(folder.Path, "saves");
        Directory.CreateDirectory(saves);
        File.SetUnixFileMode(saves, (UnixFileMode)Convert.ToInt32(before, 8));

        SavesFolder.Create(saves);

        Assert.Equal((UnixFileMode)Convert.ToInt32(after, 8), File.GetUnixFileMode(saves));
        File.SetUnixFileMode(saves, OwnerOnly | UnixFileMode.UserExecute);
    }

    [Theory]
    [InlineData("a plain file", false)]
    [InlineData("a link to a file in the folder", false)]
    [InlineData("a link out of the folder", true)]
    [InlineData("a link out of the folder to nothing yet", true)]
    [InlineData("a link to a link out of the folder", true)]
    [InlineData("a link in a loop", true)]
    public void ALinkLeadingOutOfTheFolderIsFoundAndNoOtherFile(string kind, bool leadsOut)
    {
        string saves = Path.Combine(folder.Path, "saves");
        Directory.CreateDirectory(saves);
        string outside = Path.Combine(folder.Path, "elsewhere.db");
        File.WriteAllText(outside, "someone else's file");
        string file = Path.Combine(saves, SqliteSettings.FileName);
        switch (kind)
        {
            case "a plain file":
                File.WriteAllText(file, string.Empty);
                break;
            case "a link to a file in the folder":
                File.WriteAllText(Path.Combine(saves, "kept.db"), string.Empty);
                File.CreateSymbolicLink(file, "kept.db");
                break;
            case "a link out of the folder":
                File.CreateSymbolicLink(file, outside);
                break;
            case "a link out of the folder to nothing yet":
                File.CreateSymbolicLink(file, Path.Combine(folder.Path, "not-yet.db"));
                break;
            case "a link to a link out of the folder":
                // A relative target is resolved from the link's own folder, so this names the file
                // beside saves.
                File.CreateSymbolicLink(Path.Combine(saves, "hop.db"), "../elsewhere.db");
                File.CreateSymbolicLink(file, "hop.db");
                break;
            case "a link in a loop":
                // The two links point at each other, so there is no final target; the case expects
                // that to count as leading out.
                File.CreateSymbolicLink(Path.Combine(saves, "round.db"), SqliteSettings.FileName);
                File.CreateSymbolicLink(file, "round.db");
                break;
        }

        // The expected answer is the path of the listed link itself, not its target or the hop
        // between them.
        Assert.Equal(leadsOut ? file : null, SavesFolder.FindLinkOutside(saves, [DataFolderLock.FileName, .. SqliteSettings.FileNames]));
    }

    private static async Task RunWriterUntilItHasWritten(string dataFolder, string umask)
    {
        var start = new ProcessStartInfo("sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-c");
        // sh takes the first argument after the script as $0 and the rest as $@, so this runs the
        // dotnet host with the writer's DLL and the data folder. exec keeps the umask and the
        // process id, so the Kill below hits the writer and not a shell around it.
        start.ArgumentList.Add($"umask {umask} && exec \"$0\" \"$@\"");
        start.ArgumentList.Add(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SettingsWriter.dll"));
        start.ArgumentList.Add(dataFolder);
        using Process writer = Process.Start(start) ?? throw new InvalidOperationException("the settings writer did not start");
        try
        {
            // Reading the errors starts before the wait for output, so a full error pipe cannot
            // stall the writer.
            Task<string> errors = writer.StandardError.ReadToEndAsync();
            if (await writer.StandardOutput.ReadLineAsync().WaitAsync(HangGuard) is null)
            {
                Assert.Fail($"the writer stopped before writing: {await errors}");
            }
        }
        finally
        {
            writer.Kill();
            await writer.WaitForExitAsync().WaitAsync(HangGuard);
        }
    }
}
