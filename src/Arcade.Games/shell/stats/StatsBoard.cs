/*
 * Shows one game's statistics in widgets that StatsScreen.Build creates and hands over through the
 * settable properties. Start shows the first game unless one was shown already, and a press on a
 * picker button calls Show again. Show reads the numbers through a new GameStats, then rewrites
 * the picker colours, title, number cells and bars in place; no widget is created here.
 */
using System.Globalization;
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The STATS screen's behaviour: shows the numbers and the last scores of the game picked, the first game at first.</summary>
public sealed class StatsBoard : Behaviour, IExitOwner
{
    /// <summary>
    /// StatsScreen makes this many number cells and Show fills them in order, stopping at the
    /// shorter of the two, so a row added in Show stays unseen until this grows too.
    /// </summary>
    public const int RowCount = 8;
    public const string NoPlaysText = "NO PLAYS YET";

    private static readonly Exit BackExit = new("FadeTimeDelay") { FadeDelay = UseInOverAllGame.FadeDelay, Wait = UseInOverAllGame.LoadDelay };

    AdCountdown? IExitOwner.ExitCountdown => null;

    GameObject? IExitOwner.ExitFadePanel => FadePanel;

    public GameObject? FadePanel { get; set; }

    public Button[] Pickers { get; set; } = [];

    public Label? GameTitle { get; set; }

    /// <summary>The value labels of the number cells, each with its caption label beside it.</summary>
    public Label[] Numbers { get; set; } = [];

    public Image[] Bars { get; set; } = [];

    public Label? ChartEmpty { get; set; }

    public Label? ChartBest { get; set; }

    /// <summary>The height of the tallest bar, in reference pixels.</summary>
    public float ChartHeight { get; set; }

    public GameInfo? Shown { get; private set; }

    /// <summary>Seconds as a player reads them: "45 s", "3 min 20 s", "2 h 05 min".</summary>
    public static string Duration(int seconds) => seconds switch
    {
        < 60 => string.Create(CultureInfo.InvariantCulture, $"{seconds} s"),
        < 3600 => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60} min {seconds % 60:00} s"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600} h {seconds / 60 % 60:00} min"),
    };

    public void Back() => this.Leave(BackExit, ExitTarget.Screen(MainMenuScreen.BuildIndex));

    public void Show(GameInfo game)
    {
        Shown = game;
        var stats = new GameStats(Settings, game);
        IReadOnlyList<GameInfo> games = ArcadeGames.All;
        // Button i stands for game i, so Pickers must keep the order of ArcadeGames.All.
        for (int i = 0; i < Pickers.Length && i < games.Count; i++)
        {
            Pickers[i].Color = games[i] == game ? games[i].Accent.WithAlpha(0.45f) : Palette.Panel;
        }

        if (GameTitle is not null)
        {
            GameTitle.Text = game.Title;
            GameTitle.Color = game.Accent;
        }

        (string Caption, string Value)[] rows =
        [
            ("PLAYS STARTED", Plain(stats.Started)),
            ("PLAYS FINISHED", Plain(stats.Finished)),
            ("TIME PLAYED", Duration(stats.Seconds)),
            ("BEST", Plain(stats.Best)),
            ("TOTAL SCORE", Plain(stats.TotalScore)),
            ("CRYSTALS", Plain(stats.Crystals)),
            ("LEVELS WON", game.IsLevelGame ? Plain(stats.LevelsWon) : string.Empty),
            ("STARS", game.IsLevelGame ? Plain(stats.Stars) : string.Empty),
        ];
        for (int i = 0; i < Numbers.Length && i < rows.Length; i++)
        {
            // An empty value marks a number the game does not have: without levels, LEVELS WON and
            // STARS hide their cells, and picking a level game turns them on again.
            bool shown = rows[i].Value.Length > 0;
            // Relies on the layout from StatsScreen.NumberRows: the value label's parent is the
            // cell, which has a child named "Caption".
            GameObject cell = Numbers[i].Transform.Parent!.GameObject;
            cell.SetActive(shown);
            cell.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!.Text = rows[i].Caption;
            Numbers[i].Text = rows[i].Value;
        }

        ShowBars(stats.RecentScores(), game.Accent);
    }

    protected override void Start() => Show(Shown ?? ArcadeGames.All[0]);

    void IExitOwner.ResumeTime() => Time.TimeScale = 1f;

    /// <summary>
    /// Written with Shell in front because this class's Numbers property hides the type of that
    /// name.
    /// </summary>
    private static string Plain(int value) => Shell.Numbers.Plain(value);

    private void ShowBars(IReadOnlyList<int> scores, Color accent)
    {
        // Starts at 1 because with only zero scores the height below would be 0 / 0, which is NaN.
        int most = 1;
        foreach (int score in scores)
        {
            most = Math.Max(most, score);
        }

        for (int i = 0; i < Bars.Length; i++)
        {
            bool shown = i < scores.Count;
            Bars[i].GameObject.SetActive(shown);
            if (shown)
            {
                // Bars grow up from the foot of the chart; the newest stands out, and a score of 0 still shows a sliver.
                float height = MathF.Max(6f, ChartHeight * scores[i] / most);
                // With ChartHeight 380 and a top score of 200, a score of 50 gives 95 pixels; a
                // score of 2 gives 3.8 and is raised to 6.
                Bars[i].Size = new Vector2(Bars[i].Size.X, height);
                Bars[i].Color = i == scores.Count - 1 ? accent : accent.WithAlpha(0.55f);
            }
        }

        ChartEmpty?.GameObject.SetActive(scores.Count == 0);
        // The highest of the charted scores, which can be below the BEST cell once the best play
        // has dropped out of the recent ones.
        ChartBest?.Text = scores.Count == 0 ? string.Empty : "TOP " + Plain(most);
    }
}
