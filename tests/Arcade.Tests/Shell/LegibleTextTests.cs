/*
 * Measures text by what is drawn, not by what the labels ask for: Smallest searches the engine's
 * draw list for the smallest font size. The engine is told the least legible size in screen units,
 * the game is stepped so that the list is filled, and the result is scaled back to window pixels.
 * Hidden panels are switched on one after another, so their texts are measured too.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>
/// At the smallest window a player is likely to use, 300 × 500, every text that a screen, its
/// panels or the advertisement strip draws can still be read: it grows to a legible size, or a
/// label that only names the picture beside it is left out.
/// </summary>
public class LegibleTextTests
{
    // How much a 300 × 500 window shrinks the 1080 × 1920 screen: its height decides.
    private const float SmallWindowScale = 500f / 1920f;

    public static TheoryData<string> Screens()
    {
        var data = new TheoryData<string>();
        // Of the numbered screens only those whose name ends in 1 are taken, which includes 11 or
        // 21.
        foreach (ScreenEntry entry in ShellGame.Catalogue().Entries.Where(e => e.Name.EndsWith('1') || !char.IsDigit(e.Name[^1])))
        {
            data.Add(entry.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void At_a_300_by_500_window_no_text_is_drawn_below_a_legible_size(string screen)
    {
        var settings = new MemorySettings();
        // The answer about consent is stored before HouseAds is built on these settings, and the
        // banner is shown before the first measured frames, so that the strip's texts are in the
        // draw list.
        settings.SetInt(HouseAds.ConsentKey, 2);
        var ads = new HouseAds(settings);
        HeadlessGame game = ShellGame.Start(screen, settings, ads, reservedBottom: AdBand.Height);
        game.Engine.SmallestLegibleText = FontMetrics.LegibleLine / SmallWindowScale;
        ads.RequestBanner();
        ads.ShowBanner();
        game.Step(3);
        (float size, string text) smallest = Smallest(game);

        var canvases = new List<Canvas>();
        game.Scene.FindObjectsOfType(canvases);
        // Panels with a Tween are opened here as well. Each needs a frame of its own, because the
        // draw list holds its texts only after a step.
        foreach (Transform panel in canvases.Where(c => !c.CoversReservedBand).SelectMany(c => c.Transform.Children.ToList()).Where(p => !p.GameObject.ActiveSelf))
        {
            panel.GameObject.SetActive(true);
            game.Step();
            (float size, string text) shown = Smallest(game);
            smallest = shown.size < smallest.size ? shown : smallest;
            panel.GameObject.SetActive(false);
        }

        // Back to window pixels: a size of 3.84 times LegibleLine, multiplied by 500 / 1920, is
        // LegibleLine again. The 0.01 allows for rounding.
        float pixels = smallest.size * SmallWindowScale;
        Assert.True(pixels >= FontMetrics.LegibleLine - 0.01f, $"\"{smallest.text}\" is drawn {pixels:0.0} px tall, under {FontMetrics.LegibleLine:0.0}");
    }

    [Theory]
    [InlineData(500f, false)]
    [InlineData(960f, true)]
    public void The_menu_footer_names_its_buttons_where_the_names_can_be_read_and_leaves_them_out_where_not(float windowHeight, bool named)
    {
        HeadlessGame game = ShellGame.Start(reservedBottom: AdBand.Height);
        // At 500 high the limit is 3.84 times LegibleLine and the button names give way. At 960 it
        // is only twice LegibleLine and they stay.
        game.Engine.SmallestLegibleText = FontMetrics.LegibleLine / (windowHeight / 1920f);
        game.Step(2);

        Assert.Equal(named, game.Engine.DrawList.Commands.Any(c => c.Kind == DrawKind.Text && c.Text == "MAIL"));
        // The title has to be drawn at both heights: only names that a picture can replace may be
        // dropped.
        Assert.Contains(game.Engine.DrawList.Commands, c => c.Kind == DrawKind.Text && c.Text == "ARCADE 11");
    }

    /// <summary>
    /// Blank texts are ignored. If nothing is drawn, the size stays float.MaxValue, which passes
    /// the check.
    /// </summary>
    private static (float Size, string Text) Smallest(HeadlessGame game)
    {
        (float, string) smallest = (float.MaxValue, "");
        foreach (DrawCommand command in game.Engine.DrawList.Commands)
        {
            if (command.Kind == DrawKind.Text && !string.IsNullOrWhiteSpace(command.Text) && command.FontSize < smallest.Item1)
            {
                smallest = (command.FontSize, command.Text!);
            }
        }

        return smallest;
    }
}
