/*
 * Lets a test check whether an interstitial came before or after the screen fade. The test hands
 * over the panel through Fade once the game is built, and each ShowInterstitial call appends the
 * panel's state at that moment to a list.
 */
using Arcade.Platform;

namespace Arcade.Tests;

/// <summary>An advertising service that notes, at each interstitial, whether the fade panel was already showing.</summary>
internal sealed class FadeWatchingAds : IAdService
{
    /// <summary>
    /// Can only be set after the screen has built its panel; while it is null, an interstitial is
    /// noted as false.
    /// </summary>
    public GameObject? Fade { get; set; }

    public List<bool> FadeShownAtInterstitial { get; } = [];

    public AdConsent Consent => AdConsent.NotDecided;

    public void ShowInterstitial() => FadeShownAtInterstitial.Add(Fade is { ActiveSelf: true });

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

    public bool RewardedReady => false;

    /// <summary>
    /// Runs the callback before returning, so nothing waits for a close.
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

    public void Alert(string title, string message, string button)
    {
    }

    public void ForceConsentRules()
    {
    }
}
