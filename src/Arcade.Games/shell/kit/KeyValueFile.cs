namespace Arcade.Shell;

/// <summary>One "key: value" line of a content file, with where it came from.</summary>
public readonly record struct KeyValueLine(string Key, string Value, int Line);

/// <summary>
/// Reads the small "key: value" files the program ships with. Blank lines and lines starting
/// with '#' are skipped; anything else without a colon is an error naming the file and line.
/// </summary>
public static class KeyValueFile
{
    public static IReadOnlyList<KeyValueLine> Parse(string displayName, IEnumerable<string> lines)
    {
        var result = new List<KeyValueLine>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        int number = 0;
        foreach (string raw in lines)
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0)
            {
                throw new ContentError(displayName, number, $"expected 'key: value', found {ContentText.Quote(line)}");
            }

            string key = line[..colon].Trim();
            if (!seen.Add(key))
            {
                throw new ContentError(displayName, number, $"{ContentText.Quote(key)} is given twice");
            }

            result.Add(new KeyValueLine(key, line[(colon + 1)..].Trim(), number));
        }

        return result;
    }

    public static IReadOnlyList<KeyValueLine> Read(string path) => Parse(Path.GetFileName(path), File.ReadLines(path));
}
