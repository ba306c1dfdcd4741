/*
 * Checks how the keyboard focus moves, shows its ring, presses controls and shares keys with the
 * game, by driving a headless game. A test builds a screen with Fixture or TestScreens.With, often
 * walks the focus into place with FocusOn, sends keys, and then reads the focused control, the log
 * or the draw list. Buttons log their own clicks, which Clicks reads back, while KeyWatcher counts
 * the keys that reach game code. A focus that has just landed by itself leaves keys to the game
 * until FocusSettleSeconds have passed, so several tests advance past that time first.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

/// <summary>
/// The fixture: a grid of six buttons over an OK button, with a hidden button left of OK and a
/// locked one right of it, a wide button under them whose centre is far to the left, and a dialog
/// (BACK, then YES as its main action) that covers them all.
/// <code>
///   A  B  C
///   D  E  F
/// (H) OK (L)
/// [WIDE   ]
/// </code>
/// </summary>
public class FocusTests
{
    /// <summary>
    /// Fixture gives this colour to its canvas, so a ring drawn in it shows that the canvas's own
    /// setting was used.
    /// </summary>
    private static readonly Color CanvasAccent = Color.FromHex("#22CC88");

    /// <summary>
    /// H and L cannot take the focus, which decides several cases: D goes down past H to WIDE, F
    /// turns aside to OK instead of L, and OK, alone in its row, stays put when sent right. B going
    /// up wraps to the lowest control, WIDE.
    /// </summary>
    [Theory]
    [InlineData("A", Key.Right, "B")]
    [InlineData("C", Key.Right, "A")]
    [InlineData("A", Key.Left, "C")]
    [InlineData("A", Key.Down, "D")]
    [InlineData("E", Key.Down, "OK")]
    [InlineData("D", Key.Down, "WIDE")]
    [InlineData("F", Key.Down, "OK")]
    [InlineData("OK", Key.Up, "E")]
    [InlineData("B", Key.Up, "WIDE")]
    [InlineData("OK", Key.Down, "WIDE")]
    [InlineData("OK", Key.Right, "OK")]
    [InlineData("D", Key.Left, "F")]
    public void An_arrow_moves_to_the_nearest_control_that_way_and_wraps_round_its_row_or_column(string from, Key arrow, string expected)
    {
        HeadlessGame game = Fixture(out _);
        FocusOn(game, from);

        game.PressKey(arrow);

        Assert.Equal(expected, game.Focused?.Name);
    }

    [Fact]
    public void Tab_goes_through_the_controls_in_reading_order_and_Shift_Tab_goes_back()
    {
        HeadlessGame game = Fixture(out _);
        FocusOn(game, "A");
        var seen = new List<string>();
        // Eight controls can take the focus, so eight presses from A come back to A; H, L and the
        // closed dialog's buttons are passed over.
        for (int i = 0; i < 8; i++)
        {
            game.PressKey(Key.Tab);
            seen.Add(game.Focused!.Name);
        }

        Assert.Equal(["B", "C", "D", "E", "F", "OK", "WIDE", "A"], seen);

        // Going back from A wraps to WIDE first, so the second press lands on OK.
        game.HoldKey(Key.Shift, true);
        game.PressKey(Key.Tab);
        game.PressKey(Key.Tab);
        Assert.Equal("OK", game.Focused?.Name);
    }

    [Fact]
    public void The_first_key_shows_the_ring_where_the_focus_is_and_later_ones_move_it_and_press_it()
    {
        HeadlessGame game = Fixture(out _);
        KeyWatcher keys = game.Scene.AddTo<KeyWatcher>("keys");
        game.Advance(UiSystem.FocusSettleSeconds);
        Assert.Equal("A", game.Focused?.Name);
        Assert.False(game.Engine.Ui.FocusShown);

        game.PressKey(Key.Right);
        Assert.Equal(("A", true), (game.Focused?.Name, game.Engine.Ui.FocusShown));

        // With the ring now shown, this press moves from A to B, and Enter then clicks B. The
        // watcher's count stays at zero because a key the UI has used is not passed on to the
        // game.
        game.PressKey(Key.Right);
        game.PressKey(Key.Enter);

        Assert.Equal("B", game.Focused?.Name);
        Assert.Equal(["B"], Clicks(game));
        Assert.Equal(0, keys.Presses);
    }

    [Fact]
    public void Enter_with_the_ring_hidden_only_shows_it_and_is_left_to_the_game()
    {
        HeadlessGame game = Fixture(out _);
        KeyWatcher keys = game.Scene.AddTo<KeyWatcher>("keys");
        game.Advance(UiSystem.FocusSettleSeconds);

        game.PressKey(Key.Enter);

        // Unlike the Enter above that clicked B, this one reaches the watcher, since no ring was
        // showing when it was pressed.
        Assert.Empty(Clicks(game));
        Assert.Equal(1, keys.Presses);
        Assert.True(game.Engine.Ui.FocusShown);
    }

    [Fact]
    public void Moving_the_mouse_hides_the_ring_until_a_key_is_pressed_again()
    {
        HeadlessGame game = Fixture(out _);
        game.PressKey(Key.Down);
        Assert.Single(Rings(game));

        game.MoveTo(new Vector2(50, 50));
        Assert.False(game.Engine.Ui.FocusShown);
        Assert.Empty(Rings(game));

        game.PressKey(Key.Down);
        DrawCommand ring = Assert.Single(Rings(game));
        Assert.Equal(CanvasAccent, ring.Color);
        // AxisX.X is taken as half the ring's width, so doubling it checks that the ring is wider
        // than the control it surrounds.
        Assert.True(ring.AxisX.X * 2f > game.Focused!.Rect.Width);
    }

    [Fact]
    public void A_dialog_takes_the_focus_to_its_main_action_keeps_it_inside_and_gives_it_back_when_it_closes()
    {
        HeadlessGame game = Fixture(out GameObject dialog);
        FocusOn(game, "E");

        dialog.SetActive(true);
        game.Step(2);
        // BACK was added first and stands higher, so landing on YES shows that TakesFirstFocus
        // decides it.
        Assert.Equal("YES", game.Focused?.Name);
        // The keys follow one another without a reset, so each starts from wherever the last one
        // left the focus.
        foreach (Key key in new[] { Key.Down, Key.Right, Key.Tab, Key.Up })
        {
            game.PressKey(key);
            Assert.Contains(game.Focused?.Name, new[] { "YES", "BACK" });
        }

        dialog.SetActive(false);
        game.Step(2);
        Assert.Equal("E", game.Focused?.Name);
    }

    [Fact]
    public void A_key_pressed_just_as_the_focus_lands_is_left_to_the_game()
    {
        HeadlessGame game = Fixture(out GameObject dialog);
        KeyWatcher keys = game.Scene.AddTo<KeyWatcher>("keys");
        FocusOn(game, "E");
        dialog.SetActive(true);
        game.Step(2);

        // The dialog has only just taken the focus, so Space goes to the watcher and YES is not
        // clicked. The same key works once the settle time is over.
        game.PressKey(Key.Space);
        Assert.Empty(Clicks(game));
        Assert.Equal(1, keys.Presses);

        game.Advance(UiSystem.FocusSettleSeconds);
        game.PressKey(Key.Space);
        Assert.Equal(["YES"], Clicks(game));
    }

    [Fact]
    public void A_control_that_is_hidden_or_locked_while_it_has_the_focus_loses_it()
    {
        HeadlessGame game = Fixture(out _);
        FocusOn(game, "B");
        game.Find("B")!.SetActive(false);
        game.Step();
        Assert.NotEqual("B", game.Focused?.Name);

        FocusOn(game, "C");
        game.Find("C")!.GetComponent<Button>()!.Interactable = false;
        game.Step(2);
        Assert.NotEqual("C", game.Focused?.Name);
        // No particular successor is required, just one that can be clicked.
        Assert.True(game.Focused!.IsClickable);
    }

    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(true, 1f, false)]
    [InlineData(false, 0f, false)]
    public void Start_presses_the_focused_control_as_Enter_does_only_where_no_play_is_under_way_or_held_still(bool playUnderWay, float timeScale, bool presses)
    {
        HeadlessGame game = Fixture(out _);
        FocusOn(game, "B");
        // Waiting out the settle time here means that a missing click in the last two cases comes
        // from the play state or the stopped time, not from a focus that is too new.
        game.Advance(UiSystem.FocusSettleSeconds);
        game.Engine.PlayUnderWay = playUnderWay;
        game.Engine.Time.TimeScale = timeScale;

        game.PressKey(Key.Pause);

        Assert.Equal(presses ? ["B"] : [], Clicks(game));
    }

    [Fact]
    public void A_shortcut_presses_its_button_wherever_the_focus_is_but_not_while_something_covers_it()
    {
        HeadlessGame game = Fixture(out GameObject dialog);
        Button a = game.Find("A")!.GetComponent<Button>()!;
        // A cannot take the focus in this test, so its clicks can come from the shortcuts alone.
        a.Focusable = false;
        a.Shortcuts = [Key.F, Key.Extra];
        FocusOn(game, "E");

        game.PressKey(Key.F);
        game.PressKey(Key.Extra);
        Assert.Equal(["A", "A"], Clicks(game));
        Assert.Equal("E", game.Focused?.Name);

        dialog.SetActive(true);
        game.Step(2);
        game.PressKey(Key.F);
        // The log still holds the two earlier clicks; a third A would mean that the shortcut had
        // reached through the dialog.
        Assert.Equal(["A", "A"], Clicks(game));
    }

    [Fact]
    public void With_nothing_to_focus_every_key_is_the_games()
    {
        HeadlessGame game = TestScreens.With(scene =>
        {
            GameObject canvas = scene.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            Button pause = AddButton(scene, canvas.Transform, "pause", new Vector2(100, 100));
            pause.Focusable = false;
        });
        KeyWatcher keys = game.Scene.AddTo<KeyWatcher>("keys");
        game.Advance(UiSystem.FocusSettleSeconds);

        game.PressKey(Key.Down);
        game.PressKey(Key.Enter);
        game.PressKey(Key.Enter);

        Assert.Null(game.Focused);
        // The screen's one button is not focusable, so the UI uses none of the three keys and the
        // watcher counts one Down and two Enters.
        Assert.Equal((1, 2), (keys.Downs, keys.Presses));
    }

    [Fact]
    public void The_focus_scrolls_a_grid_to_keep_itself_in_view()
    {
        ScrollGrid grid = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            GameObject canvas = scene.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            grid = scene.CreateObject("grid", canvas.Transform).AddComponent<ScrollGrid>();
            grid.Place(new Vector2(0.5f, 0f), new Vector2(0, 400), new Vector2(1000, 600), new Vector2(0.5f, 0f));
            for (int i = 0; i < 40; i++)
            {
                scene.CreateObject($"cell {i}", grid.Transform).AddComponent<Button>();
            }
        });
        game.Step();
        // This first key shows the ring on the first cell without moving it; the nine presses in
        // the loop do the moving.
        game.PressKey(Key.Down);
        for (int i = 0; i < 9; i++)
        {
            game.PressKey(Key.Down);
            // The whole height of the focused cell must lie within the grid's view after every
            // press, not just at the end.
            Assert.True(grid.Rect.Y <= game.Focused!.Rect.Y && game.Focused.Rect.Y + game.Focused.Rect.Height <= grid.Rect.Y + grid.Rect.Height);
        }

        // Nine rows down reach cell 36, which means four cells to a row. Forty cells then make ten
        // rows, so this is the last row and the grid must be scrolled to its limit, compared to
        // one decimal place.
        Assert.Equal("cell 36", game.Focused?.Name);
        Assert.Equal(grid.MaxScroll, grid.ScrollOffset, 1);
    }

    private static HeadlessGame Fixture(out GameObject dialog)
    {
        // A lambda cannot assign an out parameter, so the dialog is kept in a local and handed
        // over once the scene is built.
        GameObject made = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            GameObject canvas = scene.CreateObject("canvas");
            canvas.AddComponent<Canvas>().FocusColor = CanvasAccent;
            string[] names = ["A", "B", "C", "D", "E", "F"];
            for (int i = 0; i < names.Length; i++)
            {
                // The remainder gives the column and the quotient the row: E has index 4, so it is
                // centred at 240 + 300 = 540 across and 500 + 300 = 800 down.
                AddButton(scene, canvas.Transform, names[i], new Vector2(240 + (300 * (i % 3)), 500 + (300 * (i / 3))));
            }

            AddButton(scene, canvas.Transform, "OK", new Vector2(540, 1200));
            AddButton(scene, canvas.Transform, "H", new Vector2(240, 1200)).GameObject.SetActive(false);
            AddButton(scene, canvas.Transform, "L", new Vector2(840, 1200)).Interactable = false;
            AddButton(scene, canvas.Transform, "WIDE", new Vector2(240, 1400)).Size = new Vector2(800, 120);

            made = scene.CreateObject("dialog", canvas.Transform);
            made.AddComponent<Image>().Fill();
            AddButton(scene, made.Transform, "BACK", new Vector2(540, 800));
            AddButton(scene, made.Transform, "YES", new Vector2(540, 1000)).TakesFirstFocus = true;
            // The dialog starts closed so that the grid has the focus; tests open it with
            // SetActive when they need it.
            made.SetActive(false);
        });
        dialog = made;
        return game;
    }

    private static Button AddButton(Scene scene, Transform parent, string name, Vector2 center)
    {
        Button button = scene.CreateObject(name, parent).AddComponent<Button>();
        button.Place(Vector2.Zero, center, new Vector2(200, 160), new Vector2(0.5f, 0.5f));
        // The click is recorded as a log line whose prefix Clicks searches for, so the two texts
        // have to be changed together.
        button.AddListener(() => scene.Engine.Log.Info("clicked " + name));
        return button;
    }

    /// <summary>
    /// Gives the names in the order they were clicked, from the start of the test; nothing clears
    /// them between steps.
    /// </summary>
    private static List<string> Clicks(HeadlessGame game) =>
        game.Log.Entries.Where(e => e.Message.StartsWith("clicked ", StringComparison.Ordinal)).Select(e => e.Message["clicked ".Length..]).ToList();

    /// <summary>
    /// Looks at what is drawn, so a test can check the ring itself as well as the FocusShown flag.
    /// </summary>
    private static List<DrawCommand> Rings(HeadlessGame game) =>
        game.Engine.DrawList.Commands.Where(c => c.Kind == DrawKind.FocusRing).ToList();

    /// <summary>Shows the ring and walks it by Tab to the named control.</summary>
    private static void FocusOn(HeadlessGame game, string name)
    {
        // With the ring hidden this press may just show it; with the ring shown it moves on,
        // perhaps past the target. Ten more presses are enough either way, since a full round of
        // the fixture is eight.
        game.PressKey(Key.Tab);
        for (int i = 0; i < 10 && game.Focused?.Name != name; i++)
        {
            game.PressKey(Key.Tab);
        }

        Assert.Equal(name, game.Focused?.Name);
    }

    /// <summary>
    /// Stands in for game code: it sees a key through Input just when the UI has left it unused, so
    /// its counts tell who got the key.
    /// </summary>
    private sealed class KeyWatcher : Behaviour
    {
        public int Presses { get; private set; }

        public int Downs { get; private set; }

        protected override void Update()
        {
            // Enter and Space add to one count, and both pressed in the same frame add two.
            Presses += (Input.WasKeyPressed(Key.Enter) ? 1 : 0) + (Input.WasKeyPressed(Key.Space) ? 1 : 0);
            Downs += Input.WasKeyPressed(Key.Down) ? 1 : 0;
        }
    }
}
