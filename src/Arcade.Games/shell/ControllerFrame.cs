using System.Collections;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// What every game controller shares: the start panel shown on a fresh entry and skipped on a
/// retry, the pause and quit toggles, navigation and retry through a fade and a short wait, the
/// ad countdown, and sound playback. A controller gives its differences in <see cref="Rules"/>
/// and says in <see cref="BeginPlay"/> what starting a play means.
/// </summary>
public abstract class ControllerFrame : Behaviour
{
    public GameObject? StartPanel { get; set; }

    public GameObject? PausePanel { get; set; }

    public GameObject? QuitPanel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    public bool isPaused { get; protected set; }

    public AudioClip[] audioClip { get; set; } = [];

    protected abstract ControllerRules Rules { get; }

    public void PauseGame() => TogglePause(PausePanel);

    public void QuitGame() => TogglePause(QuitPanel);

    /// <summary>Fades out and loads screen <paramref name="scene"/> after the wait.</summary>
    public void Navigate(int scene) => Leave(scene, Rules.NavigateCounts, Rules.NavigateShowsStartPanel ? StartPanelFlag.Show : null);

    /// <summary>Like <see cref="Navigate"/>, and the next entry skips the start panel where the controller has one.</summary>
    public void RetryGame(int scene) => Leave(scene, Rules.RetryCounts, Rules.RetrySkipsStartPanel ? StartPanelFlag.Skip : null);

    /// <summary>The start panel's button: hides it and begins the play.</summary>
    public virtual void StartGame()
    {
        StartPanel?.SetActive(false);
        BeginPlay();
    }

    /// <summary>Plays element <paramref name="clip"/> of <see cref="audioClip"/> on this object's sound player, cutting off what it played.</summary>
    public void PlaySound(int clip)
    {
        if (clip < 0 || clip >= audioClip.Length || GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        source.Clip = audioClip[clip];
        source.Play();
    }

    /// <summary>For buttons that leave a paused screen: the toggles restore game time, navigation does not.</summary>
    public void ResumeTime()
    {
        Time.TimeScale = 1f;
        isPaused = false;
    }

    /// <summary>What starting a play means for this game.</summary>
    protected virtual void BeginPlay()
    {
    }

    protected override void Start()
    {
        StartPanelFlag? flag = Rules.StartFlag;
        if (flag is null)
        {
            return;
        }

        if (flag.Value == StartPanelFlag.Show)
        {
            StartPanel?.SetActive(true);
        }
        else if (flag.Value == StartPanelFlag.Skip)
        {
            StartPanel?.SetActive(false);
            BeginPlay();
        }
    }

    protected override void Update()
    {
        if (!Input.WasKeyPressed(Key.Escape))
        {
            return;
        }

        if (QuitPanel is { ActiveSelf: true } || (PausePanel is null && QuitPanel is not null))
        {
            QuitGame();
        }
        else if (PausePanel is not null)
        {
            PauseGame();
        }
    }

    /// <summary>
    /// A screen that ends while its pause or quit panel holds game time stopped (Esc pressed in
    /// the frame of a screen load) gives game time back, or the next screen would load frozen.
    /// </summary>
    protected override void OnDestroy()
    {
        if (isPaused)
        {
            Time.TimeScale = 1f;
        }
    }

    /// <summary>The ad countdown step, for controllers whose own operations count.</summary>
    protected void CountAd() => Rules.Countdown?.Step(Services.Ads);

    /// <summary>Shows the fade panel, waits, then runs <paramref name="load"/>; counts the ad first when asked.</summary>
    protected void FadeThen(string routineName, Action load, bool countInRoutine = false, GameObject? fadePanel = null, float wait = 1f)
    {
        fadePanel?.SetActive(true);
        StartRoutine(routineName, WaitThen(load, countInRoutine, wait));
    }

    private void Leave(int scene, CountAt counts, int? writeFlag)
    {
        if (counts == CountAt.Operation)
        {
            CountAd();
        }

        if (writeFlag is int value && Rules.StartFlag is { } flag)
        {
            flag.Value = value;
        }

        FadeThen("NavigateTimeDelay", () => Screens.Load(scene), counts == CountAt.Routine, NavFadePanel, Rules.NavigateWait);
    }

    private IEnumerator WaitThen(Action load, bool countFirst, float wait)
    {
        if (countFirst)
        {
            CountAd();
        }

        yield return Wait.Seconds(wait);
        load();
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
    }
}
