using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The keyboard's way round the UI. The focus sits on one control that a press could reach:
/// focusable, clickable and on top where it stands, as the last frame drew it. The arrows move
/// it to the nearest control that way (round to the far end of the row or column when there is
/// none), Tab and Shift+Tab go through the controls in reading order, Enter and Space press it.
/// Left and Right look straight across, then wrap round the row, then 45 degrees either side;
/// Up and Down look straight on, then 45 degrees either side, then anywhere that way (down from a
/// grid to a footer button off to one side), and wrap round the column last.
/// A panel that covers the focused control takes the focus to its first action, and hands it
/// back when it closes. The ring shows from the first key press until the pointer moves. While
/// there is nothing to focus (a game in play), every key goes to the game.
/// </summary>
internal sealed class Focus(UiSystem ui)
{
    /// <summary>Seconds after the focus lands by itself before a key presses it: keys pressed as a panel opens still belong to the play.</summary>
    public const float SettleSeconds = 0.6f;

    /// <summary>Reference pixels between a control and its ring, and the ring's width.</summary>
    private const float RingGap = 8f;
    private const float RingWidth = 10f;

    /// <summary>How far past a grid cell the grid scrolls to show it whole with its ring.</summary>
    private const float RevealMargin = RingGap + RingWidth + 6f;

    /// <summary>How much more a step sideways costs than a step the asked way, when picking the nearest control.</summary>
    private const float SidewaysCost = 2f;

    private static readonly Color DefaultColor = Color.FromHex("#FFD43B");

    /// <summary>Where an arrow looks: straight across from the focused control, 45 degrees either side, or anywhere that way.</summary>
    private enum Reach
    {
        Across,
        Cone,
        Side,
    }

    private readonly List<Button> candidates = [];
    private readonly List<Button> covered = [];
    private readonly List<Button> order = [];
    private Button? focused;
    private bool shown;
    private bool landedBySelf;
    private float settleUntil;
    private Vector2 lastPointer;

    /// <summary>The focused control; null also in the frame of a screen load, before the new screen is drawn.</summary>
    public Button? Focused => focused is { IsClickable: true } ? focused : null;

    public bool Shown => shown && focused is not null;

    /// <summary>The draw is about to list this frame's controls again.</summary>
    public void BeginDraw() => candidates.Clear();

    public void Offer(Button button)
    {
        if (button.Focusable && button.Interactable && button.DrawInteractable)
        {
            candidates.Add(button);
        }
    }

    /// <summary>Reads this frame's keys against the controls the player saw last frame; Pause presses as Enter does where <paramref name="confirmsWithPause"/>.</summary>
    public void HandleKeys(Input input, float now, bool confirmsWithPause)
    {
        InputFrame frame = input.Frame;
        if (frame.PointerPressed || Vector2.DistanceSquared(frame.PointerPosition, lastPointer) > 4f)
        {
            shown = false;
        }

        lastPointer = frame.PointerPosition;
        bool wasShown = shown;
        if (ShowsRing(frame))
        {
            shown = true;
        }

        if (focused is null || !IsReachable(focused))
        {
            return;
        }

        Vector2? direction = frame.WasPressed(Key.Up) ? -Vector2.UnitY
            : frame.WasPressed(Key.Down) ? Vector2.UnitY
            : frame.WasPressed(Key.Left) ? -Vector2.UnitX
            : frame.WasPressed(Key.Right) ? Vector2.UnitX
            : null;
        if (direction is { } way)
        {
            input.Take(Key.Up);
            input.Take(Key.Down);
            input.Take(Key.Left);
            input.Take(Key.Right);
            if (wasShown)
            {
                MoveTo(way.X != 0f
                    ? Nearest(focused, way, Reach.Across) ?? FarEnd(focused, -way) ?? Nearest(focused, way, Reach.Cone)
                    : Nearest(focused, way, Reach.Across) ?? Nearest(focused, way, Reach.Cone) ?? Nearest(focused, way, Reach.Side) ?? FarEnd(focused, -way));
            }
        }
        else if (frame.WasPressed(Key.Tab))
        {
            input.Take(Key.Tab);
            if (wasShown)
            {
                MoveTo(NextInReadingOrder(focused, frame.IsHeld(Key.Shift) ? -1 : 1));
            }
        }
        else if (wasShown && now >= settleUntil && (frame.WasPressed(Key.Enter) || frame.WasPressed(Key.Space) || (confirmsWithPause && frame.WasPressed(Key.Pause))))
        {
            input.Take(Key.Enter);
            input.Take(Key.Space);
            input.Take(Key.Pause);
            focused.Press();
        }
    }

    /// <summary>After the draw: lets go of a control that can no longer be reached, and finds the one that should have the focus.</summary>
    public void AfterDraw(DrawList list, float now)
    {
        if (focused is not null && !(candidates.Contains(focused) && IsReachable(focused)))
        {
            if (focused.IsActiveAndEnabled)
            {
                covered.Remove(focused);
                covered.Add(focused);
            }

            focused = null;
        }

        if (focused is null && candidates.Count > 0 && Land() is { } landed)
        {
            focused = landed;
            settleUntil = now + SettleSeconds;
            Reveal(landed);
        }
        else if (landedBySelf && focused is { TakesFirstFocus: false } && FirstAction() is { } first)
        {
            // A screen that builds its main action after its first frame (a level select's next level) still gets it focused first.
            focused = first;
            Reveal(first);
        }

        if (Shown)
        {
            DrawRing(list, focused!);
        }
    }

    /// <summary>Whether a key that works the UI went down: the arrows, Tab, Enter, Space, Esc or Pause.</summary>
    private static bool ShowsRing(InputFrame frame) =>
        frame.WasPressed(Key.Up) || frame.WasPressed(Key.Down) || frame.WasPressed(Key.Left) || frame.WasPressed(Key.Right)
        || frame.WasPressed(Key.Tab) || frame.WasPressed(Key.Enter) || frame.WasPressed(Key.Space) || frame.WasPressed(Key.Escape)
        || frame.WasPressed(Key.Pause);

    private static bool IsUnder(UiElement element, Transform ancestor)
    {
        for (Transform? t = element.Transform; t is not null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The gap between two spans on one axis, 0 where they overlap.</summary>
    private static float Gap(float start, float length, float otherStart, float otherLength) =>
        MathF.Max(0f, MathF.Max(otherStart - (start + length), start - (otherStart + otherLength)));

    private static float SidewaysGap(ScreenRect a, ScreenRect b, Vector2 way) => way.X != 0f
        ? Gap(a.Y, a.Height, b.Y, b.Height)
        : Gap(a.X, a.Width, b.X, b.Width);

    /// <summary>Top to bottom, then left to right; centres a few pixels apart count as one row.</summary>
    private static int ReadingOrder(Button a, Button b)
    {
        int rows = MathF.Round(a.Rect.Center.Y / 4f).CompareTo(MathF.Round(b.Rect.Center.Y / 4f));
        return rows != 0 ? rows : a.Rect.Center.X.CompareTo(b.Rect.Center.X);
    }

    /// <summary>The first reachable control marked to take the focus first, in reading order; with <paramref name="anyControl"/>, else the first reachable one.</summary>
    private Button? FirstAction(bool anyControl = false)
    {
        Button? first = null;
        foreach (Button button in candidates)
        {
            if ((first is null || (button.TakesFirstFocus && !first.TakesFirstFocus)
                    || (button.TakesFirstFocus == first.TakesFirstFocus && ReadingOrder(button, first) < 0))
                && (anyControl || button.TakesFirstFocus) && IsReachable(button))
            {
                first = button;
            }
        }

        return first;
    }

    /// <summary>The control given back when a panel closes, else the first action of what shows (which a later one may still take over).</summary>
    private Button? Land()
    {
        for (int i = covered.Count - 1; i >= 0; i--)
        {
            Button earlier = covered[i];
            if (!earlier.IsActiveAndEnabled)
            {
                covered.RemoveAt(i);
            }
            else if (candidates.Contains(earlier) && IsReachable(earlier))
            {
                covered.RemoveAt(i);
                landedBySelf = false;
                return earlier;
            }
        }

        landedBySelf = true;
        return FirstAction(anyControl: true);
    }

    /// <summary>
    /// Whether a click could reach the control where it stands: at its centre (kept on the screen),
    /// nothing else takes the press. A cell scrolled out of its grid counts as reachable while the
    /// grid is, since moving the focus there scrolls it into view.
    /// </summary>
    private bool IsReachable(Button button)
    {
        if (!button.IsClickable || !button.Focusable || button.Rect.IsNone)
        {
            return false;
        }

        Vector2 point = Vector2.Clamp(button.Rect.Center, Vector2.Zero, ui.ScreenSize);
        ScrollGrid? grid = UiSystem.FindGridAbove(button);
        if (grid is not null)
        {
            point = Vector2.Clamp(point, new Vector2(grid.Rect.X, grid.Rect.Y) + Vector2.One, new Vector2(grid.Rect.X + grid.Rect.Width, grid.Rect.Y + grid.Rect.Height) - Vector2.One);
        }

        UiElement? hit = ui.HitTest(point);
        return hit is not null && (IsUnder(hit, button.Transform) || (grid is not null && IsUnder(hit, grid.Transform)));
    }

    /// <summary>
    /// The reachable control nearest the asked way within <paramref name="reach"/>, a step
    /// sideways costing more than one straight on.
    /// </summary>
    private Button? Nearest(Button from, Vector2 way, Reach reach)
    {
        Button? best = null;
        float bestCost = float.MaxValue;
        foreach (Button button in candidates)
        {
            Vector2 offset = button.Rect.Center - from.Rect.Center;
            float along = Vector2.Dot(offset, way);
            float sideways = MathF.Abs(Vector2.Dot(offset, new Vector2(way.Y, way.X)));
            float gap = SidewaysGap(from.Rect, button.Rect, way);
            bool within = reach switch
            {
                Reach.Across => gap <= 0f,
                Reach.Cone => sideways <= along,
                _ => true,
            };
            if (button == from || along <= 1f || !within || !IsReachable(button))
            {
                continue;
            }

            float cost = along + (SidewaysCost * gap);
            if (cost < bestCost)
            {
                best = button;
                bestCost = cost;
            }
        }

        return best;
    }

    /// <summary>The control at the far end of the focused one's row or column, that way: where the focus wraps round to.</summary>
    private Button? FarEnd(Button from, Vector2 way)
    {
        Button? end = null;
        float farthest = 1f;
        foreach (Button button in candidates)
        {
            float along = Vector2.Dot(button.Rect.Center - from.Rect.Center, way);
            if (button != from && along > farthest && SidewaysGap(from.Rect, button.Rect, way) <= 0f && IsReachable(button))
            {
                end = button;
                farthest = along;
            }
        }

        return end;
    }

    private Button? NextInReadingOrder(Button from, int step)
    {
        order.Clear();
        foreach (Button button in candidates)
        {
            if (button == from || IsReachable(button))
            {
                order.Add(button);
            }
        }

        order.Sort(ReadingOrder);
        int at = order.IndexOf(from);
        return order[(at + step + order.Count) % order.Count];
    }

    private void MoveTo(Button? next)
    {
        if (next is not null)
        {
            focused = next;
            landedBySelf = false;
            Reveal(next);
        }
    }

    /// <summary>Scrolls the grid a control stands in so that the control shows whole.</summary>
    private static void Reveal(Button button)
    {
        if (UiSystem.FindGridAbove(button) is not { } grid)
        {
            return;
        }

        Transform cell = button.Transform;
        while (cell.Parent is not null && cell.Parent != grid.Transform)
        {
            cell = cell.Parent;
        }

        for (int i = 0; i < grid.Transform.ChildCount; i++)
        {
            if (grid.Transform.GetChild(i) == cell)
            {
                grid.Reveal(i, RevealMargin);
                return;
            }
        }
    }

    private static void DrawRing(DrawList list, Button button)
    {
        float scale = button.LayoutScale;
        float gap = (RingGap + RingWidth) * scale;
        ScreenRect rect = button.Rect;
        var ring = new ScreenRect(rect.X - gap, rect.Y - gap, rect.Width + (2f * gap), rect.Height + (2f * gap));
        float shorter = MathF.Min(rect.Width, rect.Height);
        float radius = button.Sprite.Kind switch
        {
            ShapeKind.Circle => shorter / 2f,
            ShapeKind.RoundedBox => button.Sprite.Roundness * shorter,
            _ => 0f,
        };
        Color color = button.GetComponentInParent<Canvas>()?.FocusColor ?? DefaultColor;
        ScreenRect clip = button.DrawClip.IsNone ? ScreenRect.None : new ScreenRect(button.DrawClip.X - gap, button.DrawClip.Y - gap, button.DrawClip.Width + (2f * gap), button.DrawClip.Height + (2f * gap));
        list.AddFocusRing(ring, radius + gap, RingWidth * scale, color, clip);
    }
}
