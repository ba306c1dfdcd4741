/*
 * Draws the advertisements and dialogs that HouseAds decides on, using one kept canvas whose
 * pieces are built once and then only shown, hidden and refilled. Create builds them all, the
 * internal Show and Hide methods fill and switch them, and Update reports screen loads, handles
 * Esc and counts the card down. Plain interstitials and rewarded advertisements share one card and
 * differ in the kicker and in rewardedClosed, the callback run when the card goes. The consent
 * buttons pass the choice back to HouseAds through Decide.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The advertising layer over every screen: the banner strip, the interstitial card, the
/// consent dialog and the alerts. It lives on one canvas that is kept through screen loads.
/// </summary>
public sealed class AdOverlay : Behaviour
{
    public const float BannerHeight = AdBand.Height;
    public const float InterstitialSeconds = 2f;
    public const int SortOrder = 1000;
    public const string InterstitialKicker = "ALSO IN ARCADE 11";
    public const string RewardedKicker = "THANKS FOR WATCHING";
    public const string OnTheMenuLine = "Find its tile on this menu";
    public const string InAGameLine = "Also on the main menu";

    private HouseAds ads = null!;
    private GameObject banner = null!;
    private Label bannerTitle = null!;
    private Image bannerStripe = null!;
    private Label bannerLine = null!;
    private GameObject bannerShade = null!;
    /// <summary>
    /// Starts at -1, which no load count equals, so the first Update already reports the current
    /// screen.
    /// </summary>
    private int seenLoads = -1;
    private GameObject interstitial = null!;
    private Label interstitialTitle = null!;
    private Label interstitialKicker = null!;
    private Image interstitialStripe = null!;
    private Image interstitialTimer = null!;
    private GameObject consent = null!;
    private GameObject alert = null!;
    private Label alertTitle = null!;
    private Label alertMessage = null!;
    private Label alertButton = null!;
    /// <summary>
    /// Seconds left for the open card, in unscaled time; meaningful only while the interstitial is
    /// active.
    /// </summary>
    private float interstitialLeft;
    /// <summary>
    /// The frame in which Esc last closed a dialog; -1 means it has not happened yet.
    /// </summary>
    private long escapeFrame = -1;
    /// <summary>
    /// Null for a plain interstitial. It is taken out of the field before being run, so one showing
    /// calls it once.
    /// </summary>
    private Action? rewardedClosed;

    public bool InterstitialShowing => interstitial.ActiveSelf;

    public bool ConsentShowing => consent.ActiveSelf;

    public bool AlertShowing => alert.ActiveSelf;

    /// <summary>
    /// Gives, for instance, "Consent / Granted Consent ! / Ok" for an alert with those three texts.
    /// The text stays after the alert closes, so check AlertShowing as well.
    /// </summary>
    public string AlertText => $"{alertTitle.Text} / {alertMessage.Text} / {alertButton.Text}";

    /// <summary>Whether this frame's Esc belongs to the overlay's alert or consent dialog, and not to the screen under them.</summary>
    public bool TakesEscape => alert.ActiveSelf || consent.ActiveSelf || escapeFrame == Time.FrameCount;

    internal static AdOverlay Create(Scene scene, HouseAds ads)
    {
        // Assigned inside the callback and returned after it, so this relies on scene.Build
        // running the callback before it returns.
        AdOverlay overlay = null!;
        scene.Build(() =>
        {
            GameObject canvas = UiKit.Canvas(scene, "Ads", SortOrder);
            canvas.GetComponent<Canvas>()!.CoversReservedBand = true;
            // The fields point into this canvas, so it has to outlive the screen that happened to
            // be loaded when it was made.
            canvas.KeepOnLoad();
            overlay = canvas.AddComponent<AdOverlay>();
            overlay.ads = ads;
            overlay.BuildBanner(scene, canvas.Transform);
            overlay.BuildInterstitial(scene, canvas.Transform);
            overlay.BuildConsent(scene, canvas.Transform);
            // The alert comes last among the canvas's children, after the consent dialog, which
            // matches Update letting Esc close the alert first.
            overlay.BuildAlert(scene, canvas.Transform);
        });
        return overlay;
    }

    internal void ShowBanner(GameInfo game, bool onMainMenu)
    {
        bannerTitle.Text = $"PLAY {game.Title}";
        bannerLine.Text = onMainMenu ? OnTheMenuLine : InAGameLine;
        bannerStripe.Color = game.Accent;
        banner.SetActive(true);
    }

    internal void HideBanner() => banner.SetActive(false);

    internal void ShowInterstitial(GameInfo game) => ShowCard(game, InterstitialKicker, null);

    /// <summary>The same card as a rewarded advertisement: <paramref name="closed"/> runs when it closes.</summary>
    internal void ShowRewarded(GameInfo game, Action closed) => ShowCard(game, RewardedKicker, closed);

    internal void ShowConsentDialog() => consent.SetActive(true);

    /// <summary>
    /// There is one alert and no queue: a second call while it is open replaces the texts of the
    /// first.
    /// </summary>
    internal void ShowAlert(string title, string message, string button)
    {
        alertTitle.Text = title;
        alertMessage.Text = message;
        alertButton.Text = button;
        alert.SetActive(true);
    }

    protected override void Update()
    {
        // Polls the load counter instead of subscribing to an event. Several loads between two
        // updates are reported as one.
        if (Engine.Screens.LoadCount != seenLoads)
        {
            seenLoads = Engine.Screens.LoadCount;
            ads.ScreenLoaded();
        }

        // Follows StripShade each frame but writes only on a change. The shade is a child of the
        // banner, so it is seen only while the banner is.
        if (bannerShade.ActiveSelf != StripShade.AnyShown)
        {
            bannerShade.SetActive(StripShade.AnyShown);
        }

        // Esc closes the alert as its button does, and the consent dialog without a choice: it asks again next time.
        if (Input.WasKeyPressed(Key.Escape) && (alert.ActiveSelf || consent.ActiveSelf))
        {
            // Recorded before the dialog is hidden, for TakesEscape. With both dialogs open, one
            // press closes the alert and the next one the consent dialog. Hiding the latter here
            // bypasses Decide, so no choice is stored.
            escapeFrame = Time.FrameCount;
            (alert.ActiveSelf ? alert : consent).SetActive(false);
        }

        // Everything below belongs to the open card; work needed on every frame has to go above
        // this return.
        if (!interstitial.ActiveSelf)
        {
            return;
        }

        // Unscaled time keeps the card running out even when a game has set the time scale to
        // zero.
        interstitialLeft -= Time.UnscaledDeltaTime;
        // The bar empties as time passes: with 0.5 of the 2 seconds left it is a quarter full.
        interstitialTimer.FillAmount = interstitialLeft / InterstitialSeconds;
        if (interstitialLeft <= 0f)
        {
            CloseCard();
        }
    }

    private void BuildBanner(Scene scene, Transform canvas)
    {
        banner = scene.CreateObject("Banner", canvas);
        Image strip = banner.AddComponent<Image>();
        strip.Place(UiKit.Bottom, Vector2.Zero, new Vector2(1080f, BannerHeight));
        strip.Color = Palette.Panel;
        bannerStripe = UiKit.Panel(scene, banner.Transform, "Stripe", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(14f, 90f));
        bannerStripe.Pivot = new Vector2(0f, 0.5f);
        UiKit.Label(scene, banner.Transform, "Tag", "AD", new Vector2(1f, 0.5f), new Vector2(-40f, -38f), new Vector2(80f, 50f), 30f, Palette.TextDim, TextAlign.Right)
            .Pivot = new Vector2(1f, 0.5f);
        // Text starts at 70, clear of the stripe that covers 30 to 44, and ends at 710, well
        // before the "AD" tag on the right of the 1080 strip.
        bannerTitle = UiKit.Label(scene, banner.Transform, "Title", string.Empty, new Vector2(0f, 0.5f), new Vector2(70f, -18f), new Vector2(640f, 56f), 44f, Palette.Text, TextAlign.Left);
        bannerTitle.Pivot = new Vector2(0f, 0.5f);
        bannerLine = UiKit.Label(scene, banner.Transform, "Line", string.Empty, new Vector2(0f, 0.5f), new Vector2(70f, 30f), new Vector2(640f, 40f), 30f, Palette.TextDim, TextAlign.Left);
        bannerLine.Pivot = new Vector2(0f, 0.5f);
        bannerShade = UiKit.Layer(scene, banner.Transform, "Banner Shade");
        bannerShade.SetActive(false);
        banner.SetActive(false);
    }

    private void BuildInterstitial(Scene scene, Transform canvas)
    {
        interstitial = scene.CreateObject("Interstitial", canvas);
        Button closeAnywhere = interstitial.AddComponent<Button>();
        closeAnywhere.Fill();
        closeAnywhere.Color = Palette.Scrim;
        // The whole screen is one button, so it is kept out of focus to stop keyboard navigation
        // from landing on it.
        closeAnywhere.Focusable = false;
        closeAnywhere.AddListener(CloseCard);
        Image card = UiKit.Panel(scene, interstitial.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(900f, 700f), Palette.PanelRaised);
        // Lets a tap on the card fall through to the full-screen button behind it, so tapping
        // anywhere closes.
        card.RaycastTarget = false;
        interstitialStripe = UiKit.Panel(scene, card.Transform, "Stripe", UiKit.Top, new Vector2(0f, 30f), new Vector2(800f, 16f));
        interstitialKicker = UiKit.Label(scene, card.Transform, "Kicker", InterstitialKicker, UiKit.Top, new Vector2(0f, 130f), new Vector2(900f, 60f), 40f, Palette.TextDim);
        interstitialTitle = UiKit.Label(scene, card.Transform, "Title", string.Empty, UiKit.Center, new Vector2(0f, -20f), new Vector2(900f, 120f), 96f);
        UiKit.Label(scene, card.Transform, "Hint", "Pick it on the main menu  -  tap to close", UiKit.Bottom, new Vector2(0f, -150f), new Vector2(900f, 50f), 34f, Palette.TextDim);
        interstitialTimer = UiKit.TimerBar(scene, card.Transform, "Timer", UiKit.Bottom, new Vector2(0f, -70f), new Vector2(700f, 16f), Palette.Panel, Palette.Text);
        interstitial.SetActive(false);
    }

    private void ShowCard(GameInfo game, string kicker, Action? closed)
    {
        // A card shown over a rewarded one still lets the first one's player go on.
        Action? earlier = rewardedClosed;
        // The new callback is stored before the earlier one runs, so the earlier one is already
        // out of the field and CloseCard cannot run it again.
        rewardedClosed = closed;
        earlier?.Invoke();
        interstitialKicker.Text = kicker;
        interstitialTitle.Text = game.Title;
        interstitialStripe.Color = game.Accent;
        // Restarts the full two seconds, also when a card was already open.
        interstitialLeft = InterstitialSeconds;
        interstitialTimer.FillAmount = 1f;
        interstitial.SetActive(true);
    }

    /// <summary>
    /// Reached from a tap and from the timer alike, so a rewarded callback runs either way. The
    /// card is hidden and the field cleared before the call, so that a callback which opens another
    /// card doesn't have that card hidden or its callback wiped.
    /// </summary>
    private void CloseCard()
    {
        interstitial.SetActive(false);
        Action? closed = rewardedClosed;
        rewardedClosed = null;
        closed?.Invoke();
    }

    private void BuildConsent(Scene scene, Transform canvas)
    {
        consent = UiKit.Layer(scene, canvas, "ConsentDialog");
        Image card = UiKit.Panel(scene, consent.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(940f, 720f));
        UiKit.Label(scene, card.Transform, "Heading", "ADS AND YOUR PRIVACY", UiKit.Top, new Vector2(0f, 100f), new Vector2(940f, 80f), 58f);
        string[] lines =
        [
            "Arcade 11 shows small cards for its",
            "other games. May it pick them from",
            "what you play? You can change your",
            "mind later on the main menu.",
        ];
        // Each line is its own label, 60 apart at 200, 260, 320 and 380, so the text is broken by
        // hand. A longer text needs new breaks and perhaps a taller card.
        for (int i = 0; i < lines.Length; i++)
        {
            UiKit.Label(scene, card.Transform, $"Line {i + 1}", lines[i], UiKit.Top, new Vector2(0f, 200f + (i * 60f)), new Vector2(900f, 56f), 40f, Palette.TextDim);
        }

        // Centres 210 to either side with a width of 360 leave 60 between the two buttons and 80
        // to each edge of the card.
        UiKit.Button(scene, card.Transform, "Allow", "ALLOW", UiKit.Bottom, new Vector2(-210f, -110f), new Vector2(360f, 120f), Palette.Shell, () => Decide(AdConsent.Consented));
        UiKit.Button(scene, card.Transform, "Deny", "NO THANKS", UiKit.Bottom, new Vector2(210f, -110f), new Vector2(360f, 120f), Palette.PanelRaised, () => Decide(AdConsent.Denied));
        consent.SetActive(false);
    }

    private void BuildAlert(Scene scene, Transform canvas)
    {
        PanelColumn column = PanelColumn.Card(scene, canvas, "Alert", Palette.Shell);
        alertTitle = column.Title(string.Empty, Palette.Text);
        alertMessage = column.Line("Message", string.Empty, 40f, Palette.TextDim);
        column.Gap(20f);
        // The callback reads the alert field when pressed, not now, which is why it may be written
        // before Done assigns that field below.
        Button ok = column.Button(string.Empty, () => alert.SetActive(false), primary: true, name: "AlertButton");
        // The caption is made separately to keep a reference to it, since ShowAlert changes the
        // button's text for each alert.
        alertButton = UiKit.Caption(scene, ok.Transform, "Text", string.Empty, UiKit.ButtonFont, UiKit.ReadableOn(Palette.Shell));
        alert = column.Done();
    }

    /// <summary>
    /// Both answers end here: the choice goes to HouseAds first, then the dialog closes.
    /// </summary>
    private void Decide(AdConsent choice)
    {
        ads.SetConsent(choice);
        consent.SetActive(false);
    }
}
