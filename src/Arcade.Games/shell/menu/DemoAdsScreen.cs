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
        UiKit.Label(scene, canvas.Transform, "Title", "ADS DEMO", UiKit.Top, new Vector2(0f, 200f), new Vector2(1000f, 120f), 96f);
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
        for (int i = 0; i < buttons.Length; i++)
        {
            UiKit.Button(scene, canvas.Transform, buttons[i].Label, buttons[i].Label, UiKit.Top, new Vector2(0f, 400f + (i * 150f)), new Vector2(700f, 120f), i == buttons.Length - 1 ? Palette.Shell : Palette.PanelRaised, buttons[i].Press);
        }
    }
}
