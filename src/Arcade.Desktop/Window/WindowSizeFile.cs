using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>The window's size when the program last closed, kept as one line in the saves folder.</summary>
public static class WindowSizeFile
{
    public const string FileName = "window-size.txt";

    /// <summary>The remembered size, or null when there is none or it cannot be read.</summary>
    public static PixelSize? Read(string dataDir)
    {
        try
        {
            string path = Path.Combine(dataDir, FileName);
            return File.Exists(path) && PixelSize.TryParse(File.ReadAllText(path), ArcadeCommandLine.MinWindowSide, ArcadeCommandLine.MaxWindowSide, out PixelSize size)
                ? size
                : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Remembers <paramref name="size"/>; a folder that cannot be written only means it is forgotten.</summary>
    public static bool Write(string dataDir, PixelSize size)
    {
        try
        {
            string path = Path.Combine(dataDir, FileName);
            SavesFolder.CreateFile(path);
            File.WriteAllText(path, size + Environment.NewLine);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
