using System.Numerics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ManifoldPoints = nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2>;

namespace Arcade.Platform;

/// <summary>
/// Turns the physics world's contacts into one enter, a stay per step and one exit per pair of
/// colliders, gathered after the step and delivered once the world is settled. Pairs are read
/// from the touching contacts after each step rather than counted from begin and end callbacks:
/// colliders made of several fixtures (edge chains) touch through several contacts, and one
/// separation may be reported twice.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, TouchingPair> pairs = [];
    private readonly List<long> ended = [];
    private readonly List<ContactEvent> events = [];
    private readonly List<Vector2> points = [];
    private readonly List<Vector2> normals = [];
    private readonly List<(Contact Contact, Vector2 RelativeVelocity)> begun = [];
    private readonly Collision collision = new();
    private int step;

    /// <summary>Notes how fast two bodies met, before the solver bounces them apart.</summary>
    public bool OnBeginContact(Contact contact)
    {
        Vector2 velocityA = contact.FixtureA.Body.LinearVelocity.ToNumerics();
        Vector2 velocityB = contact.FixtureB.Body.LinearVelocity.ToNumerics();
        begun.Add((contact, velocityB - velocityA));
        return true;
    }

    public void BeginGathering()
    {
        step++;
        events.Clear();
        points.Clear();
        normals.Clear();
    }

    /// <summary>Takes the touching contacts of the world's list.</summary>
    public void GatherContacts(World world)
    {
        ContactListHead head = world.ContactList;
        for (Contact contact = head.Next; contact != head; contact = contact.Next)
        {
            // Trigger contacts touch while switched off (see the world's pre-solve), so only IsTouching counts.
            if (contact.IsTouching && contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
            {
                Touch(a, b, contact);
            }
        }

        begun.Clear();
    }

    /// <summary>Records that two colliders touch in this step (through a contact of the world, or an overlap found by hand).</summary>
    public void Touch(Collider2D a, Collider2D b, Contact? contact)
    {
        ref TouchingPair pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, LayerMatrix.PairKey(a, b), out bool known);
        if (known && pair.SeenStep == step)
        {
            if (contact is not null && !pair.Trigger)
            {
                AddPoints(ref CollectionsMarshal.AsSpan(events)[pair.EventIndex], contact, flip: pair.A != a);
            }

            return;
        }

        if (!known)
        {
            pair.A = a;
            pair.B = b;
        }

        pair.SeenStep = step;
        pair.Trigger = a.IsTrigger || b.IsTrigger;
        pair.EventIndex = events.Count;
        var news = new ContactEvent
        {
            A = pair.A,
            B = pair.B,
            Phase = known ? ContactPhase.Stay : ContactPhase.Enter,
            Trigger = pair.Trigger,
            RelativeVelocity = RelativeVelocity(pair.A, pair.B, known ? null : contact),
            FirstPoint = points.Count,
        };
        if (contact is not null && !pair.Trigger)
        {
            AddPoints(ref news, contact, flip: pair.A != a);
        }

        events.Add(news);
    }

    /// <summary>True when the pair has already been seen touching in this step.</summary>
    public bool SeenThisStep(Collider2D a, Collider2D b) =>
        pairs.TryGetValue(LayerMatrix.PairKey(a, b), out TouchingPair pair) && pair.SeenStep == step;

    /// <summary>Ends the pairs that were not seen in this step.</summary>
    public void FinishGathering()
    {
        foreach (KeyValuePair<long, TouchingPair> entry in pairs)
        {
            TouchingPair pair = entry.Value;
            if (pair.SeenStep != step)
            {
                ended.Add(entry.Key);
                events.Add(new ContactEvent
                {
                    A = pair.A,
                    B = pair.B,
                    Phase = ContactPhase.Exit,
                    Trigger = pair.Trigger,
                    RelativeVelocity = RelativeVelocity(pair.A, pair.B, null),
                    FirstPoint = points.Count,
                });
            }
        }

        foreach (long key in ended)
        {
            pairs.Remove(key);
        }

        ended.Clear();
    }

    /// <summary>
    /// Drops every pair of a collider that leaves the world (disabled, deactivated, destroyed),
    /// without exit events: neither side hears of a pair whose other side is gone.
    /// </summary>
    public void Forget(Collider2D collider)
    {
        foreach (KeyValuePair<long, TouchingPair> entry in pairs)
        {
            if (entry.Value.A == collider || entry.Value.B == collider)
            {
                ended.Add(entry.Key);
            }
        }

        foreach (long key in ended)
        {
            pairs.Remove(key);
        }

        ended.Clear();
    }

    /// <summary>Calls the hooks for this step's news, skipping any pair whose side is gone by then.</summary>
    public void Deliver(Scene scene)
    {
        for (int i = 0; i < events.Count; i++)
        {
            ContactEvent news = events[i];
            DeliverTo(scene, news, news.A, news.B, fromOther: -1f);
            DeliverTo(scene, news, news.B, news.A, fromOther: 1f);
        }
    }

    /// <summary>Whether a collider can still take part in contact hooks: enabled, active, alive and not about to be destroyed.</summary>
    private static bool InPlay(Collider2D collider)
    {
        if (!collider.Registered || !collider.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        for (Transform? t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.DestroyQueued)
            {
                return false;
            }
        }

        return true;
    }


    private static Vector2 VelocityOf(Collider2D collider) =>
        collider.Handle?.Body.LinearVelocity.ToNumerics() ?? Vector2.Zero;

    private static Hook HookFor(ContactPhase phase, bool trigger) => (phase, trigger) switch
    {
        (ContactPhase.Enter, true) => Hook.OnTriggerEnter,
        (ContactPhase.Stay, true) => Hook.OnTriggerStay,
        (ContactPhase.Exit, true) => Hook.OnTriggerExit,
        (ContactPhase.Enter, false) => Hook.OnCollisionEnter,
        (ContactPhase.Stay, false) => Hook.OnCollisionStay,
        _ => Hook.OnCollisionExit,
    };

    /// <summary>B's velocity relative to A's: as they met when the contact has just begun, else as they are now.</summary>
    private Vector2 RelativeVelocity(Collider2D a, Collider2D b, Contact? justBegun)
    {
        if (justBegun is not null)
        {
            foreach ((Contact contact, Vector2 relative) in begun)
            {
                if (contact == justBegun)
                {
                    return contact.FixtureA.Tag == a ? relative : -relative;
                }
            }
        }

        return VelocityOf(b) - VelocityOf(a);
    }

    private void AddPoints(ref ContactEvent news, Contact contact, bool flip)
    {
        int count = contact.Manifold.PointCount;
        if (count == 0)
        {
            return;
        }

        // An event's points must stay side by side: when another pair has added points since,
        // this pair's earlier points move up to the end first.
        if (news.FirstPoint + news.PointCount != points.Count)
        {
            int first = points.Count;
            for (int i = 0; i < news.PointCount; i++)
            {
                points.Add(points[news.FirstPoint + i]);
                normals.Add(normals[news.FirstPoint + i]);
            }

            news.FirstPoint = first;
        }

        contact.GetWorldManifold(out AetherVector2 normal, out ManifoldPoints manifoldPoints);
        Vector2 n = flip ? -normal.ToNumerics() : normal.ToNumerics();
        for (int i = 0; i < count; i++)
        {
            points.Add(manifoldPoints[i].ToNumerics());
            normals.Add(n);
        }

        news.PointCount += count;
    }

    private void DeliverTo(Scene scene, ContactEvent news, Collider2D self, Collider2D other, float fromOther)
    {
        HookSet wanted = news.Trigger ? HookSet.Trigger : HookSet.Collision;
        Hook hook = HookFor(news.Phase, news.Trigger);
        if (!news.Trigger)
        {
            collision.Collider = other;
            collision.RelativeVelocity = -fromOther * news.RelativeVelocity;
            List<ContactPoint> contacts = collision.ContactList;
            contacts.Clear();
            for (int i = news.FirstPoint; i < news.FirstPoint + news.PointCount; i++)
            {
                contacts.Add(new ContactPoint(points[i], fromOther * normals[i]));
            }
        }

        GameObject own = self.GameObject;
        RunOn(scene, own, wanted, hook, self, other);
        GameObject? bodyObject = self.Handle?.Rigidbody?.GameObject;
        if (bodyObject is not null && bodyObject != own)
        {
            RunOn(scene, bodyObject, wanted, hook, self, other);
        }
    }

    private void RunOn(Scene scene, GameObject target, HookSet wanted, Hook hook, Collider2D self, Collider2D other)
    {
        IReadOnlyList<Behaviour> behaviours = target.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour behaviour = behaviours[i];
            if ((behaviour.Hooks & wanted) == 0 || !behaviour.Live)
            {
                continue;
            }

            if (!InPlay(self) || !InPlay(other))
            {
                return;
            }

            if (wanted == HookSet.Trigger)
            {
                scene.RunTrigger(behaviour, hook, other);
            }
            else
            {
                scene.RunCollision(behaviour, hook, collision);
            }
        }
    }
}
