using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The coloured pieces obstacles are made of: each carries its colour's tag, its picture, a
/// trigger the ball passes through or dies on, and its colour's marks.
/// </summary>
public static class Segments
{
    public const int SegmentOrder = 1;
    public const int MarkOrder = 2;

    // An arc's trigger is convex slices of at most this many degrees, each closely following the drawn arc.
    private const int SliceDegrees = 23;

    private static readonly Color MarkColor = Color.FromHex("#12151FE6");

    /// <summary>A piece of ring <paramref name="sweep"/> degrees from <paramref name="start"/> degrees, centred on <paramref name="parent"/>.</summary>
    public static GameObject Arc(Scene scene, Transform parent, SwitchColor color, float outer, float inner, int start, int sweep)
    {
        GameObject arc = Piece(scene, parent, color, ColorSwitchArt.Arc(outer, inner, start, sweep));
        int slices = (sweep + SliceDegrees - 1) / SliceDegrees;
        float slice = sweep / (float)slices;
        for (int i = 0; i < slices; i++)
        {
            float from = (start + (i * slice)) * Mathx.Deg2Rad;
            float to = (start + ((i + 1) * slice)) * Mathx.Deg2Rad;
            float middle = (from + to) / 2f;
            arc.Add(new PolygonCollider2D { IsTrigger = true, Points = [At(inner, from), At(outer, from), At(outer, middle), At(outer, to), At(inner, to)] });
        }

        float markRadius = (outer + inner) / 2f;
        // A quarter carries a mark near each end and one in its middle, so that one is near the ball wherever it crosses.
        float[] along = sweep >= 90 ? [1f / 6f, 0.5f, 5f / 6f] : [0.25f, 0.75f];
        foreach (float part in along)
        {
            float degrees = start + (part * sweep);
            Mark(scene, arc.Transform, color, At(markRadius, degrees * Mathx.Deg2Rad), degrees - 90f);
        }

        return arc;
    }

    /// <summary>
    /// A straight piece <paramref name="length"/> long, its middle at <paramref name="position"/>
    /// in its parent, lying along <paramref name="degrees"/>, with <paramref name="marks"/> marks spread along it.
    /// </summary>
    public static GameObject Bar(Scene scene, Transform parent, SwitchColor color, Vector2 position, float degrees, float length, int marks)
    {
        GameObject bar = Piece(scene, parent, color, ColorSwitchArt.Bar(length, ColorSwitchArt.SegmentThickness), position, degrees);
        bar.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(length, ColorSwitchArt.SegmentThickness) });
        for (int i = 0; i < marks; i++)
        {
            float along = ((i + 0.5f) / marks - 0.5f) * length;
            Mark(scene, bar.Transform, color, new Vector2(along, 0f), 0f);
        }

        return bar;
    }

    private static GameObject Piece(Scene scene, Transform parent, SwitchColor color, Sprite sprite, Vector2 position = default, float degrees = 0f)
    {
        GameObject piece = SpritePart.Add(scene, parent, color.Name, sprite, position, color.Tint, SegmentOrder, degrees: degrees).GameObject;
        piece.Tag = color.Name;
        return piece;
    }

    private static void Mark(Scene scene, Transform parent, SwitchColor color, Vector2 position, float degrees) =>
        SpritePart.Add(scene, parent, "Mark", color.Mark, position, MarkColor, MarkOrder, degrees: degrees);

    private static Vector2 At(float radius, float radians) => new(radius * MathF.Cos(radians), radius * MathF.Sin(radians));
}
