/*
 * Feeds LinkTargets.Parse five good lines with one of them spoilt or missing, and checks the exact
 * error text, which names the file, the line and the fault. A last test loads the links file from
 * the content folder.
 */
using Arcade.Shell;

namespace Arcade.Tests;

public class LinkTargetsTests
{
    private static readonly string[] Good =
    [
        "store: https://example.test/store",
        "more_games: http://example.test/more",
        "mail: mailto:hello@example.test",
        "facebook: https://example.test/f",
        "youtube: https://example.test/y",
    ];

    [Theory]
    [InlineData(2, "more_games: file:///etc/passwd", "links.txt:2: 'file:///etc/passwd' is not an http, https or mailto address")]
    [InlineData(3, "mail: javascript:alert(1)", "links.txt:3: 'javascript:alert(1)' is not an http, https or mailto address")]
    [InlineData(1, "store: /usr/bin/xterm", "links.txt:1: '/usr/bin/xterm' is not an http, https or mailto address")]
    [InlineData(4, "facebook = example", "links.txt:4: expected 'key: value', found 'facebook = example'")]
    [InlineData(5, "twitter: https://example.test", "links.txt:5: unknown link 'twitter' (known: store, more_games, mail, facebook, youtube)")]
    public void A_bad_line_is_refused_naming_the_file_and_line(int line, string replacement, string message)
    {
        // The array is static and shared by all cases, so each one changes a copy.
        string[] lines = (string[])Good.Clone();
        lines[line - 1] = replacement;

        ContentError error = Assert.Throws<ContentError>(() => LinkTargets.Parse("links.txt", lines));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_missing_link_is_named()
    {
        ContentError error = Assert.Throws<ContentError>(() => LinkTargets.Parse("links.txt", Good.Take(4)));

        Assert.Equal("links.txt:5: the link 'youtube' is missing", error.Message);
    }

    [Fact]
    public void The_shipped_links_file_is_valid()
    {
        LinkTargets targets = LinkTargets.Load(ArcadeContent.DefaultFolder);

        // Parse accepts http and mailto as well, but the shipped store link is held to https.
        Assert.StartsWith("https://", targets.Store, StringComparison.Ordinal);
    }
}
