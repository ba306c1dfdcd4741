/*
 * Opens each screen of the catalogue without a window and, where a shown text matches the key
 * pattern, plugs in a pad, expects no match, then unplugs it and expects one again.
 */
using System.Text.RegularExpressions;
using Arcade.Platform;

namespace Arcade.Tests;

/// <summary>With a gamepad plugged in, what the screens tell the player names its buttons, not keys.</summary>
public partial class PadWordingTests
{
    [Fact]
    public void With_a_gamepad_plugged_in_no_screen_names_a_key_and_pulled_out_the_keys_come_back()
    {
        var keyScreens = new List<string>();
        foreach (ScreenEntry entry in ShellGame.Catalogue().Entries)
        {
            HeadlessGame game = ShellGame.Start(entry.Name);
            game.Step(2);
            if (!game.Texts().Any(NamesAKey))
            {
                continue;
            }

            keyScreens.Add(entry.Name);
            game.PlugPad(true);
            game.Step();
            Assert.Empty(game.Texts().Where(NamesAKey).Select(t => $"{entry.Name}: {t}"));

            game.PlugPad(false);
            game.Step();
            Assert.Contains(game.Texts(), NamesAKey);
        }

        // Screens that name no key are skipped, so this floor of eight keeps the loop from passing
        // with next to nothing checked.
        Assert.True(keyScreens.Count >= 8, string.Join(", ", keyScreens));
    }

    private static bool NamesAKey(string text) => KeyWords().IsMatch(text);

    /// <summary>
    /// The word boundaries keep "enter" from matching inside "center".
    /// </summary>
    [GeneratedRegex(@"\b(space|enter|left and right|left / right|arrow keys|keys 1 to 5|or up)\b", RegexOptions.IgnoreCase)]
    private static partial Regex KeyWords();
}
