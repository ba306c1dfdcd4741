namespace Arcade.Platform;

public enum AdConsent
{
    Unknown,
    NotDecided,
    Consented,
    Denied,
}

/// <summary>
/// Banner, interstitial and rewarded advertisements and the player's consent. Nothing here
/// reports failure: a missing advertisement only means nothing is shown.
/// </summary>
public interface IAdService
{
    AdConsent Consent { get; }

    void LoadConsent();

    void RequestBanner();

    void RequestRewarded();

    void RequestInterstitial();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    /// <summary>Shows a loaded interstitial at once; never delays the caller.</summary>
    void ShowInterstitial();

    void ShowConsentDialog();

    void GrantConsent();

    void RevokeConsent();

    /// <summary>Makes the consent rules apply to this player, as if they lived where they do.</summary>
    void ForceConsentRules();
}
