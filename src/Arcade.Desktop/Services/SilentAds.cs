/*
 * Fulfils IAdService with empty methods and one constant answer. No call keeps state or reports
 * back, so they may come in any order and number.
 */
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>The advertising service that shows nothing and never asks for consent.</summary>
public sealed class SilentAds : IAdService
{
    public AdConsent Consent => AdConsent.Denied;

    public void LoadConsent()
    {
    }

    public void RequestBanner()
    {
    }

    public void RequestRewarded()
    {
    }

    public void RequestInterstitial()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBanner()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void ShowConsentDialog()
    {
    }

    /// <summary>
    /// Has no effect on Consent, which still reads Denied afterwards.
    /// </summary>
    public void GrantConsent()
    {
    }

    public void RevokeConsent()
    {
    }

    public void ForceConsentRules()
    {
    }
}
