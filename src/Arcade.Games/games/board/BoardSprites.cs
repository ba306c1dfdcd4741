using System.Numerics;
using Arcade.Platform;
using static Arcade.Games.Board.BoardBricks;
using static Arcade.Games.Board.BoardWorld;

namespace Arcade.Games.Board;

/// <summary>
/// Every shape a board draws, made once for the whole program: the back end bakes each sprite
/// into a texture of its own, so a sprite per brick, bar or retry would bake without end.
/// Sizes that depend on the board use the unit box, scaled by its object.
/// </summary>
internal static class BoardSprites
{
    public static Sprite UnitBox { get; } = Sprite.Box(1f, 1f, "board box");

    public static Sprite Brick { get; } = Sprite.RoundedBox(BrickSize, BrickSize, BrickRoundness, "brick");

    public static IReadOnlyList<Sprite> Triangles { get; } =
        [.. Enumerable.Range(0, 4).Select(turns => Sprite.Triangle(turns, BrickSize, BrickSize, "triangle brick"))];

    public static Sprite Ball { get; } = Sprite.Circle(2f * BallRadius, "ball");

    public static Sprite ExtraBallRing { get; } = Sprite.RingSegment(2f * PickupRadius, 0.8f, 0f, 360f, "extra ball ring");

    public static Sprite ArrowShaft { get; } = Sprite.Box(0.08f, 0.9f, "arrow shaft");

    public static Sprite ArrowHead { get; } = Sprite.Polygon([new(0f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)], 0.36f, 0.36f, "arrow head");

    public static Sprite GuideDot { get; } = Sprite.Circle(GuideDotSize, "guide dot");

    /// <summary>Draws the unit box stretched to <paramref name="size"/> by scaling <paramref name="obj"/>.</summary>
    public static SpriteRenderer Stretched(GameObject obj, Vector2 size, Color color, int sortingOrder)
    {
        obj.Transform.LocalScale = new Vector3(size.X, size.Y, 1f);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.Sprite = UnitBox;
        look.Color = color;
        look.SortingOrder = sortingOrder;
        return look;
    }
}
