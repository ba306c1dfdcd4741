using System.Numerics;

namespace Arcade.Platform;

/// <summary>The physics of one screen.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly Scene scene;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
    }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public void Dispose()
    {
    }

    internal bool OverlapPoint(Collider2D collider, Vector2 point) => false;

    internal void Register(Behaviour behaviour)
    {
    }

    internal void Unregister(Behaviour behaviour)
    {
    }

    internal void OnLayerChanged(GameObject obj)
    {
    }

    internal void OnActivationChanged(GameObject obj, bool nowActive)
    {
    }

    internal void OnObjectDestroyed(GameObject obj)
    {
    }

    internal void OnBehaviourRemoved(Behaviour behaviour)
    {
    }

    internal void Step(float dt) => _ = scene;

    internal void DeliverPointerDown(Input input) => _ = input;
}
