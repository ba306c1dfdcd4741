using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// A thing on a screen: a name, a tag, a layer, an active flag, a transform and the behaviours
/// attached to it. Objects are made through <see cref="Scene.CreateObject"/> or by instantiating a
/// template, and end when destroyed or when their screen ends.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Behaviour> behaviours = [];
    private string tag = Untagged;
    private int layer;
    private bool activeSelf = true;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The template this object was built from, if any; instantiating the object rebuilds it from there.</summary>
    public Template? Template { get; internal set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True when the object is kept when another screen loads.</summary>
    public bool SurvivesLoads { get; private set; }

    internal bool DestroyQueued { get; set; }

    internal int TagSlot { get; set; } = -1;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
            {
                return;
            }

            bool indexed = TagSlot >= 0;
            if (indexed)
            {
                Scene.Tags.Remove(this);
            }

            tag = value;
            if (indexed)
            {
                Scene.Tags.Add(this);
            }
        }
    }

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            layer = value;
            Scene.Physics.OnLayerChanged(this);
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => IsAlive && activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public bool CompareTag(string other) => tag == other;

    /// <summary>Activates or deactivates the object; its behaviours hear of it at once.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || !IsAlive)
        {
            return;
        }

        bool wasActive = ActiveInHierarchy;
        activeSelf = active;
        OnHierarchyChanged(wasActive);
    }

    /// <summary>Keeps this top-level object when another screen loads.</summary>
    public void KeepOnLoad()
    {
        Transform.SetParent(null);
        SurvivesLoads = true;
    }

    public T AddComponent<T>()
        where T : Behaviour, new()
    {
        var behaviour = new T();
        Attach(behaviour);
        return behaviour;
    }

    /// <summary>Attaches a behaviour made elsewhere (for example with constructor arguments).</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        Attach(behaviour);
        return behaviour;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first behaviour of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (Transform child in Transform.Children)
        {
            T? found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (Transform child in Transform.Children)
        {
            child.GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first behaviour of type T on this object or above it.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void Attach(Behaviour behaviour)
    {
        if (behaviour.GameObject is not null)
        {
            throw new InvalidOperationException($"{behaviour.GetType().Name} is already attached to '{behaviour.GameObject.Name}'.");
        }

        behaviour.GameObject = this;
        behaviours.Add(behaviour);
        Scene.OnBehaviourAttached(behaviour);
    }

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void MarkDestroyed() => IsAlive = false;

    internal void OnHierarchyChanged(bool wasActive)
    {
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive)
        {
            Scene.OnActivationChanged(this, nowActive);
        }
    }
}
