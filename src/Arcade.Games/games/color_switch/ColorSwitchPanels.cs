using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The screen-space part of a level: the level caption, the climb bar and the pause button; the
/// ready card with the colours and their marks; the level-complete, level-failed, pause and quit
/// panels, and the fade.
/// </summary>
public static class ColorSwitchPanels
{
    public const float CardWidth = 860f;
    public const float ButtonWidth = 560f;
    public const float ButtonHeight = 120f;
    public const float ButtonStep = 150f;
    public const float HudY = 60f;
    public const float ChipSize = 120f;
    public const float ChipSpacing = 200f;

    public static void Build(Scene scene, ColorSwitchGameController controller, Player player, ColorSwitchLevel level, float finishY)
    {
        Transform root = UiKit.Canvas(scene).Transform;
        Color accent = ColorSwitchScreen.Accent;
        string caption = "Level  " + Numbers.Plain(level.Number);
        bool lastLevel = level.Number >= ColorSwitchLevel.LevelCount;

        Hud(scene, root, controller, player, caption, finishY);
        GameObject fade = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
        controller.ReadyButton = ReadyCard(scene, root, controller, player, caption, accent);

        controller.LevelCompletePanel = Card(scene, root, "LevelCompletePanel", "LEVEL COMPLETE", accent, 1000f, out Transform win);
        player.CompleteLevelText = Line(scene, win, "CompleteLevelText", -270f, 60f, Palette.Text);
        player.GoldText = CrystalLine(scene, win, -150f);
        if (lastLevel)
        {
            Line(scene, win, "Last Level", -50f, 40f, accent).Text = "YOU HAVE PLAYED EVERY LEVEL";
        }

        float y = 60f;
        Button first = lastLevel
            ? CardButton(scene, win, "RETRY", y, accent, player.RetryColorSwitch)
            : CardButton(scene, win, "NEXT LEVEL", y, accent, player.NextLevelColorSwitch);
        if (!lastLevel)
        {
            CardButton(scene, win, "RETRY", y += ButtonStep, Palette.PanelRaised, player.RetryColorSwitch);
        }

        CardButton(scene, win, "LEVELS", y + ButtonStep, Palette.PanelRaised, () => ToLevels(controller));
        controller.LevelCompletePanel.Add(new ButtonKey { Target = first, FadePanel = fade });

        controller.LevelFailedPanel = Card(scene, root, "LevelFailedPanel", "LEVEL FAILED", Palette.Negative, 720f, out Transform lose);
        player.FailedLevelText = Line(scene, lose, "FailedLevelText", -200f, 60f, Palette.Text);
        Line(scene, lose, "Lose Hint", -90f, 38f, Palette.TextDim).Text = "Only your own colour lets you through";
        Button retry = CardButton(scene, lose, "RETRY", 60f, accent, player.RetryColorSwitch);
        CardButton(scene, lose, "LEVELS", 60f + ButtonStep, Palette.PanelRaised, () => ToLevels(controller));
        controller.LevelFailedPanel.Add(new ButtonKey { Target = retry, FadePanel = fade });

        controller.PausePanel = Card(scene, root, "PausePanel", "PAUSED", accent, 760f, out Transform pause);
        CardButton(scene, pause, "RESUME", -110f, accent, controller.PauseGame);
        CardButton(scene, pause, "RESTART", 40f, Palette.PanelRaised, () =>
        {
            controller.PauseGame();
            controller.RetryGame(controller.Screens.ActiveIndex);
        });
        CardButton(scene, pause, "QUIT", 190f, Palette.PanelRaised, () =>
        {
            controller.PauseGame();
            controller.QuitGame();
        });

        controller.QuitPanel = Card(scene, root, "QuitPanel", "LEAVE THIS LEVEL?", accent, 620f, out Transform quit);
        CardButton(scene, quit, "YES", -40f, Palette.Negative, () =>
        {
            controller.ResumeTime();
            controller.QuitPanel?.SetActive(false);
            ToLevels(controller);
        });
        CardButton(scene, quit, "NO", 110f, Palette.PanelRaised, controller.QuitGame);

        // Drawn over every panel.
        fade.Transform.SetSiblingIndex(root.ChildCount);
        controller.NavFadePanel = fade;
        player.ENdFadePanel = fade;
    }

    private static void Hud(Scene scene, Transform root, ColorSwitchGameController controller, Player player, string caption, float finishY)
    {
        UiKit.Label(scene, root, "Level Caption", caption, UiKit.TopLeft, new Vector2(40f, HudY + 10f), new Vector2(320f, 80f), 48f, Palette.TextDim, TextAlign.Left);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopRight, new Vector2(-40f, HudY), new Vector2(100f, 100f), Palette.PanelRaised, controller.PauseGame, 48f);

        Image track = UiKit.Panel(scene, root, "Climb Track", UiKit.Top, new Vector2(0f, HudY + 40f), new Vector2(360f, 20f), Palette.Panel);
        track.RaycastTarget = false;
        GameObject fillObject = scene.CreateObject("Climb", track.Transform);
        Image fill = fillObject.AddComponent<Image>();
        fill.RaycastTarget = false;
        fill.Fill();
        fill.Sprite = UiKit.Rounded(new Vector2(360f, 20f), 10f);
        fill.Color = ColorSwitchScreen.Accent;
        fill.FillAmount = 0f;
        fillObject.Add(new CourseProgress { Ball = player.Transform, Fill = fill, StartY = player.Transform.Position.Y, FinishY = finishY });
    }

    private static GameObject ReadyCard(Scene scene, Transform root, ColorSwitchGameController controller, Player player, string caption, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, root, "ReadyButton");
        Transform panel = layer.Transform;
        UiKit.Label(scene, panel, "Title", "COLOR SWITCH", UiKit.Center, new Vector2(0f, -660f), new Vector2(1000f, 130f), UiKit.TitleFont, accent);
        UiKit.Label(scene, panel, "Ready Level", caption, UiKit.Center, new Vector2(0f, -540f), new Vector2(600f, 80f), 60f, Palette.Text);
        HowToPlayCard.Create(scene, panel, new Vector2(0f, -270f), accent,
            "Tap, click, SPACE or UP to jump.",
            "Pass only through your own colour.",
            "A changer gives you a new one.");

        for (int i = 0; i < SwitchColor.All.Count; i++)
        {
            SwitchColor color = SwitchColor.All[i];
            var position = new Vector2((i - 1.5f) * ChipSpacing, 20f);
            Icon(scene, panel, color.Name + " Chip", ColorSwitchArt.Ball, position, ChipSize, color.Tint);
            Icon(scene, panel, color.Name + " Mark", color.Mark, position, ChipSize * 0.5f, Palette.Background);
            UiKit.Label(scene, panel, color.Name + " Name", color.Name.ToUpperInvariant(), UiKit.Center, position + new Vector2(0f, 100f), new Vector2(ChipSpacing, 50f), 34f, Palette.TextDim);
        }

        UiKit.Button(scene, panel, "Ready", "READY", UiKit.Center, new Vector2(0f, 300f), new Vector2(600f, 140f), accent, player.Ready, 64f);
        UiKit.Label(scene, panel, "Ready Keys", "or press SPACE", UiKit.Center, new Vector2(0f, 405f), new Vector2(600f, 50f), 36f, Palette.TextDim);
        UiKit.Button(scene, panel, "Levels", "LEVELS", UiKit.Center, new Vector2(0f, 520f), new Vector2(600f, 110f), Palette.PanelRaised, () => ToLevels(controller));
        return layer;
    }

    private static void ToLevels(ColorSwitchGameController controller)
    {
        if (controller.Screens.Catalogue.Find(ColorSwitchScreen.SelectScreen) is { } select)
        {
            controller.Navigate(select.Index);
        }
    }

    private static GameObject Card(Scene scene, Transform root, string name, string title, Color accent, float height, out Transform card)
    {
        GameObject layer = UiKit.Layer(scene, root, name);
        Image image = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(CardWidth, height));
        UiKit.Label(scene, image.Transform, "Title", title, UiKit.Top, new Vector2(0f, 50f), new Vector2(CardWidth, 110f), 76f, accent)
            .Pivot = new Vector2(0.5f, 0f);
        card = image.Transform;
        layer.SetActive(false);
        return layer;
    }

    private static Label Line(Scene scene, Transform card, string name, float y, float fontSize, Color color) =>
        UiKit.Label(scene, card, name, string.Empty, UiKit.Center, new Vector2(0f, y), new Vector2(CardWidth - 60f, 80f), fontSize, color);

    private static Button CardButton(Scene scene, Transform card, string text, float y, Color color, Action onClick) =>
        UiKit.Button(scene, card, text, text, UiKit.Center, new Vector2(0f, y), new Vector2(ButtonWidth, ButtonHeight), color, onClick);

    private static Label CrystalLine(Scene scene, Transform card, float y)
    {
        Icon(scene, card, "Crystal Icon", ColorSwitchArt.Crystal, new Vector2(-70f, y), 70f, Palette.Crystal);
        Label amount = UiKit.Label(scene, card, "GoldText", string.Empty, UiKit.Center, new Vector2(-20f, y), new Vector2(240f, 90f), 72f, Palette.Crystal, TextAlign.Left);
        amount.Pivot = new Vector2(0f, 0.5f);
        return amount;
    }

    private static Image Icon(Scene scene, Transform parent, string name, Sprite sprite, Vector2 position, float size, Color color)
    {
        GameObject obj = scene.CreateObject(name, parent);
        Image image = obj.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Sprite = sprite;
        image.Color = color;
        image.Place(UiKit.Center, position, new Vector2(size));
        return image;
    }
}
