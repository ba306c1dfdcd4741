/*
 * Lays out the Flippy Bird interface on one canvas in the game's accent colour and ties its
 * controls to the controller's ready, pause, start and home methods. Build needs a controller that
 * already exists, and hands the ready prompt back to it. The score label, crystal chip and start
 * panel come first because the closing Around chain takes them as arguments.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.FlippyBird.FlippyBirdScreen;

namespace Arcade.Games.FlippyBird;

/// <summary>What Flippy Bird shows over the field: the score and crystals, the ready prompt, and the start, end, pause and quit panels.</summary>
internal static class FlippyBirdPanels
{
    private const float ScoreFont = 150f;

    public static void Build(Scene scene, FlippyBirdGameController controller)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;

        controller.ReadyButton = ReadyPrompt.Create(panels, "GET READY", ["Tap or click to fly", new("Space or Up flaps too", "A flaps too")], controller.Ready, at: new Vector2(0f, -450f), wholeField: true);
        HudBar.Create(scene, root);
        Label score = Score(scene, root);
        HudButton.Pause(scene, root, UiKit.TopLeft, new Vector2(40f, HudBar.ButtonTop), controller.PauseGame)
            .Pivot = Vector2.Zero;
        Label crystals = panels.CrystalChip("CrystalText");

        StartPanel start = panels.Start(
            "FLIPPY BIRD",
            null,
            [new("Tap, click, Space or Up to flap", "Tap, or press A, to flap"), "Fly through the gaps: a point for each", "Grab the crystals on the way", "Columns and the ground end the flight"],
            controller.StartGame,
            controller.GoHome);
        panels.Around(controller, start, FlippyBirdGameController.BestScoreKey, CrystalRule.ScoreAndPickups, score).ShowCrystalsOn(crystals);
    }

    private static Label Score(Scene scene, Transform root)
    {
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 20f), new Vector2(600f, 180f), ScoreFont, Palette.Text);
        // The pivot sits halfway along the width, so the 600-wide box reaches 300 to either side
        // of the top anchor and stays centred there.
        score.Pivot = new Vector2(0.5f, 0f);
        return score;
    }
}
