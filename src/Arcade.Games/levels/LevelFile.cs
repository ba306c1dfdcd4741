using System.Globalization;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// One level's data file, read at start-up from <c>content/&lt;game&gt;/</c>. The file is
/// <c>key: value</c> lines (blank lines and lines starting with '#' are skipped) and at most one
/// character grid: a line <c>grid:</c> followed by its rows, up to the next blank line or the end
/// of the file. Rows are read less their surrounding spaces and must all be equally wide; inside
/// the grid '#' is a cell like any other. Each game says which keys it reads; every mistake is a
/// <see cref="ContentError"/> that names the file and the line.
/// </summary>
public sealed class LevelFile
{
    public const string GridKey = "grid";

    private readonly Dictionary<string, KeyValueLine> values;
    private readonly LevelGrid? grid;
    private readonly int endLine;

    private LevelFile(string name, Dictionary<string, KeyValueLine> values, LevelGrid? grid, int endLine)
    {
        Name = name;
        this.values = values;
        this.grid = grid;
        this.endLine = endLine;
    }

    /// <summary>The file as errors name it, relative to the content folder.</summary>
    public string Name { get; }

    public static LevelFile Parse(string name, IReadOnlyList<string> lines)
    {
        // Grid rows are blanked for the key-value reader, so that its line numbers stay the file's.
        var keyLines = new string[lines.Count];
        var rows = new List<string>();
        int gridLine = 0;
        bool inGrid = false;
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i].Trim();
            if (inGrid)
            {
                inGrid = line.Length > 0;
                if (inGrid)
                {
                    rows.Add(line);
                }

                keyLines[i] = string.Empty;
                continue;
            }

            keyLines[i] = lines[i];
            if (StartsGrid(line))
            {
                // A second grid stops at its own line as a key given twice.
                inGrid = true;
                gridLine = i + 1;
            }
        }

        var values = new Dictionary<string, KeyValueLine>(StringComparer.Ordinal);
        foreach (KeyValueLine entry in KeyValueFile.Parse(name, keyLines))
        {
            values.Add(entry.Key, entry);
        }

        if (values.TryGetValue(GridKey, out KeyValueLine gridEntry) && gridEntry.Value.Length > 0)
        {
            throw new ContentError(name, gridEntry.Line, $"the grid's rows go on the lines below '{GridKey}:'");
        }

        return new LevelFile(name, values, gridLine == 0 ? null : LevelGrid.Check(name, gridLine, rows), lines.Count + 1);
    }

    /// <summary>Reads <paramref name="relativePath"/> under <paramref name="contentFolder"/>; errors name the file by its relative path.</summary>
    public static LevelFile Read(string contentFolder, string relativePath) =>
        Parse(ContentFile.NameOf(relativePath), ContentFile.ReadLines(contentFolder, relativePath, "level file"));

    /// <summary>The file of level <paramref name="number"/> in a game's <paramref name="folder"/>, relative to the content folder.</summary>
    public static string PathOf(string folder, int number) => string.Create(CultureInfo.InvariantCulture, $"{folder}/level{number:00}.txt");

    /// <summary>Reads levels 1 to <paramref name="count"/> of a game's <paramref name="folder"/> into its records; the first bad file stops with its line.</summary>
    public static IReadOnlyList<T> ReadAll<T>(string contentFolder, string folder, int count, Func<LevelFile, int, T> from)
    {
        var levels = new T[count];
        for (int i = 0; i < count; i++)
        {
            levels[i] = from(Read(contentFolder, PathOf(folder, i + 1)), i + 1);
        }

        return levels;
    }

    /// <summary>Stops at the first key that this game does not read, which is most often a misspelt one.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (KeyValueLine entry in values.Values)
        {
            if (Array.IndexOf(keys, entry.Key) < 0)
            {
                throw new ContentError(Name, entry.Line, $"unknown key {ContentText.Quote(entry.Key)} (known: {string.Join(", ", keys)})");
            }
        }
    }

    public string GetString(string key) => Entry(key).Value;

    public int GetInt(string key, int min = int.MinValue, int max = int.MaxValue)
    {
        KeyValueLine entry = Entry(key);
        if (!int.TryParse(entry.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            throw new ContentError(Name, entry.Line, $"'{key}' should be a whole number, found {ContentText.Quote(entry.Value)}");
        }

        return value >= min && value <= max ? value : throw OutOfRange(entry, min, max);
    }

    public float GetFloat(string key, float min = float.MinValue, float max = float.MaxValue)
    {
        KeyValueLine entry = Entry(key);
        if (!TryNumber(entry.Value, out float value))
        {
            throw new ContentError(Name, entry.Line, $"'{key}' should be a number such as 2.5, found {ContentText.Quote(entry.Value)}");
        }

        return value >= min && value <= max ? value : throw OutOfRange(entry, min, max);
    }

    /// <summary>Reads a number as level files write it, "-2.5", whatever the machine's culture; false for anything else.</summary>
    public static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public LevelGrid GetGrid() => grid ?? throw Missing(GridKey);

    /// <summary>An error on the line of <paramref name="key"/>, for a value the game itself finds wrong.</summary>
    public ContentError ErrorAt(string key, string problem) =>
        values.TryGetValue(key, out KeyValueLine entry) ? new ContentError(Name, entry.Line, problem) : Missing(key);

    private static bool StartsGrid(string line)
    {
        int colon = line.IndexOf(':', StringComparison.Ordinal);
        return colon > 0 && line[..colon].Trim() == GridKey && line[(colon + 1)..].Trim().Length == 0;
    }

    private KeyValueLine Entry(string key) => values.TryGetValue(key, out KeyValueLine entry) ? entry : throw Missing(key);

    private ContentError Missing(string key) => new(Name, endLine, $"'{key}' is missing");

    private ContentError OutOfRange<T>(KeyValueLine entry, T min, T max)
        where T : IFormattable =>
        new(Name, entry.Line, $"'{entry.Key}' should be from {min.ToString(null, CultureInfo.InvariantCulture)} to {max.ToString(null, CultureInfo.InvariantCulture)}, found {ContentText.Excerpt(entry.Value)}");
}
