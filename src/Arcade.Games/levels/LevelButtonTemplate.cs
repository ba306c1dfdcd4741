using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// The level button of a select screen: a rounded key in the game's accent with the level's
/// number, three star slots where the game keeps stars (earned stars start hidden over dark
/// slots), a padlocked chain over it that the manager hides when the level is open, and a
/// gentle pulse, switched off, that the manager plays on the furthest open level.
/// </summary>
public static class LevelButtonTemplate
{
    public const float LabelFont = 88f;
    public const float StarSlotSize = 60f;
    public const float StarSize = 50f;
    public const float StarGap = 58f;
    public const float StarRowFromBottom = 36f;
    public const float LabelLiftWithStars = 20f;
    public const float PulseSeconds = 1.4f;
    public const float PulseGrowth = 0.06f;

    private static readonly Color SlotColor = Palette.Background.WithAlpha(0.4f);
    private static readonly Sprite Star = UiShapes.Star;

    public static Template Create(LevelSelectGame game, Color accent) =>
        new("Level Button", scene => Build(scene, game, accent));

    private static GameObject Build(Scene scene, LevelSelectGame game, Color accent)
    {
        GameObject root = scene.CreateObject("Level Button");
        Button button = root.AddComponent<Button>();
        button.Sprite = UiKit.Rounded(new Vector2(LevelSelectScreen.CellSize));
        button.Color = accent;
        LevelButton levelButton = game.AddButton(root);

        levelButton.LevelText = UiKit.Label(scene, root.Transform, "LevelText", string.Empty, UiKit.Center, new Vector2(0f, game.ShowsStars ? -LabelLiftWithStars : 0f), new Vector2(LevelSelectScreen.CellSize, 110f), LabelFont, UiKit.ReadableOn(accent));
        levelButton.Star12 = StarSlot(scene, root.Transform, "Star12", -StarGap, game.ShowsStars);
        levelButton.Star22 = StarSlot(scene, root.Transform, "Star22", 0f, game.ShowsStars);
        levelButton.Star32 = StarSlot(scene, root.Transform, "Star32", StarGap, game.ShowsStars);
        levelButton.ButtonChain = LevelChain.Create(scene, root.Transform, accent);

        Tween pulse = root.AddComponent<Tween>();
        pulse.Duration = PulseSeconds;
        pulse.Easing = Easing.Linear;
        pulse.Loop = true;
        pulse.Apply = t =>
        {
            float scale = 1f + (PulseGrowth * MathF.Sin(MathF.PI * t));
            root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        };
        pulse.Enabled = false;
        return root;
    }

    /// <summary>A hidden earned star, over a dark slot when the game shows stars.</summary>
    private static GameObject StarSlot(Scene scene, Transform button, string name, float x, bool showSlot)
    {
        var position = new Vector2(x, -StarRowFromBottom);
        if (showSlot)
        {
            Decoration(scene, button, name + " Slot", Star, position, new Vector2(StarSlotSize), SlotColor);
        }

        GameObject star = Decoration(scene, button, name, Star, position, new Vector2(StarSize), StarRow.Earned).GameObject;
        star.SetActive(false);
        return star;
    }

    private static Image Decoration(Scene scene, Transform parent, string name, Sprite sprite, Vector2 position, Vector2 size, Color color)
    {
        Image image = scene.CreateObject(name, parent).AddComponent<Image>();
        image.RaycastTarget = false;
        image.Place(UiKit.Bottom, position, size, UiKit.Center);
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }
}
