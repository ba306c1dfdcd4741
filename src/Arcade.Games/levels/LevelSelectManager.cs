using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// What the five level-select screens share. On the first frame a button is built for every
/// level of the list from the stored progress: open levels can be pressed, locked ones wear a
/// chain, and where the game keeps a best result it shows as up to three stars. Each game's
/// manager holds its own fields and says what its buttons and its way back do.
/// </summary>
public abstract class LevelSelectManager : Behaviour, IExitOwner
{
    AdCountdown? IExitOwner.ExitCountdown => Countdown;

    GameObject? IExitOwner.ExitFadePanel => FadePanel;

    /// <summary>The level game this select screen lists.</summary>
    protected abstract GameInfo Game { get; }

    /// <summary>The class-wide ad countdown of the game's select screen, where its ways out count.</summary>
    protected virtual AdCountdown? Countdown => null;

    /// <summary>The panel the way back fades with.</summary>
    protected virtual GameObject? FadePanel => null;

    /// <summary>How a level press loads its level: at once, counting nothing unless the game says so.</summary>
    protected virtual Exit LevelExit => Exit.AtOnce;

    /// <summary>How the way back leaves: fade, wait, load.</summary>
    protected virtual Exit BackExit => Exit.Navigate;

    /// <summary>Builds one button per level, in list order.</summary>
    public abstract void FillList();

    /// <summary>Plays the winning run of the pressed level instead of loading it, while the screen's WATCH is on.</summary>
    public LevelWatch? Watch { get; set; }

    /// <summary>Loads the level screen named <paramref name="value"/>.</summary>
    public void loadLevels(string value)
    {
        if (Watch?.TryWatch(value) != true)
        {
            this.Leave(LevelExit, ExitTarget.Screen(value));
        }
    }

    /// <summary>The way back: fades out and loads screen <paramref name="scene"/>.</summary>
    public void Navigate(int scene) => this.Leave(BackExit, ExitTarget.Screen(scene));

    void IExitOwner.ResumeTime() => Time.TimeScale = 1f;

    /// <summary>Erases the whole store: every game's levels, stars and best scores, the wallet and the settings.</summary>
    public void DeleteAll()
    {
        Settings.DeleteAll();

        // The wallet's working total would otherwise write the erased crystals back at the next win,
        // and the menu would keep the social buttons hidden, as if their visits were still paid.
        GoldManager.Gold = 0;
        Link.YouTubeButtonCheck = 0;
        Link.FacebookButtonCheck = 0;
    }

    protected override void Start() => FillList();

    /// <summary>Adds the button's press handlers for the level screen <paramref name="levelName"/>.</summary>
    protected abstract void AddPressHandlers(Button button, string levelName);

    protected void BuildButtons(Template? template, GameObject? spacer, List<Level> levelList)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(spacer);
        int furthestOpen = 0;
        GameObject? furthest = null;
        for (int i = 0; i < levelList.Count; i++)
        {
            Level level = levelList[i];
            GameObject copy = Instantiate(template);
            LevelButton levelButton = copy.GetComponent<LevelButton>()
                ?? throw new InvalidOperationException($"The level button template '{template.Name}' has no level button.");
            Label label = levelButton.LevelText
                ?? throw new InvalidOperationException($"The level button template '{template.Name}' has no label.");
            label.Text = level.LevelText ?? string.Empty;
            if (levelButton.ButtonChain?.Transform.Find(LevelChain.NumberName)?.GameObject.GetComponent<Label>() is { } lockedNumber)
            {
                lockedNumber.Text = label.Text;
            }
            if (level.IsInteractable)
            {
                levelButton.ButtonChain?.SetActive(false);
            }

            string levelName = Game.LevelStem + label.Text;
            if (LevelProgress.IsUnlocked(Settings, levelName))
            {
                level.IsInteractable = true;
                level.UnLocked = LevelProgress.UnlockedFlag;
                levelButton.ButtonChain?.SetActive(false);
            }

            levelButton.unlocked = level.UnLocked;
            Button button = copy.GetComponent<Button>()
                ?? throw new InvalidOperationException($"The level button template '{template.Name}' has no push button.");
            button.Interactable = level.IsInteractable;
            AddPressHandlers(button, levelName);
            ShowStars(levelButton, levelName);
            copy.Transform.SetParent(spacer.Transform, keepWorldPosition: true);
            if (level.IsInteractable)
            {
                furthestOpen = i;
                furthest = copy;
            }
        }

        // Open on the level the player is most likely to play next, let it pulse, and give it the keyboard's focus.
        spacer.GetComponent<ScrollGrid>()?.ScrollToCell(furthestOpen);
        if (furthest?.GetComponent<Button>() is { } next)
        {
            next.TakesFirstFocus = true;
        }

        if (furthest?.GetComponent<Tween>() is { } pulse)
        {
            pulse.Enabled = true;
        }
    }

    private void ShowStars(LevelButton button, string levelName)
    {
        if (Game.Stars is not { } stars)
        {
            return;
        }

        int best = LevelProgress.BestResult(Settings, levelName);
        if (best >= stars.First)
        {
            button.Star12?.SetActive(true);
        }

        if (best >= stars.Second)
        {
            button.Star22?.SetActive(true);
        }

        if (best >= stars.Third)
        {
            button.Star32?.SetActive(true);
        }
    }

    /// <summary>One level of a select screen's list; the list itself is content and is never stored.</summary>
    public sealed class Level
    {
        /// <summary>The label on the button, which is also the level's number.</summary>
        public string? LevelText { get; set; }

        /// <summary>1 when the level counts as unlocked.</summary>
        public int UnLocked { get; set; }

        /// <summary>True when the button can be pressed and wears no chain.</summary>
        public bool IsInteractable { get; set; }
    }
}
