using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.FlippyBird.FlippyBirdScreen;

namespace Arcade.Games.FlippyBird;

/// <summary>What Flippy Bird shows over the field: the score and crystals, the ready prompt, and the start, end, pause and quit panels.</summary>
internal static class FlippyBirdPanels
{
    private const float ScoreFont = 150f;

    public static void Build(Scene scene, FlippyBirdGameController controller, Bird bird)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;

        controller.ReadyButton = ReadyButton(scene, root, controller);
        HudBar.Create(scene, root);
        controller.GameCurrentScoreText = Score(scene, root);
        HudButton.Pause(scene, root, UiKit.TopLeft, new Vector2(40f, HudBar.ButtonTop), controller.PauseGame)
            .Pivot = Vector2.Zero;
        controller.CrystalText = panels.CrystalChip("CrystalText");

        Action home = controller.Leaving(() => controller.Navigate(MainMenuScreen.BuildIndex));
        StartPanel start = panels.Start(
            "FLIPPY BIRD",
            null,
            [new("Tap, click, Space or Up to flap", "Tap, or press A, to flap"), "Fly through the gaps: a point for each", "Grab the crystals on the way", "Columns and the ground end the flight"],
            controller.StartGame,
            home);
        controller.StartPanel = start.Panel;
        controller.StartBestScoreText = start.Best;

        EndPanel end = panels.End(controller.RetryHere, home);
        bird.EndPanel = end.Panel;
        controller.EndCurrentScoreText = end.Score;
        controller.EndBestScoreText = end.Best;
        controller.EndCrystalText = end.Crystals;

        controller.PausePanel = panels.Pause(controller.PauseGame, home);
        controller.QuitPanel = panels.Quit(home, controller.QuitGame);
        controller.NavFadePanel = panels.Fade();
    }

    // The whole field is the ready button: a tap anywhere starts the flight, as it will flap it.
    private static GameObject ReadyButton(Scene scene, Transform root, FlippyBirdGameController controller)
    {
        GameObject obj = scene.CreateObject("ReadyButton", root);
        Button button = obj.AddComponent<Button>();
        button.Fill();
        button.Color = Color.Clear;
        button.Focusable = false;
        button.AddListener(controller.Ready);
        UiKit.Label(scene, obj.Transform, "ReadyTitle", "GET READY", UiKit.Center, new Vector2(0f, -470f), new Vector2(1000f, 130f), UiKit.TitleFont, Accent);
        Image hint = UiKit.Panel(scene, obj.Transform, "ReadyHint", UiKit.Center, new Vector2(0f, 300f), new Vector2(820f, 150f), Palette.Panel.WithAlpha(0.85f));
        UiKit.Label(scene, hint.Transform, "ReadyLine1", "TAP OR CLICK TO FLY", UiKit.Center, new Vector2(0f, -28f), new Vector2(800f, 60f), 48f, Palette.Text);
        PadWording.On(UiKit.Label(scene, hint.Transform, "ReadyLine2", "SPACE OR UP FLAPS TOO", UiKit.Center, new Vector2(0f, 34f), new Vector2(800f, 50f), 36f, Palette.TextDim), "A FLAPS TOO");
        return obj;
    }

    private static Label Score(Scene scene, Transform root)
    {
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 20f), new Vector2(600f, 180f), ScoreFont, Palette.Text);
        score.Pivot = new Vector2(0.5f, 0f);
        return score;
    }
}
