using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// Runs a play of Flippy Bird: the ready press that lifts the bird off its stand, the points and
/// pickups of the flight, and the end of the game, which pays the score and the pickups.
/// </summary>
public sealed class FlippyBirdGameController : ControllerFrame
{
    public const string BestScoreKey = "FlippyBirdBestScore";
    public const int DeathSound = 0;

    public ColumnPool? Pool { get; private set; }

    public static FlippyBirdGameController? Instance
    {
        get => InstanceCell.Value;
        set => InstanceCell.Value = value;
    }

    /// <summary>0 shows the start panel when the screen loads, 1 skips it.</summary>
    public static StartPanelFlag StartPanelActive { get; } = new();

    public GameObject? BallStartStand { get; set; }

    public float scrollSpeed { get; set; } = -1.5f;

    public bool isGameOver => Result is { IsOver: true };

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

    /// <summary>What the bird does to show a point, a pickup and the end.</summary>
    public BirdEffects? Effects { get; set; }

    /// <summary>The bird, flapped once by the ready press so that it does not drop off its stand.</summary>
    public Bird? Player { get; set; }

    /// <summary>Whether the bird is in the air: ready pressed and the game not over.</summary>
    public bool IsFlying => Pool is { Check: 1 } && !isGameOver;

    protected override ControllerRules Rules => FlippyRules;

    public void Score()
    {
        if (isGameOver)
        {
            return;
        }

        Result?.Add();
        Effects?.Scored();
    }

    public void Die()
    {
        if (EndPlay())
        {
            Effects?.GameOver();
        }
    }

    public override void Ready()
    {
        base.Ready();
        BallStartStand?.SetActive(false);
        Pool?.Check = 1;
        Player?.Flap();
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Pool = FindObjectOfType<ColumnPool>();
        base.Start();
    }
}
