using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The square buttons in a game's top corners, each with a picture of what it does: two bars to
/// pause, an arrow out of a door to leave, a cross to close. Pictures rather than letters: small,
/// the font's "X" reads as an "H" and "II" says pause where the button asks to leave.
/// </summary>
public static class HudButton
{
    public const float Size = 120f;

    private static readonly Sprite ArrowHead = Sprite.Polygon([new(-0.5f, 0f), new(0.5f, 0.5f), new(0.5f, -0.5f)], 1f, 1f, "arrow head");

    public static Button Pause(Scene scene, Transform parent, Vector2 anchor, Vector2 position, Action onClick, string name = "Pause", float size = Size)
    {
        Button button = Square(scene, parent, name, anchor, position, size, onClick);
        Part(scene, button, size, UiShapes.Block, new Vector2(-0.11f, 0f), new Vector2(0.13f, 0.42f));
        Part(scene, button, size, UiShapes.Block, new Vector2(0.11f, 0f), new Vector2(0.13f, 0.42f));
        return button;
    }

    public static Button Leave(Scene scene, Transform parent, Vector2 anchor, Vector2 position, Action onClick, string name = "Leave", float size = Size)
    {
        Button button = Square(scene, parent, name, anchor, position, size, onClick);
        Part(scene, button, size, UiShapes.Bar, new Vector2(0.27f, 0f), new Vector2(0.08f, 0.58f));
        Part(scene, button, size, UiShapes.Bar, new Vector2(0.15f, -0.25f), new Vector2(0.24f, 0.08f));
        Part(scene, button, size, UiShapes.Bar, new Vector2(0.15f, 0.25f), new Vector2(0.24f, 0.08f));
        Part(scene, button, size, UiShapes.Bar, new Vector2(-0.07f, 0f), new Vector2(0.36f, 0.08f));
        Part(scene, button, size, ArrowHead, new Vector2(-0.26f, 0f), new Vector2(0.2f, 0.28f));
        return button;
    }

    public static Button Close(Scene scene, Transform parent, Vector2 anchor, Vector2 position, Action onClick, string name = "Close", float size = Size)
    {
        Button button = Square(scene, parent, name, anchor, position, size, onClick);
        Part(scene, button, size, UiShapes.Bar, Vector2.Zero, new Vector2(0.09f, 0.5f), 45f);
        Part(scene, button, size, UiShapes.Bar, Vector2.Zero, new Vector2(0.09f, 0.5f), -45f);
        return button;
    }

    /// <summary>The corners of a play's top bar: "Quit" in the top left, pause in the top right, <paramref name="inset"/> in from the sides.</summary>
    public static void Corners(Scene scene, Transform parent, ControllerFrame controller, float inset = 100f, float top = HudBar.ButtonTop, float size = Size)
    {
        Close(scene, parent, UiKit.TopLeft, new Vector2(inset, top), controller.QuitGame, "Quit", size);
        Pause(scene, parent, UiKit.TopRight, new Vector2(-inset, top), controller.PauseGame, size: size);
    }

    // Esc does what a corner button does, so the arrow keys leave them alone and keep steering the play.
    private static Button Square(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 position, float size, Action onClick)
    {
        Button button = UiKit.Button(scene, parent, name, string.Empty, anchor, position, new Vector2(size), Palette.PanelRaised, onClick);
        button.Focusable = false;
        return button;
    }

    private static void Part(Scene scene, Button button, float size, Sprite sprite, Vector2 position, Vector2 partSize, float turnDegrees = 0f) =>
        UiShapes.Add(scene, button.Transform, sprite, position, partSize, Palette.Text, size, turnDegrees);
}
