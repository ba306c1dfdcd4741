namespace Arcade.Platform;

/// <summary>Fades and locks a whole branch of the UI at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes every button and slider below it unpressable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets presses pass through everything below it to what lies underneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
