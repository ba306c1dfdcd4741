using System.Globalization;
using System.Text;

namespace Arcade.Shell;

/// <summary>
/// How the text of a content file is shown in an error line: whatever bytes a damaged file holds,
/// the line stays one readable line that cannot move a terminal's cursor or change its colours.
/// </summary>
public static class ContentText
{
    /// <summary>The longest excerpt of a file quoted in an error; longer ones are cut.</summary>
    public const int ExcerptLength = 48;

    private const string Cut = "...";

    /// <summary><paramref name="text"/> cut to <see cref="ExcerptLength"/> characters, in quotes.</summary>
    public static string Quote(string text) => $"'{Excerpt(text)}'";

    /// <summary><paramref name="text"/> cut to <see cref="ExcerptLength"/> characters.</summary>
    public static string Excerpt(string text)
    {
        if (text.Length <= ExcerptLength)
        {
            return text;
        }

        int end = char.IsHighSurrogate(text[ExcerptLength - 1]) ? ExcerptLength - 1 : ExcerptLength;
        return text[..end] + Cut;
    }

    /// <summary>
    /// <paramref name="text"/> with every control character written out: <c>\r</c>, <c>\n</c>,
    /// <c>\t</c>, <c>\x1b</c> and so on; characters that change how text runs (direction marks,
    /// line separators, a half of a broken pair) as <c>\u202e</c>.
    /// </summary>
    public static string Printable(string text)
    {
        StringBuilder? printable = null;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            string? escaped = Escape(text, i);
            if (escaped is null)
            {
                printable?.Append(c);
                continue;
            }

            printable ??= new StringBuilder(text, 0, i, text.Length + 16);
            printable.Append(escaped);
        }

        return printable?.ToString() ?? text;
    }

    private static string? Escape(string text, int i)
    {
        char c = text[i];
        if (char.IsSurrogate(c))
        {
            bool paired = char.IsHighSurrogate(c)
                ? i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                : i > 0 && char.IsHighSurrogate(text[i - 1]);
            return paired ? null : Unicode(c);
        }

        return c switch
        {
            '\r' => "\\r",
            '\n' => "\\n",
            '\t' => "\\t",
            _ when char.IsControl(c) => string.Create(CultureInfo.InvariantCulture, $"\\x{(int)c:x2}"),
            _ => CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                ? Unicode(c)
                : null,
        };
    }

    private static string Unicode(char c) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
}
