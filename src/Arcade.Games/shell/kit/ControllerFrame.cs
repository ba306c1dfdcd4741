using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// What every game controller shares: the start panel shown on a fresh entry and skipped on a
/// retry, the pause and quit toggles, navigation and retry through a fade and a short wait, the
/// ad countdown, the ready prompt, the play's result and sound playback. A controller gives its
/// differences in <see cref="Rules"/> and says in <see cref="BeginPlay"/> what starting a play means.
/// </summary>
public abstract class ControllerFrame : Behaviour, IExitOwner
{
    private long playStartFrame = -1;

    public GameObject? StartPanel { get; set; }

    public GameObject? PausePanel { get; set; }

    public GameObject? QuitPanel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    /// <summary>The prompt shown between the start panel and the play, where the game has one; the play begins when it is pressed.</summary>
    public GameObject? ReadyButton { get; set; }

    /// <summary>The play's score, best, crystals and end panel, where the game keeps them in the kit.</summary>
    public PlayResult? Result { get; set; }

    /// <summary>Where the play on screen stands: waiting for its start, under way, or over.</summary>
    public PlayState PlayState { get; private set; }

    /// <summary>Whether the play began in this frame, so that the key that pressed PLAY or the ready prompt is not a move in the play as well.</summary>
    public bool PlayBeganThisFrame => playStartFrame == Time.FrameCount;

    public bool isPaused { get; protected set; }

    public AudioClip[] audioClip { get; set; } = [];

    AdCountdown? IExitOwner.ExitCountdown => Rules.Countdown;

    GameObject? IExitOwner.ExitFadePanel => ExitFadePanel;

    StartPanelFlag? IExitOwner.ExitStartFlag => Rules.StartFlag;

    protected abstract ControllerRules Rules { get; }

    /// <summary>The panel this controller's ways out fade with.</summary>
    protected virtual GameObject? ExitFadePanel => NavFadePanel;

    public void PauseGame() => TogglePause(PausePanel);

    public void QuitGame() => TogglePause(QuitPanel);

    /// <summary>Fades out and loads screen <paramref name="scene"/> after the wait.</summary>
    public void Navigate(int scene) => this.Leave(Rules.Navigate, ExitTarget.Screen(scene));

    /// <summary>Like <see cref="Navigate"/>, and the next entry skips the start panel where the controller has one.</summary>
    public void RetryGame(int scene) => this.Leave(Rules.Retry, ExitTarget.Screen(scene));

    /// <summary>Plays this screen again, without its start panel where the controller has one.</summary>
    public void RetryHere() => RetryGame(Screens.ActiveIndex);

    /// <summary>Leaves for the main menu.</summary>
    public void GoHome() => Navigate(MainMenuScreen.BuildIndex);

    /// <summary>The level screen <paramref name="ahead"/> levels on, for controllers of level screens.</summary>
    public virtual string LevelScreen(int ahead) => throw new InvalidOperationException($"{GetType().Name} plays no level.");

    /// <summary>The start panel's button: hides it and shows the ready prompt, or begins the play where there is none.</summary>
    public virtual void StartGame()
    {
        StartPanel?.SetActive(false);
        if (ReadyButton is null)
        {
            PlayStarts();
        }
        else
        {
            ReadyButton.SetActive(true);
        }

        BeginPlay();
    }

    /// <summary>The ready prompt's button: hides it and the play begins.</summary>
    public virtual void Ready()
    {
        ReadyButton?.SetActive(false);
        PlayStarts();
    }

    /// <summary>
    /// The one place where every play of every game ends, won, lost or over: the result is
    /// finished (stored, paid, shown) where the game keeps it in the kit, and from here Esc goes
    /// back rather than pausing. Returns false when the play was over already.
    /// </summary>
    public bool EndPlay()
    {
        if (PlayState == PlayState.Over)
        {
            return false;
        }

        PlayState = PlayState.Over;
        Result?.Finish();
        return true;
    }

    /// <summary>Plays element <paramref name="clip"/> of <see cref="audioClip"/> on this object's sound player, cutting off what it played.</summary>
    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    /// <summary>Game time back to 1 as a way out of a paused screen loads the next one.</summary>
    public void ResumeTime()
    {
        Time.TimeScale = 1f;
        isPaused = false;
    }

    /// <summary>What starting a play means for this game.</summary>
    protected virtual void BeginPlay()
    {
    }

    /// <summary>
    /// The one place where every play of every game begins: after the start panel's PLAY, or
    /// after the ready prompt where the game has one, or as a level screen opens. A screen that
    /// plays again without a reload begins its result afresh.
    /// </summary>
    protected void PlayStarts()
    {
        PlayState = PlayState.Playing;
        playStartFrame = Time.FrameCount;
        Result?.Begin();
        PlayTally.Of(GameObject).Begin();
    }

    protected override void Start()
    {
        StartPanelFlag? flag = Rules.StartFlag;
        if (flag?.Value == StartPanelFlag.Show)
        {
            StartPanel?.SetActive(true);
        }
        else if (flag?.Value == StartPanelFlag.Skip)
        {
            StartGame();
        }

        // The ready prompt waits behind the start panel rather than showing through it.
        if (ReadyButton?.GetComponent<ReadyPrompt>() is not null)
        {
            ReadyButton.SetActive(StartPanel is not { ActiveSelf: true });
        }
    }

    /// <summary>Space, Enter or Pause (a gamepad's Start) went down: the keys that press a start panel's PLAY.</summary>
    private bool PlayKeyPressed => Input.WasKeyPressed(Key.Space) || Input.WasKeyPressed(Key.Enter) || Input.WasKeyPressed(Key.Pause);

    /// <summary>Whether a play is under way, so that Esc pauses it: the start panel and the ready prompt are gone and the play is not over.</summary>
    protected bool IsPlaying => !IsBeforePlay && PlayState != PlayState.Over;

    /// <summary>Whether the start panel, the ready prompt (or what stands for them) still wait for the play to begin.</summary>
    private bool IsBeforePlay => StartPanel is { ActiveSelf: true } || ReadyButton is { ActiveSelf: true };

    /// <summary>Where Esc goes from a start or end panel: the main menu unless the game says otherwise.</summary>
    protected virtual void GoBack() => GoHome();

    /// <summary>Called when the pause or quit toggle has stopped or restarted game time.</summary>
    protected virtual void PausedChanged()
    {
    }

    /// <summary>
    /// Space, Enter and Pause (a gamepad's Start) press the start panel's PLAY, and Space, Up and Enter the ready prompt. Esc closes the quit question or the pause
    /// panel where one is open, pauses a play under way (or asks to quit where there is no pause),
    /// goes back from a start panel through the quit question where there is one and from an end
    /// panel at once: it never pauses a game that is not being played. Pause (a gamepad's Start)
    /// does what Esc does in a play or over it, and never goes back; a gamepad pulled out in the
    /// middle of a play pauses it. No key does anything while the screen fades out. The engine
    /// hears each frame whether a play goes on, for the window's countdown.
    /// </summary>
    protected override void Update()
    {
        Engine.PlayUnderWay = IsPlaying;
        if (ExitFadePanel is { ActiveSelf: true })
        {
            return;
        }

        if (StartPanel is { ActiveSelf: true } && !isPaused && PlayKeyPressed)
        {
            StartGame();
            return;
        }

        if (ReadyButton is { ActiveSelf: true } && !isPaused && (Input.JumpPressed || Input.WasKeyPressed(Key.Enter))
            && ReadyButton.GetComponent<ReadyPrompt>()?.Button is { } ready)
        {
            ready.Click();
            return;
        }

        bool pausing = (Input.WasKeyPressed(Key.Pause) && (isPaused || IsPlaying)) || (Input.PadLost && IsPlaying && !isPaused);
        if (Input.WasKeyPressed(Key.Escape) || pausing)
        {
            Escape();
        }
    }

    /// <summary>
    /// A screen that ends while its pause or quit panel holds game time stopped (Esc pressed in
    /// the frame of a screen load) gives game time back, or the next screen would load frozen.
    /// </summary>
    protected override void OnDestroy()
    {
        Engine.PlayUnderWay = false;
        if (isPaused)
        {
            Time.TimeScale = 1f;
        }
    }

    private void Escape()
    {
        if (QuitPanel is { ActiveSelf: true })
        {
            QuitGame();
        }
        else if (PausePanel is { ActiveSelf: true })
        {
            PauseGame();
        }
        else if (IsBeforePlay && QuitPanel is not null)
        {
            QuitGame();
        }
        else if (!IsPlaying)
        {
            GoBack();
        }
        else if (PausePanel is not null)
        {
            PauseGame();
        }
        else if (QuitPanel is not null)
        {
            QuitGame();
        }
    }

    private void TogglePause(GameObject? panel)
    {
        if (isPaused)
        {
            Time.TimeScale = 1f;
            isPaused = false;
            panel?.SetActive(false);
        }
        else
        {
            Time.TimeScale = 0f;
            isPaused = true;
            panel?.SetActive(true);
        }

        PausedChanged();
    }
}
