using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Arcade.Platform;

/// <summary>An open chain of line segments through <see cref="Points"/> (local units), scaled with its object.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private const float MinSegment = 1e-4f;

    private Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The chain's points in local units, at least two.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            if (value.Count < 2)
            {
                throw new ArgumentException("An edge collider needs at least 2 points.", nameof(value));
            }

            points = [.. value];
            ShapeChanged();
        }
    }

    internal override void AddFixtures(Body body, in Matrix4x4 toBody, List<Fixture> into)
    {
        // Points that collapse onto their neighbour (a zero scale, a repeated point) are dropped.
        var vertices = new Vertices(points.Length);
        foreach (Vector2 point in points)
        {
            Vector2 mapped = Map(toBody, Offset + point);
            if (vertices.Count == 0 || Vector2.Distance(mapped, vertices[^1].ToNumerics()) > MinSegment)
            {
                vertices.Add(mapped.ToAether());
            }
        }

        // One edge per segment, each knowing its neighbours so that a ball rolls smoothly over the joints.
        for (int i = 0; i + 1 < vertices.Count; i++)
        {
            var edge = new EdgeShape(vertices[i], vertices[i + 1]);
            if (i > 0)
            {
                edge.Vertex0 = vertices[i - 1];
                edge.HasVertex0 = true;
            }

            if (i + 2 < vertices.Count)
            {
                edge.Vertex3 = vertices[i + 2];
                edge.HasVertex3 = true;
            }

            into.Add(body.CreateFixture(edge));
        }
    }
}
