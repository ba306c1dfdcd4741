using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The shared look: canvases, rounded panels, buttons, titles and numbers, built the same way on
/// every screen. Sizes are reference pixels of the 1080-wide canvas.
/// </summary>
public static class UiKit
{
    public const float CornerRadius = 36f;
    public const float ButtonFont = 52f;
    public const float TitleFont = 110f;
    public const float BodyFont = 44f;

    /// <summary>
    /// Shared by every screen for the life of the process; entries are added and not removed, so
    /// each distinct size and radius costs one sprite. Read and write it only while holding
    /// SpriteLock.
    /// </summary>
    private static readonly Dictionary<(int W, int H, int R), Sprite> RoundedSprites = [];
    private static readonly object SpriteLock = new();

    /// <summary>
    /// Anchors are fractions of the parent, with x running from left to right and y from top to
    /// bottom: 0 is the top edge and 1 the bottom. Positive y offsets therefore move an element
    /// down.
    /// </summary>
    public static Vector2 Center { get; } = new(0.5f, 0.5f);

    public static Vector2 Top { get; } = new(0.5f, 0f);

    public static Vector2 Bottom { get; } = new(0.5f, 1f);

    public static Vector2 TopLeft { get; } = new(0f, 0f);

    public static Vector2 TopRight { get; } = new(1f, 0f);

    public static Vector2 BottomLeft { get; } = new(0f, 1f);

    public static Vector2 BottomRight { get; } = new(1f, 1f);

    /// <summary>A rounded box drawn at exactly this size, so its corners stay round when stretched there.</summary>
    public static Sprite Rounded(Vector2 size, float radius = CornerRadius)
    {
        // Fractions are cut off, so sizes that differ by less than a pixel can share a key; the
        // sprite is then the one drawn for whichever size was asked for first.
        var key = ((int)size.X, (int)size.Y, (int)radius);
        lock (SpriteLock)
        {
            if (!RoundedSprites.TryGetValue(key, out Sprite? sprite))
            {
                // The floor of 1 avoids dividing by zero for an empty size. The radius is passed
                // as a share of the shorter side, at most half of it: a 560 by 130 button with
                // radius 36 gives 36 / 130, about 0.28.
                float shorter = MathF.Max(1f, MathF.Min(size.X, size.Y));
                sprite = Sprite.RoundedBox(size.X / 100f, size.Y / 100f, Math.Clamp(radius / shorter, 0f, 0.5f), $"rounded {key.Item1}x{key.Item2}");
                RoundedSprites.Add(key, sprite);
            }

            return sprite;
        }
    }

    /// <summary>A canvas whose focused control is ringed in <paramref name="accent"/>, the collection's colour unless a game gives its own.</summary>
    public static GameObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0, Color? accent = null)
    {
        GameObject canvas = scene.CreateObject(name);
        Canvas ui = canvas.AddComponent<Canvas>();
        ui.SortOrder = sortOrder;
        ui.FocusColor = accent ?? Palette.Shell;
        return canvas;
    }

    /// <summary>A full-screen layer, for panels that cover the screen (start, pause, game over).</summary>
    public static GameObject Layer(Scene scene, Transform parent, string name, Color? scrim = null)
    {
        GameObject layer = scene.CreateObject(name, parent);
        Image image = layer.AddComponent<Image>();
        image.Fill();
        image.Color = scrim ?? Palette.Scrim;
        return layer;
    }

    /// <summary>A bar that drains as time runs out, or fills as a climb goes on: its fill, named <paramref name="name"/>, on a track of <paramref name="track"/>; neither takes a tap.</summary>
    public static Image TimerBar(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color track, Color fill)
    {
        Image under = Panel(scene, parent, "Timer Track", anchor, position, size, track);
        under.RaycastTarget = false;
        Image bar = Panel(scene, under.Transform, name, Center, Vector2.Zero, size, fill);
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>A rounded card pinned to <paramref name="anchor"/> of its parent.</summary>
    public static Image Panel(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        GameObject panel = scene.CreateObject(name, parent);
        Image image = panel.AddComponent<Image>();
        image.Place(anchor, position, size);
        // The sprite fits the size given here. Code that resizes the panel later must ask Rounded
        // for a new one, as PanelColumn does in Done, or the corners stretch.
        image.Sprite = Rounded(size);
        image.Color = color ?? Palette.Panel;
        return image;
    }

    public static Label Label(Scene scene, Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize = BodyFont, Color? color = null, TextAlign align = TextAlign.Center)
    {
        GameObject obj = scene.CreateObject(name, parent);
        Label label = obj.AddComponent<Label>();
        label.Place(anchor, position, size);
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Palette.Text;
        label.Align = align;
        return label;
    }

    /// <summary>A label that stretches over its parent.</summary>
    public static Label Caption(Scene scene, Transform parent, string name, string text, float fontSize = ButtonFont, Color? color = null)
    {
        // The zero size is only a placeholder, since Fill then stretches the label over its
        // parent.
        Label label = Label(scene, parent, name, text, Center, Vector2.Zero, Vector2.Zero, fontSize, color);
        label.Fill();
        return label;
    }

    public static Button Button(Scene scene, Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, Color color, Action onClick, float fontSize = ButtonFont)
    {
        GameObject obj = scene.CreateObject(name, parent);
        Button button = obj.AddComponent<Button>();
        button.Place(anchor, position, size);
        // Buttons lower than 72 get half their height as radius, which gives fully round ends: a
        // height of 60 uses 30 instead of 36.
        button.Sprite = Rounded(size, MathF.Min(CornerRadius, size.Y / 2f));
        button.Color = color;
        button.AddListener(onClick);
        // Empty text makes no caption object at all, leaving the face free for a caller's own
        // picture.
        if (text.Length > 0)
        {
            Caption(scene, obj.Transform, "Text", text, fontSize, ReadableOn(color));
        }

        return button;
    }

    /// <summary>A round button holding a small shape icon instead of text.</summary>
    public static Button IconButton(Scene scene, Transform parent, string name, Sprite icon, Vector2 anchor, Vector2 position, float diameter, Color color, Color iconColor, Action onClick)
    {
        GameObject obj = scene.CreateObject(name, parent);
        Button button = obj.AddComponent<Button>();
        // The one-value vector sets width and height alike, which keeps the circle sprite round.
        button.Place(anchor, position, new Vector2(diameter));
        button.Sprite = Sprite.Circle(1f, "round button");
        button.Color = color;
        button.AddListener(onClick);
        GameObject glyph = scene.CreateObject("Icon", obj.Transform);
        Image image = glyph.AddComponent<Image>();
        // Without this the glyph, lying over the button's middle, could take the press meant for
        // the button.
        image.RaycastTarget = false;
        image.Place(Center, Vector2.Zero, new Vector2(diameter * 0.5f));
        image.Sprite = icon;
        image.Color = iconColor;
        return button;
    }

    /// <summary>A small picture that presses pass through, centred on its parent's centre plus <paramref name="position"/>.</summary>
    public static Image Icon(Scene scene, Transform parent, string name, Sprite sprite, Vector2 position, float size, Color color) =>
        Picture(scene, parent, name, sprite, Center, position, new Vector2(size), color);

    /// <summary>A picture of <paramref name="size"/> that presses pass through, pinned to <paramref name="anchor"/> of its parent (none: a template's root).</summary>
    public static Image Picture(Scene scene, Transform? parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        Image image = Area(scene, parent, name, anchor, position, size);
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>An unseen stretch of the screen that presses pass through, for laying pieces out in.</summary>
    public static Image Area(Scene scene, Transform? parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Image area = scene.CreateObject(name, parent).AddComponent<Image>();
        area.RaycastTarget = false;
        area.Color = Color.Clear;
        area.Place(anchor, position, size);
        return area;
    }

    /// <summary>Dark text on light colours, light text on dark ones.</summary>
    public static Color ReadableOn(Color background)
    {
        // Weighted brightness from 0 to 1, with green counting most; alpha is ignored. The
        // palette's Shell violet comes to about 0.47 and gets light text, while its Positive green
        // comes to about 0.66 and gets dark text.
        float luminance = (0.299f * background.R) + (0.587f * background.G) + (0.114f * background.B);
        return luminance > 0.6f ? Palette.Background : Palette.Text;
    }
}
