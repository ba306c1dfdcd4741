using System.Runtime.Versioning;

namespace Arcade.Platform;

/// <summary>
/// The folder of the saves, kept to its owner: a folder made here and every file made in it can
/// be read and written by the owner alone, whatever the umask. A name of the saves that is a link
/// leading out of the folder is never followed.
/// </summary>
public static class SavesFolder
{
    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Makes the folder, and any missing above it, each the owner's alone; a folder already there
    /// that is the user's own loses what it lets others do (777 becomes 700, a read-only 555 stays
    /// read-only as 500).
    /// </summary>
    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        var missing = new Stack<string>();
        for (string? above = Path.GetFullPath(folder); above is not null && !Directory.Exists(above); above = Path.GetDirectoryName(above))
        {
            missing.Push(above);
        }

        foreach (string made in missing)
        {
            Directory.CreateDirectory(made, OwnerFolder);

            // The umask is taken off the mode at creation; setting it afterwards is not.
            File.SetUnixFileMode(made, OwnerFolder);
        }

        KeepToOwner(folder);
    }

    /// <summary>Makes an empty file that only its owner may read and write, unless the file is there.</summary>
    public static void CreateFile(string path)
    {
        if (File.Exists(path))
        {
            return;
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }

        try
        {
            new FileStream(path, options).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
            return;
        }

        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, OwnerFile);
        }
    }

    /// <summary>The first of <paramref name="names"/> in the folder that is a link leading out of it (or round in a loop), else null.</summary>
    public static string? FindLinkOutside(string folder, IEnumerable<string> names)
    {
        string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        foreach (string name in names)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            if (file.LinkTarget is not null && !LeadsInto(file, inside))
            {
                return file.FullName;
            }
        }

        return null;
    }

    [UnsupportedOSPlatform("windows")]
    private static void KeepToOwner(string folder)
    {
        UnixFileMode mode = File.GetUnixFileMode(folder);
        if ((mode & ~OwnerFolder) == 0 || !FileOwner.IsCurrentUser(folder))
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(folder, mode & OwnerFolder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A folder on a disk mounted read-only, or one the system will not let us change, stays as it is.
        }
    }

    private static bool LeadsInto(FileInfo link, string inside)
    {
        try
        {
            string? target = link.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
            return target is not null && target.StartsWith(inside, OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
