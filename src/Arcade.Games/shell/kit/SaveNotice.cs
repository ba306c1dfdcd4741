/*
 * Watches whether settings can be saved and shows a short notice on a card when that changes.
 * Attach makes a canvas that survives scene loads, adds the behaviour to it and builds the card
 * hidden. Start handles a disk that already fails at launch; after that Update compares the
 * current state with the remembered one each frame, calls Show on a change, and runs the countdown
 * and fade. The behaviour sits on the canvas and only the child card is switched off, so Update
 * goes on watching while nothing is visible.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Tells the player, over whatever screen shows, once when progress can't be saved (a full or
/// read-only disk) and once again when it can: a small card at the top for a few seconds. It
/// takes no presses, so nothing under it stops working.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string CannotSaveTitle = "CAN'T SAVE PROGRESS RIGHT NOW";
    public const string CannotSaveLine = "It is kept, and saved once the disk allows";
    public const string SavedAgainTitle = "PROGRESS IS SAVED AGAIN";
    public const string SavedAgainLine = "Everything you played is safe on disk";

    /// <summary>Real seconds the card shows, the last of them fading out.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>
    /// Derived from the advertisement overlay's order, so the notice stays 100 above it if that
    /// order is changed.
    /// </summary>
    public const int SortOrder = AdOverlay.SortOrder + 100;

    private const float FadeSeconds = 0.5f;
    private static readonly Vector2 CardSize = new(960f, 170f);
    private static readonly Color Warning = Color.FromHex("#FBBF24");

    private GameObject card = null!;
    private CanvasGroup fade = null!;
    private Image mark = null!;
    private Label title = null!;
    private Label line = null!;
    /// <summary>
    /// The state last reported to the player. Starting at true means a healthy disk at launch
    /// brings up no notice, while a failing one counts as a change.
    /// </summary>
    private bool couldSave = true;
    private float left;

    /// <summary>
    /// Reads the card, so like Text it works only once Build has run.
    /// </summary>
    public bool Showing => card.ActiveSelf;

    public string Text => $"{title.Text} / {line.Text}";

    /// <summary>Puts the notice over every screen of the running program.</summary>
    public static SaveNotice Attach(Engine engine)
    {
        Scene scene = engine.Scene;
        SaveNotice notice = null!;
        scene.Build(() =>
        {
            GameObject canvas = UiKit.Canvas(scene, "Save Notice", SortOrder);
            canvas.KeepOnLoad();
            // The behaviour's fields are null until its Build call on the next line, so both steps
            // stay together inside the scene's build callback, ahead of Start and Update. The
            // callback also sets the variable returned below.
            notice = canvas.AddComponent<SaveNotice>();
            notice.Build(scene, canvas.Transform);
        });
        return notice;
    }

    protected override void Start()
    {
        if (!Settings.CanSave)
        {
            // Recorded before showing, so that the first Update doesn't see the same failure as a
            // new change and restart the countdown.
            couldSave = false;
            Show(CannotSaveTitle, CannotSaveLine, Warning);
        }
    }

    protected override void Update()
    {
        bool canSave = Settings.CanSave;
        if (canSave != couldSave)
        {
            // A change that comes while the card is still up replaces its text and starts the full
            // time again, because Show resets the countdown.
            couldSave = canSave;
            if (canSave)
            {
                Show(SavedAgainTitle, SavedAgainLine, Palette.Positive);
            }
            else
            {
                Show(CannotSaveTitle, CannotSaveLine, Warning);
            }
        }

        if (card.ActiveSelf)
        {
            // Unscaled time keeps the countdown running when the game's time scale is zero, as in
            // a pause.
            left -= Time.UnscaledDeltaTime;
            // The clamp holds alpha at 1 until the last half second: 4 s left gives 8, clamped to
            // 1, while 0.25 s left gives 0.5.
            fade.Alpha = Mathx.Clamp01(left / FadeSeconds);
            card.SetActive(left > 0f);
        }
    }

    private void Show(string heading, string detail, Color accent)
    {
        title.Text = heading;
        line.Text = detail;
        mark.Color = accent;
        left = ShowSeconds;
        // Undoes the fade of an earlier showing, which left alpha at 0.
        fade.Alpha = 1f;
        card.SetActive(true);
    }

    private void Build(Scene scene, Transform canvas)
    {
        Image panel = UiKit.Panel(scene, canvas, "Save Notice Card", UiKit.Top, new Vector2(0f, 40f), CardSize, Palette.PanelRaised);
        panel.RaycastTarget = false;
        card = panel.GameObject;
        fade = card.AddComponent<CanvasGroup>();
        fade.BlocksPointer = false;
        fade.Interactable = false;
        mark = UiKit.Panel(scene, card.Transform, "Mark", new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(18f, 110f));
        mark.Pivot = new Vector2(0f, 0.5f);
        mark.RaycastTarget = false;
        // Y grows downwards, so -26 puts the title above the card's middle and 32 puts the line
        // below it. With the pivot on the left edge, both texts start at x 84, which is 30 past
        // the mark's right edge at 36 + 18 = 54.
        title = UiKit.Label(scene, card.Transform, "Title", string.Empty, new Vector2(0f, 0.5f), new Vector2(84f, -26f), new Vector2(850f, 56f), 40f, Palette.Text, TextAlign.Left);
        title.Pivot = new Vector2(0f, 0.5f);
        line = UiKit.Label(scene, card.Transform, "Line", string.Empty, new Vector2(0f, 0.5f), new Vector2(84f, 32f), new Vector2(850f, 44f), 30f, Palette.TextDim, TextAlign.Left);
        line.Pivot = new Vector2(0f, 0.5f);
        card.SetActive(false);
    }
}
