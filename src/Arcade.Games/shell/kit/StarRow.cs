using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Three stars side by side, each over a dim slot, for the stars a level earns.</summary>
public static class StarRow
{
    public static readonly Color Earned = Color.FromHex("#FFD43B");

    /// <summary>Builds the row centred on <paramref name="parent"/>; returns the earned stars, first to third, hidden.</summary>
    public static GameObject[] Create(Scene scene, Transform parent, string name, float size, float gap, Color? earned = null)
    {
        var stars = new GameObject[3];
        for (int i = 0; i < stars.Length; i++)
        {
            var at = new Vector2((i - 1) * (size + gap), 0f);
            UiKit.Icon(scene, parent, $"{name} Slot {i + 1}", UiShapes.Star, at, size, Palette.PanelRaised);
            stars[i] = UiKit.Icon(scene, parent, $"{name} {i + 1}", UiShapes.Star, at, size, earned ?? Earned).GameObject;
            stars[i].SetActive(false);
        }

        return stars;
    }

    /// <summary>Shows the first <paramref name="earned"/> of the earned <paramref name="stars"/> and hides the others.</summary>
    public static void Light(IReadOnlyList<GameObject?> stars, int earned)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i]?.SetActive(i < earned);
        }
    }
}
