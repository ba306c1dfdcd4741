using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Copies of one template kept for reuse, for things a screen makes and takes away many times a
/// minute (falling balls, rows of donuts): a copy that is taken away is switched off and put by,
/// and the next one asked for is that copy switched on again, at rest, where it is wanted. A
/// screen in steady play then makes no new objects at all. A copy knows its pool through its
/// <see cref="Pooled"/> behaviour; <see cref="Pooled.Remove"/> takes away pooled and other
/// objects alike.
/// </summary>
public sealed class TemplatePool(Template template)
{
    private readonly Stack<GameObject> spare = new();

    public Template Template { get; } = template;

    /// <summary>Copies switched off and waiting to be used again.</summary>
    public int SpareCount => spare.Count;

    /// <summary>
    /// A copy at <paramref name="position"/>, under <paramref name="parent"/> where one is given: a
    /// spare one switched on again, or a new one.
    /// </summary>
    public GameObject Take(Scene scene, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        while (spare.Count > 0)
        {
            GameObject copy = spare.Pop();
            if (!copy.IsAlive)
            {
                continue;
            }

            if (parent is not null && copy.Transform.Parent != parent)
            {
                copy.Transform.SetParent(parent, keepWorldPosition: false);
            }

            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation;
            if (copy.GetComponent<Rigidbody2D>() is { } body)
            {
                body.Velocity = Vector2.Zero;
                body.AngularVelocity = 0f;
            }

            copy.SetActive(true);
            return copy;
        }

        GameObject made = scene.Instantiate(Template, position, rotation, parent);
        made.Add(new Pooled { Pool = this });
        return made;
    }

    /// <summary>
    /// Makes <paramref name="count"/> copies ahead, switched off, for a screen that knows as it
    /// loads how many it will use (a level's knives): the takes that follow make nothing.
    /// Gives back the pool itself.
    /// </summary>
    public TemplatePool Fill(Scene scene, int count, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        for (int i = 0; i < count; i++)
        {
            GameObject made = scene.Instantiate(Template, position, rotation, parent);
            made.Add(new Pooled { Pool = this });
            Put(made);
        }

        return this;
    }

    /// <summary>
    /// Switches <paramref name="copy"/> off and keeps it for the next <see cref="Take"/>; the
    /// colliders it was told to pass through it will touch again when it comes back.
    /// </summary>
    public void Put(GameObject copy)
    {
        if (!copy.ActiveSelf || !copy.IsAlive)
        {
            return;
        }

        copy.SetActive(false);
        copy.Scene.Physics.ForgetIgnoredPairs(copy);
        spare.Push(copy);
    }
}
