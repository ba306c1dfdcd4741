using System.Collections;
using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>
/// Runs one Knife level: places the knives one at a time, ends the level as won when every target
/// has fallen (after counting the knives left into the points) or as lost when a knife hits a
/// knife or the knives run out, and records the level's best points. A level pays the crystals
/// of its best play: a win pays only what its crystals add to the most already paid for the level.
/// </summary>
public sealed class GameControllerKnife : LevelController
{
    public const string LogTag = "Log";
    public const string KnifeTag = "Knife";
    public const string TargetTag = "Ball";
    public const int WinClip = 0;
    public const int LoseClip = 1;

    public const string BestAlreadyPaid = "BEST ALREADY PAID";

    /// <summary>The ad countdown of the Knife levels, for the whole process.</summary>
    public static readonly AdCountdown GameControllerKnifeAdCheck = new();

    private static readonly ControllerRules KnifeRules = new()
    {
        Countdown = GameControllerKnifeAdCheck,
        Navigate = Exit.Navigate with { Counts = CountAt.Operation },
        Retry = Exit.Navigate,
    };

    private static readonly Exit RetryLevelExit = Exit.AtOnce with { Counts = CountAt.Operation };

    private static readonly ProcessCell<GameControllerKnife?> InstanceCell = new(() => null);

    private static readonly Wait CountDelay = Wait.Seconds(2f);
    private static readonly Wait KnifeLeftTick = Wait.Seconds(0.1f);
    private static readonly Wait CountSettle = Wait.Seconds(1f);
    private static readonly Wait PanelDelay = Wait.RealSeconds(1f);

    // Every knife of the level, made switched off as it loads: a throw makes nothing.
    private TemplatePool? knives;

    /// <summary>The controller of the level on screen.</summary>
    public static GameControllerKnife? Instance => InstanceCell.Value;

    public StarLoadingBar? starLoadingBar { get; private set; }

    public int knifeCount { get; set; }

    public Vector2 knifeSpawnPosition { get; set; }

    public Template? knifeObject { get; set; }

    public GameObject? LevelCompletePanel { get; set; }

    public GameObject? LevelFailedPanel { get; set; }

    public GameObject? FirstStar { get; set; }

    public GameObject? SecondStar { get; set; }

    public GameObject? ThirdStar { get; set; }

    public GameUI GameUI { get; private set; } = null!;

    public int TotalBallCollect { get; set; }

    public int KnifeLeftScore { get; set; }

    public bool check { get; private set; }

    public int Score { get; set; }

    public Label? CompleteLevelText { get; set; }

    public Label? FailedLevelText { get; set; }

    /// <summary>Says on the failed panel what went wrong.</summary>
    public Label? FailedHintText { get; set; }

    /// <summary>Set by a knife that hit a knife; a level lost without it ran out of knives.</summary>
    public bool HitAKnife { get; set; }

    /// <summary>The chips, sparks and sounds of the hits.</summary>
    public KnifeEffects? Effects { get; set; }

    /// <summary>Says on the complete panel what this win puts in the wallet.</summary>
    public Label? CrystalsPaidText { get; set; }

    /// <summary>Once a panel has closed the level, the waiting knife stays where it is.</summary>
    public bool AcceptsThrows => !isPaused && IsPlaying;

    protected override ControllerRules Rules => KnifeRules;

    public override GameInfo Game => ArcadeGames.Knife;

    /// <summary>Places the next knife on the launch position.</summary>
    public void SpawnKnife()
    {
        knifeCount -= 1;
        knives!.Take(Scene, new Vector3(knifeSpawnPosition, 0f), Quaternion.Identity);
    }

    /// <summary>A knife stuck in the log: the next one comes, or with none left the level ends.</summary>
    public void OnSuccessfulKnifeHit()
    {
        if (knifeCount <= 0)
        {
            StartGameOverSequence(TotalBallCollect == 0);
        }
        else
        {
            SpawnKnife();
        }
    }

    public void StartGameOverSequence(bool win) => StartRoutine(nameof(GameOverSequenceCoroutine), GameOverSequenceCoroutine(win));

    public void SaveMyGame() => LevelProgress.RecordWin(Settings, ArcadeGames.Knife.LevelStem, LevelAmount, CurrentLevel, GameUI.GetScore);

    /// <summary>Loads the next level at once; the last level has none and stays on screen.</summary>
    public void NextLevelLoad() => this.Leave(Exit.AtOnce, ExitTarget.NextLevel);

    public void RetryLevelLoad() => this.Leave(RetryLevelExit, ExitTarget.ThisLevel);

    protected override void Awake()
    {
        InstanceCell.Value = this;
        GameUI = GetComponent<GameUI>() ?? throw new InvalidOperationException("The Knife controller needs its GameUI beside it.");
    }

    protected override void Start()
    {
        base.Start();
        PlayStarts();
        starLoadingBar = FindObjectOfType<StarLoadingBar>();
        check = true;
        GameUI.SetInitoalDisplayedKnifeCount(knifeCount);
        knives = new TemplatePool(knifeObject!).Fill(Scene, knifeCount, new Vector3(knifeSpawnPosition, 0f), Quaternion.Identity);
        SpawnKnife();
    }

    protected override void Update()
    {
        base.Update();
        if (TotalBallCollect == 0 && check)
        {
            knifeCount -= 1;
            StartRoutine(nameof(EndGameTimeDelay), EndGameTimeDelay());
        }
    }

    /// <summary>Two seconds after the last target, each knife left counts into the points, then the level is won.</summary>
    private IEnumerator EndGameTimeDelay()
    {
        check = false;
        yield return CountDelay;
        for (int i = knifeCount; i >= 0; i--)
        {
            yield return KnifeLeftTick;
            GameUI.DecrementDisplayedKnifeCount();
            starLoadingBar?.UpdateStarBar(KnifeLeftScore);
            GameUI.GetScore += KnifeLeftScore;
            Effects?.KnifeCounted();
        }

        yield return CountSettle;
        StartGameOverSequence(true);
    }

    /// <summary>One second of real time after the end, the panel: on a win with its stars, its save and its crystals.</summary>
    private IEnumerator GameOverSequenceCoroutine(bool win)
    {
        yield return PanelDelay;
        if (win)
        {
            int points = GameUI.GetScore;
            int stars = Game.Stars!.Earned(points);
            StarRow.Light([FirstStar, SecondStar, ThirdStar], stars);

            // Every target fell: a knife that hit a knife afterwards does not take the win away.
            LevelFailedPanel?.SetActive(false);
            if (LevelCompletePanel is not { ActiveSelf: true })
            {
                PlaySound(WinClip);
                ShowWon(LevelCompletePanel, points, CrystalsForBest(points), stars);
            }

            SaveMyGame();
        }
        else if (LevelCompletePanel is not { ActiveSelf: true })
        {
            FailedHintText?.Text = HitAKnife ? "A KNIFE HIT A KNIFE" : "THE KNIVES RAN OUT";
            ShowLost(LevelFailedPanel, GameUI.GetScore);
            PlaySound(LoseClip);
        }
    }

    /// <summary>
    /// What a win of <paramref name="points"/> pays: the crystals it adds to those of the level's
    /// best, already paid, worked out before the best is saved, and said on the panel.
    /// </summary>
    private int CrystalsForBest(int points)
    {
        int bestBefore = LevelProgress.BestResult(Settings, LevelScreen(0));
        int crystals = Math.Max(0, GameUI.CrystalsFor(points) - GameUI.CrystalsFor(bestBefore));
        CrystalsPaidText?.Text = crystals > 0 ? "+" + Numbers.Plain(crystals) : BestAlreadyPaid;
        return crystals;
    }
}
