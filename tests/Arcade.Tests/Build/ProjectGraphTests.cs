using System.Xml.Linq;

namespace Arcade.Tests;

/// <summary>
/// The arrows between the program's projects point one way: the engine knows no other project,
/// the games and the back end know only the engine, and only the launcher joins them. A game
/// library that reached for the window's library would draw without the engine.
/// </summary>
public class ProjectGraphTests
{
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Arcade.Platform"] = [],
        ["Arcade.Games"] = ["Arcade.Platform"],
        ["Arcade.Desktop"] = ["Arcade.Platform"],
        ["Arcade"] = ["Arcade.Games", "Arcade.Desktop", "Arcade.Platform"],
    };

    private static readonly string[] BackEndPackages = ["Raylib-cs"];

    [Fact]
    public void Every_project_references_only_the_layers_below_it_and_no_game_library_a_back_end()
    {
        var faults = new List<string>();
        foreach (string project in Directory.GetFiles(Path.Combine(RepositoryRoot(), "src"), "*.csproj", SearchOption.AllDirectories))
        {
            string name = Path.GetFileNameWithoutExtension(project);
            if (!Allowed.TryGetValue(name, out string[]? allowed))
            {
                faults.Add($"{name} is a project the layers do not know");
                continue;
            }

            XDocument xml = XDocument.Load(project);
            foreach (string reference in xml.Descendants("ProjectReference").Select(r => Path.GetFileNameWithoutExtension(((string)r.Attribute("Include")!).Replace('\\', '/'))))
            {
                if (!allowed.Contains(reference))
                {
                    faults.Add($"{name} references {reference}");
                }
            }

            if (name is "Arcade.Platform" or "Arcade.Games")
            {
                faults.AddRange(xml.Descendants("PackageReference").Select(p => (string)p.Attribute("Include")!).Where(BackEndPackages.Contains).Select(p => $"{name} references the back end's {p}"));
            }
        }

        Assert.Empty(faults);
    }

    private static string RepositoryRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Arcade.sln")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("No Arcade.sln above " + AppContext.BaseDirectory);
    }
}
