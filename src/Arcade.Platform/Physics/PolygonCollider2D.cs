using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Arcade.Platform;

/// <summary>A convex polygon through <see cref="Points"/> (3 to 8 points, local units), scaled with its object.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>The most corners one polygon may have.</summary>
    public const int MaxPoints = 8;

    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The corners in local units, in either winding order.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            if (value.Count is < 3 or > MaxPoints)
            {
                throw new ArgumentException($"A polygon collider needs 3 to {MaxPoints} points, not {value.Count}.", nameof(value));
            }

            points = [.. value];
            ShapeChanged();
        }
    }

    internal override void AddFixtures(Body body, in Matrix4x4 toBody, List<Fixture> into)
    {
        var vertices = new Vertices(points.Length);
        foreach (Vector2 point in points)
        {
            vertices.Add(Map(toBody, Offset + point).ToAether());
        }

        AddPolygon(body, vertices, into);
    }
}
