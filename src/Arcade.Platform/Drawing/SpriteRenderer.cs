/*
 * Turns the object's transform, flips and tint into one world sprite command per collection pass,
 * which the draw list drops when there is no camera or the tint's alpha is zero.
 */
using System.Numerics;

namespace Arcade.Platform;

/// <summary>Draws a sprite at its object's transform, tinted.</summary>
public sealed class SpriteRenderer : Behaviour
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Higher orders draw on top.</summary>
    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The sprite's box in world units: centre and size, axis aligned.</summary>
    public (Vector2 Center, Vector2 Size) Bounds
    {
        get
        {
            // Without a sprite the box has zero size but still sits at the object's position.
            Vector2 size = Sprite?.Size ?? Vector2.Zero;
            Vector3 scale = Transform.LossyScale;
            Vector3 p = Transform.Position;
            float angle = Mathx.PlanarAngle(Transform.Rotation);
            float w = size.X * MathF.Abs(scale.X);
            float h = size.Y * MathF.Abs(scale.Y);
            float c = MathF.Abs(MathF.Cos(angle));
            float s = MathF.Abs(MathF.Sin(angle));
            // Projects the turned sides onto each axis, so the box encloses the rotated sprite: 2
            // by 1 turned 90 degrees gives 1 by 2.
            return (new Vector2(p.X, p.Y), new Vector2((w * c) + (h * s), (w * s) + (h * c)));
        }
    }

    internal override void CollectSprites(ICollection<Sprite> sprites)
    {
        if (Sprite is not null)
        {
            sprites.Add(Sprite);
        }
    }

    internal override void CollectDraw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        Matrix4x4 toWorld = Transform.LocalToWorld;
        if (FlipX || FlipY)
        {
            // The flip goes on the left because row vectors apply it first, mirroring about the
            // sprite's own centre; on the right it would mirror the world position too.
            toWorld = Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * toWorld;
        }

        list.AddWorldSprite(Sprite, toWorld, Sprite.Size, Color, SortingOrder);
    }
}
