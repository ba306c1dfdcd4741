using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Arcade.Platform;

/// <summary>
/// The physics of one screen, over a 2D physics library. Bodies and colliders join it while they
/// are enabled on active objects; the engine steps it in fixed steps and it calls the contact hooks
/// after each step.
/// <para>
/// Contacts and triggers: each pair of colliders gets one enter, a stay in every step while they
/// touch, and one exit. When a collider leaves the world (disabled, its object deactivated or
/// destroyed) its pairs end without exit events on either side, and no hook of any step hears of
/// it again; if it comes back still touching, both sides get a fresh enter. Hooks of a pair stop
/// as soon as either object is destroyed or deactivated, even by an earlier hook of the same step.
/// </para>
/// <para>
/// Bodies of deactivated objects: an object switched off keeps its body and fixtures, switched
/// off in the library's world, and gets them back when it is switched on again, so that pooled
/// objects cost nothing to reuse. A collider switched off on its own keeps its fixtures too, off
/// its body, and a box or circle that changes size keeps its fixture, reshaped. Only destroying
/// the object (or removing the component) frees them; disabling a body component on an object
/// that stays active takes the body out.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>A layer mask with every layer in it.</summary>
    public const int AllLayers = ~0;

    private static int lastColliderId;

    private readonly Scene scene;
    private readonly World world;
    private readonly LayerMatrix layers = new();
    private readonly ContactTracker contacts = new();
    private readonly List<Rigidbody2D> rigidbodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly List<WheelJoint2D> joints = [];
    private readonly List<BodyHandle> handles = [];
    private Body? ground;
    private bool ownersDirty;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        world = new World(new Vector2(0f, -9.81f).ToAether());
        world.ContactManager.BeginContact = contacts.OnBeginContact;
        world.ContactManager.ContactFilter = PassesPairFilter;
        world.ContactManager.PreSolve = LetTriggersPass;
        queryFixture = OnQueryFixture;
        rayFixture = OnRayFixture;
        overlapFixture = OnOverlapFixture;
    }

    /// <summary>Units per second squared; (0, -9.81) unless a screen sets it.</summary>
    public Vector2 Gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToAether();
    }

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through each other (or touch again).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        layers.SetIgnored(a, b, ignore);
        foreach (Collider2D collider in colliders)
        {
            int layer = collider.GameObject.Layer;
            if (layer == a || layer == b)
            {
                ApplyFilter(collider);
            }
        }
    }

    /// <summary>True when colliders on the two layers pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return !layers.Touch(a, b);
    }

    /// <summary>Makes two colliders pass through each other (or touch again), whatever their layers.</summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        EnsureId(a);
        EnsureId(b);
        layers.SetIgnored(a, b, ignore);
        Refilter(a);
        Refilter(b);
    }

    /// <summary>True when the two colliders were told to pass through each other.</summary>
    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => layers.IsIgnored(a, b);

    /// <summary>Pairs told to pass through each other that are still kept; a destroyed collider's go with it.</summary>
    public int IgnoredPairCount => layers.IgnoredPairCount;

    /// <summary>
    /// Lets the colliders of <paramref name="obj"/> and of its children touch every collider again,
    /// as new ones would: for a pooled copy put by, whose next life should not inherit this one's.
    /// </summary>
    public void ForgetIgnoredPairs(GameObject obj)
    {
        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Collider2D collider)
            {
                layers.Forget(collider);
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            ForgetIgnoredPairs(children[i].GameObject);
        }
    }

    /// <summary>Ends the world with its screen; everything still in it is let go.</summary>
    public void Dispose()
    {
        foreach (Collider2D collider in colliders)
        {
            collider.Registered = false;
            collider.Handle = null;
            collider.ForgetFixtures();
        }

        // Bodies kept for switched-off objects are in no list of ours, only in the world.
        foreach (Body body in world.BodyList)
        {
            if (body.Tag is BodyHandle handle)
            {
                LetGo(handle);
            }
        }

        colliders.Clear();
        rigidbodies.Clear();
        joints.Clear();
        handles.Clear();
        world.Clear();
    }

    /// <summary>Takes in the bodies, colliders and joints of an object that survived a screen load, and of its children.</summary>
    internal void Adopt(GameObject obj)
    {
        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].Live)
            {
                Register(behaviours[i]);
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Adopt(children[i].GameObject);
        }
    }

    internal void Register(Behaviour behaviour)
    {
        switch (behaviour)
        {
            case Collider2D collider when !collider.Registered:
                EnsureId(collider);
                collider.Registered = true;
                collider.SeenTransformVersion = -1;
                colliders.Add(collider);
                if (collider.Handle is { Parked: true, Rigidbody: null } own)
                {
                    Unpark(own);
                }

                break;
            case Rigidbody2D rigidbody when !rigidbodies.Contains(rigidbody):
                rigidbodies.Add(rigidbody);
                if (rigidbody.Handle is { Parked: true } kept)
                {
                    Unpark(kept);
                }
                else
                {
                    ownersDirty = true;
                }

                break;
            case WheelJoint2D joint when !joints.Contains(joint):
                joints.Add(joint);
                break;
        }
    }

    internal void Unregister(Behaviour behaviour)
    {
        switch (behaviour)
        {
            case Collider2D collider when collider.Registered:
                collider.Registered = false;
                colliders.Remove(collider);
                contacts.Forget(collider);

                // Going out with its whole body, the collider's fixtures stay on it; going out on
                // its own, it takes them off the body for its return.
                if (collider.Handle is not { } handle)
                {
                    break;
                }

                if ((handle.Rigidbody?.GameObject ?? collider.GameObject).ActiveInHierarchy)
                {
                    TakeOffFixtures(collider, handle);
                }
                else if (handle.Rigidbody is null)
                {
                    Park(handle);
                }

                break;
            case Rigidbody2D rigidbody when rigidbodies.Remove(rigidbody):
                if (rigidbody.Handle is { } kept && !rigidbody.GameObject.ActiveInHierarchy)
                {
                    Park(kept);
                }
                else
                {
                    RemoveBody(rigidbody);
                    ownersDirty = true;
                }

                break;
            case WheelJoint2D joint when joints.Remove(joint):
                joint.Release(world);
                break;
        }
    }

    internal void OnLayerChanged(GameObject obj)
    {
        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Collider2D { Registered: true } collider)
            {
                ApplyFilter(collider);
            }
        }
    }

    /// <summary>Makes sure nothing of a deactivated object stays in the world (its behaviours' OnDisable normally saw to it).</summary>
    internal void OnActivationChanged(GameObject obj, bool nowActive)
    {
        if (!nowActive)
        {
            IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
            for (int i = 0; i < behaviours.Count; i++)
            {
                Unregister(behaviours[i]);
            }
        }
    }

    internal void OnObjectDestroyed(GameObject obj)
    {
        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Release(behaviours[i]);
        }
    }

    /// <summary>A removed body no longer holds the colliders below it: they look for their owner again.</summary>
    internal void OnBehaviourRemoved(Behaviour behaviour)
    {
        Release(behaviour);
        if (behaviour is Rigidbody2D)
        {
            ownersDirty = true;
        }
    }

    /// <summary>Takes a behaviour out of the world for good, with the body or fixtures it kept while switched off.</summary>
    private void Release(Behaviour behaviour)
    {
        Unregister(behaviour);
        if (behaviour is Collider2D ended)
        {
            layers.Forget(ended);
        }

        switch (behaviour)
        {
            case Collider2D { Handle: not null } collider:
                Detach(collider);
                break;
            case Rigidbody2D { Handle: not null } rigidbody:
                RemoveBody(rigidbody);
                break;
        }
    }

    /// <summary>Unhooks a body and its colliders from the world as it ends, keeping its motion for a survivor.</summary>
    private static void LetGo(BodyHandle handle)
    {
        foreach (Collider2D collider in handle.Colliders)
        {
            collider.Handle = null;
            collider.ForgetFixtures();
        }

        if (handle.Rigidbody is { } rigidbody)
        {
            rigidbody.KeepMotion(handle.Body);
            rigidbody.Handle = null;
        }
    }

    /// <summary>Switches a body off in the world, fixtures and all, until its object comes back.</summary>
    private void Park(BodyHandle handle)
    {
        handle.Body.Enabled = false;
        handle.Parked = true;
        handles.Remove(handle);
    }

    /// <summary>Puts a parked body back among the stepped ones; the next sync moves it to its object and switches it on.</summary>
    private void Unpark(BodyHandle handle)
    {
        handle.Parked = false;
        handles.Add(handle);
    }

    private static void CheckLayer(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerMatrix.LayerCount);
    }

    private static void EnsureId(Collider2D collider)
    {
        if (collider.Id == 0)
        {
            collider.Id = Interlocked.Increment(ref lastColliderId);
        }
    }

    /// <summary>The world's filter for pairs the layers let through: colliders told to ignore each other.</summary>
    private bool PassesPairFilter(Fixture a, Fixture b) =>
        a.Tag is not Collider2D first || b.Tag is not Collider2D second || !layers.IsIgnored(first, second);

    /// <summary>
    /// Triggers are solid fixtures whose contacts are switched off before each solve: the world
    /// still tells whether they touch, through the same alloc-free manifolds as for solid
    /// shapes, where its sensors would run an overlap test that allocates on every step.
    /// </summary>
    private static void LetTriggersPass(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is Collider2D { IsTrigger: true } || contact.FixtureB.Tag is Collider2D { IsTrigger: true })
        {
            contact.Enabled = false;
        }
    }

    private void ApplyFilter(Collider2D collider)
    {
        int layer = collider.GameObject.Layer;
        Category category = LayerMatrix.CategoryOf(layer);
        Category touched = layers.TouchedBy(layer);
        foreach (Fixture fixture in collider.Fixtures)
        {
            if (fixture.CollisionCategories != category || fixture.CollidesWith != touched)
            {
                fixture.CollisionCategories = category;
                fixture.CollidesWith = touched;
                Wake(fixture.Body);
            }
        }
    }

    /// <summary>A sleeping body would not notice that what held it up has stopped touching it.</summary>
    private static void Wake(Body body)
    {
        if (body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic)
        {
            body.Awake = true;
        }
    }

    /// <summary>Makes the world look at this collider's pairs again, as after a change of the pair ignores.</summary>
    private void Refilter(Collider2D collider)
    {
        if (collider.FixturesOff)
        {
            return;
        }

        foreach (Fixture fixture in collider.Fixtures)
        {
            short group = fixture.CollisionGroup;
            fixture.CollisionGroup = (short)(group + 1);
            fixture.CollisionGroup = group;
            Wake(fixture.Body);
        }
    }
}
