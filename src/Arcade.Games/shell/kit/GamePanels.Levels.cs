using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A level's card and the label of its caption, "Level  N".</summary>
public sealed record LevelCard(GameObject Panel, Label Caption);

/// <summary>
/// The panels round a level, laid out alike in every level game: the cards of a level won and
/// lost, each with the level's caption and the game's own lines over its buttons, the pause, the
/// question that leaves for the level list, and the fade. Their buttons and keys hold as the end
/// panel's do.
/// </summary>
public sealed partial class GamePanels
{
    public const float LevelCaptionFont = 56f;

    /// <summary>
    /// "LEVEL COMPLETE", the caption, what <paramref name="lines"/> adds, then NEXT LEVEL (RETRY
    /// stands first on the last level), RETRY and LEVELS.
    /// </summary>
    public LevelCard LevelWon(LevelController controller, Action next, Action retry, Action<PanelColumn> lines, Color? titleColor = null, string name = "LevelCompletePanel", string captionName = "CompleteLevelText")
    {
        PanelColumn card = ResultCard(name);
        card.Title("LEVEL COMPLETE", titleColor);
        Label caption = card.Line(captionName, controller.Caption, LevelCaptionFont);
        lines(card);
        if (controller.HasNextLevel)
        {
            card.Button("NEXT LEVEL", next, primary: true);
        }

        card.Button("RETRY", retry, primary: !controller.HasNextLevel);
        card.Button("LEVELS", controller.BackToLevels);
        return new LevelCard(card.Done(), caption);
    }

    /// <summary>"LEVEL FAILED", the caption, what <paramref name="lines"/> adds, then RETRY, WATCH HOW where a winning run is known, and LEVELS.</summary>
    public LevelCard LevelLost(LevelController controller, Action retry, DemoPlay? watchHow, Action<PanelColumn> lines, string name = "LevelFailedPanel", string captionName = "FailedLevelText")
    {
        PanelColumn card = ResultCard(name);
        card.Title("LEVEL FAILED", Palette.Negative);
        Label caption = card.Line(captionName, controller.Caption, LevelCaptionFont);
        lines(card);
        card.Button("RETRY", retry, primary: true);
        card.WatchHow(watchHow);
        card.Button("LEVELS", controller.BackToLevels);
        return new LevelCard(card.Done(), caption);
    }

    /// <summary>
    /// What frames a level's play, wired to <paramref name="controller"/>: the pause with the rules
    /// in <paramref name="howToPlay"/>, RESTART where the game offers it, and QUIT, which asks to
    /// leave; the question, which leaves for the level list and says <paramref name="quitHint"/>;
    /// and the fade, drawn over the panels built before it.
    /// </summary>
    public void AroundLevel(LevelController controller, HowToLine[] howToPlay, bool restart, string? quitHint)
    {
        (string, Action) quit = ("QUIT", () =>
        {
            controller.PauseGame();
            controller.QuitGame();
        }
        );
        controller.PausePanel = restart ? Pause(controller.PauseGame, howToPlay, ("RESTART", controller.RetryHere), quit) : Pause(controller.PauseGame, howToPlay, quit);
        controller.QuitPanel = Quit(() =>
        {
            controller.QuitPanel?.SetActive(false);
            controller.BackToLevels();
        }, controller.QuitGame, LeaveLevelQuestion, quitHint);
        controller.NavFadePanel = Fade();
    }
}
