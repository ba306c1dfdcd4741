using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>The score, the crystals of this game and the best score of the mode being played.</summary>
public sealed class ScoreManager : Behaviour
{
    public const string Brick7BestScoreKey = "Brick7BestScore";
    public const string Brick13BestScoreKey = "Brick13BestScore";

    public Label? ScoreNumber { get; set; }

    public Label? StartBestScoreText { get; set; }

    public Label? EndBestScoreText { get; set; }

    public Label? CurrentScoreText { get; set; }

    public Label? GoldGetText { get; set; }

    public Label? GamePanelGoldText { get; set; }

    public int score { get; private set; }

    // The labels above, each written only when its number changes.
    private NumberText[]? shown;

    public int Brick7BestScore { get; private set; }

    public int Brick13BestScore { get; private set; }

    private static readonly ProcessCell<int> GoldCollectCell = new(0);

    /// <summary>Crystal pickups of this game; after the end, the crystals paid.</summary>
    public static int GoldCollect
    {
        get => GoldCollectCell.Value;
        set => GoldCollectCell.Value = value;
    }

    /// <summary>1 for Brick 7, 2 for Brick 13; the main menu writes it.</summary>
    public static int GameSelect
    {
        get => GameModes.BallLauncher;
        set => GameModes.BallLauncher = value;
    }

    public void IncreaseScore() => score++;

    public void BestScoureFunction()
    {
        NewBestBanner.Show(Scene, score > (GameSelect == GameModes.Brick13 ? Brick13BestScore : Brick7BestScore));
        switch (GameSelect)
        {
            case GameModes.Brick7 when score > Brick7BestScore:
                Settings.SetInt(Brick7BestScoreKey, score);
                break;
            case GameModes.Brick13 when score > Brick13BestScore:
                Settings.SetInt(Brick13BestScoreKey, score);
                break;
        }
    }

    public void GoldAmountFunction()
    {
        GoldCollect += score;
        GoldManager.AddCrystals(Settings, GoldCollect);
    }

    protected override void Start()
    {
        score = 0;
        GoldCollect = 0;
    }

    protected override void Update()
    {
        shown ??= [new(GamePanelGoldText), new(GoldGetText), new(ScoreNumber), new(CurrentScoreText), new(StartBestScoreText), new(EndBestScoreText)];
        shown[0].Show(GoldCollect);
        shown[1].Show(GoldCollect);
        shown[2].Show(score);
        shown[3].Show(score);

        int best;
        switch (GameSelect)
        {
            case GameModes.Brick7:
                best = Brick7BestScore = Settings.GetInt(Brick7BestScoreKey);
                break;
            case GameModes.Brick13:
                best = Brick13BestScore = Settings.GetInt(Brick13BestScoreKey);
                break;
            default:
                return;
        }

        shown[4].Show(best);
        shown[5].Show(best);
    }
}
