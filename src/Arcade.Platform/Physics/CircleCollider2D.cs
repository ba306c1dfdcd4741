/*
 * Builds one circle fixture for a body or refits the existing one in place, both from the same
 * scaled radius and mapped centre. The setter only raises the shape version; fixtures change when
 * AddFixtures or Reshape next runs.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform;

/// <summary>A circle of <see cref="Radius"/> units around <see cref="Collider2D.Offset"/>, scaled with its object's larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override void AddFixtures(Body body, in Matrix4x4 toBody, List<Fixture> into)
    {
        float scaled = ScaledRadius();
        if (scaled > 0f)
        {
            into.Add(body.CreateCircle(scaled, 1f, Map(toBody, Offset).ToAether()));
        }
    }

    internal override bool Reshape(in Matrix4x4 toBody)
    {
        float scaled = ScaledRadius();
        // A zero scaled radius builds no fixture, so the list may be empty here; false is returned
        // before the circle is touched.
        if (Fixtures.Count != 1 || Fixtures[0].Shape is not CircleShape circle || scaled <= 0f)
        {
            return false;
        }

        circle.Radius = scaled;
        circle.Position = Map(toBody, Offset).ToAether();
        return true;
    }

    private float ScaledRadius()
    {
        Vector3 scale = Transform.LossyScale;
        // The larger absolute axis keeps a mirrored or unevenly scaled shape round: radius 0.5 at
        // scale (-3, 2) gives 1.5.
        return radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }
}
