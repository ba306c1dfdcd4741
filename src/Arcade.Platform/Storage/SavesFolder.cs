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

    /// <summary>Makes the folder (and any missing above it) unless it is there; the folder made is the owner's alone.</summary>
    public static void Create(string folder)
    {
        if (Directory.Exists(folder))
        {
            return;
        }

        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, OwnerFolder);

        // The umask is taken off the mode at creation; setting it afterwards is not.
        File.SetUnixFileMode(folder, OwnerFolder);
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
