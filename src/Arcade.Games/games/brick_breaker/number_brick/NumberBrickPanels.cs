using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BrickBreaker.NumberBrick.NumberBrickScreen;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>What a Number Brick level shows over its board: level and shots, the speed-up button, and the pause, win and loss panels.</summary>
internal static class NumberBrickPanels
{
    private const float HudStarSize = 46f;
    private const float HudStarGap = 54f;
    private const float HudStarDrop = 30f;

    private static readonly Vector2 WideButton = new(560f, 130f);
    private static readonly Vector2 Chip = new(240f, 150f);
    private static readonly Color EarnedStar = Color.FromHex("#FFD43B");
    private static readonly Color StarSlot = Palette.PanelRaised;
    private static readonly Sprite StarSprite = UiShapes.Star;

    public static void Build(Scene scene, NumberBrickGame game, Number_Brick_Game_Manager manager, BallController ball)
    {
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;

        UiKit.Button(scene, root, "PauseButton", "II", UiKit.TopLeft, new Vector2(40f, 60f), new Vector2(120f, 120f), Palette.PanelRaised, game.TogglePause)
            .Pivot = Vector2.Zero;
        manager.Level = Counter(scene, root, "LEVEL", "Level", UiKit.Top, Vector2.Zero, Accent);
        game.ShotsText = Counter(scene, root, "SHOTS", "ShotsText", UiKit.TopRight, new Vector2(-40f, 0f), Palette.Text);
        game.ShotStars = StarRow(scene, game.ShotsText.Transform.Parent!);

        Button speedUp = UiKit.Button(scene, root, "SpeedUp", ">>", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(150f, 150f), Accent, ball.IncreaseSpeed, 64f);
        speedUp.Pivot = Vector2.One;
        Image block = UiKit.Panel(scene, speedUp.Transform, "IBSpeedBlock", UiKit.Center, Vector2.Zero, new Vector2(150f, 150f), Palette.Background.WithAlpha(0.7f));
        block.RaycastTarget = true;
        ball.IBSpeedBlock = block.GameObject;

        game.AimHint = UiKit.Label(scene, root, "AimHint", "DRAG DOWN, LET GO TO SHOOT", UiKit.Bottom, new Vector2(0f, -600f), new Vector2(1000f, 70f), 46f, Palette.TextDim).GameObject;
        game.hintLevels = HintLevels;
        game.PausePanel = PausePanel(scene, root, game);
        game.WinPanel = WinPanel(scene, root, game);
        game.LosePanel = LosePanel(scene, root, game);
        game.NavFadePanel = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
    }

    private static Label Counter(Scene scene, Transform root, string caption, string name, Vector2 anchor, Vector2 position, Color color)
    {
        Image chip = UiKit.Panel(scene, root, caption + " Chip", anchor, position + new Vector2(0f, 50f), Chip, Palette.Panel);
        chip.Pivot = new Vector2(anchor.X, 0f);
        chip.RaycastTarget = false;
        UiKit.Label(scene, chip.Transform, "Caption", caption, UiKit.Top, new Vector2(0f, 12f), new Vector2(220f, 40f), 32f, Palette.TextDim).Pivot = new Vector2(0.5f, 0f);
        Label number = UiKit.Label(scene, chip.Transform, name, "0", UiKit.Top, new Vector2(0f, 50f), new Vector2(220f, 90f), 80f, color);
        number.Pivot = new Vector2(0.5f, 0f);
        return number;
    }

    /// <summary>Under the shots: the stars a win would earn now, one going out as each threshold passes.</summary>
    private static GameObject[] StarRow(Scene scene, Transform chip)
    {
        var stars = new GameObject[3];
        for (int i = 0; i < stars.Length; i++)
        {
            var at = new Vector2((i - 1) * HudStarGap, HudStarDrop);
            HudStar(scene, chip, $"Shot Star Slot {i + 1}", at, StarSlot);
            stars[i] = HudStar(scene, chip, $"Shot Star {i + 1}", at, EarnedStar);
        }

        return stars;
    }

    private static GameObject HudStar(Scene scene, Transform chip, string name, Vector2 at, Color color)
    {
        Image image = scene.CreateObject(name, chip).AddComponent<Image>();
        image.RaycastTarget = false;
        image.Place(UiKit.Bottom, at, new Vector2(HudStarSize), UiKit.Center);
        image.Sprite = StarSprite;
        image.Color = color;
        return image.GameObject;
    }

    private static GameObject PausePanel(Scene scene, Transform root, NumberBrickGame game)
    {
        GameObject panel = UiKit.Layer(scene, root, "PausePanel");
        UiKit.Label(scene, panel.Transform, "Title", "PAUSED", UiKit.Center, new Vector2(0f, -640f), new Vector2(1000f, 130f), UiKit.TitleFont, Accent);
        HowToPlayCard.Create(scene, panel.Transform, new Vector2(0f, -160f), Accent,
            "Drag down and release to launch",
            "Left and Right turn the aim, Space launches",
            "Every touch takes one off a brick's number",
            "Break them all before the shots run out");
        UiKit.Button(scene, panel.Transform, "ResumeButton", "RESUME", UiKit.Center, new Vector2(0f, 260f), WideButton, Accent, game.TogglePause);
        UiKit.Button(scene, panel.Transform, "PauseRetryButton", "RETRY", UiKit.Center, new Vector2(0f, 420f), WideButton, Palette.PanelRaised, game.RetryLevel);
        UiKit.Button(scene, panel.Transform, "PauseLevelsButton", "LEVELS", UiKit.Center, new Vector2(0f, 580f), WideButton, Palette.PanelRaised, game.BackToLevels);
        return panel;
    }

    private static GameObject WinPanel(Scene scene, Transform root, NumberBrickGame game)
    {
        GameObject panel = UiKit.Layer(scene, root, "WinPanel");
        UiKit.Label(scene, panel.Transform, "Title", "LEVEL CLEARED", UiKit.Center, new Vector2(0f, -600f), new Vector2(1000f, 130f), 96f, Palette.Positive);
        var stars = new GameObject[3];
        for (int i = 0; i < stars.Length; i++)
        {
            var at = new Vector2((i - 1) * 200f, i == 1 ? -390f : -360f);
            Star(scene, panel.Transform, $"Star Slot {i + 1}", at, StarSlot);
            stars[i] = Star(scene, panel.Transform, $"Star {i + 1}", at, EarnedStar);
        }

        game.WinStars = stars;
        UiKit.Label(scene, panel.Transform, "CrystalCaption", "CRYSTALS", UiKit.Center, new Vector2(0f, -190f), new Vector2(400f, 60f), 40f, Palette.TextDim);
        game.CrystalAmountText = UiKit.Label(scene, panel.Transform, "CrystalAmountText", "0", UiKit.Center, new Vector2(0f, -100f), new Vector2(400f, 110f), 90f, Palette.Crystal);
        game.NextButton = UiKit.Button(scene, panel.Transform, "NextButton", "NEXT", UiKit.Center, new Vector2(0f, 100f), WideButton, Accent, game.NextLevel).GameObject;
        UiKit.Button(scene, panel.Transform, "WinRetryButton", "RETRY", UiKit.Center, new Vector2(0f, 260f), WideButton, Palette.PanelRaised, game.RetryLevel);
        UiKit.Button(scene, panel.Transform, "WinLevelsButton", "LEVELS", UiKit.Center, new Vector2(0f, 420f), WideButton, Palette.PanelRaised, game.BackToLevels);
        return panel;
    }

    private static GameObject LosePanel(Scene scene, Transform root, NumberBrickGame game)
    {
        GameObject panel = UiKit.Layer(scene, root, "LosePanel");
        UiKit.Label(scene, panel.Transform, "Title", "OUT OF SHOTS", UiKit.Center, new Vector2(0f, -500f), new Vector2(1000f, 130f), 96f, Palette.Negative);
        UiKit.Button(scene, panel.Transform, "LoseRetryButton", "RETRY", UiKit.Center, new Vector2(0f, 100f), WideButton, Accent, game.RetryLevel);
        UiKit.Button(scene, panel.Transform, "LoseLevelsButton", "LEVELS", UiKit.Center, new Vector2(0f, 260f), WideButton, Palette.PanelRaised, game.BackToLevels);
        return panel;
    }

    private static GameObject Star(Scene scene, Transform parent, string name, Vector2 at, Color color)
    {
        Image image = scene.CreateObject(name, parent).AddComponent<Image>();
        image.RaycastTarget = false;
        image.Place(UiKit.Center, at, new Vector2(170f), UiKit.Center);
        image.Sprite = StarSprite;
        image.Color = color;
        return image.GameObject;
    }
}
