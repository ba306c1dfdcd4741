/*
 * Builds the three dialogs that lie over the main menu and ties them to the objects that open and
 * close them. Each private method fills a PanelColumn from top to bottom and returns the finished
 * panel, which Build stores on Link or PrivacyPanel. Once all three exist, Build gives EscapeKey
 * each panel paired with its closing action. Button handlers are methods of Link and PrivacyPanel,
 * so no state is kept here.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The panels that open over the main menu: the rating prompt, the coming-soon panel and the privacy panel; Esc closes each.</summary>
public static class MainMenuPanels
{
    public const string PrivacyTitle = "ADS AND PRIVACY";

    public static void Build(Scene scene, Transform canvas, Link link, PrivacyPanel privacy)
    {
        link.RateUsPanel = RateUs(scene, canvas, link);
        link.ComingSoonPanel = ComingSoon(scene, canvas, link);
        privacy.Panel = Privacy(scene, canvas, link, privacy);
        // Has to come after the three assignments, because the list copies the panel references as
        // they are at this moment. The closing actions are those of the panels' own buttons, so
        // leaving the rating prompt with Esc counts as LATER and restarts its countdown.
        link.GameObject.Add(new EscapeKey
        {
            Dialogs = [(link.RateUsPanel, link.RateUsDisactive), (link.ComingSoonPanel, link.ComingSoonDisactive), (privacy.Panel, privacy.Close)],
        });
    }

    private static GameObject RateUs(Scene scene, Transform canvas, Link link)
    {
        PanelColumn column = PanelColumn.Card(scene, canvas, "RateUsPanel", Palette.Shell);
        column.Title("ENJOYING ARCADE 11?", Palette.Text, "Heading");
        column.Line("Body", "A rating on the store helps a lot.", 40f, Palette.TextDim);
        // Link.CurrentGame does not close the panel at once: it opens the store and hides the
        // prompt after a delay, or does nothing while offline.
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
        // Lists the games whose screen is missing from the catalogue, the same condition that
        // makes GameTile.Open show this panel. The list is made once, while the menu is built.
        foreach (GameInfo game in ArcadeGames.All.Where(g => !catalogue.Contains(g.Screen)))
        {
            column.Line("Coming " + game.Title, game.Title, 36f);
        }

        column.Button("OK", link.ComingSoonDisactive, primary: true, name: "Close");
        return column.Done();
    }

    private static GameObject Privacy(Scene scene, Transform canvas, Link link, PrivacyPanel privacy)
    {
        PanelColumn column = PanelColumn.Card(scene, canvas, "PrivacyPanel", Palette.Shell);
        column.Title(PrivacyTitle, Palette.Text, "Heading");
        column.Lines("Body", 38f, Palette.TextDim, "Arcade 11 shows small cards for its", "other games. Picking them from what", "you play is, for now:");
        // Shows the undecided text at first; PrivacyPanel receives the label so that it can change
        // the wording.
        privacy.ChoiceText = column.Line("ChoiceText", PrivacyPanel.UndecidedText, 64f, Palette.Shell);
        column.Gap(30f);
        Transform choice = column.Row("Choice", PanelColumn.ButtonHeight);
        // ALLOW and WITHDRAW have the same size and the same centre in this row, so they are meant
        // to be shown one at a time.
        privacy.AllowButton = UiKit.Button(scene, choice, "Allow", "ALLOW", UiKit.Center, Vector2.Zero, new Vector2(PanelColumn.ButtonWidth, PanelColumn.ButtonHeight), Palette.Shell, privacy.Allow).GameObject;
        link.revokeConsent = UiKit.Button(scene, choice, "RevokeConsent", "WITHDRAW", UiKit.Center, Vector2.Zero, new Vector2(PanelColumn.ButtonWidth, PanelColumn.ButtonHeight), Palette.Negative, link.GDPRConsentFunction).GameObject;
        // Starts hidden so that it does not cover ALLOW. Link.Update switches it on while consent
        // is given and off when it is undecided or denied.
        link.revokeConsent.SetActive(false);
        column.Button("CLOSE", privacy.Close, name: "ClosePrivacy");
        return column.Done();
    }
}
