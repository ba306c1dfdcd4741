using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The pieces a game's pictures are made of: a sprite drawn on an object, or on a child of it placed, sized and turned.</summary>
public static class SpritePart
{
    /// <summary>Draws <paramref name="sprite"/> on <paramref name="obj"/> itself.</summary>
    public static SpriteRenderer Look(GameObject obj, Sprite sprite, Color color, int order)
    {
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.Color = color;
        look.SortingOrder = order;
        return look;
    }

    /// <summary>
    /// A child of <paramref name="parent"/> at <paramref name="at"/> drawing <paramref name="sprite"/>,
    /// stretched to <paramref name="size"/> (the sprite's own unless given) and turned by <paramref name="degrees"/>.
    /// </summary>
    public static SpriteRenderer Add(Scene scene, Transform parent, string name, Sprite sprite, Vector2 at, Color color, int order, Vector2? size = null, float degrees = 0f)
    {
        GameObject part = scene.CreateObject(name, parent);
        part.Transform.LocalPosition = new Vector3(at, 0f);
        if (size is { } drawn)
        {
            part.Transform.LocalScale = new Vector3(drawn.X / sprite.Size.X, drawn.Y / sprite.Size.Y, 1f);
        }

        part.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return Look(part, sprite, color, order);
    }
}
