/*
 * Lays out the statistics screen once, with empty texts and bars of no height, and leaves filling
 * it to StatsBoard. Build creates the board first, because the back and picker handlers call it,
 * then gives it each group of widgets as it is made. StatsBoard.Start later shows a game in them.
 * Positions are fixed distances down from the top of the canvas, and only the chart's height
 * adapts to the room left.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The statistics of every game: a picker of the games' icons, and for the chosen game its
/// numbers in its accent and a bar chart of its last scores. Back (or Esc) goes to the menu.
/// </summary>
public static class StatsScreen
{
    public const string Name = "Statistics";
    public const string Title = "STATS";
    /// <summary>
    /// Two rows of icons end at 250 + 2 * 130 + 14 = 524, just above the game title placed at 548.
    /// A third row, needed from the 13th game on, would reach 668 and run into the title and the
    /// numbers.
    /// </summary>
    public const float PickerTop = 250f;
    public const float IconButton = 130f;
    public const float IconGap = 14f;
    public const int IconsPerRow = 6;
    /// <summary>
    /// Four rows of cells end at 640 + 3 * 106 + 92 = 1050, and the chart's caption is placed at
    /// 1052, so a taller or further row means moving ChartTop as well.
    /// </summary>
    public const float NumbersTop = 640f;
    public const float NumberRow = 106f;
    public const float NumberWidth = 500f;
    public const float ChartTop = 1110f;
    public const float MostChartHeight = 460f;
    public const float LeastChartHeight = 160f;
    public const float BottomMargin = 50f;
    public const float ChartWidth = 1000f;

    private static readonly Sprite BackArrow = Sprite.Polygon([new(0.3f, 0.5f), new(-0.4f, 0f), new(0.3f, -0.5f)], 1f, 1f, "back arrow");

    public static void Build(Scene scene)
    {
        scene.CreateObject("Main Camera").AddComponent<Camera>().BackgroundColor = Palette.Background;
        GameObject canvas = UiKit.Canvas(scene);
        GameObject boardObj = scene.CreateObject("Stats");
        StatsBoard board = boardObj.AddComponent<StatsBoard>();
        // The back button and the Escape key share this delegate, so both leave by the same exit.
        Action back = board.Back;

        UiKit.Label(scene, canvas.Transform, "Title", Title, UiKit.Top, new Vector2(0f, 70f), new Vector2(700f, 130f), UiKit.TitleFont, Palette.Text);
        UiKit.IconButton(scene, canvas.Transform, "Back", BackArrow, UiKit.TopLeft, new Vector2(50f, 70f), 124f, Palette.PanelRaised, Palette.Text, back);
        Picker(scene, canvas.Transform, board);

        board.GameTitle = UiKit.Label(scene, canvas.Transform, "GameTitle", string.Empty, UiKit.Top, new Vector2(0f, 548f), new Vector2(1000f, 80f), 60f);
        board.Numbers = NumberRows(scene, canvas.Transform);
        // A reference height of 1500 leaves 1500 - 1110 - 50 = 340 for the chart. From 1620 up it
        // stays at 460; below 1320 it is held at 160 and eats into the bottom margin.
        float room = canvas.GetComponent<Canvas>()!.ReferenceHeight - ChartTop - BottomMargin;
        Chart(scene, canvas.Transform, board, Math.Clamp(room, LeastChartHeight, MostChartHeight));
        boardObj.Add(new EscapeKey { Back = back });
        board.FadePanel = FadePanel.Create(scene, canvas.Transform, "NavFadePanel", Palette.Fade);
    }

    private static void Picker(Scene scene, Transform canvas, StatsBoard board)
    {
        IReadOnlyList<GameInfo> games = ArcadeGames.All;
        var buttons = new Button[games.Count];
        for (int i = 0; i < games.Count; i++)
        {
            GameInfo game = games[i];
            int row = i / IconsPerRow;
            // The last row may hold fewer icons; counting them lets each row be centred by its own
            // width.
            int inRow = Math.Min(IconsPerRow, games.Count - (row * IconsPerRow));
            float rowWidth = (inRow * IconButton) + ((inRow - 1) * IconGap);
            // The centre of the icon, measured from the middle of the canvas. A full row is 6 *
            // 130 + 5 * 14 = 850 wide, so its icons stand at -360, -216 and so on to 360; a row of
            // two stands at -72 and 72.
            float x = (-rowWidth / 2f) + (IconButton / 2f) + ((i % IconsPerRow) * (IconButton + IconGap));
            float y = PickerTop + (row * (IconButton + IconGap));
            // The handler captures game, which is declared inside the loop, so each button shows
            // its own game.
            Button button = UiKit.Button(scene, canvas, "Pick " + game.Title, string.Empty, UiKit.Top, new Vector2(x, y), new Vector2(IconButton), Palette.Panel, () => board.Show(game));
            // Makes x the button's centre and y its top edge, as the sums above assume.
            button.Pivot = new Vector2(0.5f, 0f);
            GameObject icon = scene.CreateObject("Icon", button.Transform);
            GameIcons.Build(scene, icon.Transform, game.Icon, game.Accent, IconButton * 0.72f);
            buttons[i] = button;
        }

        board.Pickers = buttons;
    }

    private static Label[] NumberRows(Scene scene, Transform canvas)
    {
        var values = new Label[StatsBoard.RowCount];
        for (int i = 0; i < values.Length; i++)
        {
            float x = i % 2 == 0 ? -265f : 265f;
            // Integer division puts two cells on each row: cell 5 goes right, at 640 + 2 * 106 =
            // 852. The order must match the rows listed in StatsBoard.Show, which pairs them by
            // index.
            float y = NumbersTop + ((i / 2) * NumberRow);
            Image cell = UiKit.Panel(scene, canvas, "Number " + i, UiKit.Top, new Vector2(x, y), new Vector2(NumberWidth, NumberRow - 14f), Palette.Panel);
            cell.RaycastTarget = false;

            // The caption stands over its value, so that each has the cell's width even where a small window draws text large.
            var line = new Vector2(NumberWidth - 44f, 0f);
            UiKit.Label(scene, cell.Transform, "Caption", string.Empty, UiKit.TopLeft, new Vector2(22f, 5f), line + new Vector2(0f, 36f), 28f, Palette.TextDim, TextAlign.Left);
            values[i] = UiKit.Label(scene, cell.Transform, "Value", string.Empty, UiKit.BottomLeft, new Vector2(22f, -3f), line + new Vector2(0f, 48f), 44f, Palette.Text, TextAlign.Left);
        }

        return values;
    }

    private static void Chart(Scene scene, Transform canvas, StatsBoard board, float chartHeight)
    {
        UiKit.Label(scene, canvas, "ChartCaption", "LAST " + Numbers.Plain(GameStats.RecentCount) + " SCORES", UiKit.Top, new Vector2(0f, ChartTop - 58f), new Vector2(1000f, 48f), 34f, Palette.TextDim);
        Image chart = UiKit.Panel(scene, canvas, "Chart", UiKit.Top, new Vector2(0f, ChartTop), new Vector2(ChartWidth, chartHeight), Palette.Panel);
        chart.RaycastTarget = false;
        var bars = new Image[GameStats.RecentCount];
        // 20 pixels stay free at either side, so twenty bars get (1000 - 40) / 20 = 48 each: 40
        // for the bar and 4 on both sides of it.
        float slot = (ChartWidth - 40f) / bars.Length;
        for (int i = 0; i < bars.Length; i++)
        {
            Image bar = scene.CreateObject("Bar " + i, chart.Transform).AddComponent<Image>();
            bar.RaycastTarget = false;
            // The bottom-left pivot holds the bar's foot 20 pixels above the chart's edge, so the
            // height StatsBoard sets later extends it upwards only.
            bar.Place(UiKit.BottomLeft, new Vector2(20f + (i * slot) + 4f, -20f), new Vector2(slot - 8f, 0f), UiKit.BottomLeft);
            bars[i] = bar;
        }

        board.Bars = bars;
        board.ChartEmpty = UiKit.Label(scene, chart.Transform, "NoPlays", StatsBoard.NoPlaysText, UiKit.Center, Vector2.Zero, new Vector2(900f, 60f), 40f, Palette.TextDim);
        board.ChartBest = UiKit.Label(scene, chart.Transform, "ChartBest", string.Empty, UiKit.TopRight, new Vector2(-20f, 14f), new Vector2(400f, 40f), 30f, Palette.TextDim, TextAlign.Right);
        // Takes off the 20 pixels under the bars and leaves 60 over the tallest one, where
        // ChartBest stands; a chart of 460 has bars of up to 380.
        board.ChartHeight = chartHeight - 80f;
    }
}
