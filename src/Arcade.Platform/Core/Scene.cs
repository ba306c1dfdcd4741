using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The objects of the loaded screen (and the few that survive loads), with their look-ups,
/// routines, delayed calls and physics.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> roots = [];
    private readonly List<GameObject> destroyQueue = [];
    private readonly List<Behaviour> behaviourDestroyQueue = [];
    private readonly List<Behaviour> deferredAwake = [];
    private int buildDepth;

    internal Scene(Engine engine)
    {
        Engine = engine;
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Physics = new PhysicsWorld(this);
    }

    public Engine Engine { get; }

    public PhysicsWorld Physics { get; private set; }

    /// <summary>The camera that draws the world; set by the screen's content.</summary>
    public Camera? MainCamera { get; set; }

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>
    /// Adds every sprite that the screen's objects draw or will draw once shown, active or not,
    /// so that a host can have them ready before the screen's first frame.
    /// </summary>
    public void CollectSprites(ICollection<Sprite> sprites)
    {
        foreach (GameObject root in roots)
        {
            CollectSprites(root, sprites);
        }
    }

    internal TagIndex Tags { get; } = new();

    internal RoutineRunner Routines { get; }

    internal DelayedCalls DelayedCalls { get; }

    /// <summary>Makes an empty, active object, at the top level or under <paramref name="parent"/>.</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(this, name);
        roots.Add(obj);
        Tags.Add(obj);
        obj.Transform.SetParent(parent, keepWorldPosition: false);

        return obj;
    }

    public GameObject Instantiate(Template template) =>
        Instantiate(template, Vector3.Zero, Quaternion.Identity, null, keepBuiltPose: true);

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(template, position, rotation, parent, keepBuiltPose: false);

    /// <summary>Copies an object by building its template afresh.</summary>
    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        Template template = original.Template
            ?? throw new InvalidOperationException($"'{original.Name}' was not built from a template and cannot be copied.");
        return Instantiate(template, position, rotation, parent);
    }

    /// <summary>
    /// Builds objects with their hooks held back, then wakes them all: behaviours built together
    /// can find each other in Awake. Screen builders and templates run inside this.
    /// </summary>
    public void Build(Action build)
    {
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
        }

        WakeIfOutermost();
    }

    public GameObject? Find(string name)
    {
        foreach (GameObject root in roots)
        {
            GameObject? found = FindIn(root, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public GameObject? FindWithTag(string tag) => Tags.First(tag);

    /// <summary>Every active object with the tag; the list is the index itself, so copy it before changing objects.</summary>
    public IReadOnlyList<GameObject> FindAllWithTag(string tag) => Tags.All(tag);

    /// <summary>The first active, enabled behaviour of type T, including those built alongside the caller and not yet awake.</summary>
    public T? FindObjectOfType<T>()
        where T : class
    {
        foreach (Behaviour behaviour in live)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        foreach (Behaviour behaviour in deferredAwake)
        {
            if (behaviour is T match && behaviour.IsActiveAndEnabled && !behaviour.Destroyed)
            {
                return match;
            }
        }

        return null;
    }

    public void FindObjectsOfType<T>(List<T> results)
        where T : class
    {
        foreach (Behaviour behaviour in live)
        {
            if (behaviour is T match)
            {
                results.Add(match);
            }
        }
    }

    public void Destroy(GameObject target, float delay = 0f)
    {
        if (!target.IsAlive)
        {
            return;
        }

        if (delay > 0f)
        {
            DelayedCalls.AddDestroy(target, delay);
            return;
        }

        if (!target.DestroyQueued)
        {
            target.DestroyQueued = true;
            destroyQueue.Add(target);
        }
    }

    public void Destroy(Behaviour target)
    {
        if (!target.Destroyed && !behaviourDestroyQueue.Contains(target))
        {
            behaviourDestroyQueue.Add(target);
        }
    }

    internal void OnRootChanged(GameObject obj, bool isRoot)
    {
        if (isRoot)
        {
            roots.Add(obj);
        }
        else
        {
            roots.Remove(obj);
        }
    }

    /// <summary>Applies the destroys of this frame; runs until destroy hooks stop destroying more.</summary>
    internal void FlushDestroys()
    {
        for (int i = 0; i < behaviourDestroyQueue.Count; i++)
        {
            DestroyBehaviourNow(behaviourDestroyQueue[i]);
        }

        behaviourDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            DestroyNow(destroyQueue[i]);
        }

        destroyQueue.Clear();
    }

    /// <summary>Ends every object that does not survive loads, as a screen load does.</summary>
    internal void Clear()
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i < roots.Count && !roots[i].SurvivesLoads)
            {
                DestroyNow(roots[i]);
            }
        }

        destroyQueue.Clear();
        behaviourDestroyQueue.Clear();
        DelayedCalls.CancelSceneOwned();
        Physics.Dispose();
        Physics = new PhysicsWorld(this);
        foreach (GameObject survivor in roots)
        {
            Physics.Adopt(survivor);
        }
        MainCamera = null;
    }

    private static GameObject? FindIn(GameObject obj, string name)
    {
        if (obj.Name == name)
        {
            return obj;
        }

        foreach (Transform child in obj.Transform.Children)
        {
            GameObject? found = FindIn(child.GameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    // Built as Build builds, without a closure: objects are copied from templates many times a minute.
    private GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent, bool keepBuiltPose)
    {
        GameObject obj;
        buildDepth++;
        try
        {
            obj = template.Build(this);
            obj.Template = template;
            if (parent is not null)
            {
                obj.Transform.SetParent(parent, keepWorldPosition: false);
            }

            if (!keepBuiltPose)
            {
                obj.Transform.Position = position;
                obj.Transform.Rotation = rotation;
            }
        }
        finally
        {
            buildDepth--;
        }

        WakeIfOutermost();
        return obj;
    }

    /// <summary>The outermost build, once done, wakes everything built inside it.</summary>
    private void WakeIfOutermost()
    {
        if (buildDepth == 0)
        {
            WakeDeferred();
        }
    }

    private void DestroyNow(GameObject obj)
    {
        if (!obj.IsAlive)
        {
            return;
        }

        if (obj.ActiveInHierarchy)
        {
            OnActivationChanged(obj, nowActive: false);
        }

        EndSubtree(obj);
        if (obj.Transform.Parent is null)
        {
            roots.Remove(obj);
        }
        else
        {
            obj.Transform.DetachFromParent();
        }
    }

    private void EndSubtree(GameObject obj)
    {
        for (int i = obj.Transform.ChildCount - 1; i >= 0; i--)
        {
            EndSubtree(obj.Transform.GetChild(i).GameObject);
        }

        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour behaviour = behaviours[i];
            behaviour.Destroyed = true;
            if (behaviour.Awoken)
            {
                Run(behaviour, Hook.OnDestroy);
            }

            Routines.StopAll(behaviour);
            DelayedCalls.Cancel(behaviour);
        }

        Tags.Remove(obj);
        Physics.OnObjectDestroyed(obj);
        obj.MarkDestroyed();
    }

    private void DestroyBehaviourNow(Behaviour behaviour)
    {
        if (behaviour.Destroyed)
        {
            return;
        }

        if (behaviour.Live)
        {
            MakeDead(behaviour);
        }

        behaviour.Destroyed = true;
        if (behaviour.Awoken)
        {
            Run(behaviour, Hook.OnDestroy);
        }

        Routines.StopAll(behaviour);
        DelayedCalls.Cancel(behaviour);
        behaviour.GameObject.Detach(behaviour);
        Physics.OnBehaviourRemoved(behaviour);
    }

    private static void CollectSprites(GameObject obj, ICollection<Sprite> sprites)
    {
        foreach (Behaviour behaviour in obj.Behaviours)
        {
            behaviour.CollectSprites(sprites);
        }

        foreach (Transform child in obj.Transform.Children)
        {
            CollectSprites(child.GameObject, sprites);
        }
    }
}
