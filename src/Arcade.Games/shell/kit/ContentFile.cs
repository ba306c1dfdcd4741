namespace Arcade.Shell;

/// <summary>Reads the files shipped in the content folder; one that is missing or cannot be read is a content error saying where it was looked for.</summary>
public static class ContentFile
{
    /// <summary>The lines of <paramref name="relativePath"/> under <paramref name="contentFolder"/>; errors name the file by its relative path and call it <paramref name="what"/>.</summary>
    public static string[] ReadLines(string contentFolder, string relativePath, string what)
    {
        string name = NameOf(relativePath);
        string path = Path.GetFullPath(Path.Combine(contentFolder, relativePath));
        try
        {
            return File.ReadAllLines(path);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentError($"{name}: the {what} is missing (looked for {path})");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ContentError($"{name}: the {what} can't be read ({ex.Message})");
        }
    }

    /// <summary>How errors name a content file: its path under the content folder, with forward slashes.</summary>
    public static string NameOf(string relativePath) => relativePath.Replace('\\', '/');

    /// <summary>Stops with one line when the content folder itself is not there.</summary>
    public static void CheckFolder(string contentFolder)
    {
        if (!Directory.Exists(contentFolder))
        {
            throw new ContentError($"The content folder is missing: looked for {Path.GetFullPath(contentFolder)}; it ships beside the program.");
        }
    }
}
