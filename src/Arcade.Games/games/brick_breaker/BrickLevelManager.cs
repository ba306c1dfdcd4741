using System.Collections;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// Runs one paddle-and-ball level: counts the bricks and balls left every frame, and ends the
/// level as won when no brick is left (tested first) or as lost when no ball is left, each card
/// with its sound. A win pays the caught crystals plus 25 and records progress. Simple Brick and
/// Double Brick differ only in their stem and their ad countdown.
/// </summary>
public abstract class BrickLevelManager : LevelController
{
    public const string BrickTag = "Brick";
    public const string BallTag = "Ball";
    public const int WinCrystals = 25;
    public const float EndWait = 1f;
    public const int WinSound = 0;
    public const int LoseSound = 1;

    private static readonly Exit RetryLevelExit = new("RetryLevelTimeDelay") { Counts = CountAt.Operation, Wait = EndWait };

    private static readonly Exit NextLevelExit = new("NextLevelTimeDelay") { Fades = false, Wait = EndWait };

    public IReadOnlyList<GameObject> bricks { get; private set; } = [];

    public IReadOnlyList<GameObject> balls { get; private set; } = [];

    public int count { get; private set; }

    public int ballCount { get; private set; }

    public int Crystal { get; set; }

    public bool ObjDestroyCheck { get; private set; }

    public bool levelcheck { get; private set; } = true;

    public GameObject? WinPanel { get; set; }

    public GameObject? LosePanel { get; set; }

    /// <summary>The stars this play earns; set by the screen's content before the win records it.</summary>
    public int score { get; set; }

    public Label? WinLevelText { get; set; }

    public Label? LoseLevelText { get; set; }

    public Label? CrystalAmountText { get; set; }

    public Label? GameCrystalText { get; set; }

    private NumberText? crystalsShown;

    public string Stem => Game.LevelStem;

    public void SaveMyGame()
    {
        LevelProgress.RecordWin(Settings, Stem, LevelAmount, CurrentLevel, score);
        score = 0;
    }

    public void RetryLevel() => this.Leave(RetryLevelExit, ExitTarget.ThisLevel);

    public void NextLevel() => this.Leave(NextLevelExit, ExitTarget.NextLevel);

    protected override void Start()
    {
        base.Start();
        PlayStarts();
    }

    protected override void Update()
    {
        base.Update();
        (crystalsShown ??= new NumberText(GameCrystalText)).Show(Crystal);
        bricks = FindAllWithTag(BrickTag);
        count = bricks.Count;
        balls = FindAllWithTag(BallTag);
        ballCount = balls.Count;
        if (count == 0 && levelcheck)
        {
            StartRoutine(nameof(LevelCompleteTimeDelay), LevelCompleteTimeDelay());
        }

        if (ballCount == 0 && levelcheck)
        {
            StartRoutine(nameof(LevelFailedTimeDelay), LevelFailedTimeDelay());
        }
    }

    private IEnumerator LevelCompleteTimeDelay()
    {
        levelcheck = false;
        EndPlay();
        ObjDestroyCheck = true;
        yield return Wait.Seconds(EndWait);

        // Saving the win clears the stars for the next try, so they are read first.
        int stars = score;
        SaveMyGame();
        Crystal += WinCrystals;
        SetText(CrystalAmountText, Numbers.Plain(Crystal));
        PlaySound(WinSound);
        ShowWon(WinPanel, stars, Crystal, stars);
    }

    private IEnumerator LevelFailedTimeDelay()
    {
        levelcheck = false;
        EndPlay();
        yield return Wait.Seconds(EndWait);
        PlaySound(LoseSound);
        ShowLost(LosePanel);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
