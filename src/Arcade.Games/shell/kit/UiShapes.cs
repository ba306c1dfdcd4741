using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Small pictures made of shapes, shared by every screen: a unit dot, block and bar for any picture, game icons and button glyphs.</summary>
public static class UiShapes
{
    public static Sprite Dot { get; } = Sprite.Circle(1f, "shape dot");

    public static Sprite Block { get; } = Sprite.RoundedBox(1f, 1f, 0.2f, "shape block");

    public static Sprite Bar { get; } = Sprite.Box(1f, 1f, "shape bar");

    /// <summary>The crystal of the wallet, on every counter of crystals.</summary>
    public static Sprite Crystal { get; } = Sprite.Polygon(CrystalOutline, 1f, 1f, "shape crystal");

    /// <summary>A five-pointed star, for the stars a level earns.</summary>
    public static Sprite Star { get; } = Sprite.Polygon(StarPoints(), 1f, 1f, "shape star");

    /// <summary>Adds one shape, placed in units of <paramref name="scale"/> from the parent's centre.</summary>
    public static Image Add(Scene scene, Transform parent, Sprite sprite, Vector2 position, Vector2 size, Color color, float scale, float turnDegrees = 0f)
    {
        GameObject part = scene.CreateObject("Shape", parent);
        Image image = part.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Place(UiKit.Center, position * scale, size * scale);
        image.Sprite = sprite;
        image.Color = color;
        part.Transform.LocalEulerAngles = new Vector3(0f, 0f, turnDegrees);
        return image;
    }

    /// <summary>The crystal's outline in a unit square, for the games that draw crystals in their worlds too.</summary>
    public static Vector2[] CrystalOutline => [new(0f, 0.5f), new(0.5f, 0.1f), new(0.3f, -0.5f), new(-0.3f, -0.5f), new(-0.5f, 0.1f)];

    private static Vector2[] StarPoints()
    {
        const int Corners = 10;
        var points = new Vector2[Corners];
        for (int i = 0; i < Corners; i++)
        {
            float angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            float radius = i % 2 == 0 ? 0.5f : 0.2f;
            points[i] = new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }

        return points;
    }
}
