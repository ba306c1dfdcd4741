using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Advertising without a network: the "advertisements" are cards for the collection's other
/// games. The banner is a strip at the foot of every screen; an interstitial is a full-screen
/// card that closes itself; consent is asked in a dialog and kept in the stored settings.
/// </summary>
public sealed class HouseAds : IAdService
{
    public const string ConsentKey = "ads.consent";
    public const string RulesKey = "ads.rules_apply";

    private readonly ISettingsStore settings;
    private AdOverlay? overlay;
    private Engine? engine;
    private bool bannerLoaded;
    private bool interstitialLoaded;
    private int advertised;

    public HouseAds(ISettingsStore settings)
    {
        this.settings = settings;
    }

    public AdConsent Consent => settings.GetInt(ConsentKey) switch
    {
        1 => AdConsent.Consented,
        2 => AdConsent.Denied,
        _ => AdConsent.NotDecided,
    };

    /// <summary>True once the consent rules apply to this player; on a desktop they are taken to apply to everyone.</summary>
    public bool RulesApply => true;

    public bool BannerShown { get; private set; }

    public bool RewardedLoaded { get; private set; }

    public bool RewardedReady => RewardedLoaded && engine is not null;

    /// <summary>Lets the service draw on the running program.</summary>
    public void Attach(Engine running) => engine = running;

    public void LoadConsent()
    {
        if (RulesApply && Consent == AdConsent.NotDecided)
        {
            Overlay()?.ShowConsentDialog();
        }
    }

    public void RequestBanner() => bannerLoaded = true;

    public void RequestRewarded() => RewardedLoaded = true;

    public void RequestInterstitial() => interstitialLoaded = true;

    public void ShowBanner()
    {
        if (!bannerLoaded)
        {
            return;
        }

        BannerShown = true;
        Overlay()?.ShowBanner(NextGame(), OnMainMenu);
    }

    /// <summary>A new screen is showing: the strip says what suits it, and never advertises the game now played.</summary>
    internal void ScreenLoaded()
    {
        if (BannerShown && overlay is not null)
        {
            GameInfo shown = ArcadeGames.All[advertised];
            overlay.ShowBanner(IsPlayedOn(shown) ? NextGame() : shown, OnMainMenu);
        }
    }

    public void HideBanner()
    {
        BannerShown = false;
        overlay?.HideBanner();
    }

    public void DestroyBanner()
    {
        HideBanner();
        bannerLoaded = false;
    }

    public void ShowInterstitial()
    {
        if (!interstitialLoaded)
        {
            return;
        }

        Overlay()?.ShowInterstitial(NextGame());
    }

    public void ShowRewarded(Action closed)
    {
        if (RewardedReady && Overlay() is { } shown)
        {
            shown.ShowRewarded(NextGame(), closed);
        }
        else
        {
            closed();
        }
    }

    public void ShowConsentDialog() => Overlay()?.ShowConsentDialog();

    public void SetConsent(AdConsent consent) =>
        settings.SetInt(ConsentKey, consent switch { AdConsent.Consented => 1, AdConsent.Denied => 2, _ => 0 });

    public void RevokeConsent()
    {
        SetConsent(AdConsent.Denied);
        Alert("GDPR Ads Consent", "GDPR Ads Consent Has Been Revoked", "Ok");
    }

    public void ForceConsentRules() => settings.SetInt(RulesKey, 1);

    public void Alert(string title, string message, string button) => Overlay()?.ShowAlert(title, message, button);

    private bool OnMainMenu => engine?.Screens.ActiveName == MainMenuScreen.Name;

    // Only games in this build are advertised, never the one being played: a card for a game
    // that is not here would lead to a tile that says it is coming soon.
    private GameInfo NextGame()
    {
        IReadOnlyList<GameInfo> games = ArcadeGames.All;
        for (int tried = 0; tried < games.Count; tried++)
        {
            advertised = (advertised + 1) % games.Count;
            GameInfo game = games[advertised];
            if ((engine is null || engine.Screens.Catalogue.Contains(game.Screen)) && !IsPlayedOn(game))
            {
                break;
            }
        }

        return games[advertised];
    }

    // The game's own screen, or one of its levels: its stem and the level's number.
    private bool IsPlayedOn(GameInfo game)
    {
        string screen = engine?.Screens.ActiveName ?? string.Empty;
        return screen == game.Screen
            || (game.IsLevelGame && screen.Length > game.LevelStem.Length && screen.StartsWith(game.LevelStem, StringComparison.Ordinal)
                && screen.AsSpan(game.LevelStem.Length).IndexOfAnyExceptInRange('0', '9') < 0);
    }

    private AdOverlay? Overlay()
    {
        if (overlay is { GameObject.IsAlive: true } || engine is null)
        {
            return overlay;
        }

        overlay = AdOverlay.Create(engine.Scene, this);
        return overlay;
    }
}
