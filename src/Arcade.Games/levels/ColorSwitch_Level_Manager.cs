using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// Color Switch's level select: no stars, and levels load at once. The way back fades first and
/// counts the ad countdown as the wait begins, so an interstitial opens over the faded screen.
/// </summary>
public sealed class ColorSwitch_Level_Manager : LevelSelectManager
{
    public static readonly AdCountdown ColorSwitchLevelManagerAdCheck = new();

    public Template? Button { get; set; }

    public GameObject? Spacer { get; set; }

    public List<Level> LevelList { get; set; } = [];

    public GameObject? panel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    protected override GameInfo Game => ArcadeGames.ColorSwitch;

    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    protected override AdCountdown Countdown => ColorSwitchLevelManagerAdCheck;

    protected override GameObject? FadePanel => NavFadePanel;

    protected override Exit BackExit { get; } = Exit.Navigate with { Counts = CountAt.Routine };

    protected override void AddPressHandlers(Button button, string levelName)
    {
        button.AddListener(() => panel?.SetActive(true));
        button.AddListener(() => loadLevels(levelName));
    }
}
