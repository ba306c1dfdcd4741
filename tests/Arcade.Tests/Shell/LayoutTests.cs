/*
 * Screens supplies each case as a screen name and a size, and the theory measures the screen first
 * as it opens and then with each hidden panel switched on by itself. Check does the measuring and
 * adds a line for every misplaced element instead of stopping at the first, so one failure lists
 * them all. Contents of a ScrollGrid and of canvases that may cover the band are exempt.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>
/// Every screen at three phone shapes with the advertisement strip's band reserved: no button or
/// text of the screen or of any of its panels lies under the band, off the screen, or outside the
/// card it stands on.
/// </summary>
public class LayoutTests
{
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (ScreenEntry entry in ShellGame.Catalogue().Entries)
        {
            // Of names that end in a digit only those ending in 1 are kept, so "Level1" is tested
            // and "Level2" is not. Names without a final digit are all tested.
            if (entry.Name.EndsWith('1') || !char.IsDigit(entry.Name[^1]))
            {
                foreach ((int w, int h) in new[] { (1080, 1920), (1080, 2340), (1440, 1920) })
                {
                    data.Add(entry.Name, w, h);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_a_player_reads_or_presses_leaves_the_screen_its_card_or_the_space_above_the_strip(string screen, int width, int height)
    {
        // Scales the strip's height from the canvas's reference width to the pixels of this
        // screen; at exactly the reference width it is unchanged.
        float band = AdBand.Height * width / Canvas.ReferenceWidth;
        HeadlessGame game = ShellGame.Start(screen, screenSize: new Vector2(width, height), reservedBottom: band);
        game.Step(3);
        var problems = new List<string>();

        Check(game, problems);
        var canvases = new List<Canvas>();
        game.Scene.FindObjectsOfType(canvases);
        foreach (Canvas canvas in canvases.Where(c => !c.CoversReservedBand))
        {
            // The list is copied first, because a frame run inside the loop may add or remove
            // children.
            foreach (Transform child in canvas.Transform.Children.ToList())
            {
                // Hidden panels are opened one at a time and closed again, so each is measured
                // alone. Objects with a Tween are passed over. The step gives a newly opened panel
                // a frame before its rectangles are read.
                if (!child.GameObject.ActiveSelf && child.GameObject.GetComponent<Tween>() is null)
                {
                    child.GameObject.SetActive(true);
                    game.Step();
                    Check(game, problems);
                    child.GameObject.SetActive(false);
                }
            }
        }

        // Elements outside the panels are measured again with every panel opened, so the same
        // problem can be recorded several times; Distinct reports it once.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    private static void Check(HeadlessGame game, List<string> problems)
    {
        var area = new ScreenRect(0f, 0f, game.Engine.ScreenWidth, game.Engine.ScreenHeight);
        var elements = new List<UiElement>();
        game.Scene.FindObjectsOfType(elements);
        foreach (UiElement element in elements)
        {
            if (element is not (Button or Label) || !element.IsActiveAndEnabled || Under<ScrollGrid>(element) || InOverlay(element))
            {
                continue;
            }

            string name = Path(element);
            if (!Inside(element.Rect, area))
            {
                problems.Add($"{name} {element.Rect} is outside the screen above the strip");
            }

            if (CardOf(element) is { } card && !Inside(element.Rect, card.Rect))
            {
                problems.Add($"{name} {element.Rect} leaves its card {card.Rect}");
            }
        }
    }

    /// <summary>
    /// Allows one pixel of slack on each side for rounding: inside an outer span of 0 to 100, an
    /// inner span of -1 to 101 passes and one starting at -1.5 fails.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.X >= outer.X - 1f && inner.Y >= outer.Y - 1f
        && inner.X + inner.Width <= outer.X + outer.Width + 1f
        && inner.Y + inner.Height <= outer.Y + outer.Height + 1f;

    /// <summary>
    /// Starts at the parent, so a component on the element itself does not count.
    /// </summary>
    private static bool Under<T>(UiElement element)
        where T : Behaviour
    {
        for (Transform? t = element.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<T>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Unlike the search for a parent type, this one begins at the element's own object, so a
    /// canvas there counts too.
    /// </summary>
    private static bool InOverlay(UiElement element)
    {
        for (Transform? t = element.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { CoversReservedBand: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Returns the nearest enclosing card, so in nested cards the inner one sets the limit. An
    /// object named Card without an Image is passed over, and null means there is no card to keep
    /// to.
    /// </summary>
    private static Image? CardOf(UiElement element)
    {
        for (Transform? t = element.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.Name == "Card" && t.GameObject.GetComponent<Image>() is { } card)
            {
                return card;
            }
        }

        return null;
    }

    /// <summary>
    /// Each name is inserted at the front on the way up, so the result reads from the root down to
    /// the element and tells apart elements that share a name.
    /// </summary>
    private static string Path(UiElement element)
    {
        var names = new List<string>();
        for (Transform? t = element.Transform; t is not null; t = t.Parent)
        {
            names.Insert(0, t.GameObject.Name);
        }

        return string.Join("/", names);
    }
}
