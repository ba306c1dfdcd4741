using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Arcade.Platform;

/// <summary>Which of the per-frame and contact hooks a behaviour class overrides.</summary>
[Flags]
internal enum HookSet
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    Collision = 4,
    Trigger = 8,
    Pointer = 16,
    Draw = 32,
}

internal static class HookTable
{
    /// <summary>
    /// Overrides are fixed once a type is loaded, so entries need no invalidation; racing threads
    /// may compute one twice, with equal results.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, HookSet> Cache = new();

    /// <summary>
    /// The hooks that <paramref name="type"/> overrides. Trimming keeps every behaviour's methods
    /// (<see cref="Behaviour"/> asks for them), so the look-up holds in a native build too.
    /// </summary>
    public static HookSet For([DynamicallyAccessedMembers(HookMembers)] Type type)
    {
        if (!Cache.TryGetValue(type, out HookSet set))
        {
            set = Compute(type);
            Cache[type] = set;
        }

        return set;
    }

    /// <summary>The members the look-up reads: the hooks are protected or internal.</summary>
    internal const DynamicallyAccessedMemberTypes HookMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static HookSet Compute([DynamicallyAccessedMembers(HookMembers)] Type type)
    {
        HookSet set = HookSet.None;
        if (Overrides(type, "Update"))
        {
            set |= HookSet.Update;
        }

        if (Overrides(type, "FixedUpdate"))
        {
            set |= HookSet.FixedUpdate;
        }

        if (Overrides(type, "OnCollisionEnter") || Overrides(type, "OnCollisionStay")
            || Overrides(type, "OnCollisionExit"))
        {
            set |= HookSet.Collision;
        }

        if (Overrides(type, "OnTriggerEnter") || Overrides(type, "OnTriggerStay")
            || Overrides(type, "OnTriggerExit"))
        {
            set |= HookSet.Trigger;
        }

        if (Overrides(type, "OnPointerDown"))
        {
            set |= HookSet.Pointer;
        }

        if (Overrides(type, "CollectDraw"))
        {
            set |= HookSet.Draw;
        }

        return set;
    }

    private static bool Overrides([DynamicallyAccessedMembers(HookMembers)] Type type, string name)
    {
        MethodInfo? method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
