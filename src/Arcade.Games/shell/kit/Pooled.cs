using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Marks a copy that came from a <see cref="TemplatePool"/>, so that taking it away puts it back there.</summary>
public sealed class Pooled : Behaviour
{
    public TemplatePool? Pool { get; init; }

    /// <summary>Takes <paramref name="obj"/> away: back to its pool when it came from one, else destroyed.</summary>
    public static void Remove(GameObject obj)
    {
        if (obj.GetComponent<Pooled>() is { Pool: { } pool })
        {
            pool.Put(obj);
        }
        else
        {
            obj.Scene.Destroy(obj);
        }
    }
}
