namespace Arcade.Platform;

/// <summary>The advertising service of tests: counts every call by name and shows nothing.</summary>
public sealed class RecordingAds : IAdService
{
    private readonly List<string> calls = [];
    private Action? pendingClose;

    public AdConsent Consent { get; set; } = AdConsent.NotDecided;

    public IReadOnlyList<string> Calls => calls;

    public int Count(string operation) => calls.Count(c => c == operation);

    public void LoadConsent() => calls.Add(nameof(LoadConsent));

    public void RequestBanner() => calls.Add(nameof(RequestBanner));

    public void RequestRewarded() => calls.Add(nameof(RequestRewarded));

    public void RequestInterstitial() => calls.Add(nameof(RequestInterstitial));

    public void ShowBanner() => calls.Add(nameof(ShowBanner));

    public void HideBanner() => calls.Add(nameof(HideBanner));

    public void DestroyBanner() => calls.Add(nameof(DestroyBanner));

    public void ShowInterstitial() => calls.Add(nameof(ShowInterstitial));

    /// <summary>True unless a test takes the rewarded advertisements away.</summary>
    public bool RewardedReady { get; set; } = true;

    /// <summary>The rewarded advertisement's close, held back until a test calls <see cref="CloseRewarded"/>.</summary>
    public bool HoldRewarded { get; set; }

    public void ShowRewarded(Action closed)
    {
        calls.Add(nameof(ShowRewarded));
        if (HoldRewarded)
        {
            pendingClose = closed;
        }
        else
        {
            closed();
        }
    }

    /// <summary>Closes a held rewarded advertisement, as the player does when it has played.</summary>
    public void CloseRewarded()
    {
        Action? closed = pendingClose;
        pendingClose = null;
        closed?.Invoke();
    }

    public void ShowConsentDialog() => calls.Add(nameof(ShowConsentDialog));

    public void SetConsent(AdConsent consent)
    {
        calls.Add($"{nameof(SetConsent)} {consent}");
        Consent = consent;
    }

    public void RevokeConsent()
    {
        calls.Add(nameof(RevokeConsent));
        Consent = AdConsent.Denied;
    }

    public void Alert(string title, string message, string button) => calls.Add($"{nameof(Alert)} {title} / {message} / {button}");

    public void ForceConsentRules() => calls.Add(nameof(ForceConsentRules));
}
