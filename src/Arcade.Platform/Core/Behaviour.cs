using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The base of everything attached to an object. The engine calls the hooks in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, then <see cref="OnEnable"/>, when the behaviour is attached to an
/// active object (inside <c>Instantiate</c>, or after the whole screen is built);</item>
/// <item><see cref="Start"/> once, before the first <see cref="FixedUpdate"/> or <see cref="Update"/>;</item>
/// <item>each frame: <see cref="OnPointerDown"/> when the pointer went down on the object's collider,
/// then per physics step <see cref="FixedUpdate"/>, the step, and the contact hooks, then
/// <see cref="Update"/>, then routines and delayed calls;</item>
/// <item><see cref="OnDisable"/> whenever it stops being active and enabled;</item>
/// <item><see cref="OnDestroy"/> at the end of the frame in which the object was destroyed.</item>
/// </list>
/// An exception thrown by a hook is logged with the object's and the behaviour's names and the
/// frame goes on.
/// </summary>
[DynamicallyAccessedMembers(HookTable.HookMembers)]
public abstract class Behaviour
{
    private bool enabled = true;

    /// <summary>The object this behaviour is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene;

    public Engine Engine => GameObject.Scene.Engine;

    public Clock Time => Engine.Time;

    public Input Input => Engine.Input;

    public ScreenLoader Screens => Engine.Screens;

    public AudioPlayer Audio => Engine.Audio;

    public ISettingsStore Settings => Engine.Settings;

    public GameRandom Random => Engine.Random;

    public Services Services => Engine.Services;

    public Log Log => Engine.Log;

    public string Tag => GameObject.Tag;

    public string Name => GameObject.Name;

    /// <summary>An enabled behaviour on an active object receives its hooks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            bool wasLive = IsActiveAndEnabled;
            enabled = value;
            if (GameObject is not null && wasLive != IsActiveAndEnabled)
            {
                Scene.OnBehaviourLiveChanged(this, IsActiveAndEnabled);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && GameObject is not null && GameObject.ActiveInHierarchy;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Live { get; set; }

    internal bool Destroyed { get; set; }

    internal HookSet Hooks { get; set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    public T? FindObjectOfType<T>()
        where T : class => Scene.FindObjectOfType<T>();

    public GameObject? FindWithTag(string tag) => Scene.FindWithTag(tag);

    public IReadOnlyList<GameObject> FindAllWithTag(string tag) => Scene.FindAllWithTag(tag);

    /// <summary>Starts a routine owned by this behaviour's object; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator body) => Scene.Routines.Start(this, null, body);

    /// <summary>Starts a routine under a name so that it can be stopped by that name.</summary>
    public Routine StartRoutine(string name, IEnumerator body) => Scene.Routines.Start(this, name, body);

    public void StopRoutine(string name) => Scene.Routines.Stop(this, name);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay) => Scene.DelayedCalls.Add(this, action, delay);

    public void CancelInvokes() => Scene.DelayedCalls.Cancel(this);

    public GameObject Instantiate(Template template) => Scene.Instantiate(template);

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Scene.Instantiate(template, position, rotation, parent);

    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Scene.Instantiate(original, position, rotation, parent);

    /// <summary>Destroys the object at the end of this frame, or after a delay of game time.</summary>
    public void Destroy(GameObject target, float delay = 0f) => Scene.Destroy(target, delay);

    /// <summary>Removes one behaviour at the end of this frame.</summary>
    public void Destroy(Behaviour target) => Scene.Destroy(target);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    protected virtual void OnTriggerEnter(Collider2D other)
    {
    }

    protected virtual void OnTriggerStay(Collider2D other)
    {
    }

    protected virtual void OnTriggerExit(Collider2D other)
    {
    }

    /// <summary>The pointer went down on this object's collider.</summary>
    protected virtual void OnPointerDown()
    {
    }

    /// <summary>Calls one of the plain hooks; the scene wraps this in its error handling.</summary>
    internal void InvokeHook(Hook hook)
    {
        switch (hook)
        {
            case Hook.Awake: Awake(); break;
            case Hook.OnEnable: OnEnable(); break;
            case Hook.Start: Start(); break;
            case Hook.Update: Update(); break;
            case Hook.FixedUpdate: FixedUpdate(); break;
            case Hook.OnDisable: OnDisable(); break;
            case Hook.OnDestroy: OnDestroy(); break;
            case Hook.OnPointerDown: OnPointerDown(); break;
            default: throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a plain hook");
        }
    }

    internal void InvokeCollision(Hook hook, Collision collision)
    {
        switch (hook)
        {
            case Hook.OnCollisionEnter: OnCollisionEnter(collision); break;
            case Hook.OnCollisionStay: OnCollisionStay(collision); break;
            case Hook.OnCollisionExit: OnCollisionExit(collision); break;
            default: throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a collision hook");
        }
    }

    internal void InvokeTrigger(Hook hook, Collider2D other)
    {
        switch (hook)
        {
            case Hook.OnTriggerEnter: OnTriggerEnter(other); break;
            case Hook.OnTriggerStay: OnTriggerStay(other); break;
            case Hook.OnTriggerExit: OnTriggerExit(other); break;
            default: throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a trigger hook");
        }
    }

    /// <summary>Drawn things (sprites, text, particles) add their draw commands here.</summary>
    internal virtual void CollectDraw(DrawList list)
    {
    }

    /// <summary>Adds the sprites this behaviour draws, or will draw once it is shown.</summary>
    internal virtual void CollectSprites(ICollection<Sprite> sprites)
    {
    }
}
