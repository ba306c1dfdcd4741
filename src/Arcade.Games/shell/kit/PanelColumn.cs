using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A panel whose contents stand in one column, top to bottom, in the order they are added:
/// titles, lines, numbers under captions, the how-to-play card, star rows, crystal lines and
/// buttons. <see cref="Done"/> centres the column on its canvas, which lays out above the band
/// the advertisement strip keeps, so a game gives only its texts and accent and never a pixel
/// position.
/// </summary>
public sealed class PanelColumn
{
    public const float Spacing = 28f;
    public const float ButtonWidth = 560f;
    public const float ButtonHeight = 130f;
    public const float CardWidth = 900f;
    public const float WideCardWidth = HowToPlayCard.Width + 60f;
    public const float CardTitleFont = 72f;
    public const float CardPadding = 70f;
    public const float StarSize = 130f;
    public const float StarGap = 30f;
    public const float CaptionFont = 40f;

    private static readonly Color EarnedStar = Color.FromHex("#FFD43B");

    private readonly Scene scene;
    private readonly Transform content;
    private readonly Image card;
    private readonly float titleFont;
    private readonly List<(UiElement Element, float Height)> items = [];
    private ButtonKey? hold;

    private PanelColumn(Scene scene, GameObject panel, Image card, float titleFont, Color accent)
    {
        this.scene = scene;
        Panel = panel;
        content = card.Transform;
        this.card = card;
        this.titleFont = titleFont;
        Accent = accent;
    }

    /// <summary>The panel's root: a full-screen layer that takes every press under it.</summary>
    public GameObject Panel { get; }

    public Color Accent { get; }

    /// <summary>
    /// A column with the big title on a wide card over a dimmed layer, for start, end and ready
    /// panels: the card holds the how-to-play card, and the busy field stays behind it.
    /// </summary>
    public static PanelColumn Layer(Scene scene, Transform root, string name, Color accent) =>
        OnCard(scene, root, name, accent, WideCardWidth, UiKit.TitleFont);

    /// <summary>A column on a rounded card over a dimmed layer, for pause and quit panels and level results.</summary>
    public static PanelColumn Card(Scene scene, Transform root, string name, Color accent) =>
        OnCard(scene, root, name, accent, CardWidth, CardTitleFont);

    private static PanelColumn OnCard(Scene scene, Transform root, string name, Color accent, float width, float titleFont)
    {
        GameObject layer = UiKit.Layer(scene, root, name);
        if (root.GameObject.GetComponentInParent<Canvas>() is not { CoversReservedBand: true })
        {
            layer.AddComponent<StripShade>();
        }

        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(width, 100f));
        card.RaycastTarget = true;
        return new PanelColumn(scene, layer, card, titleFont, accent);
    }

    private float Width => card.Size.X - 60f;

    /// <summary>The panel's big title, in the accent unless another colour is given.</summary>
    public Label Title(string text, Color? color = null, string name = "Title") =>
        Add(UiKit.Label(scene, content, name, text, UiKit.Center, Vector2.Zero, new Vector2(Width, 130f), titleFont, color ?? Accent), 130f);

    /// <summary>A line of text; empty lines are for the game to fill in.</summary>
    public Label Line(string name, string text = "", float fontSize = UiKit.BodyFont, Color? color = null) =>
        Add(UiKit.Label(scene, content, name, text, UiKit.Center, Vector2.Zero, new Vector2(Width, fontSize * 1.5f), fontSize, color ?? Palette.Text), fontSize * 1.5f);

    /// <summary>A few lines set close together, as one paragraph.</summary>
    public Label[] Lines(string name, float fontSize, Color color, params string[] lines)
    {
        float step = fontSize * 1.3f;
        GameObject block = scene.CreateObject(name, content);
        Image area = block.AddComponent<Image>();
        area.Color = Color.Clear;
        Add(area, lines.Length * step).Size = new Vector2(Width, lines.Length * step);
        var labels = new Label[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            labels[i] = UiKit.Label(scene, block.Transform, $"{name} {i + 1}", lines[i], UiKit.Top, new Vector2(0f, i * step), new Vector2(Width, step), fontSize, color);
        }

        return labels;
    }

    /// <summary>A number under its caption ("SCORE", "BEST"); returns the number's label.</summary>
    public Label Number(string caption, string name, float fontSize = 96f, Color? color = null)
    {
        Line(caption + " Caption", caption, CaptionFont, Palette.TextDim);
        return Add(UiKit.Label(scene, content, name, "0", UiKit.Center, Vector2.Zero, new Vector2(Width, fontSize * 1.15f), fontSize, color ?? Palette.Text), fontSize * 1.15f);
    }

    /// <summary>The card that tells a new player the rules in a few lines.</summary>
    public Image HowToPlay(params HowToLine[] lines)
    {
        Image howTo = HowToPlayCard.Create(scene, content, Vector2.Zero, Accent, lines);
        return Add(howTo, howTo.Size.Y);
    }

    /// <summary>Three star slots with the earned stars over them, all hidden until the game shows them.</summary>
    public GameObject[] Stars(string name = "Star")
    {
        GameObject row = scene.CreateObject(name + " Row", content);
        Image rowImage = row.AddComponent<Image>();
        rowImage.Color = Color.Clear;
        GameObject[] earned = StarRow.Create(scene, row.Transform, name, StarSize, StarGap, EarnedStar);
        Add(rowImage, StarSize);
        rowImage.Size = new Vector2(Width, StarSize);
        return earned;
    }

    /// <summary>A crystal and the amount beside it; returns the amount's label.</summary>
    public Label Crystals(string name, float fontSize = 80f)
    {
        GameObject line = scene.CreateObject(name + " Line", content);
        Image lineImage = line.AddComponent<Image>();
        lineImage.Color = Color.Clear;
        Add(lineImage, fontSize * 1.2f);
        lineImage.Size = new Vector2(Width, fontSize * 1.2f);
        Image gem = UiKit.Icon(scene, line.Transform, "Crystal Icon", UiShapes.Crystal, new Vector2(-70f, 0f), fontSize * 0.8f, Palette.Crystal);
        gem.Pivot = new Vector2(1f, 0.5f);
        Label amount = UiKit.Label(scene, line.Transform, name, "0", UiKit.Center, new Vector2(-40f, 0f), new Vector2(400f, fontSize * 1.2f), fontSize, Palette.Crystal, TextAlign.Left);
        amount.Pivot = new Vector2(0f, 0.5f);
        return amount;
    }

    /// <summary>A wide button: the accent for the panel's main choice, the raised colour for the others.</summary>
    public Button Button(string text, Action onClick, bool primary = false, string? name = null)
    {
        Button button = Button(text, onClick, primary ? Accent : Palette.PanelRaised, name);
        button.TakesFirstFocus = primary;
        return button;
    }

    /// <summary>A wide button of <paramref name="color"/>; the main words (PLAY, RETRY, HOME, ...) carry their picture.</summary>
    public Button Button(string text, Action onClick, Color color, string? name = null)
    {
        Button button = UiKit.Button(scene, content, name ?? text, text, UiKit.Center, Vector2.Zero, new Vector2(ButtonWidth, ButtonHeight), color, hold is null ? onClick : hold.Held(onClick));
        ButtonPicture.Add(scene, button, text, UiKit.ButtonFont);
        if (hold is { Target: null })
        {
            hold.Target = button;
        }

        return Add(button, ButtonHeight);
    }

    /// <summary>
    /// Makes this a panel that ends a play (game over, a level won or lost): the buttons added after
    /// take no press, and Enter, Space or Up press the first of them, until the panel has stood
    /// <see cref="ButtonKey.HoldSeconds"/>.
    /// </summary>
    public ButtonKey Holds() => hold ??= Panel.Add(new ButtonKey());

    /// <summary>"WATCH HOW": plays the level's winning run as a demo; nothing where no run is known.</summary>
    public void WatchHow(DemoPlay? demo)
    {
        if (demo is not null)
        {
            Button(DemoMode.WatchHowText, () => DemoMode.Watch(scene, demo), name: "WatchHow");
        }
    }

    /// <summary>A stretch of the column <paramref name="height"/> tall for the game's own pictures, laid out from its centre.</summary>
    public Transform Row(string name, float height)
    {
        Image row = scene.CreateObject(name, content).AddComponent<Image>();
        row.Color = Color.Clear;
        Add(row, height);
        row.Size = new Vector2(Width, height);
        return row.Transform;
    }

    /// <summary>Adds an empty stretch between two parts of the column.</summary>
    public PanelColumn Gap(float pixels)
    {
        GameObject gap = scene.CreateObject("Gap", content);
        Add(gap.AddComponent<Image>(), pixels - Spacing).Color = Color.Clear;
        return this;
    }

    /// <summary>Lays the column out and leaves the panel hidden unless <paramref name="shown"/>.</summary>
    public GameObject Done(bool shown = false)
    {
        float height = -Spacing;
        foreach ((UiElement _, float itemHeight) in items)
        {
            height += itemHeight + Spacing;
        }

        float y = -height / 2f;
        foreach ((UiElement element, float itemHeight) in items)
        {
            element.Position = new Vector2(element.Position.X, y + (itemHeight / 2f));
            y += itemHeight + Spacing;
        }

        card.Size = new Vector2(card.Size.X, height + (2f * CardPadding));
        card.Sprite = UiKit.Rounded(card.Size);

        Panel.SetActive(shown);
        return Panel;
    }

    private T Add<T>(T element, float height)
        where T : UiElement
    {
        element.AnchorMin = UiKit.Center;
        element.AnchorMax = UiKit.Center;
        element.Pivot = UiKit.Center;
        items.Add((element, height));
        return element;
    }
}
