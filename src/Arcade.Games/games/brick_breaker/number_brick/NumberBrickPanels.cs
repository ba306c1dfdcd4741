/*
 * Builds everything drawn over the board once per level and hands the changing pieces to the game
 * and its manager. Build works through the helpers below it, and the buttons call straight back
 * into NumberBrickGame. Nothing here updates later: the game writes the numbers, lights the stars
 * and switches the panels through the references stored here. Its Start hides the panels and skips
 * null references, so they need to be set before it runs.
 */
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
    /// <summary>
    /// Step from one star to the next, star included; the row is given 54 - 46 = 8 as the space
    /// between.
    /// </summary>
    private const float HudStarGap = 54f;
    private const float HudStarDrop = 30f;

    private static readonly Vector2 Chip = new(240f, 150f);

    public static void Build(Scene scene, NumberBrickGame game, Number_Brick_Game_Manager manager, BallController ball, DemoPlay? watchHow)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;

        HudButton.Pause(scene, root, UiKit.TopLeft, new Vector2(40f, 60f), game.PauseGame, "PauseButton")
            .Pivot = Vector2.Zero;
        manager.Level = Counter(scene, root, "LEVEL", "Level", UiKit.Top, Vector2.Zero, Accent);
        game.ShotsText = Counter(scene, root, "SHOTS", "ShotsText", UiKit.TopRight, new Vector2(-40f, 0f), Palette.Text);
        // Counter puts its number directly under the chip, so the label's parent is the chip the
        // stars hang from, and is never null here.
        game.ShotStars = StarRow(scene, game.ShotsText.Transform.Parent!);

        SpeedUpButton.Create(scene, root, Accent, ball);

        game.AimHint = UiKit.Label(scene, root, "AimHint", "DRAG DOWN, LET GO TO SHOOT", UiKit.Bottom, new Vector2(0f, -600f), new Vector2(1000f, 70f), 46f, Palette.TextDim).GameObject;
        // Start keeps the hint only while the level number is at most this; the first shot hides
        // it.
        game.HintLevels = HintLevels;
        game.PausePanel = PausePanel(panels, game);
        game.WinPanel = WinPanel(panels, game);
        game.LosePanel = LosePanel(panels, game, watchHow);
        game.NavFadePanel = panels.Fade();
    }

    private static Label Counter(Scene scene, Transform root, string caption, string name, Vector2 anchor, Vector2 position, Color color)
    {
        Image chip = UiKit.Panel(scene, root, caption + " Chip", anchor, position + new Vector2(0f, 50f), Chip, Palette.Panel);
        // Taking the pivot's X from the anchor makes a chip at the right edge grow inwards, while
        // one at the top centre stays centred.
        chip.Pivot = new Vector2(anchor.X, 0f);
        // The chip is only for show, so it must not catch touches.
        chip.RaycastTarget = false;
        UiKit.Label(scene, chip.Transform, "Caption", caption, UiKit.Top, new Vector2(0f, 12f), new Vector2(220f, 40f), 32f, Palette.TextDim).Pivot = new Vector2(0.5f, 0f);
        // The "0" stands until ShowLevel or ShowShots writes the real number.
        Label number = UiKit.Label(scene, chip.Transform, name, "0", UiKit.Top, new Vector2(0f, 50f), new Vector2(220f, 90f), 80f, color);
        number.Pivot = new Vector2(0.5f, 0f);
        return number;
    }

    /// <summary>Under the shots: the stars a win would earn now, one going out as each threshold passes.</summary>
    private static GameObject[] StarRow(Scene scene, Transform chip)
    {
        // A clear image serves only as the parent that positions the stars. Its centre lies 30
        // below the chip's bottom edge, so stars 46 high start 30 - 23 = 7 below it.
        Image row = scene.CreateObject("Shot Stars", chip).AddComponent<Image>();
        row.Color = Color.Clear;
        row.Place(UiKit.Bottom, new Vector2(0f, HudStarDrop), new Vector2(Chip.X, HudStarSize), UiKit.Center);
        // The Shell prefix is needed because this method's own name hides the type.
        return Shell.StarRow.Create(scene, row.Transform, "Shot Star", HudStarSize, HudStarGap - HudStarSize);
    }

    private static GameObject PausePanel(GamePanels panels, NumberBrickGame game) => panels.Pause(
        game.PauseGame,
        [
            "Drag down and release to launch",
            SpeedUpButton.HowTo,
            "Every touch takes one off a brick's number",
            "Break them all before the shots run out",
        ],
        ("RETRY", game.RetryLevel),
        ("LEVELS", game.BackToLevels));

    private static GameObject WinPanel(GamePanels panels, NumberBrickGame game)
    {
        PanelColumn win = panels.ResultLayer("WinPanel");
        win.Title("LEVEL CLEARED", Palette.Positive);
        game.WinStars = win.Stars();
        game.CrystalAmountText = win.Number("CRYSTALS", "CrystalAmountText", 90f, Palette.Crystal);
        win.Gap(40f);
        // Kept so that Start can hide it when no level follows.
        game.NextButton = win.Button("NEXT", game.NextLevel, primary: true).GameObject;
        win.Button("RETRY", game.RetryLevel);
        win.Button("LEVELS", game.BackToLevels);
        return win.Done();
    }

    private static GameObject LosePanel(GamePanels panels, NumberBrickGame game, DemoPlay? watchHow)
    {
        PanelColumn lose = panels.ResultLayer("LosePanel");
        lose.Title("OUT OF SHOTS", Palette.Negative);
        lose.Gap(40f);
        lose.Button("RETRY", game.RetryLevel, primary: true);
        lose.WatchHow(watchHow);
        lose.Button("LEVELS", game.BackToLevels);
        return lose.Done();
    }
}
