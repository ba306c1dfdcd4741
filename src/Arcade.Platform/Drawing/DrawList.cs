using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The frame's picture as a list of commands in drawing order: the world's sprites, text and
/// particles by sorting order, then the UI in hierarchy order. Rebuilt each frame into the same
/// lists, so steady play allocates nothing here.
/// </summary>
public sealed class DrawList
{
    private static readonly Comparison<DrawCommand> BySortingOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<DrawCommand> world = [];
    private readonly List<DrawCommand> commands = [];
    private float smallestText;

    public Color Background { get; internal set; } = Color.Black;

    /// <summary>Virtual-screen size in pixels.</summary>
    public Vector2 ScreenSize { get; internal set; }

    public IReadOnlyList<DrawCommand> Commands => commands;

    internal Camera? Camera { get; set; }

    /// <summary>Starts the frame's list; no world text is drawn smaller than <paramref name="smallestLegibleText"/>.</summary>
    internal void Begin(Vector2 screenSize, Camera? camera, float smallestLegibleText = 0f)
    {
        ScreenSize = screenSize;
        Camera = camera;
        smallestText = smallestLegibleText;
        Background = camera?.BackgroundColor ?? Color.Black;
        world.Clear();
        commands.Clear();
    }

    /// <summary>Adds a world sprite of <paramref name="size"/> units drawn through <paramref name="toWorld"/>.</summary>
    public void AddWorldSprite(Sprite sprite, in Matrix4x4 toWorld, Vector2 size, Color color, int sortingOrder)
    {
        if (Camera is null || color.A <= 0f)
        {
            return;
        }

        Vector2 half = size / 2f;
        Vector3 center = Vector3.Transform(Vector3.Zero, toWorld);
        Vector3 right = Vector3.Transform(new Vector3(half.X, 0f, 0f), toWorld) - center;
        Vector3 up = Vector3.Transform(new Vector3(0f, half.Y, 0f), toWorld) - center;
        float ppu = Camera.PixelsPerUnit;
        world.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = sprite,
            Center = Camera.WorldToScreen(center),
            AxisX = new Vector2(right.X * ppu, -right.Y * ppu),
            AxisY = new Vector2(up.X * ppu, -up.Y * ppu),
            Color = color,
            Fill = 1f,
            Clip = ScreenRect.None,
            SortingOrder = sortingOrder,
            Sequence = world.Count,
        });
    }

    /// <summary>Adds world text whose line is <paramref name="lineHeight"/> units tall.</summary>
    public void AddWorldText(string text, Vector3 position, float lineHeight, Color color, TextAlign align, int sortingOrder)
    {
        if (Camera is null || color.A <= 0f || text.Length == 0)
        {
            return;
        }

        world.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = text,
            Center = Camera.WorldToScreen(position),
            FontSize = MathF.Max(lineHeight * Camera.PixelsPerUnit, smallestText),
            Color = color,
            Align = align,
            Clip = ScreenRect.None,
            SortingOrder = sortingOrder,
            Sequence = world.Count,
        });
    }

    /// <summary>Adds a screen-space sprite filling <paramref name="rect"/>.</summary>
    public void AddScreenSprite(Sprite sprite, ScreenRect rect, Color color, float fill, FillMethod method, ScreenRect clip, float rotationDegrees = 0f)
    {
        if (color.A <= 0f)
        {
            return;
        }

        float angle = -rotationDegrees * Mathx.Deg2Rad;
        var axisX = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (rect.Width / 2f);
        var axisY = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * (rect.Height / 2f);
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = sprite,
            Center = rect.Center,
            AxisX = axisX,
            AxisY = axisY,
            Color = color,
            Fill = Mathx.Clamp01(fill),
            FillMethod = method,
            Clip = clip,
        });
    }

    /// <summary>Adds screen text anchored at <paramref name="anchor"/> (its vertical centre).</summary>
    public void AddScreenText(string text, Vector2 anchor, float fontSize, Color color, TextAlign align, ScreenRect clip)
    {
        if (color.A <= 0f || text.Length == 0)
        {
            return;
        }

        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = text,
            Center = anchor,
            FontSize = fontSize,
            Color = color,
            Align = align,
            Clip = clip,
        });
    }

    /// <summary>Adds a ring of <paramref name="width"/> pixels just inside <paramref name="rect"/>, for the focused control.</summary>
    public void AddFocusRing(ScreenRect rect, float cornerRadius, float width, Color color, ScreenRect clip)
    {
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.FocusRing,
            Center = rect.Center,
            AxisX = new Vector2(rect.Width / 2f, 0f),
            AxisY = new Vector2(0f, -rect.Height / 2f),
            FontSize = width,
            CornerRadius = cornerRadius,
            Color = color,
            Clip = clip,
        });
    }

    /// <summary>Puts the world's commands, sorted, at the head of the list; the UI follows.</summary>
    internal void FinishWorld()
    {
        world.Sort(BySortingOrder);
        commands.AddRange(world);
    }
}
