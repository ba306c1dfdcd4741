namespace Arcade.Platform;

/// <summary>
/// One class-wide value of the games, kept in the running program's <see cref="ProcessState"/>:
/// declare it in a static field and expose it under the name the game gives it. It starts at its
/// initial value in every new program.
/// </summary>
public sealed class ProcessCell<T>
{
    private readonly int index = ProcessState.ReserveSlot();
    private readonly Func<T> initial;

    /// <summary>A cell that starts at <paramref name="initial"/>.</summary>
    public ProcessCell(T initial)
    {
        this.initial = () => initial;
    }

    /// <summary>A cell whose start value is made anew for every program, for values that are objects.</summary>
    public ProcessCell(Func<T> initial)
    {
        this.initial = initial;
    }

    public T Value
    {
        get => ProcessState.Current.Slot(index, initial).Value;
        set => ProcessState.Current.Slot(index, initial).Value = value;
    }
}
