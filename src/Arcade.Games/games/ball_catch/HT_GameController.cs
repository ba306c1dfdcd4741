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
    public const string ScreenName = "Ball Catch";
    public const float FirstDropWait = 2f;
    public const float MinDropWait = 1f;
    public const float MaxDropWait = 2f;
    public const float LastDropWait = 2f;

    /// <summary>1 once a retry has reloaded the screen: the next game starts without its start panel.</summary>
    public static StartPanelFlag RetryCheck { get; } = new();

    public static AdCountdown HTGameControllerAdCheck { get; } = new();

    // After the two class-wide values above: static fields are set in the order they are written.
    private static readonly ControllerRules CatchRules = new()
    {
        Countdown = HTGameControllerAdCheck,
        StartFlag = RetryCheck,
    };

    private static readonly Wait FirstWait = Wait.Seconds(FirstDropWait);
    private static readonly Wait LastWait = Wait.Seconds(LastDropWait);

    public Camera? cam { get; set; }

    public Template[] balls { get; set; } = [];

    public HT_HatController? hatController { get; private set; }

    public HT_Score? Score { get; private set; }

    public GameObject? FadeNav
    {
        get => NavFadePanel;
        set => NavFadePanel = value;
    }

    public GameObject? EndGamePanel { get; set; }

    /// <summary>Half the range of drop places around the dropper; one less at each narrowing.</summary>
    public float maxWidth { get; set; }

    /// <summary>Set once the first drop is due.</summary>
    public bool counting { get; private set; }

    /// <summary>Dropping goes on while true; false once the game has ended.</summary>
    public bool LoopCheck { get; private set; }

    /// <summary>True from the start of a game to its end.</summary>
    public bool Playing => hatController?.canControl ?? false;

    /// <summary>The build index that the home buttons and keys lead to.</summary>
    public int MainMenuIndex { get; set; } = 1;

    /// <summary>This screen's build index, which a retry reloads.</summary>
    public int OwnIndex { get; set; }

    /// <summary>Set once a way off the screen has been taken: a second press must not count again.</summary>
    public bool Leaving { get; private set; }

    protected override ControllerRules Rules => CatchRules;

    public void WidthReduce() => maxWidth -= 1f;

    /// <summary>The end of the game: called by the bomb that finds the field closed.</summary>
    public void EndPanelActiveFunction()
    {
        Score?.PlaySound(HT_Score.GameOverSound);
        hatController?.ToggleControl(false);
        LoopCheck = false;
        EndGamePanel?.SetActive(true);
        Score?.BestScoreFuncrion();
    }

    /// <summary>Leaves for screen <paramref name="Scene"/> through the fade, counting towards the next interstitial.</summary>
    public void NavigateTo(int Scene)
    {
        if (Leaving)
        {
            return;
        }

        Leaving = true;
        CountAd();
        FadeThen("FadeTimeDelay", () =>
        {
            RetryCheck.Value = StartPanelFlag.Show;
            Screens.Load(Scene);
        }, fadePanel: FadeNav);
    }

    /// <summary>Reloads screen <paramref name="Scene"/> through the fade; the new game starts at once.</summary>
    public void Retry(int Scene)
    {
        if (Leaving)
        {
            return;
        }

        Leaving = true;
        FadeThen("RetryTimeDelay", () =>
        {
            RetryCheck.Value = StartPanelFlag.Skip;
            Screens.Load(Scene);
        }, fadePanel: FadeNav);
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
        maxWidth = hatController?.maxWidth ?? 0f;
        base.Start();
    }

    /// <summary>
    /// Esc pauses a game under way and otherwise leaves for the menu, so that it never pauses a
    /// game not yet started or already over. Space or Enter presses the panel's main button.
    /// </summary>
    protected override void Update()
    {
        if (Leaving)
        {
            return;
        }

        if (Playing || isPaused)
        {
            base.Update();
            return;
        }

        bool confirm = Input.WasKeyPressed(Key.Space) || Input.WasKeyPressed(Key.Enter);
        if (Input.WasKeyPressed(Key.Escape))
        {
            NavigateTo(MainMenuIndex);
        }
        else if (confirm && StartPanel is { ActiveSelf: true })
        {
            StartGame();
        }
        else if (confirm && EndGamePanel is { ActiveSelf: true })
        {
            Retry(OwnIndex);
        }
    }

    private IEnumerator Spawn()
    {
        yield return FirstWait;
        counting = true;
        while (LoopCheck)
        {
            Template drop = balls[Random.Range(0, balls.Length)];
            float offset = Random.Range(-maxWidth, maxWidth);
            Vector3 dropper = Transform.Position;
            Instantiate(drop, new Vector3(dropper.X + offset, dropper.Y, 0f), Quaternion.Identity);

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
