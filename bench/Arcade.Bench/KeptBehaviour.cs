using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>Puts a bench's own behaviour on an object of the running program that lives across its screen loads.</summary>
public static class KeptBehaviour
{
    public static T Add<T>(Engine engine, string name)
        where T : Behaviour, new()
    {
        GameObject holder = engine.Scene.CreateObject(name);
        holder.KeepOnLoad();
        return holder.AddComponent<T>();
    }
}
