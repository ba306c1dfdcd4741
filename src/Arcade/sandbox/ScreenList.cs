/*
 * Shows the catalogue as a scrolling column of rows and opens the one that is clicked. Start
 * creates the rows and works out how far they may scroll. Update then turns pointer and wheel
 * input into the shared scroll value, clamps it and has Layout place the rows from it. A press
 * that moves far enough becomes a drag, and its release opens nothing.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade;

/// <summary>
/// The sandbox's list of screens: one row per catalogue entry, scrolled by the wheel or by
/// dragging, and a click on a row opens that screen.
/// </summary>
public sealed class ScreenList : Behaviour
{
    private const float RowHeight = 0.8f;
    private const float RowGap = 0.16f;
    private const float RowWidth = 4.8f;
    private const float ListTop = 3.2f;
    private const float TextSize = 0.34f;
    private const float ScrollUnitsPerNotch = 0.6f;
    private const float DragSlop = 0.08f;

    private static readonly Color RowColor = Color.FromHex("#2A3350");
    private static readonly Color TextColor = Color.FromHex("#E8ECF8");

    private readonly List<GameObject> rows = [];
    private float scroll;
    private float maxScroll;
    private Vector3 pressWorld;
    private float pressScroll;
    private bool dragging;

    protected override void Start()
    {
        Sprite rowShape = Sprite.RoundedBox(RowWidth, RowHeight, 0.3f, "screen row");
        IReadOnlyList<ScreenEntry> entries = Screens.Catalogue.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            GameObject row = Scene.CreateObject($"Row {entries[i].Name}", Transform);
            row.AddComponent<SpriteRenderer>().Sprite = rowShape;
            row.GetComponent<SpriteRenderer>()!.Color = RowColor;
            TextMesh label = row.AddComponent<TextMesh>();
            label.Text = $"{entries[i].Index}  {entries[i].Name}";
            label.CharacterSize = TextSize;
            label.Color = TextColor;
            rows.Add(row);
        }

        float listHeight = entries.Count * (RowHeight + RowGap);
        // The view shows ListTop + HalfHeight units of list when the camera is centred on y = 0.
        // With a half height of 5, twenty rows take 19.2 units, 8.2 fit and 11 are left to scroll;
        // a list that fits gives 0.
        maxScroll = MathF.Max(0f, listHeight - (ListTop + Scene.MainCamera!.HalfHeight));
        Layout();
    }

    protected override void Update()
    {
        Camera camera = Scene.MainCamera!;
        Vector3 pointer = camera.ScreenToWorld(Input.PointerPosition);
        if (Input.PointerPressed)
        {
            pressWorld = pointer;
            pressScroll = scroll;
            dragging = false;
        }
        else if (Input.PointerHeld)
        {
            // Stays true until the next press, so dragging back to the starting point does not
            // turn into a click.
            dragging |= MathF.Abs(pointer.Y - pressWorld.Y) > DragSlop;
            if (dragging)
            {
                // Measured from the press rather than the last frame, so the list keeps step with
                // the pointer.
                scroll = pressScroll + (pointer.Y - pressWorld.Y);
            }
        }
        else if (Input.PointerReleased && !dragging)
        {
            OpenRowAt(pointer);
        }

        // A positive wheel value moves back towards the top. Clamping here covers the drag as
        // well, before the rows are placed.
        scroll = Math.Clamp(scroll - (Input.Scroll * ScrollUnitsPerNotch), 0f, maxScroll);
        Layout();
    }

    private void OpenRowAt(Vector3 point)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            Vector3 center = rows[i].Transform.Position;
            if (MathF.Abs(point.X - center.X) <= RowWidth / 2f && MathF.Abs(point.Y - center.Y) <= RowHeight / 2f)
            {
                // Rows are added in catalogue order, so the row's position is also the screen's
                // build index. A click in a gap matches no row and does nothing.
                Screens.Load(i);
                return;
            }
        }
    }

    private void Layout()
    {
        for (int i = 0; i < rows.Count; i++)
        {
            // Unscrolled, row 0 is centred at 2.8 and row 1 at 1.84; a larger scroll lifts the
            // rows and brings later ones into view.
            float y = ListTop - (RowHeight / 2f) - (i * (RowHeight + RowGap)) + scroll;
            rows[i].Transform.LocalPosition = new Vector3(0f, y, 0f);
        }
    }
}
