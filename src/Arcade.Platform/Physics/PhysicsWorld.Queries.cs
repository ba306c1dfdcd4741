/*
 * Answers point and ray queries, delivers pointer presses to objects, and finds trigger overlaps
 * between bodies that are not dynamic. Point and ray queries first call SyncWorld, then put their
 * arguments in fields, start a library query and read what its callbacks left in other fields.
 * Because these fields and lists are shared, a query must take its result out before another one
 * starts. The trigger scan works the same way with its own scan fields, but hands its finds to the
 * contact tracker.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Arcade.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>How far a ray without a distance reaches.</summary>
    private const float UnboundedRayLength = 10000f;

    /// <summary>
    /// The box, 0.002 units a side, only gathers candidates near the point; TestPoint then decides
    /// whether a shape holds it.
    /// </summary>
    private const float PointBoxHalfSize = 1e-3f;

    private readonly QueryReportFixtureDelegate queryFixture;
    private readonly RayCastReportFixtureDelegate rayFixture;
    private readonly QueryReportFixtureDelegate overlapFixture;
    private readonly List<Collider2D> pointHits = [];
    private readonly List<GameObject> pointerObjects = [];

    private AetherVector2 queryPoint;
    private int queryMask;
    private bool queryAll;
    private Collider2D? rayCollider;
    private Vector2 rayPoint;
    private Vector2 rayNormal;
    private float rayFraction;
    private Collider2D scanCollider = null!;
    private Fixture scanFixture = null!;
    private AetherTransform scanTransform;

    /// <summary>A collider on the layers of <paramref name="layerMask"/> whose shape holds the world point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        // The query stops at its first hit, so among overlapping colliders the library's visiting
        // order decides which one is returned.
        QueryPoint(point, layerMask, all: false);
        Collider2D? hit = pointHits.Count > 0 ? pointHits[0] : null;
        pointHits.Clear();
        return hit;
    }

    /// <summary>
    /// The first collider on the layers of <paramref name="layerMask"/> that a ray from
    /// <paramref name="origin"/> meets within <paramref name="distance"/>, or null. Triggers, and
    /// colliders the ray starts inside, are not hit.
    /// </summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        float length = direction.Length();
        float reach = float.IsPositiveInfinity(distance) ? UnboundedRayLength : distance;
        // A zero direction cannot be normalised below, and a reach of zero or less leaves no ray
        // to cast.
        if (length == 0f || reach <= 0f)
        {
            return null;
        }

        SyncWorld();
        queryMask = layerMask;
        rayCollider = null;
        rayFraction = 1f;
        Vector2 end = origin + (direction / length * reach);
        world.RayCast(rayFixture, origin.ToAether(), end.ToAether());
        if (rayCollider is null)
        {
            return null;
        }

        // The fraction runs from 0 to 1 along the ray, so 0.25 of a reach of 8 is a distance of 2,
        // whatever the length of the direction given.
        return new RaycastHit2D(rayCollider, rayPoint, rayNormal, rayFraction * reach);
    }

    internal bool OverlapPoint(Collider2D collider, Vector2 point)
    {
        SyncWorld();
        if (!collider.Registered)
        {
            return false;
        }

        AetherVector2 p = point.ToAether();
        foreach (Fixture fixture in collider.Fixtures)
        {
            if (fixture.TestPoint(ref p))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Calls OnPointerDown on every object whose collider holds the point where the pointer went down this frame.</summary>
    internal void DeliverPointerDown(Input input)
    {
        if (!input.PointerPressed || scene.MainCamera is not Camera camera)
        {
            return;
        }

        QueryPoint(camera.ScreenToWorld(input.PointerPosition).XY(), AllLayers, all: true);
        foreach (Collider2D collider in pointHits)
        {
            // An object with several colliders under the pointer is listed once, so its hooks run
            // once per press.
            if (!pointerObjects.Contains(collider.GameObject))
            {
                pointerObjects.Add(collider.GameObject);
            }
        }

        // Emptied before the hooks run, since a hook may call OverlapPoint, which fills and reads
        // this same list.
        pointHits.Clear();
        foreach (GameObject target in pointerObjects)
        {
            IReadOnlyList<Behaviour> behaviours = target.Behaviours;
            // The count and the active state are read again on each turn, so a hook that
            // deactivates its object stops the remaining ones there.
            for (int i = 0; i < behaviours.Count && target.ActiveInHierarchy; i++)
            {
                if ((behaviours[i].Hooks & HookSet.Pointer) != 0 && behaviours[i].Live)
                {
                    scene.Run(behaviours[i], Hook.OnPointerDown);
                }
            }
        }

        pointerObjects.Clear();
    }

    private void QueryPoint(Vector2 point, int layerMask, bool all)
    {
        SyncWorld();
        queryPoint = point.ToAether();
        queryMask = layerMask;
        queryAll = all;
        var half = new AetherVector2(PointBoxHalfSize, PointBoxHalfSize);
        var box = new AABB(queryPoint - half, queryPoint + half);
        world.QueryAABB(queryFixture, ref box);
    }

    private bool OnQueryFixture(Fixture fixture)
    {
        // The Contains check keeps a collider built of several fixtures from being listed twice.
        if (fixture.Tag is Collider2D collider && (queryMask & (1 << collider.GameObject.Layer)) != 0
            && fixture.TestPoint(ref queryPoint) && !pointHits.Contains(collider))
        {
            pointHits.Add(collider);
            // False ends the library's query, which suits a caller that wants one hit; true goes
            // on to collect the rest.
            return queryAll;
        }

        return true;
    }

    private float OnRayFixture(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || collider.IsTrigger || (queryMask & (1 << collider.GameObject.Layer)) == 0)
        {
            // Returning -1 makes the ray pass through this fixture as if it were not there.
            return -1f;
        }

        rayCollider = collider;
        rayPoint = point.ToNumerics();
        rayNormal = normal.ToNumerics();
        rayFraction = fraction;
        // Returning the fraction cuts the ray off at this hit, so a later report can only be
        // nearer and the last one stored is the nearest.
        return fraction;
    }

    /// <summary>
    /// Finds the trigger overlaps the library makes no contacts for: a kinematic or static
    /// <see cref="Rigidbody2D"/> against fixed colliders and other such bodies.
    /// </summary>
    private void ScanKinematicTriggers()
    {
        // Must run between the tracker's BeginGathering and FinishGathering, because a known pair
        // not touched by then is ended with an exit.
        foreach (BodyHandle handle in handles)
        {
            if (handle.Rigidbody is null || handle.IsDynamic)
            {
                continue;
            }

            // Kept in a field because OnOverlapFixture needs the same transform for the exact
            // shape test.
            handle.Body.GetTransform(out scanTransform);
            foreach (Collider2D collider in handle.Colliders)
            {
                if (collider.FixturesOff)
                {
                    continue;
                }

                scanCollider = collider;
                foreach (Fixture fixture in collider.Fixtures)
                {
                    scanFixture = fixture;
                    fixture.Shape.ComputeAABB(out AABB box, ref scanTransform, 0);
                    world.QueryAABB(overlapFixture, ref box);
                }
            }
        }
    }

    private bool OnOverlapFixture(Fixture other)
    {
        Body body = other.Body;
        // Two scanned bodies find each other from both sides, and colliders may have several
        // fixtures; SeenThisStep lets the pair through only once.
        if (body == scanFixture.Body || body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic
            || other.Tag is not Collider2D otherCollider || (!scanCollider.IsTrigger && !otherCollider.IsTrigger)
            || !layers.ShouldTouch(scanCollider, otherCollider) || contacts.SeenThisStep(scanCollider, otherCollider))
        {
            return true;
        }

        body.GetTransform(out AetherTransform otherTransform);
        // The query compares bounding boxes only, so the shapes themselves are tested before the
        // pair counts as touching.
        if (ShapeOverlap.Touch(scanFixture.Shape, ref scanTransform, other.Shape, ref otherTransform))
        {
            // Without a contact the tracker takes the relative velocity from the bodies' present
            // velocities and records no points.
            contacts.Touch(scanCollider, otherCollider, null);
        }

        return true;
    }
}
