/*
 * Builds the overlay and wires it in both directions: buttons call into the paddle and the
 * manager, while labels and panels are handed to the manager and the par timer for use during
 * play. The field must already exist, since the launch hint watches the ball that the par timer
 * holds.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// The screen-space part of a brick level: the crystal counter, the auto-play and pause buttons,
/// and the win, lose, pause and quit panels over the field.
/// </summary>
public static class BrickPanels
{
    public const float HudY = 62f;
    public const float HintY = 330f;

    public static void Build(Scene scene, BrickLevelManager manager, LevelBrickPaddle paddle, ParTimeStars stars, BrickGameLook look, DemoPlay? watchHow)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, look.Accent);
        Transform root = panels.Root;

        // The manager wraps this label once, on its first Update, so it must be set before then; a
        // label assigned later would not receive the count.
        manager.GameCrystalText = CrystalChip.Create(scene, root, "GameCrystalText", UiKit.Top, new Vector2(0f, HudY));
        UiKit.Label(scene, root, "Level Caption", manager.Caption, UiKit.TopLeft, new Vector2(40f, HudY + 8f), new Vector2(300f, 80f), 44f, Palette.TextDim, TextAlign.Left);
        // Each press flips auto play: the paddle's AutoCheck starts as true, so the first press
        // turns it on and the second turns it off.
        Button auto = UiKit.Button(scene, root, "Auto", "AUTO", UiKit.TopRight, new Vector2(-200f, HudY), new Vector2(170f, 96f), Palette.PanelRaised, paddle.StartAutoPlay, 40f);
        auto.Focusable = false;
        // These keys are named in the auto hint's two wordings below (A, and X on a pad), so keys
        // and texts must change together.
        auto.Shortcuts = [Key.A, Key.Extra];
        auto.GameObject.Add(new AutoPlayLight { Paddle = paddle, Button = auto, Caption = auto.GetComponentInChildren<Label>(), OnColor = look.Accent });
        HudButton.Pause(scene, root, UiKit.TopRight, new Vector2(-70f, HudY), manager.PauseGame, size: 96f);

        Label hint = UiKit.Label(scene, root, "Launch Hint", "TAP OR PRESS SPACE TO LAUNCH", UiKit.Center, new Vector2(0f, HintY), new Vector2(1000f, 60f), 40f, Palette.TextDim);
        // This label and the next are children of the launch hint, so they disappear together with
        // it.
        Label steer = UiKit.Label(scene, hint.Transform, "Steer Hint", "STEER WITH THE MOUSE OR LEFT AND RIGHT", UiKit.Center, new Vector2(0f, 60f), new Vector2(1000f, 60f), 34f, Palette.TextDim);
        Label autoHint = UiKit.Label(scene, hint.Transform, "Auto Hint", "A TURNS AUTO PLAY ON AND OFF", UiKit.Center, new Vector2(0f, 110f), new Vector2(1000f, 60f), 34f, Palette.TextDim);
        PadWording.On(hint, "TAP OR PRESS A TO LAUNCH");
        PadWording.On(steer, "STEER WITH THE D-PAD OR THE STICK");
        PadWording.On(autoHint, "X TURNS AUTO PLAY ON AND OFF");
        LevelBrickBall? ball = stars.Ball;
        // The pattern also holds for a null ball, so without a ball the hint counts as done at
        // once; a resting ball gives false until it is launched.
        hint.GameObject.Add(new ShownUntil { Done = () => ball is not { hasStarted: false } });

        LevelCard win = panels.LevelWon(manager, manager.NextLevel, manager.RetryLevel, card =>
        {
            // Stars show here only where the select screen shows them too; the time against par always.
            if (look.Game.Stars is not null)
            {
                stars.Stars = card.Stars();
            }

            stars.TimeText = card.Line("TimeText", fontSize: 44f, color: Palette.TextDim);
            // The manager fills this in after adding the win bonus, so 3 caught crystals read as
            // 28.
            manager.CrystalAmountText = card.Crystals("CrystalAmountText", 64f);
        }, name: "WinPanel", captionName: "WinLevelText");
        // Only the lose card is given watchHow. The manager shows one of the two panels a second
        // after play ends, so both are handed over here while the screen is being built.
        LevelCard lose = panels.LevelLost(manager, manager.RetryLevel, watchHow, card => card.Line("Lose Hint", "THE BALL GOT PAST THE PADDLE", 40f, Palette.TextDim), "LosePanel", "LoseLevelText");
        (manager.WinPanel, manager.WinLevelText) = (win.Panel, win.Caption);
        (manager.LosePanel, manager.LoseLevelText) = (lose.Panel, lose.Caption);
        panels.AroundLevel(manager, [], restart: false, "CRYSTALS CAUGHT HERE ARE LOST");
    }
}
