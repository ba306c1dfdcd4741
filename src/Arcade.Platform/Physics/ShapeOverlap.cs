using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Arcade.Platform;

/// <summary>
/// Whether two shapes touch, by the same contact manifolds the world builds for its own contacts.
/// The library's general overlap test allocates on every call; these do not.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Touch(Shape a, ref AetherTransform at, Shape b, ref AetherTransform bt)
    {
        Manifold manifold = default;
        switch (a, b)
        {
            case (CircleShape first, CircleShape second):
                AetherCollision.CollideCircles(ref manifold, first, ref at, second, ref bt);
                break;
            case (PolygonShape first, CircleShape second):
                AetherCollision.CollidePolygonAndCircle(ref manifold, first, ref at, second, ref bt);
                break;
            case (PolygonShape first, PolygonShape second):
                AetherCollision.CollidePolygons(ref manifold, first, ref at, second, ref bt);
                break;
            case (EdgeShape first, CircleShape second):
                AetherCollision.CollideEdgeAndCircle(ref manifold, first, ref at, second, ref bt);
                break;
            case (EdgeShape first, PolygonShape second):
                AetherCollision.CollideEdgeAndPolygon(ref manifold, first, ref at, second, ref bt);
                break;
            case (CircleShape or PolygonShape, PolygonShape or EdgeShape):
                return Touch(b, ref bt, a, ref at);
            default:
                // Two edges have no inside to overlap.
                return false;
        }

        return manifold.PointCount > 0;
    }
}
