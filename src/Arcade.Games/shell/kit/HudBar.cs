using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The band across the top of a game's screen that holds its score and corner buttons. It is
/// drawn over the play with a backing, so what passes under it never covers the numbers, and it
/// takes the presses on it, so a tap meant for a corner button never reaches the play below.
/// A game keeps what the player must see or tap below <see cref="PlayTop"/>.
/// </summary>
public static class HudBar
{
    /// <summary>Deep enough for the corner buttons and the score between them.</summary>
    public const float Height = 220f;

    /// <summary>The top edge of the corner buttons in the bar.</summary>
    public const float ButtonTop = 50f;

    private static readonly Color Backing = Palette.Background.WithAlpha(0.94f);

    public static Image Create(Scene scene, Transform root, float height = Height)
    {
        Image bar = scene.CreateObject("HudBar", root).AddComponent<Image>();
        bar.Place(UiKit.Top, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, height));
        bar.Color = Backing;
        bar.RaycastTarget = true;
        return bar;
    }

    /// <summary>The world height of the bar's lower edge, for a camera of <paramref name="halfHeight"/> centred at <paramref name="cameraY"/>.</summary>
    public static float PlayTop(Engine engine, float cameraY, float halfHeight, float height = Height)
    {
        float screenPixels = height * engine.ScreenWidth / Canvas.ReferenceWidth;
        return cameraY + halfHeight - (screenPixels * 2f * halfHeight / engine.ScreenHeight);
    }
}
