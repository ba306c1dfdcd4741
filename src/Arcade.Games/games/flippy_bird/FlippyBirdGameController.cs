using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// Runs a play of Flippy Bird: the score and best score, the crystals, the end of the game that
/// pays them into the wallet, and the panels and navigation of the screen.
/// </summary>
public sealed class FlippyBirdGameController : ControllerFrame
{
    public const string BestScoreKey = "FlippyBirdBestScore";
    public const int DeathSound = 0;

    /// <summary>How long the end panel stays up before the Jump key retries, so that a flap pressed at the moment of death does not.</summary>
    public const float RetryKeyDelay = 0.6f;

    public ColumnPool? Pool { get; private set; }

    public static FlippyBirdGameController? Instance
    {
        get => InstanceCell.Value;
        set => InstanceCell.Value = value;
    }

    /// <summary>0 shows the start panel when the screen loads, 1 skips it.</summary>
    public static StartPanelFlag StartPanelActive { get; } = new();

    public GameObject? ReadyButton { get; set; }

    public GameObject? BallStartStand { get; set; }

    public Label? StartBestScoreText { get; set; }

    public Label? EndBestScoreText { get; set; }

    public Label? GameCurrentScoreText { get; set; }

    public Label? EndCurrentScoreText { get; set; }

    public Label? CrystalText { get; set; }

    public float scrollSpeed { get; set; } = -1.5f;

    public bool isGameOver { get; private set; }

    public int score { get; private set; }

    public int BestScore { get; private set; }

    public int Crystal { get; set; }

    public int DieCheck { get; private set; }

    public static AdCountdown FlippyBirdGameAdCheck { get; } = new();

    private static readonly ProcessCell<FlippyBirdGameController?> InstanceCell = new(() => null);

    // After the class-wide values above: static fields are set in the order they are written.
    private static readonly ControllerRules FlippyRules = new()
    {
        Countdown = FlippyBirdGameAdCheck,
        StartFlag = StartPanelActive,
        Navigate = Exit.Navigate with { Counts = CountAt.Routine, WritesStartFlag = StartPanelFlag.Show },
        Retry = Exit.Navigate with { Counts = CountAt.Routine, WritesStartFlag = StartPanelFlag.Skip },
    };

    /// <summary>The crystals paid at the end, on the end panel.</summary>
    public Label? EndCrystalText { get; set; }

    /// <summary>What the bird does to show a point, a pickup and the end.</summary>
    public BirdEffects? Effects { get; set; }

    /// <summary>The bird, flapped once by the ready press so that it does not drop off its stand.</summary>
    public Bird? Player { get; set; }

    /// <summary>Whether the bird is in the air: ready pressed and the game not over.</summary>
    public bool IsFlying => Pool is { Check: 1 } && !isGameOver;

    protected override ControllerRules Rules => FlippyRules;

    protected override bool IsPlaying => IsFlying;

    private float endShownFor;

    public void Score()
    {
        if (isGameOver)
        {
            return;
        }

        score++;
        ShowScore();
        Effects?.Scored();
    }

    public void Die()
    {
        if (DieCheck != 0)
        {
            return;
        }

        isGameOver = true;
        if (score > BestScore)
        {
            Settings.SetInt(BestScoreKey, score);
            ShowBest(score);
        }
        else
        {
            ShowBest(BestScore);
        }

        Crystal += score;
        SetNumber(CrystalText, Crystal);
        SetNumber(EndCrystalText, Crystal);
        GoldManager.AddCrystals(Settings, Crystal);
        Effects?.GameOver();
        DieCheck = 1;
    }

    public void Ready()
    {
        ReadyButton?.SetActive(false);
        BallStartStand?.SetActive(false);
        Pool?.Check = 1;
        Player?.Flap();
    }

    /// <summary>Plays this screen again, without its start panel.</summary>
    public void RetryHere() => RetryGame(Screens.ActiveIndex);

    protected override void Awake()
    {
        if (Instance is null || !Instance.GameObject.IsAlive)
        {
            Instance = this;
        }
        else if (Instance != this)
        {
            Destroy(GameObject);
        }
    }

    protected override void Start()
    {
        Pool = FindObjectOfType<ColumnPool>();
        BestScore = Settings.GetInt(BestScoreKey);
        ShowBest(BestScore);
        ShowScore();
        base.Start();

        // The ready prompt waits behind the start panel rather than showing through it.
        ReadyButton?.SetActive(StartPanel is not { ActiveSelf: true });
    }

    public override void StartGame()
    {
        base.StartGame();
        ReadyButton?.SetActive(true);
    }

    protected override void Update()
    {
        SetNumber(CrystalText, Crystal);
        endShownFor = Player?.EndPanel is { ActiveSelf: true } ? endShownFor + Time.UnscaledDeltaTime : 0f;
        bool onStartPanel = StartPanel is { ActiveSelf: true };
        base.Update();
        if (!onStartPanel && Input.JumpPressed && !isPaused)
        {
            Jump();
        }
    }

    private static void SetNumber(Label? label, int value)
    {
        if (label is not null)
        {
            label.Text = Numbers.Plain(value);
        }
    }

    // The Jump key does what the one button on screen would: ready, or (after a moment) retry.
    private void Jump()
    {
        if (ReadyButton is { ActiveSelf: true })
        {
            Ready();
        }
        else if (isGameOver && endShownFor >= RetryKeyDelay && NavFadePanel is not { ActiveSelf: true })
        {
            RetryHere();
        }
    }

    private void ShowScore()
    {
        SetNumber(GameCurrentScoreText, score);
        SetNumber(EndCurrentScoreText, score);
    }

    private void ShowBest(int best)
    {
        SetNumber(StartBestScoreText, best);
        SetNumber(EndBestScoreText, best);
    }
}
