using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.SaveTheBall.SaveBallField;
using static Arcade.Games.SaveTheBall.WallRegions;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// How the field looks: the quiet middle, the bands along the edges and the corner squares drawn
/// exactly where presses count for each, with a dark seam on every line between them, and the
/// red deadly line around it all. Outside the line the screen is covered, so that the ends of
/// walls put up near a corner do not show past it.
/// </summary>
internal static class SaveBallFieldArt
{
    public const float Seam = 0.05f;
    public const float LineWidth = 0.06f;
    public const float LineGlowWidth = 0.16f;
    public const float CoverSize = 40f;

    public const int TileSorting = 0;
    public const int CoverSorting = 30;
    public const int LineSorting = 31;

    private static readonly Sprite TileSprite = Sprite.Box(1f, 1f, "field tile");

    public static void Build(Scene scene, Color accent)
    {
        GameObject art = scene.CreateObject("Field");
        Color middle = Color.Lerp(Palette.Background, Palette.Panel, 0.3f);
        Color edge = Color.Lerp(Palette.Panel, accent, 0.12f);
        Color corner = Color.Lerp(Palette.Panel, accent, 0.26f);

        Tile(scene, art, "Middle", -SideLine, (float)BottomLine, SideLine, (float)TopLine, middle);
        Tile(scene, art, "Top Edge", -EdgeHalfWidth, (float)TopLine, EdgeHalfWidth, BoundaryTop, edge);
        Tile(scene, art, "Bottom Edge", -EdgeHalfWidth, BoundaryBottom, EdgeHalfWidth, (float)BottomLine, edge);
        foreach (int side in (int[])[1, -1])
        {
            string name = side > 0 ? "Right" : "Left";

            // A side band is an inner strip between the top and bottom bands and an outer strip
            // that reaches on towards the corners: one region, drawn as two boxes without a seam.
            Tile(scene, art, $"{name} Edge", side * SideLine, (float)BottomLine, side * BoundaryHalfWidth, (float)TopLine, edge);
            Tile(scene, art, $"{name} Edge Outer", side * CornerX, (float)SideLow, side * BoundaryHalfWidth, (float)SideHigh, edge);
            Tile(scene, art, $"Top {name} Corner", side * CornerX, (float)SideHigh, side * BoundaryHalfWidth, BoundaryTop, corner);
            Tile(scene, art, $"Bottom {name} Corner", side * CornerX, BoundaryBottom, side * BoundaryHalfWidth, (float)SideLow, corner);
        }

        Frame(scene, art, "Cover", CoverSize, Palette.Background, CoverSorting);
        Frame(scene, art, "Deadly Glow", LineGlowWidth, Palette.Negative.WithAlpha(0.3f), LineSorting);
        Frame(scene, art, "Deadly Line", LineWidth, Palette.Negative, LineSorting);
    }

    private static void Tile(Scene scene, GameObject parent, string name, float x0, float y0, float x1, float y1, Color color)
    {
        float left = MathF.Min(x0, x1) + (Seam / 2f);
        float right = MathF.Max(x0, x1) - (Seam / 2f);
        float bottom = MathF.Min(y0, y1) + (Seam / 2f);
        float top = MathF.Max(y0, y1) - (Seam / 2f);
        SpritePart.Add(scene, parent.Transform, name, TileSprite, new Vector2((left + right) / 2f, (bottom + top) / 2f), color, TileSorting, new Vector2(right - left, top - bottom));
    }

    /// <summary>A frame of <paramref name="width"/> just outside the boundary, its sides reaching over the corners, so the field inside stays whole.</summary>
    private static void Frame(Scene scene, GameObject parent, string name, float width, Color color, int sorting)
    {
        float w = BoundaryHalfWidth;
        var side = new Vector2(width, Height + (2f * width));
        var end = new Vector2(2f * w, width);
        SpritePart.Add(scene, parent.Transform, $"{name} Left", TileSprite, new Vector2(-w - (width / 2f), Center.Y), color, sorting, side);
        SpritePart.Add(scene, parent.Transform, $"{name} Right", TileSprite, new Vector2(w + (width / 2f), Center.Y), color, sorting, side);
        SpritePart.Add(scene, parent.Transform, $"{name} Top", TileSprite, new Vector2(0f, BoundaryTop + (width / 2f)), color, sorting, end);
        SpritePart.Add(scene, parent.Transform, $"{name} Bottom", TileSprite, new Vector2(0f, BoundaryBottom - (width / 2f)), color, sorting, end);
    }
}
