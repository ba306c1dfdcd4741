using System.Collections;
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>
/// The dropper above the field: it drops balls and bombs at random places within the catcher's
/// reach, ends the game on the bomb that finds the field closed, and leads off the screen: home
/// through the fade, or a retry that starts the next game at once.
/// </summary>
public sealed class HT_GameController : ControllerFrame
{
    public const float FirstDropWait = 2f;
    public const float MinDropWait = 1f;
    public const float MaxDropWait = 2f;
    public const float LastDropWait = 2f;

    /// <summary>1 once a retry has reloaded the screen: the next game starts without its start panel.</summary>
    public static StartPanelFlag RetryCheck { get; } = new();

    public static AdCountdown HTGameControllerAdCheck { get; } = new();

    // After the two class-wide values above: static fields are set in the order they are written.
    // Both ways out write the flag just before the load; only the way home counts an interstitial.
    private static readonly ControllerRules CatchRules = new()
    {
        Countdown = HTGameControllerAdCheck,
        StartFlag = RetryCheck,
        Navigate = new Exit("FadeTimeDelay") { Counts = CountAt.Operation, WritesStartFlagOnLoad = StartPanelFlag.Show },
        Retry = new Exit("RetryTimeDelay") { WritesStartFlagOnLoad = StartPanelFlag.Skip },
    };

    private static readonly Wait FirstWait = Wait.Seconds(FirstDropWait);
    private static readonly Wait LastWait = Wait.Seconds(LastDropWait);

    // One pool for each entry of the drop list; caught and missed drops are used again.
    private TemplatePool[] pools = [];

    public Camera? cam { get; set; }

    public Template[] balls { get; set; } = [];

    public HT_HatController? hatController { get; private set; }

    public HT_Score? Score { get; private set; }

    /// <summary>Half the range of drop places around the dropper: the catcher's range, one less at each narrowing.</summary>
    public float maxWidth => hatController?.maxWidth ?? 0f;

    /// <summary>Set once the first drop is due.</summary>
    public bool counting { get; private set; }

    /// <summary>Dropping goes on while true; false once the game has ended.</summary>
    public bool LoopCheck { get; private set; }

    protected override ControllerRules Rules => CatchRules;

    /// <summary>The end of the game: called by the bomb that finds the field closed.</summary>
    public void EndPanelActiveFunction()
    {
        Score?.PlaySound(HT_Score.GameOverSound);
        hatController?.ToggleControl(false);
        LoopCheck = false;
        Score?.BestScoreFuncrion();
    }

    protected override void BeginPlay()
    {
        RetryCheck.Value = StartPanelFlag.Show;
        hatController?.ToggleControl(true);
        StartRoutine("Spawn", Spawn());
    }

    protected override void Start()
    {
        hatController = FindObjectOfType<HT_HatController>();
        Score = FindObjectOfType<HT_Score>();
        LoopCheck = true;
        cam ??= Scene.MainCamera;
        pools = [.. balls.Select(b => new TemplatePool(b))];
        base.Start();
    }

    private IEnumerator Spawn()
    {
        yield return FirstWait;
        counting = true;
        while (LoopCheck)
        {
            TemplatePool drop = pools[Random.Range(0, pools.Length)];
            float offset = Random.Range(-maxWidth, maxWidth);
            Vector3 dropper = Transform.Position;
            drop.Take(Scene, new Vector3(dropper.X + offset, dropper.Y, 0f), Quaternion.Identity);

            // A wait by the clock rather than a new wait object for every drop.
            float due = Time.Time + Random.Range(MinDropWait, MaxDropWait);
            while (Time.Time < due)
            {
                yield return null;
            }
        }

        yield return LastWait;
    }
}
