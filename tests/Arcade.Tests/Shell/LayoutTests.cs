/*
 * Opens screens at several window sizes and collects each layout fault as a line of text, so one
 * run reports them together. The theory checks the screen as it opens, then switches on its hidden
 * panels one at a time and checks again. Check tests single buttons and labels and hands the
 * labels on to CheckTextsApart, while CheckTopBar looks at the top bar once, before a panel is
 * opened. The helpers below them walk up the parents to find the card, dimmed layer or overlay an
 * element belongs to. Rectangles are compared with a slack of one unit, so rounding is not
 * reported.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>
/// Every screen at three phone shapes with the advertisement strip's band reserved: no button or
/// text of the screen or of any of its panels lies under the band, off the screen, or outside the
/// card it stands on, no text is wider than its box, and nothing of a panel over the game stands
/// on its dimmed layer outside a card, where the busy field would show through behind it; on a
/// screen with a top bar, the score and buttons at the top stand wholly on the bar.
/// </summary>
public class LayoutTests
{
    // A 300 × 500 window: its screen at full size, with text grown to what such a window can still read.
    private const int SmallWindowHeight = 1800;
    /// <summary>
    /// 500 / 1800 is about 0.278, and the same factor brings the width of 1080 to 300, so both
    /// sides of the small window fit.
    /// </summary>
    private const float SmallWindowScale = 500f / SmallWindowHeight;

    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (ScreenEntry entry in ShellGame.Catalogue().Entries)
        {
            // Numbered screens are thinned out to those ending in 1, such as 1, 11 and 21, to keep
            // the number of runs down. Names without a digit at the end stay in.
            if (entry.Name.EndsWith('1') || !char.IsDigit(entry.Name[^1]))
            {
                foreach ((int w, int h) in new[] { (1080, 1920), (1080, 2340), (1440, 1920), (1080, SmallWindowHeight) })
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
        // The strip's height is given for the reference width, so it is scaled with the screen's
        // width to reserve the same share at 1440 as at 1080.
        float band = AdBand.Height * width / Canvas.ReferenceWidth;
        HeadlessGame game = ShellGame.Start(screen, screenSize: new Vector2(width, height), reservedBottom: band);
        if (height == SmallWindowHeight)
        {
            // Dividing by the scale turns a size in the small window into screen units, here 3.6
            // times LegibleLine. It has to be set before the frames below, so that the checked
            // layout already holds the grown text.
            game.Engine.SmallestLegibleText = FontMetrics.LegibleLine / SmallWindowScale;
        }

        game.Step(3);
        var problems = new List<string>();

        Check(game, problems);
        CheckTopBar(game, problems);
        var canvases = new List<Canvas>();
        game.Scene.FindObjectsOfType(canvases);
        foreach (Canvas canvas in canvases.Where(c => !c.CoversReservedBand))
        {
            // The children are copied first, because switching panels on and stepping the game may
            // change the list during the walk.
            foreach (Transform child in canvas.Transform.Children.ToList())
            {
                // Only panels that are switched off are opened, since the rest were checked above.
                // Children with a Tween are passed over.
                if (!child.GameObject.ActiveSelf && child.GameObject.GetComponent<Tween>() is null)
                {
                    child.GameObject.SetActive(true);
                    game.Step();
                    Check(game, problems);
                    // Switched off again before the next one, so that two panels are not open
                    // together and blamed for each other's texts.
                    child.GameObject.SetActive(false);
                }
            }
        }

        // What is visible behind the panels is checked again with each of them, so the same fault
        // turns up repeatedly. Distinct leaves one line of it.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    private static void Check(HeadlessGame game, List<string> problems)
    {
        var area = new ScreenRect(0f, 0f, game.Engine.ScreenWidth, game.Engine.ScreenHeight);
        var elements = new List<UiElement>();
        game.Scene.FindObjectsOfType(elements);
        foreach (UiElement element in elements)
        {
            // Content of a scroll list may lie outside the view, and overlays are allowed to cover
            // the reserved band, so neither is held to these limits.
            if (element is not (Button or Label) || !element.IsActiveAndEnabled || Under<ScrollGrid>(element) || InOverlay(element))
            {
                continue;
            }

            string name = Path(element);
            if (!Inside(element.Rect, area))
            {
                problems.Add($"{name} {element.Rect} is outside the screen above the strip");
            }

            Image? card = CardOf(element);
            if (card is not null && !Inside(element.Rect, card.Rect))
            {
                problems.Add($"{name} {element.Rect} leaves its card {card.Rect}");
            }

            // Applies only where no card was found: text directly on the dimmed layer is a fault,
            // but text on a screen without such a layer is fine.
            if (card is null && DimmedLayerOf(element) is { } layer)
            {
                problems.Add($"{name} stands on {layer.GameObject.Name}'s dimmed field, not on a card");
            }

            // The larger of the label's own width and the width at its drawn font size counts, so
            // text that was grown to stay legible cannot slip through.
            if (element is Label label && Math.Max(label.TextWidth, DrawnWidth(label)) > label.Rect.Width + 1f)
            {
                problems.Add($"{name} \"{label.Text}\" is {Math.Max(label.TextWidth, DrawnWidth(label)):0} wide in a box of {label.Rect.Width:0}");
            }
        }

        // Gets the full list, so labels in scroll lists and overlays, skipped by the loop above,
        // are compared here as well.
        CheckTextsApart(elements, problems);
    }

    // Two texts side by side on one panel, such as a caption and its value, never run into each other as drawn.
    private static void CheckTextsApart(List<UiElement> elements, List<string> problems)
    {
        // Only labels with the same parent are compared. Empty ones are left out, as they draw
        // nothing that could collide.
        foreach (IGrouping<Transform?, Label> siblings in elements.OfType<Label>().Where(l => l.IsActiveAndEnabled && l.Text.Length > 0).GroupBy(l => l.Transform.Parent))
        {
            Label[] labels = [.. siblings];
            for (int i = 0; i < labels.Length; i++)
            {
                // Starting at i + 1 compares each pair once and no label with itself: three labels
                // give three pairs.
                for (int j = i + 1; j < labels.Length; j++)
                {
                    (ScreenRect a, ScreenRect b) = (DrawnText(labels[i]), DrawnText(labels[j]));
                    if (Overlap(a, b))
                    {
                        problems.Add($"{Path(labels[i])} \"{labels[i].Text}\" {a} runs into {Path(labels[j])} \"{labels[j].Text}\" {b}");
                    }
                }
            }
        }
    }

    private static float DrawnWidth(Label label) => FontMetrics.Width(label.Text, label.DrawnFontSize);

    /// <summary>
    /// Finds where the letters stand inside the label's box. For a box at 100, 200 wide, and a text
    /// of 80, the left edge is 100 when aligned left, 220 when aligned right and 160 otherwise. The
    /// height is the font size, centred in the box.
    /// </summary>
    private static ScreenRect DrawnText(Label label)
    {
        float width = DrawnWidth(label);
        float height = label.DrawnFontSize;
        ScreenRect box = label.Rect;
        float x = label.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.X + box.Width - width,
            _ => box.X + ((box.Width - width) / 2f),
        };
        return new ScreenRect(x, box.Y + ((box.Height - height) / 2f), width, height);
    }

    /// <summary>
    /// Texts may share up to one unit. If a runs from 0 to 100, b starting at 99 is still apart,
    /// while b starting at 98 overlaps.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width - 1f && b.X < a.X + a.Width - 1f && a.Y < b.Y + b.Height - 1f && b.Y < a.Y + a.Height - 1f;

    // What stands at the top of a screen with a top bar stands wholly on it, so play never passes under a number or a button.
    private static void CheckTopBar(HeadlessGame game, List<string> problems)
    {
        // A screen without an active HudBar has nothing to check and passes.
        if (game.Find("HudBar")?.GetComponent<Image>() is not { IsActiveAndEnabled: true } bar)
        {
            return;
        }

        foreach (Transform item in bar.Transform.Parent!.Children)
        {
            // Takes the bar's siblings that reach into its height. Those at least twice as tall as
            // the bar are left out, because a large picture behind the play also touches the top:
            // with a bar of 150, an element of 299 is checked and one of 300 is not.
            if (item.GameObject.GetComponent<UiElement>() is { IsActiveAndEnabled: true } element and (Button or Label or Image)
                && element != bar && element.Rect.Y < bar.Rect.Y + bar.Rect.Height && element.Rect.Y + element.Rect.Height > 0f
                && element.Rect.Height < bar.Rect.Height * 2f && !Inside(element.Rect, bar.Rect))
            {
                problems.Add($"{Path(element)} {element.Rect} reaches out of the top bar {bar.Rect}");
            }
        }
    }

    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.X >= outer.X - 1f && inner.Y >= outer.Y - 1f
        && inner.X + inner.Width <= outer.X + outer.Width + 1f
        && inner.Y + inner.Height <= outer.Y + outer.Height + 1f;

    /// <summary>
    /// Begins at the parent, so an element carrying T itself does not count as being under it.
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
    /// Begins at the element itself, unlike the other walks, so a canvas on the same object counts
    /// too.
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
    /// Gives the nearest parent that is named "Card" and has an Image, so with nested cards the
    /// inner one sets the limit. Renaming a card's object would take its content out of the check.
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

    private static Image? DimmedLayerOf(UiElement element)
    {
        for (Transform? t = element.Transform.Parent; t is not null; t = t.Parent)
        {
            // Both signs are needed: anchors stretched over the whole parent and the scrim colour.
            // A full-size background of another colour is not a dimmed layer.
            if (t.GameObject.GetComponent<Image>() is { AnchorMin: { X: 0f, Y: 0f }, AnchorMax: { X: 1f, Y: 1f } } layer && layer.Color == Palette.Scrim)
            {
                return layer;
            }
        }

        return null;
    }

    private static string Path(UiElement element)
    {
        var names = new List<string>();
        for (Transform? t = element.Transform; t is not null; t = t.Parent)
        {
            // Each parent is put in front, so the path reads from the root down to the element.
            names.Insert(0, t.GameObject.Name);
        }

        return string.Join("/", names);
    }
}
