/*
 * Implements IAdService with empty methods, so callers need no check for whether advertising is
 * on.
 */
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The advertising service of <c>--no-ads</c>: it shows nothing and holds no consent.</summary>
public sealed class NoAds : IAdService
{
    /// <summary>
    /// Unknown, unlike the NotDecided of HouseAds, makes PrivacyPanel hide its footer button.
    /// </summary>
    public AdConsent Consent => AdConsent.Unknown;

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

    public bool RewardedReady => false;

    /// <summary>
    /// Runs the callback at once, as HouseAds does with no rewarded card ready, so a caller waiting
    /// on it goes on.
    /// </summary>
    public void ShowRewarded(Action closed) => closed();

    public void ShowConsentDialog()
    {
    }

    public void SetConsent(AdConsent consent)
    {
    }

    public void RevokeConsent()
    {
    }

    public void ForceConsentRules()
    {
    }

    public void Alert(string title, string message, string button)
    {
    }
}
