using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// The screen-space part of a brick level: the crystal counter, the auto-play and pause buttons,
/// and the win, lose, pause and quit panels over the field.
/// </summary>
public static class BrickPanels
{
    public const float CardWidth = 860f;
    public const float ButtonWidth = 560f;
    public const float ButtonHeight = 120f;
    public const float ButtonGap = 30f;
    public const float StarSize = 130f;
    public const float HudY = 62f;
    public const float HintY = 330f;

    private static readonly Color StarColor = Color.FromHex("#FFD43B");

    public static void Build(Scene scene, BrickLevelManager manager, LevelBrickPaddle paddle, ParTimeStars stars, BrickLevel level, BrickGameLook look)
    {
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;
        bool lastLevel = level.Number >= look.Game.LevelCount;

        manager.GameCrystalText = CrystalCounter(scene, root);
        UiKit.Label(scene, root, "Level Caption", "Level  " + Numbers.Plain(level.Number), UiKit.TopLeft, new Vector2(40f, HudY + 8f), new Vector2(300f, 80f), 44f, Palette.TextDim, TextAlign.Left);
        UiKit.Button(scene, root, "Auto", "AUTO", UiKit.TopRight, new Vector2(-200f, HudY), new Vector2(170f, 96f), Palette.PanelRaised, paddle.StartAutoPlay, 40f);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopRight, new Vector2(-70f, HudY), new Vector2(96f, 96f), Palette.PanelRaised, manager.PauseGame, 48f);

        Label hint = UiKit.Label(scene, root, "Launch Hint", "TAP OR PRESS SPACE TO LAUNCH", UiKit.Center, new Vector2(0f, HintY), new Vector2(1000f, 60f), 40f, Palette.TextDim);
        UiKit.Label(scene, hint.Transform, "Steer Hint", "STEER WITH THE MOUSE OR LEFT AND RIGHT", UiKit.Center, new Vector2(0f, 60f), new Vector2(1000f, 60f), 34f, Palette.TextDim);
        hint.GameObject.Add(new LaunchHint { Ball = stars.Ball });

        manager.WinPanel = Card(scene, root, "WinPanel", "LEVEL COMPLETE", look.Accent, out Transform win);
        manager.WinLevelText = Line(scene, win, "WinLevelText", -250f, 56f, Palette.Text);
        stars.Stars = StarRow(scene, win, -120f);
        manager.CrystalAmountText = CrystalLine(scene, win, 10f);
        float y = 140f;
        if (!lastLevel)
        {
            CardButton(scene, win, "NEXT LEVEL", y, look.Accent, manager.NextLevel);
            y += ButtonHeight + ButtonGap;
        }

        CardButton(scene, win, "RETRY", y, Palette.PanelRaised, manager.RetryLevel);
        CardButton(scene, win, "LEVELS", y + ButtonHeight + ButtonGap, Palette.PanelRaised, () => BackToLevels(manager, look));

        manager.LosePanel = Card(scene, root, "LosePanel", "LEVEL FAILED", Palette.Negative, out Transform lose);
        manager.LoseLevelText = Line(scene, lose, "LoseLevelText", -250f, 56f, Palette.Text);
        Line(scene, lose, "Lose Hint", -130f, 40f, Palette.TextDim).Text = "THE BALL GOT PAST THE PADDLE";
        CardButton(scene, lose, "RETRY", 60f, look.Accent, manager.RetryLevel);
        CardButton(scene, lose, "LEVELS", 60f + ButtonHeight + ButtonGap, Palette.PanelRaised, () => BackToLevels(manager, look));

        manager.PausePanel = Card(scene, root, "PausePanel", "PAUSED", look.Accent, out Transform pause);
        CardButton(scene, pause, "RESUME", -60f, look.Accent, manager.PauseGame);
        CardButton(scene, pause, "QUIT", 90f, Palette.PanelRaised, () =>
        {
            manager.PauseGame();
            manager.QuitGame();
        });

        manager.QuitPanel = Card(scene, root, "QuitPanel", "LEAVE THIS LEVEL?", look.Accent, out Transform quit);
        Line(scene, quit, "Quit Hint", -150f, 40f, Palette.TextDim).Text = "CRYSTALS CAUGHT HERE ARE LOST";
        CardButton(scene, quit, "YES", -20f, Palette.Negative, () =>
        {
            manager.ResumeTime();
            manager.QuitPanel?.SetActive(false);
            BackToLevels(manager, look);
        });
        CardButton(scene, quit, "NO", 130f, Palette.PanelRaised, manager.QuitGame);

        manager.NavFadePanel = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
    }

    private static void BackToLevels(BrickLevelManager manager, BrickGameLook look)
    {
        if (manager.Screens.Catalogue.Find(look.Game.Screen) is { } select)
        {
            manager.Navigate(select.Index);
        }
    }

    private static GameObject Card(Scene scene, Transform root, string name, string title, Color accent, out Transform card)
    {
        GameObject layer = UiKit.Layer(scene, root, name);
        Image image = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(CardWidth, 1000f));
        UiKit.Label(scene, image.Transform, "Title", title, UiKit.Center, new Vector2(0f, -390f), new Vector2(CardWidth, 120f), 76f, accent);
        card = image.Transform;
        layer.SetActive(false);
        return layer;
    }

    private static Label Line(Scene scene, Transform card, string name, float y, float fontSize, Color color) =>
        UiKit.Label(scene, card, name, string.Empty, UiKit.Center, new Vector2(0f, y), new Vector2(CardWidth - 60f, 80f), fontSize, color);

    private static void CardButton(Scene scene, Transform card, string text, float y, Color color, Action onClick) =>
        UiKit.Button(scene, card, text, text, UiKit.Center, new Vector2(0f, y), new Vector2(ButtonWidth, ButtonHeight), color, onClick);

    private static GameObject[] StarRow(Scene scene, Transform card, float y)
    {
        var earned = new GameObject[3];
        for (int i = 0; i < earned.Length; i++)
        {
            var position = new Vector2((i - 1) * (StarSize + 30f), y);
            Gem(scene, card, "Star Slot", LevelButtonTemplate.Star, position, StarSize, Palette.PanelRaised);
            earned[i] = Gem(scene, card, "Star", LevelButtonTemplate.Star, position, StarSize, StarColor).GameObject;
            earned[i].SetActive(false);
        }

        return earned;
    }

    private static Label CrystalLine(Scene scene, Transform card, float y)
    {
        Gem(scene, card, "Crystal Icon", BrickArt.Crystal, new Vector2(-90f, y), 64f, Palette.Crystal);
        Label amount = UiKit.Label(scene, card, "CrystalAmountText", "0", UiKit.Center, new Vector2(20f, y), new Vector2(200f, 80f), 64f, Palette.Crystal, TextAlign.Left);
        amount.Pivot = new Vector2(0f, 0.5f);
        return amount;
    }

    private static Label CrystalCounter(Scene scene, Transform root)
    {
        Image chip = UiKit.Panel(scene, root, "Crystals", UiKit.Top, new Vector2(0f, HudY), new Vector2(240f, 96f), Palette.Panel);
        chip.RaycastTarget = false;
        Gem(scene, chip.Transform, "Gem", BrickArt.Crystal, new Vector2(-70f, 0f), 56f, Palette.Crystal);
        Label count = UiKit.Label(scene, chip.Transform, "GameCrystalText", "0", UiKit.Center, new Vector2(30f, 0f), new Vector2(140f, 80f), 56f, Palette.Text);
        return count;
    }

    private static Image Gem(Scene scene, Transform parent, string name, Sprite sprite, Vector2 position, float size, Color color)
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
