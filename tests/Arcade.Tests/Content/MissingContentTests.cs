using Arcade.Shell;

namespace Arcade.Tests.Content;

/// <summary>Content that is missing or cannot be read stops the start with one line saying which file and where it was looked for.</summary>
public sealed class MissingContentTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("arcade-content-").FullName;

    public MissingContentTests()
    {
        foreach (string file in Directory.EnumerateFiles(ArcadeContent.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Folder, Path.GetRelativePath(ArcadeContent.DefaultFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private string Folder => Path.Combine(root, "content");

    /// <summary>What is taken away (the whole folder, a file, a folder; a trailing slash leaves a folder in a file's place) and how the start stops.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        { string.Empty, "The content folder is missing: looked for {content}" },
        { "links.txt", "links.txt: the links file is missing (looked for {content}/links.txt)" },
        { "links.txt/", "links.txt: the links file can't be read" },
        { "simple_brick/level07.txt", "simple_brick/level07.txt: the level file is missing (looked for {content}/simple_brick/level07.txt)" },
        { "double_brick", "double_brick/level01.txt: the level file is missing (looked for {content}/double_brick/level01.txt)" },
        { "number_brick/level03.txt/", "number_brick/level03.txt: the level file can't be read" },
    };

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Missing_or_unreadable_content_stops_the_start_with_one_line_naming_the_file(string taken, string message)
    {
        Remove(taken);

        ContentError error = Assert.Throws<ContentError>(() => ArcadeContent.Load(Folder));

        Assert.StartsWith(message.Replace("{content}", Folder, StringComparison.Ordinal), error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    private void Remove(string path)
    {
        string target = Path.GetFullPath(Path.Combine(Folder, path.TrimEnd('/')));
        if (Directory.Exists(target))
        {
            Directory.Delete(target, recursive: true);
        }
        else
        {
            File.Delete(target);
        }

        if (path.EndsWith('/'))
        {
            Directory.CreateDirectory(target);
        }
    }
}
