namespace Arcade.Platform;

/// <summary>
/// The class-wide state of the games: values that live for the whole process and survive screen
/// loads (mode selectors, ad countdowns, start-panel flags, the wallet's working total). Each
/// engine owns one, so every program, and every headless game of a test, starts afresh and two
/// of them never see each other's values. A <see cref="ProcessCell{T}"/> held in a static field
/// reads and writes the value of the engine that runs on the calling thread.
/// </summary>
public sealed class ProcessState
{
    private static int cellCount;

    [ThreadStatic]
    private static ProcessState? current;

    private static readonly object Unset = new();

    private object?[] slots = new object?[Math.Max(16, Volatile.Read(ref cellCount))];

    /// <summary>The state of the engine that last ran on this thread; a thread that has run none gets one of its own.</summary>
    public static ProcessState Current => current ??= new ProcessState();

    /// <summary>Makes this the state that cells on this thread read and write.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Notes every cell's value, so that <see cref="Restore"/> can put them all back.</summary>
    public ProcessSnapshot Snapshot()
    {
        object?[] values = new object?[slots.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            values[i] = slots[i] is IProcessSlot slot ? slot.Boxed : Unset;
        }

        return new ProcessSnapshot(values);
    }

    /// <summary>Puts every cell back as <paramref name="snapshot"/> found it; a cell first used since starts afresh.</summary>
    public void Restore(ProcessSnapshot snapshot)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            object? value = i < snapshot.Values.Length ? snapshot.Values[i] : Unset;
            if (value == Unset)
            {
                slots[i] = null;
            }
            else if (slots[i] is IProcessSlot slot)
            {
                slot.Boxed = value;
            }
        }
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref cellCount) - 1;

    internal ProcessSlot<T> Slot<T>(int index, Func<T> initial)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        }

        if (slots[index] is not ProcessSlot<T> slot)
        {
            slot = new ProcessSlot<T> { Value = initial() };
            slots[index] = slot;
        }

        return slot;
    }
}

internal interface IProcessSlot
{
    object? Boxed { get; set; }
}

/// <summary>Where one program keeps the value of one cell.</summary>
internal sealed class ProcessSlot<T> : IProcessSlot
{
    public T Value = default!;

    public object? Boxed
    {
        get => Value;
        set => Value = (T)value!;
    }
}
