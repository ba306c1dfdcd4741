/*
 * Runs the main menu's outward links and the counters behind them. Awake loads consent and
 * requests ads, Start restores the stored flags and decides which buttons and prompt show, and
 * Update refreshes the network state and the consent button. Button handlers open pages through
 * Open, which reports a failure in the notice, and some start a routine that finishes the job
 * after RewardDelay. The counters are static and are also written to Settings at each lasting
 * change, so later visits to the menu see them.
 */
using System.Collections;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Everything on the main menu that leads outside the game: the advertising service's start, the
/// configured pages, the once-only diamond rewards for the social pages, the rating prompt, the
/// coming-soon panel, the menu's fade panel and the consent button.
/// </summary>
public sealed class Link : Behaviour
{
    public const string YouTubeKey = "YouTubeButtonCheck";
    public const string FacebookKey = "FacebookButtonCheck";
    public const string RateUsKey = "RateUsCheck";
    public const float RewardDelay = 2f;
    public const int RateAgainAfter = 15;
    public const string OfflineText = "NO CONNECTION: THE PAGE CANNOT OPEN";
    public const string FailedText = "THE PAGE COULD NOT BE OPENED";

    // A second press while the first visit's reward is pending must not pay twice.
    private Routine? facebookReward;
    private Routine? youTubeReward;

    private static readonly ProcessCell<int> YouTubeButtonCheckCell = new(0);

    public static int YouTubeButtonCheck
    {
        get => YouTubeButtonCheckCell.Value;
        set => YouTubeButtonCheckCell.Value = value;
    }

    private static readonly ProcessCell<int> FacebookButtonCheckCell = new(0);

    public static int FacebookButtonCheck
    {
        get => FacebookButtonCheckCell.Value;
        set => FacebookButtonCheckCell.Value = value;
    }

    /// <summary>
    /// Start takes one off before testing for 0, so with nothing stored the count runs 4, 3, 2, 1,
    /// 0 and the prompt appears on the fifth counted entry.
    /// </summary>
    private static readonly ProcessCell<int> RateUsCheckCell = new(5);

    /// <summary>Main-menu entries left before the rating prompt; negative once the player chose to rate.</summary>
    public static int RateUsCheck
    {
        get => RateUsCheckCell.Value;
        set => RateUsCheckCell.Value = value;
    }

    /// <summary>
    /// 1 when the network is reachable, otherwise 0. Update sets it each frame, so until the first
    /// Update the pages that check it count as offline.
    /// </summary>
    private static readonly ProcessCell<int> InternetCheckCell = new(0);

    public static int InternetCheck
    {
        get => InternetCheckCell.Value;
        set => InternetCheckCell.Value = value;
    }

    public required LinkTargets Targets { get; init; }

    public GoldManager? GoldManager { get; private set; }

    public GameObject? YouTubeButton { get; set; }

    public GameObject? FacebookButton { get; set; }

    public GameObject? ComingSoonPanel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    public GameObject? RateUsPanel { get; set; }

    public GameObject? revokeConsent { get; set; }

    /// <summary>Says so, briefly, when a page cannot open.</summary>
    public Toast? Notice { get; set; }

    /// <summary>
    /// Goes to the store page from the rating prompt. Offline it returns before touching the
    /// counter, so the prompt stays up and can be tried again.
    /// </summary>
    public void CurrentGame()
    {
        if (InternetCheck != 1)
        {
            Notice?.Show(OfflineText);
            return;
        }

        // Stored before the page opens, so the choice to rate is kept even if the player does not
        // return to the menu.
        RateUsCheck = -1;
        Settings.SetInt(RateUsKey, RateUsCheck);
        Open(Targets.Store);
        StartRoutine(nameof(TimeDelayCurrentGame), TimeDelayCurrentGame());
    }

    /// <summary>
    /// Puts the prompt off: counting down from 15, it shows again on the fifteenth counted entry
    /// after this one.
    /// </summary>
    public void RateUsDisactive()
    {
        RateUsPanel?.SetActive(false);
        RateUsCheck = RateAgainAfter;
        Settings.SetInt(RateUsKey, RateUsCheck);
    }

    public void MoreGames() => OpenWhenOnline(Targets.MoreGames);

    public void Mail() => OpenWhenOnline(Targets.Mail);

    public void Facebook()
    {
        Open(Targets.Facebook);
        // True both when no reward routine has been started and when the last one has ended. The
        // page opens on every press; only the reward is held to one at a time.
        if (facebookReward is not { IsRunning: true })
        {
            facebookReward = StartRoutine(nameof(TimeDelayFacebook), TimeDelayFacebook());
        }
    }

    public void YouTube()
    {
        Open(Targets.YouTube);
        if (youTubeReward is not { IsRunning: true })
        {
            youTubeReward = StartRoutine(nameof(TimeDelayYouTube), TimeDelayYouTube());
        }
    }

    public void ComingSoonActive() => ComingSoonPanel?.SetActive(true);

    public void ComingSoonDisactive() => ComingSoonPanel?.SetActive(false);

    public void NavFadeFunction() => NavFadePanel?.SetActive(true);

    public void InternetErrorPanelDisable()
    {
    }

    public void GDPRConsentFunction() => Services.Ads.RevokeConsent();

    protected override void Awake()
    {
        IAdService ads = Services.Ads;
        // Consent is loaded ahead of the three ad requests; keep it first.
        ads.LoadConsent();
        ads.RequestBanner();
        ads.RequestRewarded();
        ads.RequestInterstitial();
    }

    protected override void Start()
    {
        Services.Ads.ShowBanner();
        GoldManager = FindObjectOfType<GoldManager>();
        YouTubeButtonCheck = Settings.GetInt(YouTubeKey, YouTubeButtonCheck);
        FacebookButtonCheck = Settings.GetInt(FacebookKey, FacebookButtonCheck);

        // Coming back from a demo is no new visit to the menu.
        if (!DemoMode.CameBack(Engine))
        {
            // The lowered count is stored at once, so each counted entry takes off exactly one,
            // even across restarts of the program.
            RateUsCheck = Settings.GetInt(RateUsKey, RateUsCheck) - 1;
            Settings.SetInt(RateUsKey, RateUsCheck);
        }

        YouTubeButton?.SetActive(YouTubeButtonCheck == 0);
        FacebookButton?.SetActive(FacebookButtonCheck == 0);
        // Only exactly 0 shows the prompt. After a choice to rate, the count goes on falling from
        // -1 to -2 and below, and so stays clear of 0.
        RateUsPanel?.SetActive(RateUsCheck == 0);
    }

    protected override void Update()
    {
        InternetCheck = Services.Network.IsReachable ? 1 : 0;
        // Any other consent state matches no case and leaves the button as it was.
        switch (Services.Ads.Consent)
        {
            case AdConsent.Consented:
                revokeConsent?.SetActive(true);
                break;
            case AdConsent.NotDecided or AdConsent.Denied:
                revokeConsent?.SetActive(false);
                break;
        }
    }

    private void OpenWhenOnline(string target)
    {
        if (InternetCheck == 1)
        {
            Open(target);
        }
        else
        {
            Notice?.Show(OfflineText);
        }
    }

    private void Open(string target)
    {
        if (!Services.Urls.Open(target))
        {
            Notice?.Show(FailedText);
        }
    }

    private IEnumerator TimeDelayCurrentGame()
    {
        yield return Wait.Seconds(RewardDelay);
        RateUsPanel?.SetActive(false);
        // Closing the prompt through RateUsDisactive during the wait would have stored 15; writing
        // -1 again lets the choice to rate win.
        RateUsCheck = -1;
        Settings.SetInt(RateUsKey, RateUsCheck);
    }

    private IEnumerator TimeDelayFacebook()
    {
        yield return Wait.Seconds(RewardDelay);
        GoldManager?.AddDiamond5();
        // The stored 1 makes Start hide this button on later entries, which is what keeps the
        // reward to a single payment once this routine has ended.
        FacebookButtonCheck = 1;
        Settings.SetInt(FacebookKey, FacebookButtonCheck);
        FacebookButton?.SetActive(false);
    }

    private IEnumerator TimeDelayYouTube()
    {
        yield return Wait.Seconds(RewardDelay);
        GoldManager?.AddDiamond5();
        YouTubeButtonCheck = 1;
        Settings.SetInt(YouTubeKey, YouTubeButtonCheck);
        YouTubeButton?.SetActive(false);
    }
}
