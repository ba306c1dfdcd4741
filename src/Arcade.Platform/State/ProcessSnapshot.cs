namespace Arcade.Platform;

/// <summary>The class-wide values of a program at one moment; see <see cref="ProcessState.Snapshot"/>.</summary>
public sealed class ProcessSnapshot
{
    internal ProcessSnapshot(object?[] values)
    {
        Values = values;
    }

    internal object?[] Values { get; }
}
