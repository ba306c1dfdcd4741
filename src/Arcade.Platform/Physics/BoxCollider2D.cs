using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Arcade.Platform;

/// <summary>A box of <see cref="Size"/> units around <see cref="Collider2D.Offset"/>, scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private readonly Vector2[] corners = new Vector2[4];
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override void AddFixtures(Body body, in Matrix4x4 toBody, List<Fixture> into)
    {
        MapCorners(toBody);
        var vertices = new Vertices(4);
        foreach (Vector2 corner in corners)
        {
            vertices.Add(corner.ToAether());
        }

        AddPolygon(body, vertices, into);
    }

    /// <summary>
    /// Writes the new corners into the built polygon in the order and with the normals the library
    /// gives a new one (counter-clockwise, from the rightmost, lowest corner), so that a resized
    /// box collides exactly as a rebuilt one would.
    /// </summary>
    internal override bool Reshape(in Matrix4x4 toBody)
    {
        MapCorners(toBody);
        float area = SignedArea(corners);
        if (Fixtures.Count != 1 || Fixtures[0].Shape is not PolygonShape { Vertices.Count: 4 } polygon || MathF.Abs(area) < MinArea)
        {
            return false;
        }

        if (area < 0f)
        {
            Array.Reverse(corners);
        }

        int start = 0;
        for (int i = 1; i < corners.Length; i++)
        {
            Vector2 corner = corners[i];
            if (corner.X > corners[start].X || (corner.X == corners[start].X && corner.Y < corners[start].Y))
            {
                start = i;
            }
        }

        Vertices vertices = polygon.Vertices;
        for (int i = 0; i < corners.Length; i++)
        {
            vertices[i] = corners[(start + i) % corners.Length].ToAether();
        }

        for (int i = 0; i < corners.Length; i++)
        {
            AetherVector2 edge = vertices[(i + 1) % corners.Length] - vertices[i];
            var normal = new AetherVector2(edge.Y, -edge.X);
            normal.Normalize();
            polygon.Normals[i] = normal;
        }

        // Setting the density works out the area, centre and inertia of the new corners.
        polygon.Density = polygon.Density;
        return true;
    }

    private static float SignedArea(Vector2[] points)
    {
        float twice = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            twice += (a.X * b.Y) - (b.X * a.Y);
        }

        return twice / 2f;
    }

    private void MapCorners(in Matrix4x4 toBody)
    {
        Vector2 half = size / 2f;
        corners[0] = Map(toBody, Offset + new Vector2(-half.X, -half.Y));
        corners[1] = Map(toBody, Offset + new Vector2(half.X, -half.Y));
        corners[2] = Map(toBody, Offset + new Vector2(half.X, half.Y));
        corners[3] = Map(toBody, Offset + new Vector2(-half.X, half.Y));
    }
}
