using System.Collections;
using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The ball. Once the ready button is pressed, every tap (a click, Space or Up) sends it upward
/// at <see cref="jumpForce"/>; between taps it falls. It passes through segments of its own
/// colour, takes a new random colour at a changer, wins at the finish and loses on anything else,
/// and offers the retry and next-level loads from the end panels.
/// </summary>
public sealed class Player : Behaviour, IExitOwner
{
    public const float EndPanelWait = 0.5f;
    public const float LoadWait = 1f;
    public const int WinClip = 0;
    public const int LoseClip = 1;

    public const string FellReason = "The ball fell out of sight";

    /// <summary>The retry's ad countdown, for the whole process.</summary>
    public static readonly AdCountdown PlayerAdCheck = new();

    private static readonly Exit RetryExit = new("RetryTimeDelay") { Counts = CountAt.Operation, Wait = LoadWait };

    private static readonly Exit NextLevelExit = new("NextLevelTimeDelay") { Wait = LoadWait };

    // A win after the lose sequence has begun would otherwise unlock the next level of a lost try.
    private bool won;

    // The colours come from a stream of their own, so that the sparkles drawn while the ball flies
    // do not decide which colour the next changer gives: the same changers give the same colours
    // whenever they are reached.
    private GameRandom? colors;

    public ColorSwitchGameController? GameController { get; set; }

    /// <summary>The burst left where the ball dies.</summary>
    public Template? ps { get; set; }

    public float jumpForce { get; set; } = 10f;

    public float BallGravity { get; set; }

    public Rigidbody2D? rb { get; set; }

    public SpriteRenderer? sr { get; set; }

    public string currentColor { get; set; } = string.Empty;

    public Color colorCyan { get; set; }

    public Color colorYellow { get; set; }

    public Color colorMagenta { get; set; }

    public Color colorPink { get; set; }

    public bool InputCheck { get; set; }

    /// <summary>The level on screen, as its controller has it.</summary>
    public int CurrentLevel => GameController?.CurrentLevel ?? 0;

    public Label? CompleteLevelText { get; set; }

    public Label? FailedLevelText { get; set; }

    public Label? GoldText { get; set; }

    /// <summary>Says on the failed panel how the try ended.</summary>
    public Label? LoseReasonText { get; set; }

    public int GoldAmount { get; set; }

    /// <summary>0 the win sound, 1 the lose sound.</summary>
    public AudioClip[] audioClip { get; set; } = [];

    /// <summary>1 once the win or the lose sequence has started.</summary>
    public int check { get; set; }

    public GameObject? ENdFadePanel { get; set; }

    /// <summary>The trail, the mark and the flash that show the ball's colour.</summary>
    public BallEffects? Effects { get; set; }

    public void SetRandomColor()
    {
        colors ??= new GameRandom(Random.Range(0, int.MaxValue));
        int drawn = colors.Range(0, 4);
        (string name, Color tint) = drawn switch
        {
            0 => (ColorSwitchTags.Cyan, colorCyan),
            1 => (ColorSwitchTags.Yellow, colorYellow),
            2 => (ColorSwitchTags.Magenta, colorMagenta),
            _ => (ColorSwitchTags.Pink, colorPink),
        };
        currentColor = name;
        if (sr is not null)
        {
            sr.Color = tint;
        }

        Effects?.ShowColor(SwitchColor.All[drawn], tint);
    }

    public void CheckCurrentLevel() => GameController?.ShowCaption(CompleteLevelText, FailedLevelText);

    public void Ready()
    {
        InputCheck = true;
        GameController?.Ready();
    }

    public void SaveMyGame() =>
        LevelProgress.RecordWin(Settings, ArcadeGames.ColorSwitch.LevelStem, ArcadeGames.ColorSwitch.LevelCount, CurrentLevel, result: 0, recordStars: false);

    AdCountdown? IExitOwner.ExitCountdown => PlayerAdCheck;

    GameObject? IExitOwner.ExitFadePanel => ENdFadePanel;

    public void RetryColorSwitch() => this.Leave(RetryExit, ExitTarget.ThisLevel);

    public void NextLevelColorSwitch() => this.Leave(NextLevelExit, ExitTarget.NextLevel);

    string IExitOwner.LevelScreen(int ahead) => ArcadeGames.ColorSwitch.LevelName(CurrentLevel + ahead);

    void IExitOwner.ResumeTime() => Time.TimeScale = 1f;

    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    protected override void Start()
    {
        GameController = FindObjectOfType<ColorSwitchGameController>();
        SetRandomColor();
        InputCheck = false;
        CheckCurrentLevel();
    }

    protected override void Update()
    {
        // Keys reach the ball under the pause and quit panels; clicks do not.
        if (GameController is { isPaused: true })
        {
            return;
        }

        if (!InputCheck)
        {
            // The ready button's keys: they start the play without a jump, as a click on it does.
            if (check == 0 && GameController?.ReadyButton is { ActiveSelf: true } && (Input.JumpPressed || Input.WasKeyPressed(Key.Enter)))
            {
                Ready();
            }

            return;
        }

        if (Input.JumpPressed || Input.PointerPressed)
        {
            rb!.GravityScale = BallGravity;
            rb.Velocity = new Vector2(0f, jumpForce);
            Effects?.Jumped();
        }
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        string tag = other.GameObject.Tag;
        if (tag == ColorSwitchTags.ColorChanger)
        {
            SetRandomColor();
            Effects?.Changed();
            Destroy(other.GameObject);
            return;
        }

        if (tag == ColorSwitchTags.Win)
        {
            SetText(GoldText, " " + Numbers.Plain(GoldAmount));
            Stop();
            if (check == 0)
            {
                won = true;
                StartRoutine(nameof(WinTimeDelay), WinTimeDelay());
            }

            if (won)
            {
                SaveMyGame();
            }
        }

        if (tag != currentColor && tag != ColorSwitchTags.Win)
        {
            Stop();
            if (check == 0)
            {
                SetText(LoseReasonText, LoseReason(tag));
                StartRoutine(nameof(LoseTimeDelay), LoseTimeDelay());
            }
        }
    }

    private IEnumerator WinTimeDelay()
    {
        check = 1;
        PlaySound(WinClip);
        yield return Wait.Seconds(EndPanelWait);
        GameController?.EndPlay();
        GameController?.LevelCompletePanel?.SetActive(true);
        GoldManager.AddCrystals(Settings, GoldAmount);

        // A level's score is the crystals it pays: Color Switch keeps no points.
        Tally?.Win(GoldAmount, GoldAmount, 0);
    }

    private IEnumerator LoseTimeDelay()
    {
        check = 1;
        PlaySound(LoseClip);
        if (sr is not null)
        {
            sr.Enabled = false;
        }

        Effects?.Burst();
        if (ps is not null)
        {
            Instantiate(ps, Transform.Position, Quaternion.Identity);
        }

        yield return Wait.Seconds(EndPanelWait);
        GameController?.EndPlay();
        GameController?.LevelFailedPanel?.SetActive(true);
        Tally?.End(0, 0);
    }

    private PlayTally? Tally => GameController is { } controller ? PlayTally.Of(controller.GameObject) : null;

    private void Stop()
    {
        if (rb is not null)
        {
            rb.Velocity = Vector2.Zero;
            rb.GravityScale = 0f;
        }

        InputCheck = false;
    }

    /// <summary>How the try ended on touching something tagged <paramref name="tag"/>: a colour is named, anything else is the fall.</summary>
    public string LoseReason(string tag) =>
        SwitchColor.Named(tag) is { } touched
            ? $"The {currentColor.ToLowerInvariant()} ball touched {touched.Name.ToLowerInvariant()}"
            : FellReason;

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
