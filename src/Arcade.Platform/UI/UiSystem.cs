using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The screen-space UI: it lays out and draws the canvases each frame, routes the pointer to
/// their elements and moves the keyboard's focus over their controls. Hit tests use the layout
/// the player saw, the last frame's.
/// </summary>
public sealed class UiSystem
{
    private static readonly Comparison<Canvas> BySortOrder = static (a, b) => a.SortOrder.CompareTo(b.SortOrder);
    private readonly Engine engine;
    private readonly List<Canvas> canvases = [];
    private readonly List<UiElement> drawn = [];
    private readonly List<Button> withShortcuts = [];
    private readonly Focus focus;
    private UiElement? captured;
    private ScrollGrid? capturedGrid;

    internal UiSystem(Engine engine)
    {
        this.engine = engine;
        focus = new Focus(this);
    }

    /// <summary>The element a press went down on, until it is released.</summary>
    public UiElement? Captured => captured;

    /// <inheritdoc cref="Focus.SettleSeconds"/>
    public const float FocusSettleSeconds = Focus.SettleSeconds;

    /// <summary>The control that Enter or Space would press, or null when nothing on the screen can take the focus.</summary>
    public Button? Focused => focus.Focused;

    /// <summary>Whether the ring round the focused control shows: from a key press until the pointer moves.</summary>
    public bool FocusShown => focus.Shown;

    internal Vector2 ScreenSize => engine.FullScreenSize;

    /// <summary>The topmost element under a point that takes the pointer, or null.</summary>
    public UiElement? HitTest(Vector2 point)
    {
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            UiElement element = drawn[i];
            // DrawInteractable is false when a canvas group above turns off either of its flags,
            // so the press falls to the next element underneath. The active check catches elements
            // disabled since they were drawn.
            if (element.RaycastTarget && element.DrawInteractable && element.IsActiveAndEnabled && element.Rect.Contains(point)
                && (element.DrawClip.IsNone || element.DrawClip.Contains(point)))
            {
                return element;
            }
        }

        return null;
    }

    internal void AddCanvas(Canvas canvas)
    {
        canvases.Add(canvas);
        // Ascending order draws the highest SortOrder last, hence on top. List.Sort is not stable,
        // so canvases with equal orders have no guaranteed order between them.
        canvases.Sort(BySortOrder);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void HandlePointer()
    {
        Input input = engine.Input;
        InputFrame frame = input.Frame;
        Vector2 point = frame.PointerPosition;

        if (frame.Scroll != 0f && FindGridAt(point) is { } wheelGrid)
        {
            wheelGrid.Wheel(frame.Scroll);
        }

        if (frame.PointerPressed)
        {
            UiElement? hit = HitTest(point);
            if (hit is not null)
            {
                // Reached only on a hit; a press that misses the UI leaves the gesture unclaimed.
                input.ClaimGestureForUi();
                captured = hit;
                capturedGrid = hit as ScrollGrid ?? FindGridAbove(hit);
                Deliver(hit, point, down: true, over: false);
                if (capturedGrid is not null && capturedGrid != hit)
                {
                    // The grid needs the press too, to record where the drag and its scroll began.
                    // The test keeps a grid that was itself hit from getting it twice.
                    capturedGrid.PointerDown(point);
                }
            }
        }
        else if (frame.PointerHeld && captured is not null)
        {
            capturedGrid?.PointerDrag(point);
            if (capturedGrid is not null && capturedGrid != captured && capturedGrid.ScrolledThisGesture)
            {
                // Releasing with over false resets the pressed element without a click, for
                // instance a button inside the grid. The grid then receives the rest of the
                // gesture.
                captured.PointerUp(point, over: false);
                captured = capturedGrid;
            }

            captured.PointerDrag(point);
        }

        // Not an else branch, so a press and release in the same frame still make a click.
        if (frame.PointerReleased && captured is not null)
        {
            UiElement released = captured;
            // Cleared before the release is delivered, so click handlers already see Captured as
            // null.
            captured = null;
            bool over = released.IsActiveAndEnabled && released.Rect.Contains(point);
            if (capturedGrid is not null && capturedGrid != released)
            {
                capturedGrid.PointerUp(point, over: false);
            }

            capturedGrid = null;
            // Applies the final position while the element is still dragging, so a slider ends
            // where the pointer was let go.
            released.PointerDrag(point);
            Deliver(released, point, down: false, over);
        }
    }

    /// <summary>
    /// The keys that work the UI: a button's shortcut presses it where a click on its middle
    /// would reach it, then the focus moves or presses. Start (Pause) confirms as Enter does
    /// only where no play is under way or held still; there it is the play's own.
    /// </summary>
    internal void HandleKeys()
    {
        Input input = engine.Input;
        for (int i = 0; i < withShortcuts.Count; i++)
        {
            Button button = withShortcuts[i];
            if (PressedShortcut(input.Frame, button) is { } key && button.IsClickable && HitTest(button.Rect.Center) == button)
            {
                input.Take(key);
                button.Press();
            }
        }

        bool confirmsWithPause = !engine.PlayUnderWay && engine.Time.TimeScale > 0f;
        focus.HandleKeys(input, engine.Time.UnscaledTime, confirmsWithPause);
    }

    internal void CollectDraw(DrawList list)
    {
        drawn.Clear();
        withShortcuts.Clear();
        focus.BeginDraw();
        float scale = engine.ScreenWidth / Canvas.ReferenceWidth;
        var screen = new ScreenRect(0f, 0f, engine.ScreenWidth, engine.ScreenHeight);
        var fullScreen = new ScreenRect(0f, 0f, engine.ScreenWidth, engine.FullScreenHeight);
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            canvas.Rect = canvas.CoversReservedBand ? fullScreen : screen;
            DrawBranch(canvas.GameObject, canvas.Rect, scale, 1f, true, true, ScreenRect.None, list);
        }

        focus.AfterDraw(list, engine.Time.UnscaledTime);
    }

    internal static ScrollGrid? FindGridAbove(UiElement element)
    {
        for (Transform? t = element.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollGrid>() is { } grid)
            {
                return grid;
            }
        }

        return null;
    }

    /// <summary>Hands a press or a release to an element; plain arguments, as a lambda capturing the point would allocate every frame.</summary>
    private static void Deliver(UiElement element, Vector2 point, bool down, bool over)
    {
        try
        {
            if (down)
            {
                element.PointerDown(point);
            }
            else
            {
                element.PointerUp(point, over);
            }
        }
        catch (Exception ex)
        {
            element.Scene.ReportFailure(element, "pointer", ex);
        }
    }

    private static Key? PressedShortcut(InputFrame frame, Button button)
    {
        for (int i = 0; i < button.Shortcuts.Count; i++)
        {
            if (frame.WasPressed(button.Shortcuts[i]))
            {
                return button.Shortcuts[i];
            }
        }

        return null;
    }

    private ScrollGrid? FindGridAt(Vector2 point)
    {
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i] is ScrollGrid grid && grid.IsActiveAndEnabled && grid.Rect.Contains(point))
            {
                return grid;
            }
        }

        return null;
    }

    private void DrawBranch(GameObject obj, ScreenRect parentRect, float scale, float alpha, bool interactable, bool blocks, ScreenRect clip, DrawList list)
    {
        ScreenRect rect = parentRect;
        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is CanvasGroup { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksPointer;
            }
        }

        ScrollGrid? grid = null;
        bool isCanvas = false;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not UiElement { Enabled: true } element)
            {
                continue;
            }

            if (element is Canvas)
            {
                isCanvas = true;
            }
            else
            {
                rect = element.Layout(parentRect, scale);
            }

            element.DrawAlpha = alpha;
            element.DrawInteractable = interactable && blocks;
            element.DrawClip = clip;
            element.DrawUi(list);
            drawn.Add(element);
            if (element is ScrollGrid scrollGrid)
            {
                grid = scrollGrid;
            }
            else if (element is Button button)
            {
                focus.Offer(button);
                if (button.Shortcuts.Count > 0)
                {
                    withShortcuts.Add(button);
                }
            }
        }

        if (grid is not null)
        {
            grid.ArrangeCells();
            clip = clip.Intersect(grid.Rect);
        }

        if (!isCanvas)
        {
            scale *= obj.Transform.LocalScale.Y;
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            if (child.ActiveSelf)
            {
                DrawBranch(child, rect, scale, alpha, interactable, blocks, clip, list);
            }
        }
    }
}
