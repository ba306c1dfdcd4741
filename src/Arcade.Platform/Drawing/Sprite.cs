using System.Numerics;

namespace Arcade.Platform;

/// <summary>The generated shapes a sprite can be.</summary>
public enum ShapeKind
{
    Circle,
    Box,
    RoundedBox,

    /// <summary>A triangle with its right angle at the bottom left; <see cref="Sprite.Turns"/> turns it by quarters.</summary>
    Triangle,

    /// <summary>Part of a ring between two radii and two angles.</summary>
    RingSegment,

    /// <summary>A convex or simple polygon through <see cref="Sprite.Points"/>.</summary>
    Polygon,
    Capsule,

    /// <summary>Pixels baked once from <see cref="Sprite.Pixels"/>.</summary>
    Texture,
}

/// <summary>
/// A picture to draw: a generated shape of a given size in world units (one unit is one
/// world metre), baked into a texture once by the back end and tinted when drawn. White shapes
/// take the tint's colour.
/// </summary>
public sealed class Sprite
{
    private static int nextId;

    private Sprite(ShapeKind kind, string name)
    {
        Kind = kind;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }

    public string Name { get; }

    public ShapeKind Kind { get; }

    /// <summary>Width and height of the sprite at scale 1, in world units.</summary>
    public Vector2 Size { get; private init; } = Vector2.One;

    /// <summary>Corner radius as a fraction of the shorter side (rounded boxes).</summary>
    public float Roundness { get; private init; }

    /// <summary>Quarter turns of a triangle, 0 to 3, counter-clockwise.</summary>
    public int Turns { get; private init; }

    /// <summary>Inner radius as a fraction of the outer (ring segments; 0 makes a pie slice).</summary>
    public float InnerRadius { get; private init; }

    /// <summary>Start and sweep of a ring segment in degrees, counter-clockwise from +x.</summary>
    public float StartAngle { get; private init; }

    public float SweepAngle { get; private init; } = 360f;

    /// <summary>Polygon corners in units of <see cref="Size"/>, centred on 0.</summary>
    public IReadOnlyList<Vector2> Points { get; private init; } = [];

    /// <summary>RGBA pixels of a texture sprite, row by row from the top.</summary>
    public IReadOnlyList<Color> Pixels { get; private init; } = [];

    public int PixelWidth { get; private init; }

    public int PixelHeight { get; private init; }

    public static Sprite Circle(float diameter = 1f, string name = "circle") =>
        new(ShapeKind.Circle, name) { Size = new Vector2(diameter) };

    public static Sprite Box(float width = 1f, float height = 1f, string name = "box") =>
        new(ShapeKind.Box, name) { Size = new Vector2(width, height) };

    public static Sprite RoundedBox(float width, float height, float roundness, string name = "rounded box") =>
        new(ShapeKind.RoundedBox, name) { Size = new Vector2(width, height), Roundness = Mathx.Clamp01(roundness) };

    public static Sprite Triangle(int turns, float width = 1f, float height = 1f, string name = "triangle") =>
        new(ShapeKind.Triangle, name) { Size = new Vector2(width, height), Turns = ((turns % 4) + 4) % 4 };

    public static Sprite RingSegment(float diameter, float innerRadius, float startAngle, float sweepAngle, string name = "ring") =>
        new(ShapeKind.RingSegment, name)
        {
            Size = new Vector2(diameter),
            InnerRadius = Mathx.Clamp01(innerRadius),
            StartAngle = startAngle,
            SweepAngle = Math.Clamp(sweepAngle, 0f, 360f),
        };

    public static Sprite Polygon(IReadOnlyList<Vector2> points, float width = 1f, float height = 1f, string name = "polygon") =>
        new(ShapeKind.Polygon, name) { Size = new Vector2(width, height), Points = points.ToArray() };

    public static Sprite Capsule(float width, float height, string name = "capsule") =>
        new(ShapeKind.Capsule, name) { Size = new Vector2(width, height) };

    public static Sprite Texture(int width, int height, IReadOnlyList<Color> pixels, float worldWidth, float worldHeight, string name = "texture")
    {
        if (pixels.Count != width * height)
        {
            throw new ArgumentException($"{width}x{height} needs {width * height} pixels, got {pixels.Count}.", nameof(pixels));
        }

        return new(ShapeKind.Texture, name)
        {
            Size = new Vector2(worldWidth, worldHeight),
            Pixels = pixels.ToArray(),
            PixelWidth = width,
            PixelHeight = height,
        };
    }

    public override string ToString() => Name;
}
