/*
 * Passes each button press of the ads demo straight to the shared advertising service, with an
 * alert after the calls that force the consent rules or change the consent, which otherwise give
 * no sign here. It keeps no state of its own.
 */
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A panel for trying the advertising service by hand.</summary>
public sealed class DemoAds : Behaviour
{
    public void Interstitial() => Services.Ads.ShowInterstitial();

    public void ShowBanner() => Services.Ads.ShowBanner();

    public void HideBanner() => Services.Ads.HideBanner();

    public void DestroyBanner() => Services.Ads.DestroyBanner();

    public void ForceGDPR()
    {
        Services.Ads.ForceConsentRules();
        Services.Ads.Alert("Consent", "GDPR Forced !", "Ok");
    }

    public void ShowConsent() => Services.Ads.ShowConsentDialog();

    public void GrantConsent()
    {
        Services.Ads.SetConsent(AdConsent.Consented);
        Services.Ads.Alert("Consent", "Granted Consent !", "Ok");
    }

    public void RevokeConsent()
    {
        Services.Ads.SetConsent(AdConsent.Denied);
        Services.Ads.Alert("Consent", "Revoked Consent !", "Ok");
    }

    protected override void Start()
    {
        // Consent is forced and loaded before the three requests, so they are made with the
        // consent state already in place.
        IAdService ads = Services.Ads;
        ads.ForceConsentRules();
        ads.LoadConsent();
        ads.RequestBanner();
        ads.RequestInterstitial();
        ads.RequestRewarded();
    }
}
