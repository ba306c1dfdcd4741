using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Arcade.Platform;

/// <summary>
/// The shape an object collides with, in its object's local units and following the object's
/// scale. It belongs to the nearest <see cref="Rigidbody2D"/> on its object or above it; without
/// one it is fixed in place (code may still move its object). A trigger reports overlaps and does
/// not push.
/// </summary>
public abstract class Collider2D : Behaviour
{
    protected const float MinArea = 1e-6f;

    private Vector2 offset;
    private bool isTrigger;
    private float friction = 0.4f;
    private float bounciness;

    /// <summary>Where the shape's centre sits, in its object's local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports overlaps through the trigger hooks and lets things pass.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            MaterialVersion++;
        }
    }

    /// <summary>0 slides freely, 1 grips.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            MaterialVersion++;
        }
    }

    /// <summary>
    /// 0 absorbs a hit, 1 bounces back at full speed. Balls of bounciness 1 that touch each other
    /// gain energy in the physics library until its steps take seconds: keep such balls on a layer
    /// that ignores itself.
    /// </summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            MaterialVersion++;
        }
    }

    /// <summary>The body this collider moves with, if any.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    internal int ShapeVersion { get; private set; }

    internal int MaterialVersion { get; private set; }

    /// <summary>Stable number of this collider in its world, for pair keys and ordering.</summary>
    internal int Id { get; set; }

    internal bool Registered { get; set; }

    /// <summary>The body the fixtures hang on, or null while the collider waits for one.</summary>
    internal BodyHandle? Handle { get; set; }

    internal List<Fixture> Fixtures { get; } = [];

    /// <summary>True while the collider is switched off on a body that stays: its fixtures are kept off the body for its return.</summary>
    internal bool FixturesOff { get; set; }

    /// <summary>Where the fixtures were built: the map from this object's local units to the body's.</summary>
    internal Matrix4x4 BuiltToBody { get; set; }

    internal int BuiltShapeVersion { get; set; } = -1;

    internal int BuiltMaterialVersion { get; set; } = -1;

    internal int SeenTransformVersion { get; set; } = -1;

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point) => Scene.Physics.OverlapPoint(this, point);

    /// <summary>Forgets fixtures the world no longer holds, so that the next sync builds them anew.</summary>
    internal void ForgetFixtures()
    {
        Fixtures.Clear();
        FixturesOff = false;
        BuiltShapeVersion = -1;
    }

    /// <summary>Adds this shape's fixtures to <paramref name="body"/>, mapping local points through <paramref name="toBody"/>.</summary>
    internal abstract void AddFixtures(Body body, in Matrix4x4 toBody, List<Fixture> into);

    /// <summary>
    /// Fits the fixtures, taken off their body, to the shape mapped through <paramref name="toBody"/>
    /// without building new ones.
    /// </summary>
    /// <returns>False when this shape cannot be fitted in place and must be built anew.</returns>
    internal virtual bool Reshape(in Matrix4x4 toBody) => false;

    internal static Vector2 Map(in Matrix4x4 toBody, Vector2 local) => Vector2.Transform(local, toBody);

    /// <summary>Adds a convex polygon, unless the object's scale or turn has flattened it to nothing.</summary>
    internal static void AddPolygon(Body body, Vertices vertices, List<Fixture> into)
    {
        if (MathF.Abs(vertices.GetSignedArea()) < MinArea)
        {
            return;
        }

        vertices.ForceCounterClockWise();
        into.Add(body.CreateFixture(new PolygonShape(vertices, 1f)));
    }

    protected void ShapeChanged() => ShapeVersion++;

    protected override void OnEnable() => Scene.Physics.Register(this);

    protected override void OnDisable() => Scene.Physics.Unregister(this);
}
