using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Platform.Tests.Storage;

/// <summary>
/// Makes files and folders refuse writes. Taking the write bits away is enough for a normal
/// user; root ignores them, so for root the immutable flag is set as well where chattr works.
/// </summary>
internal static class WriteBlocker
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private static readonly Lazy<(string? Folders, string? OpenFiles)> Probed = new(Probe);

    /// <summary>Null when a blocked folder refuses new files here; otherwise why it does not.</summary>
    public static string? WhyFoldersStayWritable => Probed.Value.Folders;

    /// <summary>Null when a blocked file refuses writes through a handle opened before.</summary>
    public static string? WhyOpenFilesStayWritable => Probed.Value.OpenFiles;

    /// <summary>Blocks the folder and everything in it.</summary>
    public static string[] BlockFolder(string folder)
    {
        string[] paths = [folder, .. Directory.EnumerateFileSystemEntries(folder)];
        Block(paths);
        return paths;
    }

    public static void Block(params string[] paths)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException();
        }

        foreach (string path in paths)
        {
            File.SetUnixFileMode(path, ReadOnly);
            if (Environment.IsPrivilegedProcess)
            {
                Chattr("+i", path);
            }
        }
    }

    public static void Unblock(params string[] paths)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException();
        }

        foreach (string path in paths)
        {
            if (Environment.IsPrivilegedProcess)
            {
                Chattr("-i", path);
            }

            File.SetUnixFileMode(path, Writable);
        }
    }

    private static (string?, string?) Probe()
    {
        if (OperatingSystem.IsWindows())
        {
            return ("no read-only folders on Windows", "no read-only files on Windows");
        }

        using var folder = new TempFolder();
        using var open = new FileStream(folder.File("open"), FileMode.Create, FileAccess.Write);
        string[] blocked = BlockFolder(folder.Path);
        try
        {
            bool folderWritable = Succeeds(() => File.WriteAllText(folder.File("new"), "x"));
            bool openFileWritable = Succeeds(() =>
            {
                open.WriteByte(1);
                open.Flush();
            });
            return (
                folderWritable ? "running as root without chattr: a read-only folder is still writable" : null,
                openFileWritable ? "an open file can be blocked only by root with chattr" : null);
        }
        finally
        {
            Unblock(blocked);
        }
    }

    private static bool Succeeds(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Chattr(string flag, string path)
    {
        try
        {
            using Process? chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true });
            chattr?.WaitForExit();
        }
        catch (Win32Exception)
        {
            // No chattr here: the probe finds that the blocking did not take.
        }
    }
}
