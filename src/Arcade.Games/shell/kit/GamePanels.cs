using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A start panel and the label of the best score on it.</summary>
public sealed record StartPanel(GameObject Panel, Label Title, Label Best);

/// <summary>An end panel, the labels of a play's result and the celebration of a new best.</summary>
public sealed record EndPanel(GameObject Panel, Label Score, Label Best, Label Crystals, NewBestBanner Banner);

/// <summary>
/// The panels every game shows, built the same way from the game's texts and accent: the start
/// panel (title, best, how to play, play, home), pause, the quit question, the end panel (score,
/// best with its new-best banner, crystals, retry, home), the crystal chip and the fade. Buttons call the operations the
/// game passes; a way out of a paused screen keeps the play still under its panel (<see cref="Exits"/>).
/// </summary>
public sealed partial class GamePanels(Scene scene, Transform root, Color accent)
{
    private readonly List<ButtonKey> keys = [];
    private GameObject? fade;

    public const string LeaveQuestion = "LEAVE THIS GAME?";
    public const string LeaveLevelQuestion = "LEAVE THIS LEVEL?";

    public Scene Scene { get; } = scene;

    public Transform Root { get; } = root;

    public Color Accent { get; } = accent;

    /// <summary>Panels on a canvas of their own.</summary>
    public static GamePanels OnCanvas(Scene scene, Color accent) => new(scene, UiKit.Canvas(scene, accent: accent).Transform, accent);

    /// <summary>A column of the game's accent on a dimmed full-screen layer.</summary>
    public PanelColumn Layer(string name) => PanelColumn.Layer(Scene, Root, name, Accent);

    /// <summary>A column of the game's accent on a card.</summary>
    public PanelColumn Card(string name) => PanelColumn.Card(Scene, Root, name, Accent);

    /// <summary>The first panel of a game; <paramref name="more"/> are the game's own choices, between PLAY and HOME.</summary>
    public StartPanel Start(string title, string? subtitle, HowToLine[] howToPlay, Action play, Action home, string name = "StartPanel", string homeText = "HOME", bool shown = false, params (string Text, Action OnClick)[] more)
    {
        PanelColumn column = Layer(name);
        Label titleLabel = column.Title(title);
        if (subtitle is not null)
        {
            column.Line("Subtitle", subtitle, 56f);
        }

        Label best = column.Number("BEST", "BestScoreText", 90f);
        column.Gap(40f);
        column.HowToPlay(howToPlay);
        column.Gap(40f);
        column.Button("PLAY", play, primary: true);
        foreach ((string text, Action onClick) in more)
        {
            column.Button(text, onClick);
        }

        column.Button(homeText, home);
        return new StartPanel(column.Done(shown), titleLabel, best);
    }

    public GameObject Pause(Action resume, Action leave, string leaveText = "HOME", string name = "PausePanel") =>
        Pause(resume, [], (leaveText, leave));

    /// <summary>A pause over the whole screen that reminds the player of the rules, with more choices than one way out.</summary>
    public GameObject Pause(Action resume, HowToLine[] howToPlay, params (string Text, Action OnClick)[] choices)
    {
        PanelColumn column = howToPlay.Length > 0 ? Layer("PausePanel") : Card("PausePanel");
        column.Title("PAUSED", howToPlay.Length > 0 ? Accent : Palette.Text);
        if (howToPlay.Length > 0)
        {
            column.HowToPlay(howToPlay);
            column.Gap(40f);
        }

        column.Button("RESUME", resume, primary: true);
        foreach ((string text, Action onClick) in choices)
        {
            column.Button(text, onClick);
        }

        return column.Done();
    }

    public GameObject Quit(Action yes, Action no, string question = LeaveQuestion, string? hint = null, string name = "QuitPanel")
    {
        PanelColumn column = Card(name);
        column.Title(question, Palette.Text, "Question");
        if (hint is not null)
        {
            column.Line("Quit Hint", hint, 40f, Palette.TextDim);
        }

        column.Button("YES", yes, Palette.Negative);
        column.Button("NO", no);
        return column.Done();
    }

    /// <summary>
    /// The end of a play, laid out alike in every game: score, best, crystals, RETRY and HOME.
    /// Enter, Space or Up press RETRY; neither keys nor taps do anything until the panel has stood
    /// for <see cref="ButtonKey.HoldSeconds"/>.
    /// </summary>
    public EndPanel End(Action retry, Action home, string name = "EndPanel")
    {
        PanelColumn column = EndsPlay(Layer(name));
        column.Title("GAME OVER", Palette.Negative);
        Label score = column.Number("SCORE", "CurrentScoreText", 110f);
        Label best = column.Number("BEST", "EndBestScoreText", 80f);
        NewBestBanner banner = NewBestBanner.Create(Scene, Root.GameObject, best.Transform.Parent!.Find("BEST Caption")!.GameObject.GetComponent<Label>()!, best);
        column.Line("Crystals Caption", "CRYSTALS", PanelColumn.CaptionFont, Palette.TextDim);
        Label crystals = column.Crystals("CrystalsEarnedText");
        column.Gap(40f);
        column.Button("RETRY", retry, primary: true);
        column.Button("HOME", home);
        return new EndPanel(column.Done(), score, best, crystals, banner);
    }

    /// <summary>A card that ends a play, a level won or lost: its buttons and keys hold as the end panel's do (<see cref="PanelColumn.Holds"/>).</summary>
    public PanelColumn ResultCard(string name) => EndsPlay(Card(name));

    /// <summary>As <see cref="ResultCard"/>, on the wide card of a start or end panel.</summary>
    public PanelColumn ResultLayer(string name) => EndsPlay(Layer(name));

    private PanelColumn EndsPlay(PanelColumn column)
    {
        ButtonKey key = column.Holds();
        key.FadePanel = fade;
        keys.Add(key);
        return column;
    }

    /// <summary>The counter of crystals in the top right corner.</summary>
    public Label CrystalChip(string name) => Shell.CrystalChip.Create(Scene, Root, name, UiKit.TopRight, new System.Numerics.Vector2(-40f, 52f));

    /// <summary>The panel that fades the screen out before a load; drawn over everything built before it.</summary>
    public GameObject Fade(string name = "NavFadePanel")
    {
        fade = FadePanel.Create(Scene, Root, name, Palette.Fade);
        foreach (ButtonKey key in keys)
        {
            key.FadePanel = fade;
        }

        return fade;
    }

    /// <summary>
    /// The panels round a play, wired to <paramref name="controller"/>: its <paramref name="start"/>
    /// panel; the end panel with the play's result, its best kept under <paramref name="bestKey"/>,
    /// crystals paid by <paramref name="pays"/> and the score shown on <paramref name="score"/>; the
    /// pause (unless the game built its own), the quit question and the fade. HOME leaves for the main
    /// menu; the ways out of a play under way take <paramref name="leave"/> if given. RETRY plays the
    /// screen again through the fade, or does <paramref name="retry"/> where the game plays again on it.
    /// </summary>
    public PlayResult Around(ControllerFrame controller, StartPanel start, string bestKey, CrystalRule pays, Label score, string endName = "EndPanel", string fadeName = "NavFadePanel", Action? leave = null, Action? retry = null)
    {
        controller.StartPanel = start.Panel;
        EndPanel end = End(retry ?? controller.RetryHere, controller.GoHome, endName);
        PlayResult result = controller.Result = PlayResult.On(controller.GameObject, bestKey, pays, start, end);
        result.ShowScoreOn(score);
        controller.PausePanel ??= Pause(controller.PauseGame, leave ?? controller.GoHome);
        controller.QuitPanel = Quit(leave ?? controller.GoHome, controller.QuitGame);
        controller.NavFadePanel = Fade(fadeName);
        return result;
    }
}
