/*
 * Builds a level's canvas and wires it to the controller, which keeps the ready card, the won and
 * lost panels and the lose-reason text for later use. Build makes the canvas first, then the HUD
 * and the cards on it, passing controller methods as the button actions. The ball must already
 * stand at its start and the course must be laid, because the climb bar takes its range from both
 * heights.
 */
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
    public const float HudY = 60f;
    public const float ChipSize = 120f;
    public const float ChipSpacing = 200f;

    public static void Build(Scene scene, ColorSwitchGameController controller, Player player, ColorSwitchLevel level, float finishY, DemoPlay? watchHow)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, controller.Game.Accent);
        Hud(scene, panels.Root, controller, player, finishY);
        controller.ReadyButton = ReadyCard(panels, controller);

        controller.LevelCompletePanel = panels.LevelWon(controller, controller.NextLevelColorSwitch, controller.RetryColorSwitch, card =>
        {
            card.Crystals("GoldText", 72f).Text = " " + Numbers.Plain(level.GoldAmount);
            // The extra line appears only on the last level, where there is no next one to go to.
            if (!controller.HasNextLevel)
            {
                card.Line("Last Level", "YOU HAVE PLAYED EVERY LEVEL", 40f, panels.Accent);
            }
        }).Panel;
        // The callback also stores the reason line on the controller; it gets no text here.
        controller.LevelFailedPanel = panels.LevelLost(controller, controller.RetryColorSwitch, watchHow, card =>
            controller.LoseReasonText = card.Line("LoseReasonText", fontSize: 38f, color: Palette.TextDim)).Panel;
        panels.AroundLevel(controller, [], restart: true, quitHint: null);
    }

    private static void Hud(Scene scene, Transform root, ColorSwitchGameController controller, Player player, float finishY)
    {
        UiKit.Label(scene, root, "Level Caption", controller.Caption, UiKit.TopLeft, new Vector2(40f, HudY + 10f), new Vector2(320f, 80f), 48f, Palette.TextDim, TextAlign.Left);
        HudButton.Pause(scene, root, UiKit.TopRight, new Vector2(-40f, HudY), controller.PauseGame, size: 100f);

        Image fill = UiKit.TimerBar(scene, root, "Climb", UiKit.Top, new Vector2(0f, HudY + 40f), new Vector2(360f, 20f), Palette.Panel, controller.Game.Accent);
        fill.FillAmount = 0f;
        // StartY is read once, now, so moving the ball's start after this would skew the bar.
        // FinishY must differ from StartY, since the fill is climbed height divided by their
        // difference: from 0 to 50, a ball at 20 gives 0.4.
        fill.GameObject.Add(new CourseProgress { Ball = player.Transform, Fill = fill, StartY = player.Transform.Position.Y, FinishY = finishY });
    }

    private static GameObject ReadyCard(GamePanels panels, ColorSwitchGameController controller)
    {
        PanelColumn card = panels.Layer("ReadyButton");
        card.Title("COLOR SWITCH");
        card.Line("Ready Level", controller.Caption, 60f);
        card.HowToPlay(
            new HowToLine("Tap, click, Space or Up to jump.", "Tap, or press A, to jump."),
            "Pass only through your own colour.",
            "A changer gives you a new one.");
        Transform chips = card.Row("Colours", ChipSize + 70f);
        for (int i = 0; i < SwitchColor.All.Count; i++)
        {
            SwitchColor color = SwitchColor.All[i];
            // With four colours the 1.5 centres the row: x runs -300, -100, 100, 300. Another
            // number of colours needs (count - 1) / 2 here.
            var position = new Vector2((i - 1.5f) * ChipSpacing, -30f);
            UiKit.Icon(panels.Scene, chips, color.Name + " Chip", ColorSwitchArt.Ball, position, ChipSize, color.Tint);
            UiKit.Icon(panels.Scene, chips, color.Name + " Mark", color.Mark, position, ChipSize * 0.5f, Palette.Background);
            // The offset of 90 clears half the chip and half the label, 60 + 25, and the 70 added
            // to the row's height makes room for the name.
            UiKit.Label(panels.Scene, chips, color.Name + " Name", color.Name.ToUpperInvariant(), UiKit.Center, position + new Vector2(0f, 90f), new Vector2(ChipSpacing, 50f), 34f, Palette.TextDim);
        }

        Button ready = card.Button("READY", controller.Ready, primary: true, name: "Ready");
        PadWording.On(card.Line("Ready Keys", "or press Space", 36f, Palette.TextDim), "or press A");
        card.Button("LEVELS", controller.BackToLevels, name: "Levels");
        return ReadyPrompt.On(card.Done(shown: true), ready);
    }
}
