namespace Arcade.Platform;

/// <summary>Builds one screen's objects on a freshly cleared scene.</summary>
public delegate void ScreenBuilder(Scene scene);

/// <summary>One entry of the catalogue: a screen's build index, name and builder.</summary>
/// <param name="Index">The build index: the entry's place in the catalogue.</param>
/// <param name="Name">The name screens are loaded by.</param>
/// <param name="Build">Builds the screen's objects.</param>
/// <param name="IsPlayScreen">A screen where a game is played: when the window comes back from the background, play resumes after a countdown. Menus resume at once.</param>
public sealed record ScreenEntry(int Index, string Name, ScreenBuilder Build, bool IsPlayScreen = false);

/// <summary>The program's screens by build index (their order here) and by name.</summary>
public sealed class ScreenCatalogue
{
    private readonly List<ScreenEntry> entries = [];
    private readonly Dictionary<string, ScreenEntry> byName = new(StringComparer.Ordinal);

    public IReadOnlyList<ScreenEntry> Entries => entries;

    public ScreenCatalogue Add(string name, ScreenBuilder build, bool isPlayScreen = false)
    {
        if (byName.ContainsKey(name))
        {
            throw new ArgumentException($"A screen named '{name}' is already in the catalogue.", nameof(name));
        }

        var entry = new ScreenEntry(entries.Count, name, build, isPlayScreen);
        entries.Add(entry);
        byName.Add(name, entry);
        return this;
    }

    public bool Contains(string name) => byName.ContainsKey(name);

    public ScreenEntry? Find(string name) => byName.GetValueOrDefault(name);

    public ScreenEntry? Find(int index) => index >= 0 && index < entries.Count ? entries[index] : null;

    /// <summary>A screen by name, or by build index when the text is a number.</summary>
    public ScreenEntry? Resolve(string nameOrIndex) =>
        Find(nameOrIndex) ?? (int.TryParse(nameOrIndex, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index) ? Find(index) : null);
}
