using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Tells the player, over whatever screen shows, once when progress can't be saved (a full or
/// read-only disk) and once again when it can: a small card at the top for a few seconds. A
/// damaged save that was set aside is told once, on the main menu, on a larger card that says
/// what was kept and where the damaged copy is. The cards take no presses, so nothing under them
/// stops working.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string CannotSaveTitle = "CAN'T SAVE PROGRESS RIGHT NOW";
    public const string CannotSaveLine = "It is kept, and saved once the disk allows";
    public const string SavedAgainTitle = "PROGRESS IS SAVED AGAIN";
    public const string SavedAgainLine = "Everything you played is safe on disk";
    public const string DamagedTitle = "SAVED PROGRESS WAS DAMAGED";
    public const string KeptAsLastSaved = "Kept your progress as saved before the damage";
    public const string NothingKept = "None of it could be read: starting afresh";

    /// <summary>Real seconds the card shows, the last of them fading out.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>Real seconds the card about a damaged save shows: long enough to read where its copy is.</summary>
    public const float DamagedShowSeconds = 12f;

    /// <summary>
    /// Derived from the advertisement overlay's order, so the notice stays 100 above it if that
    /// order is changed.
    /// </summary>
    public const int SortOrder = AdOverlay.SortOrder + 100;

    private const float FadeSeconds = 0.5f;
    private const float LineFont = 30f;
    private const float LineWidth = 850f;
    private static readonly Vector2 CardSize = new(960f, 170f);
    private static readonly Vector2 DamagedCardSize = new(960f, 300f);
    private static readonly Color Warning = Color.FromHex("#FBBF24");

    private Card small = null!;
    private Card large = null!;
    private Card? showing;
    private SetAsideFile? told;
    /// <summary>
    /// The state last reported to the player. Starting at true means a healthy disk at launch
    /// brings up no notice, while a failing one counts as a change.
    /// </summary>
    private bool couldSave = true;
    private float left;

    public bool Showing => showing is not null;

    public string Text => showing is { } card ? string.Join(" / ", [card.Title.Text, .. card.Lines.Select(l => l.Text)]) : string.Empty;

    /// <summary>Puts the notice over every screen of the running program.</summary>
    public static SaveNotice Attach(Engine engine)
    {
        Scene scene = engine.Scene;
        SaveNotice notice = null!;
        scene.Build(() =>
        {
            GameObject canvas = UiKit.Canvas(scene, "Save Notice", SortOrder);
            canvas.KeepOnLoad();
            notice = canvas.AddComponent<SaveNotice>();
            notice.small = Card.Build(scene, canvas.Transform, "Save Notice Card", CardSize, lines: 1);
            notice.large = Card.Build(scene, canvas.Transform, "Damaged Save Card", DamagedCardSize, lines: 3);
        });
        return notice;
    }

    /// <summary>What the card about a damaged save says under its title.</summary>
    public static string[] DamagedLines(SetAsideFile aside)
    {
        string kept = aside.LogOnly ? KeptAsLastSaved
            : aside.Kept == 0 ? NothingKept
            : $"Kept what could still be read: {aside.Kept} saved {(aside.Kept == 1 ? "value" : "values")}";
        string folder = Path.GetDirectoryName(aside.Path) ?? string.Empty;
        return [kept, Fit($"Damaged copy: {Path.GetFileName(aside.Path)}"), Fit($"in {folder}")];
    }

    protected override void Start()
    {
        if (!Settings.CanSave)
        {
            couldSave = false;
            Show(small, Warning, ShowSeconds, CannotSaveTitle, CannotSaveLine);
        }
    }

    protected override void Update()
    {
        bool canSave = Settings.CanSave;
        if (canSave != couldSave)
        {
            couldSave = canSave;
            if (canSave)
            {
                Show(small, Palette.Positive, ShowSeconds, SavedAgainTitle, SavedAgainLine);
            }
            else
            {
                Show(small, Warning, ShowSeconds, CannotSaveTitle, CannotSaveLine);
            }
        }
        else if (Settings.SetAside is { } aside && aside != told && Screens.ActiveName == MainMenuScreen.Name)
        {
            told = aside;
            Show(large, Warning, DamagedShowSeconds, [DamagedTitle, .. DamagedLines(aside)]);
        }

        if (showing is { } card)
        {
            left -= Time.UnscaledDeltaTime;
            card.Fade.Alpha = Mathx.Clamp01(left / FadeSeconds);
            if (left <= 0f)
            {
                card.Object.SetActive(false);
                showing = null;
            }
        }
    }

    /// <summary>A line cut from its start until it fits the card, as a long folder would not.</summary>
    private static string Fit(string line)
    {
        const string cut = "...";
        string fitted = line;
        for (int start = 1; FontMetrics.Width(fitted, LineFont) > LineWidth && start < line.Length; start++)
        {
            fitted = cut + line[start..];
        }

        return fitted;
    }

    private void Show(Card card, Color accent, float seconds, params string[] text)
    {
        showing?.Object.SetActive(false);
        card.Title.Text = text[0];
        for (int i = 0; i < card.Lines.Length; i++)
        {
            card.Lines[i].Text = text[i + 1];
        }

        card.Mark.Color = accent;
        card.Fade.Alpha = 1f;
        card.Object.SetActive(true);
        left = seconds;
        showing = card;
    }

    /// <summary>A card at the top: an accent mark, a title and lines under it.</summary>
    private sealed record Card(GameObject Object, CanvasGroup Fade, Image Mark, Label Title, Label[] Lines)
    {
        private const float TitleHeight = 56f;
        private const float LineHeight = 44f;
        private const float LineGap = 8f;

        public static Card Build(Scene scene, Transform canvas, string name, Vector2 size, int lines)
        {
            Image panel = UiKit.Panel(scene, canvas, name, UiKit.Top, new Vector2(0f, 40f), size, Palette.PanelRaised);
            panel.RaycastTarget = false;
            GameObject card = panel.GameObject;
            CanvasGroup fade = card.AddComponent<CanvasGroup>();
            fade.BlocksPointer = false;
            fade.Interactable = false;
            Image mark = UiKit.Panel(scene, card.Transform, "Mark", new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(18f, size.Y - 60f));
            mark.Pivot = new Vector2(0f, 0.5f);
            mark.RaycastTarget = false;

            float textHeight = TitleHeight + (lines * (LineHeight + LineGap));
            float y = -textHeight / 2f;
            Label title = TextLine(scene, card, "Title", y + (TitleHeight / 2f), TitleHeight, 40f, Palette.Text);
            y += TitleHeight + LineGap;
            var texts = new Label[lines];
            for (int i = 0; i < lines; i++)
            {
                texts[i] = TextLine(scene, card, lines == 1 ? "Line" : $"Line {i + 1}", y + (LineHeight / 2f), LineHeight, LineFont, Palette.TextDim);
                y += LineHeight + LineGap;
            }

            card.SetActive(false);
            return new Card(card, fade, mark, title, texts);
        }

        private static Label TextLine(Scene scene, GameObject card, string name, float y, float height, float font, Color color)
        {
            Label label = UiKit.Label(scene, card.Transform, name, string.Empty, new Vector2(0f, 0.5f), new Vector2(84f, y), new Vector2(LineWidth, height), font, color, TextAlign.Left);
            label.Pivot = new Vector2(0f, 0.5f);
            return label;
        }
    }
}
