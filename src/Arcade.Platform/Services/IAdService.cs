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

    /// <summary>Whether a rewarded advertisement is loaded and can be shown now.</summary>
    bool RewardedReady { get; }

    /// <summary>
    /// Shows a loaded rewarded advertisement over the game; <paramref name="closed"/> runs once it
    /// has been watched and closed, on the main thread (at once when none is loaded).
    /// </summary>
    void ShowRewarded(Action closed);

    void ShowConsentDialog();

    /// <summary>Records the player's choice without a word to them.</summary>
    void SetConsent(AdConsent consent);

    /// <summary>Withdraws consent and tells the player so in a one-button alert.</summary>
    void RevokeConsent();

    /// <summary>Shows a one-button alert over the game.</summary>
    void Alert(string title, string message, string button);

    /// <summary>Makes the consent rules apply to this player, as if they lived where they do.</summary>
    void ForceConsentRules();
}
