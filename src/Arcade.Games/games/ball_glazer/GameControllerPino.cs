using System.Collections;
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallGlazer;

/// <summary>
/// Runs Ball Glazer: rows of five donuts laid at the top, each with one plain donut in the first
/// four lanes; the scroll speed that steps up with the score; the loss, with one offer per game
/// to watch an advertisement and carry on; and the end, which stores the best score and pays a
/// third of the score in crystals.
/// </summary>
public sealed class GameControllerPino : ControllerFrame
{
    public const string BestScoreKey = "BallGlazerBestScore";
    public const string DieTag = "Die";
    public const int LaneCount = 5;
    public const int PlainLanes = 4;
    public const int GlazeSound = 0;
    public const int FailSound = 1;
    public const int ScorePerCrystal = 3;
    public const float EndSeconds = 3f;
    public const float OfferSeconds = 5f;

    /// <summary>0 shows the start panel when the screen loads, 1 skips it after a retry.</summary>
    public static StartPanelFlag StartPanelActive { get; } = new();

    public static AdCountdown GameControllerPinoAdCheck { get; } = new();

    private static readonly ProcessCell<GameControllerPino?> InstanceCell = new(() => null);

    // After the class-wide values above: static fields are set in the order they are written.
    private static readonly ControllerRules GlazerRules = new()
    {
        Countdown = GameControllerPinoAdCheck,
        StartFlag = StartPanelActive,
        Navigate = Exit.Navigate with { Counts = CountAt.Operation, WritesStartFlag = StartPanelFlag.Show },
        Retry = Exit.Navigate with { WritesStartFlag = StartPanelFlag.Skip },
    };

    private static readonly Wait EndWait = Wait.Seconds(EndSeconds);

    private readonly DonutScript?[] newRow = new DonutScript?[LaneCount];
    private readonly TemplatePool donuts = new(BallGlazerTemplates.Donut);
    private bool halted;

    /// <summary>The controller of the screen, for the donuts and the scrolling things.</summary>
    public static GameControllerPino? Instance => InstanceCell.Value;

    /// <summary>The speed of the rows by the score; they scroll at half of it.</summary>
    public SpeedCurve Speeds { get; set; } = new(2f);

    public float GameSpeed { get; private set; }

    public float SpawnPositionY { get; set; } = 5f;

    /// <summary>A donut is tapped only with its centre at or below this height, wholly clear of the top bar.</summary>
    public float HighestTapY { get; set; } = float.MaxValue;

    public float nextSpawnTime { get; private set; }

    public bool GameInProgress { get; private set; }

    public bool alreadyOfferedContinuation { get; private set; }

    /// <summary>The rows and the background scroll at half the game speed, and stand still once the play is lost.</summary>
    public float ScrollSpeed => halted ? 0f : GameSpeed * 0.5f;

    /// <summary>The offer to watch an advertisement and carry on, with its count and draining bar.</summary>
    public GameObject? ContinuePanel { get; set; }

    public Label? ContinueCountText { get; set; }

    public Image? ContinueTimer { get; set; }

    public int Score => Result?.Score ?? 0;

    /// <summary>True while rows come and taps count.</summary>
    public bool Playing => PlayState != PlayState.Waiting && GameInProgress;

    /// <summary>The rows on the field, for the lane keys.</summary>
    public DonutRows Rows { get; } = new();

    protected override ControllerRules Rules => GlazerRules;

    /// <summary>A row of five donuts at the top, its plain one in one of the first four lanes; then the speed step the score has reached.</summary>
    public void SpawnDonutRow()
    {
        int plain = Random.Range(0, PlainLanes);
        for (int lane = 0; lane < LaneCount; lane++)
        {
            GameObject copy = donuts.Take(Scene, new Vector3((lane - 2) * BallGlazerScreen.LaneSpacing, SpawnPositionY, 0f), Quaternion.Identity);
            DonutScript script = copy.GetComponent<DonutScript>()!;
            script.Lane = lane;
            script.Row = Rows.NextRow;
            script.InitDonut(lane == plain, lane == plain ? DonutArt.Plain : DonutArt.Glazed[Random.Range(0, DonutArt.Glazed.Count)]);
            newRow[lane] = script;
        }

        Rows.Add(newRow, plain);
        GameSpeed = Speeds.At(Score);
        nextSpawnTime = Time.Time + (2f / GameSpeed);
    }

    /// <summary>The player glazed a plain donut.</summary>
    public void Glazed()
    {
        Result?.Add();
        PlaySound(GlazeSound);
    }

    /// <summary>The lane's key: taps that lane's donut in the lowest row still waiting for its glaze; nothing while paused.</summary>
    public void TapLane(int lane)
    {
        if (Playing && !isPaused)
        {
            Rows.LowestWaiting(lane)?.Tap();
        }
    }

    /// <summary>The game is lost: the first time in a game, where an advertisement can be shown, the player may carry on.</summary>
    public void StartGameOverSequence()
    {
        GameInProgress = false;
        if (!alreadyOfferedContinuation && ContinuePanel is not null && Services.Ads.RewardedReady)
        {
            halted = true;
            StartRoutine(nameof(OfferContinuation), OfferContinuation());
        }
        else
        {
            StartRoutine(nameof(EndGame), EndGame());
        }
    }

    /// <summary>The offer's yes: the advertisement, then the game goes on from an empty field.</summary>
    public void WatchAdToContinue()
    {
        if (CloseOffer())
        {
            Services.Ads.ShowRewarded(AfterAd);
        }
    }

    /// <summary>The offer's no: the game ends.</summary>
    public void EndGameForDismissContinuationButton()
    {
        if (CloseOffer())
        {
            StartRoutine(nameof(EndGame), EndGame());
        }
    }

    private bool CloseOffer()
    {
        if (ContinuePanel is not { ActiveSelf: true })
        {
            return false;
        }

        StopRoutine(nameof(OfferContinuation));
        ContinuePanel.SetActive(false);
        return true;
    }

    /// <summary>Back in play after the advertisement: every donut and fail mark gone, rows coming again at once.</summary>
    private void AfterAd()
    {
        if (!GameObject.IsAlive)
        {
            return;
        }

        GameInProgress = true;
        foreach (GameObject left in FindAllWithTag(DonutScript.DonutTag).ToArray())
        {
            Pooled.Remove(left);
        }

        foreach (GameObject mark in FindAllWithTag(DieTag).ToArray())
        {
            Destroy(mark);
        }

        Rows.Clear();
        halted = false;
        nextSpawnTime = Time.Time;
    }

    protected override void Awake()
    {
        InstanceCell.Value = this;
        GameInProgress = true;
    }

    // The card that pays for one more go is asked for as the game opens, from the menu or not,
    // so the offer after a first loss comes every time the service can make it.
    protected override void Start()
    {
        Services.Ads.RequestRewarded();
        base.Start();
        GameSpeed = Speeds.Start;
    }

    /// <summary>
    /// Rows while playing. Keys do nothing once a way off the screen is under way; Esc declines
    /// the offer.
    /// </summary>
    protected override void Update()
    {
        if (PlayState != PlayState.Waiting && Time.Time >= nextSpawnTime && ScrollSpeed != 0f)
        {
            SpawnDonutRow();
        }

        if (ContinuePanel is not { ActiveSelf: true })
        {
            base.Update();
        }
        else if (NavFadePanel is not { ActiveSelf: true } && Input.WasKeyPressed(Key.Escape))
        {
            EndGameForDismissContinuationButton();
        }
    }

    private IEnumerator EndGame()
    {
        halted = true;
        yield return EndWait;
        EndPlay();
    }

    private IEnumerator OfferContinuation()
    {
        alreadyOfferedContinuation = true;
        ContinuePanel?.SetActive(true);
        var countdown = new NumberText(ContinueCountText);
        float start = Time.UnscaledTime;
        float left = OfferSeconds;
        while (left > 0f)
        {
            countdown.Show((int)MathF.Ceiling(left));
            ContinueTimer?.FillAmount = left / OfferSeconds;
            yield return null;
            left = OfferSeconds - (Time.UnscaledTime - start);
        }

        ContinuePanel?.SetActive(false);
        StartRoutine(nameof(EndGame), EndGame());
    }
}
