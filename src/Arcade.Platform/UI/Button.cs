using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// An image that can be pressed. A click is a press and a release over the same button; its
/// handlers run in the order they were added.
/// </summary>
public sealed class Button : Image
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    private static readonly Color LockedTint = new(0.55f, 0.55f, 0.55f, 0.75f);
    private readonly List<Action> handlers = [];
    private bool pressed;
    private bool over;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrow keys can bring the focus here; false for controls that a key already stands for.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// Keys that press the button wherever the focus is, as a click on its middle would: only
    /// while nothing covers it there. For a game's own controls beside the play (the speed-up,
    /// auto play), which the arrows cannot reach since they steer.
    /// </summary>
    public IReadOnlyList<Key> Shortcuts { get; set; } = [];

    /// <summary>Whether a panel that opens with this button gives it the focus first: its main action.</summary>
    public bool TakesFirstFocus { get; set; }

    /// <summary>True when a press now would click it: active, interactable, and not locked by a canvas group.</summary>
    public bool IsClickable => IsActiveAndEnabled && Interactable && DrawInteractable;

    /// <summary>The text of the first label on or below the button, or null.</summary>
    public string? LabelText => GetComponentInChildren<Label>()?.Text;

    public int HandlerCount => handlers.Count;

    internal override Color StateTint => !Interactable || !DrawInteractable ? LockedTint : pressed && over ? PressedTint : Color.White;

    public void AddListener(Action handler) => handlers.Add(handler);

    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Runs the handlers as a click does.</summary>
    public void Click()
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i]();
            }
            catch (Exception ex)
            {
                Scene.ReportFailure(this, "click", ex);
            }
        }
    }

    internal override void PointerDown(Vector2 position)
    {
        pressed = IsClickable;
        over = true;
    }

    internal override void PointerDrag(Vector2 position) => over = Rect.Contains(position);

    internal override void PointerUp(Vector2 position, bool over)
    {
        bool click = pressed && over && IsClickable;
        pressed = false;
        this.over = false;
        if (click)
        {
            Press();
        }
    }

    /// <summary>A click by the player, with its sound.</summary>
    internal void Press()
    {
        Audio.Output.Play(SoundLibrary.Click, 0.5f, 1f, loop: false);
        Click();
    }

    protected override void OnDisable()
    {
        pressed = false;
        over = false;
    }
}
