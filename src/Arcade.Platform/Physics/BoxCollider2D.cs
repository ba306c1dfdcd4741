/*
 * Builds the box as one four-cornered polygon in body space, with offset, scale and turn baked
 * into its corners. Setting the size only raises the shape version; existing fixtures stay as they
 * are until AddFixtures is called again.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Arcade.Platform;

/// <summary>A box of <see cref="Size"/> units around <see cref="Collider2D.Offset"/>, scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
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
        Vector2 half = size / 2f;
        var vertices = new Vertices(4)
        {
            Map(toBody, Offset + new Vector2(-half.X, -half.Y)).ToAether(),
            Map(toBody, Offset + new Vector2(half.X, -half.Y)).ToAether(),
            Map(toBody, Offset + new Vector2(half.X, half.Y)).ToAether(),
            Map(toBody, Offset + new Vector2(-half.X, half.Y)).ToAether(),
        };
        // A zero width or height leaves no area, so no fixture is added; a mirroring scale
        // reverses the corners' winding, which AddPolygon puts right.
        AddPolygon(body, vertices, into);
    }
}
