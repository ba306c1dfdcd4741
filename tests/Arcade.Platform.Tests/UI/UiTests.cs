/*
 * Drives buttons, labels and a scroll grid through simulated pointer input in a headless game and
 * checks clicks, positions and drawn text sizes. Many of the tests start from WithButton, which
 * builds one canvas with a labelled button in the middle and lets the test add more to the scene.
 * Changes to a layout need a Step before rectangles and font sizes are read.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class UiTests
{
    /// <summary>
    /// The middle of the 1080 by 1920 screen. The button of 400 by 160 placed there covers x 340 to
    /// 740 and y 880 to 1040, so the point (100, 100) used below is well outside it.
    /// </summary>
    private static readonly Vector2 ButtonCenter = new(540, 960);

    [Fact]
    public void A_click_fires_on_release_over_the_same_button_with_handlers_in_order()
    {
        var order = new List<string>();
        HeadlessGame game = WithButton(out Button button);
        button.AddListener(() => order.Add("first"));
        button.AddListener(() => order.Add("second"));

        game.Press(ButtonCenter);
        Assert.Empty(order);
        game.Release();

        Assert.Equal(["first", "second"], order);
    }

    [Fact]
    public void A_press_dragged_off_the_button_does_not_click()
    {
        int clicks = 0;
        HeadlessGame game = WithButton(out Button button);
        button.AddListener(() => clicks++);

        game.Drag(ButtonCenter, new Vector2(100, 100));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_that_starts_on_the_ui_is_not_seen_by_the_game()
    {
        PointerWatcher watcher = null!;
        HeadlessGame game = WithButton(out _, scene => watcher = scene.AddTo<PointerWatcher>("watcher"));

        // The drag leaves the button halfway, yet the game must see none of it: where the press
        // began decides who owns the pointer until release.
        game.Drag(ButtonCenter, new Vector2(100, 100));
        Assert.Equal(0, watcher.Presses + watcher.HeldFrames + watcher.Releases);

        // The counterpart off the button shows that the watcher does work, so the zeros above mean
        // something.
        game.Tap(new Vector2(100, 100));
        Assert.Equal((1, 1), (watcher.Presses, watcher.Releases));
    }

    /// <summary>
    /// Either lock alone is enough to stop the click; only with both open does it count.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void A_locked_button_or_group_does_not_click(bool buttonInteractable, bool groupInteractable, int expectedClicks)
    {
        int clicks = 0;
        HeadlessGame game = WithButton(out Button button);
        button.Interactable = buttonInteractable;
        button.GameObject.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        button.AddListener(() => clicks++);
        game.Step();

        game.Tap(ButtonCenter);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void Clicking_by_label_finds_the_button()
    {
        int clicks = 0;
        HeadlessGame game = WithButton(out Button button);
        button.AddListener(() => clicks++);

        game.Click("PLAY");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_scroll_grid_scrolls_it_instead_of_clicking_the_cell_under_the_finger()
    {
        int clicks = 0;
        ScrollGrid grid = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            GameObject canvas = scene.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            GameObject gridObj = scene.CreateObject("grid", canvas.Transform);
            grid = gridObj.AddComponent<ScrollGrid>();
            grid.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 800));
            grid.Columns = 4;
            // Forty cells in four columns make ten rows, more than the grid shows at once, so
            // there is something to scroll. The cells share one counter, so a click on any of them
            // is noticed.
            for (int i = 0; i < 40; i++)
            {
                GameObject cell = scene.CreateObject($"cell {i}", gridObj.Transform);
                cell.AddComponent<Button>().AddListener(() => clicks++);
            }
        });
        game.Step();

        // The finger travels 400 units up, starting and ending inside the grid. More than 300 is
        // asked for, which leaves room for travel that does not scroll.
        game.Drag(new Vector2(430, 1100), new Vector2(430, 700), frames: 10);
        Assert.Equal(0, clicks);
        Assert.True(grid.ScrollOffset > 300f);

        // A plain tap after the drag must click again, and just one cell.
        game.Tap(new Vector2(430, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_scaled_element_shrinks_everything_on_it_with_it_and_clicks_land_where_it_is_drawn()
    {
        int clicks = 0;
        Label label = null!;
        HeadlessGame game = WithButton(out Button button, scene => label = scene.Find("label")!.GetComponent<Label>()!);
        GameObject group = button.Transform.Parent!.GameObject;
        button.AddListener(() => clicks++);
        GameObject holder = game.Scene.CreateObject("holder", group.Transform);
        holder.AddComponent<Image>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 400f), new Vector2(800, 800));
        // The button keeps its local values under the new parent, so its place and size are then
        // scaled by the holder.
        button.Transform.SetParent(holder.Transform, keepWorldPosition: false);
        button.Position = new Vector2(200f, 0f);
        holder.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        label.FontSize = 40f;
        label.Fill();
        game.Step();

        // The holder's centre is at (540, 960 + 400) = (540, 1360). At half scale the button's
        // offset of 200 becomes 100 and its size 200 by 80, so its centre is (640, 1360) and its
        // corner (540, 1320).
        Assert.Equal(new ScreenRect(540f + 100f - 100f, 1360f - 40f, 200f, 80f), button.Rect);
        Assert.Equal(20f, label.DrawnFontSize);
        game.Tap(new Vector2(640f, 1360f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_text_grown_wider_than_its_box_is_drawn_smaller_to_fit_and_a_short_one_at_its_size()
    {
        Label label = null!;
        HeadlessGame game = WithButton(out _, scene => label = scene.Find("label")!.GetComponent<Label>()!);
        label.Fill();
        label.FontSize = 50f;
        game.Step();
        Assert.Equal(50f, label.DrawnFontSize);

        label.Text = "A SCORE OF 123456789 POINTS";
        game.Step();

        // TextWidth stays the width at the set font size, wider than the box; the width at the
        // drawn size is what has to match the box.
        Assert.True(label.TextWidth > label.Rect.Width);
        Assert.Equal(label.Rect.Width, FontMetrics.Width(label.Text, label.DrawnFontSize), 0.01f);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    public void An_image_clamps_its_fill_amount(float set, float expected)
    {
        var image = new Image { FillAmount = set };
        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// Builds the screen and hands out its button. The extra action runs last, inside the scene's
    /// setup, so it can already find the button and its label.
    /// </summary>
    private static HeadlessGame WithButton(out Button button, Action<Scene>? more = null)
    {
        // A lambda can't capture an out parameter, so the button goes through a local that is
        // copied once the screen is built.
        Button made = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            GameObject canvas = scene.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            GameObject obj = scene.CreateObject("play button", canvas.Transform);
            made = obj.AddComponent<Button>();
            made.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 160));
            GameObject text = scene.CreateObject("label", obj.Transform);
            text.AddComponent<Label>().Text = "PLAY";
            more?.Invoke(scene);
        });
        button = made;
        return game;
    }

    private sealed class PointerWatcher : Behaviour
    {
        public int Presses { get; private set; }

        public int HeldFrames { get; private set; }

        public int Releases { get; private set; }

        protected override void Update()
        {
            Presses += Input.PointerPressed ? 1 : 0;
            // The frame of the press is left out, so one frame never counts as both a press and a
            // hold.
            HeldFrames += Input.PointerHeld && !Input.PointerPressed ? 1 : 0;
            Releases += Input.PointerReleased ? 1 : 0;
        }
    }
}
