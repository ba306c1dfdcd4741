using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The five pages the main menu leads to, read from the links file shipped with the program.</summary>
public sealed record LinkTargets(string Store, string MoreGames, string Mail, string Facebook, string YouTube)
{
    public const string FileName = "links.txt";

    private static readonly string[] Keys = ["store", "more_games", "mail", "facebook", "youtube"];

    /// <summary>Reads and checks the links file; every target must be an http, https or mailto address.</summary>
    public static LinkTargets Parse(string displayName, IEnumerable<string> lines)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        int lastLine = 0;
        foreach (KeyValueLine entry in KeyValueFile.Parse(displayName, lines))
        {
            lastLine = entry.Line;
            if (!Keys.Contains(entry.Key))
            {
                throw new ContentError(displayName, entry.Line, $"unknown link {ContentText.Quote(entry.Key)} (known: {string.Join(", ", Keys)})");
            }

            if (!SafeUrl.IsAllowed(entry.Value, out _))
            {
                throw new ContentError(displayName, entry.Line, $"{ContentText.Quote(entry.Value)} is not an http, https or mailto address");
            }

            values[entry.Key] = entry.Value;
        }

        foreach (string key in Keys)
        {
            if (!values.ContainsKey(key))
            {
                throw new ContentError(displayName, lastLine + 1, $"the link '{key}' is missing");
            }
        }

        return new LinkTargets(values["store"], values["more_games"], values["mail"], values["facebook"], values["youtube"]);
    }

    /// <summary>Reads the links file from the content folder.</summary>
    public static LinkTargets Load(string contentFolder) => Parse(FileName, ContentFile.ReadLines(contentFolder, FileName, "links file"));
}
