using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// A window onto a tall grid of cells (the level buttons of a level select). Its children are
/// laid out in <see cref="Columns"/> columns; a drag or the mouse wheel scrolls it, and a press
/// that turns into a drag no longer clicks the button it began on.
/// </summary>
public sealed class ScrollGrid : UiElement
{
    private const float DragThreshold = 24f;
    private const float WheelStep = 120f;
    private float scroll;
    private bool dragging;
    private bool scrolledThisGesture;
    private float dragStartY;
    private float scrollAtDragStart;

    public ScrollGrid()
    {
        RaycastTarget = true;
    }

    public int Columns { get; set; } = 4;

    /// <summary>Cell size and the gaps between cells, in reference pixels.</summary>
    public Vector2 CellSize { get; set; } = new(200f, 200f);

    public Vector2 Spacing { get; set; } = new(24f, 24f);

    /// <summary>Space above the first row and below the last, in reference pixels.</summary>
    public float Padding { get; set; } = 24f;

    /// <summary>How far the grid is scrolled down, in reference pixels.</summary>
    public float ScrollOffset
    {
        get => scroll;
        set => scroll = Math.Clamp(value, 0f, MaxScroll);
    }

    public float MaxScroll => MathF.Max(0f, ContentHeight - VisibleHeight);

    public float ContentHeight
    {
        get
        {
            int rows = (CellCount + Columns - 1) / Math.Max(1, Columns);
            return rows == 0 ? 0f : (Padding * 2f) + (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);
        }
    }

    internal bool ScrolledThisGesture => scrolledThisGesture;

    private int CellCount => Transform.ChildCount;

    /// <summary>The height of the window in reference pixels, as last laid out.</summary>
    private float VisibleHeight => Rect.Height > 0f ? Rect.Height / ScaleOf() : Size.Y;

    /// <summary>Scrolls so that the cell at <paramref name="index"/> is in view, near the middle.</summary>
    public void ScrollToCell(int index)
    {
        int row = index / Math.Max(1, Columns);
        float cellTop = Padding + (row * (CellSize.Y + Spacing.Y));
        ScrollOffset = cellTop - ((VisibleHeight - CellSize.Y) / 2f);
    }

    /// <summary>Scrolls as little as needs be for the whole of the cell at <paramref name="index"/> to show, with <paramref name="margin"/> reference pixels around it.</summary>
    public void Reveal(int index, float margin)
    {
        int row = index / Math.Max(1, Columns);
        float cellTop = Padding + (row * (CellSize.Y + Spacing.Y));
        if (cellTop - margin < scroll)
        {
            ScrollOffset = cellTop - margin;
        }
        else if (cellTop + CellSize.Y + margin > scroll + VisibleHeight)
        {
            ScrollOffset = cellTop + CellSize.Y + margin - VisibleHeight;
        }
    }

    /// <summary>Places the cells; the UI calls this before laying out the children.</summary>
    internal void ArrangeCells()
    {
        int columns = Math.Max(1, Columns);
        float rowWidth = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        for (int i = 0; i < CellCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<UiElement>() is not { } cell)
            {
                continue;
            }

            int row = i / columns;
            int column = i % columns;
            cell.AnchorMin = new Vector2(0.5f, 0f);
            cell.AnchorMax = new Vector2(0.5f, 0f);
            cell.Pivot = new Vector2(0f, 0f);
            cell.Size = CellSize;
            cell.Position = new Vector2(
                (-rowWidth / 2f) + (column * (CellSize.X + Spacing.X)),
                Padding + (row * (CellSize.Y + Spacing.Y)) - scroll);
        }
    }

    internal void Wheel(float amount) => ScrollOffset -= amount * WheelStep;

    internal override void PointerDown(Vector2 position)
    {
        dragging = true;
        scrolledThisGesture = false;
        dragStartY = position.Y;
        scrollAtDragStart = scroll;
    }

    internal override void PointerDrag(Vector2 position)
    {
        if (!dragging)
        {
            return;
        }

        float moved = position.Y - dragStartY;
        if (MathF.Abs(moved) > DragThreshold)
        {
            scrolledThisGesture = true;
        }

        if (scrolledThisGesture)
        {
            ScrollOffset = scrollAtDragStart - (moved / ScaleOf());
        }
    }

    internal override void PointerUp(Vector2 position, bool over) => dragging = false;

    private float ScaleOf() => Engine.ScreenWidth / Canvas.ReferenceWidth;
}
