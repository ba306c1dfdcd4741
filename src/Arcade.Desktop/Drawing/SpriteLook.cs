using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// What a sprite's baked pixels depend on, and nothing else: its kind, the texels it is baked
/// at and its shape's own values. Sprites made apart (one per brick, or a new one each time a
/// screen is built) that would bake the same pixels have equal looks and share one bake.
/// </summary>
internal sealed class SpriteLook : IEquatable<SpriteLook>
{
    private readonly int hash;

    private SpriteLook(Sprite model, int width, int height)
    {
        Model = model;
        Width = width;
        Height = height;
        var code = new HashCode();
        code.Add(model.Kind);
        code.Add(width);
        code.Add(height);
        code.Add(model.Roundness);
        code.Add(model.Turns);
        code.Add(model.InnerRadius);
        code.Add(model.StartAngle);
        code.Add(model.SweepAngle);
        foreach (Vector2 point in model.Points)
        {
            code.Add(point);
        }

        foreach (Color pixel in model.Pixels)
        {
            code.Add(pixel);
        }

        hash = code.ToHashCode();
    }

    /// <summary>The first sprite seen with this look, which it is baked from.</summary>
    public Sprite Model { get; }

    /// <summary>Texels across the baked picture.</summary>
    public int Width { get; }

    public int Height { get; }

    public static SpriteLook Of(Sprite sprite)
    {
        (int width, int height) = sprite.Kind == ShapeKind.Texture ? (sprite.PixelWidth, sprite.PixelHeight) : SpriteBaker.TexelSize(sprite.Size);
        return new SpriteLook(sprite, width, height);
    }

    public bool Equals(SpriteLook? other)
    {
        if (other is null || other.hash != hash)
        {
            return false;
        }

        Sprite a = Model;
        Sprite b = other.Model;
        return ReferenceEquals(a, b) || (a.Kind == b.Kind && Width == other.Width && Height == other.Height
            && a.Roundness == b.Roundness && a.Turns == b.Turns && a.InnerRadius == b.InnerRadius
            && a.StartAngle == b.StartAngle && a.SweepAngle == b.SweepAngle
            && a.Points.SequenceEqual(b.Points) && a.Pixels.SequenceEqual(b.Pixels));
    }

    public override bool Equals(object? obj) => Equals(obj as SpriteLook);

    public override int GetHashCode() => hash;

    public override string ToString() => $"{Model.Kind} {Width}x{Height}";
}
