using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The panels that open over the main menu: the rating prompt and the coming-soon panel; Esc closes either.</summary>
public static class MainMenuPanels
{
    public static void Build(Scene scene, Transform canvas, Link link)
    {
        link.RateUsPanel = RateUs(scene, canvas, link);
        link.ComingSoonPanel = ComingSoon(scene, canvas, link);
        link.GameObject.Add(new EscapeKey { Dialogs = [(link.RateUsPanel, link.RateUsDisactive), (link.ComingSoonPanel, link.ComingSoonDisactive)] });
    }

    private static GameObject RateUs(Scene scene, Transform canvas, Link link)
    {
        PanelColumn column = PanelColumn.Card(scene, canvas, "RateUsPanel", Palette.Shell);
        column.Title("ENJOYING ARCADE 11?", Palette.Text, "Heading");
        column.Line("Body", "A rating on the store helps a lot.", 40f, Palette.TextDim);
        column.Button("RATE", link.CurrentGame, primary: true, name: "Rate");
        column.Button("LATER", link.RateUsDisactive, name: "Later");
        return column.Done();
    }

    private static GameObject ComingSoon(Scene scene, Transform canvas, Link link)
    {
        ScreenCatalogue catalogue = scene.Engine.Screens.Catalogue;
        PanelColumn column = PanelColumn.Card(scene, canvas, "ComingSoonPanel", Palette.Shell);
        column.Title("COMING SOON", name: "Heading");
        column.Line("Body", "These games are on their way:", 40f, Palette.TextDim);
        foreach (GameInfo game in ArcadeGames.All.Where(g => !catalogue.Contains(g.Screen)))
        {
            column.Line("Coming " + game.Title, game.Title, 36f);
        }

        column.Button("OK", link.ComingSoonDisactive, primary: true, name: "Close");
        return column.Done();
    }
}
