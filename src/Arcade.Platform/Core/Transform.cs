/*
 * Stores a local pose and derives the world matrix from it on demand. Setters change the local
 * values and call MarkDirty, which spreads down to the children; the next read of LocalToWorld
 * rebuilds the matrix, asking the parent for its own first. World setters convert their value into
 * the parent's space and then use the local setters. SetParent keeps both ends of the link, the
 * scene's root list and the object's active state in step.
 */
using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent, with an ordered list of
/// children. World values are derived from the parent chain and cached until something changes.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// A clean transform has clean ancestors, because building its matrix reads theirs.
    /// </summary>
    private bool worldDirty = true;

    internal Transform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Repeated quaternion products drift from unit length, so the value is normalised on
            // each write.
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        // Angles are read back in [0, 360), so a z of -90 returns as about 270.
        get => Mathx.ToEuler(localRotation);
        set => LocalRotation = Mathx.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            // Undoes the parent's matrix: under a parent at x 10 with scale 2, world x 12 becomes
            // local x (12 - 10) / 2 = 1.
            Matrix4x4.Invert(Parent.LocalToWorld, out Matrix4x4 toParent);
            LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        // Not cached, unlike the matrix: each read walks the parent chain.
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        // The parent's inverse goes on the left to cancel it in parent * local: a wanted 90
        // degrees about z under a parent turned 30 leaves 60.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.Euler(value);
    }

    /// <summary>World scale, ignoring the shear that rotated, unevenly scaled parents would add.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // Row-vector order: scale applies first, then rotation, then translation, and the
                // parent's matrix last. Changing the order would make scale or rotation act on the
                // position.
                Matrix4x4 local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }

            return localToWorld;
        }
    }

    /// <summary>Changes whenever this transform's world pose or scale may have changed; physics compares it to skip unmoved objects.</summary>
    internal int Version { get; private set; }

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// Top-level objects report 0; for others this searches the parent's list.
    /// </summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The direct child with this name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (Transform child in children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// The delta is in world axes, not the object's own.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns the object by Euler angles in degrees about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = localRotation * Mathx.Euler(degrees);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>Moves this object under a new parent (or to the top level when null).</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        // Returning here also keeps the object's place among its siblings.
        if (parent == Parent)
        {
            return;
        }

        // The walk starts at the new parent itself, so making an object its own parent is refused
        // too. A loop would make the recursive world reads endless.
        for (Transform? t = parent; t is not null; t = t.Parent)
        {
            if (t == this)
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own child.");
            }
        }

        // World values and the active state must be read before the links change, as they depend
        // on the old parent.
        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        // The root list changes only when the object enters or leaves the top level, not on a move
        // between two parents.
        if ((Parent is null) != (parent is null))
        {
            GameObject.Scene.OnRootChanged(GameObject, isRoot: parent is null);
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);

        if (keepWorldPosition)
        {
            // These setters convert through the new Parent, so they must follow the relinking.
            Position = worldPosition;
            Rotation = worldRotation;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }
        else
        {
            // The local values stay as they are, but the world matrix now hangs on another parent.
            MarkDirty();
        }

        // Called once links and pose are final, with the earlier state so that a change in
        // activity can be told.
        GameObject.OnHierarchyChanged(wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }

        Parent.children.Remove(this);
        // The clamp uses the count after removal: with three children, index 5 becomes 2, the last
        // place.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>
    /// Only cuts the link: the root list, active state and cached matrix are left alone. Scene
    /// calls it after ending the subtree.
    /// </summary>
    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the wanted scale is kept as the local one
    /// instead of becoming infinite or NaN.
    /// </summary>
    private static float SafeDivide(float a, float b) => b == 0f ? a : a / b;

    private void MarkDirty()
    {
        // Counts up even when the matrix is already dirty, so a second change before a read still
        // shows.
        Version++;
        // The descendants of a dirty transform are dirty already, so the walk can stop here.
        if (worldDirty)
        {
            return;
        }

        worldDirty = true;
        foreach (Transform child in children)
        {
            child.MarkDirty();
        }
    }
}
