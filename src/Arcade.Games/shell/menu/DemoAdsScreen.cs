/*
 * Builds the ads demo screen: a camera, a canvas carrying the DemoAds behaviour, a title and a
 * grid of buttons. The behaviour is added first because the button table binds its methods as
 * press handlers.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A developer's screen for trying the advertising service by hand; no game leads here.</summary>
public static class DemoAdsScreen
{
    public const string Name = "Ads Demo";

    public static void Build(Scene scene)
    {
        GameObject cameraObj = scene.CreateObject("Main Camera");
        cameraObj.AddComponent<Camera>().BackgroundColor = Palette.Background;
        GameObject canvas = UiKit.Canvas(scene);
        DemoAds demo = canvas.AddComponent<DemoAds>();
        UiKit.Label(scene, canvas.Transform, "Title", "ADS DEMO", UiKit.Center, new Vector2(0f, -500f), new Vector2(1000f, 120f), 96f);
        (string Label, Action Press)[] buttons =
        [
            ("INTERSTITIAL", demo.Interstitial),
            ("SHOW BANNER", demo.ShowBanner),
            ("HIDE BANNER", demo.HideBanner),
            ("DESTROY BANNER", demo.DestroyBanner),
            ("FORCE GDPR", demo.ForceGDPR),
            ("SHOW CONSENT", demo.ShowConsent),
            ("GRANT CONSENT", demo.GrantConsent),
            ("REVOKE CONSENT", demo.RevokeConsent),
            ("MAIN MENU", () => demo.Screens.Load(MainMenuScreen.Name)),
        ];
        // Two columns, so that the whole list fits the shortest canvas above the strip.
        for (int i = 0; i < buttons.Length; i++)
        {
            // Even indexes go left and odd ones right, and integer division gives the row: index 8
            // lands at x -250, y -330 + 4 * 150 = 270.
            var at = new Vector2(i % 2 == 0 ? -250f : 250f, -330f + ((i / 2) * 150f));
            // The last entry alone gets the accent colour, so keep the way back to the main menu
            // at the end of the table.
            UiKit.Button(scene, canvas.Transform, buttons[i].Label, buttons[i].Label, UiKit.Center, at, new Vector2(480f, 120f), i == buttons.Length - 1 ? Palette.Shell : Palette.PanelRaised, buttons[i].Press, 40f);
        }
    }
}
