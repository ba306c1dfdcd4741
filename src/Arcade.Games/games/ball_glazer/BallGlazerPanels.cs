/*
 * Lays out the Ball Glazer interface on one canvas and connects it to GameControllerPino in both
 * directions. Buttons and prompts receive the controller's methods as callbacks, while the
 * controller receives the ready button, the offer panel, its countdown label and its timer bar.
 * Build runs everything once, and BallGlazerScreen calls it last, after the controller has been
 * set up.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallGlazer.BallGlazerScreen;

namespace Arcade.Games.BallGlazer;

/// <summary>What Ball Glazer shows over the lanes: the score, the ready button, and the start, offer, end, pause and quit panels.</summary>
public static class BallGlazerPanels
{
    /// <summary>
    /// The score label and start panel are made first because the closing Around call takes both,
    /// together with the best score key and the crystal rule.
    /// </summary>
    public static void Build(Scene scene, GameControllerPino controller)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;
        Label score = Hud(scene, root, controller);
        controller.ReadyButton = ReadyPrompt.Create(panels, "TAP TO START", [new("or press Space", "or press A")], controller.Ready);

        StartPanel start = panels.Start(
            "BALL GLAZER",
            null,
            ["Each row has one plain donut: tap it", new("Keys 1 to 5, or D F G H J, tap a lane", "LT LB Y RB RT tap lanes 1 to 5"), "Tapping a glazed donut ends the game", "So does a plain one reaching the line"],
            controller.StartGame,
            controller.GoHome);
        // The helper returns the panel but also sets ContinueCountText and ContinueTimer on the
        // controller, so skipping it would leave three members unset.
        controller.ContinuePanel = ContinuePanel(panels, controller);
        panels.Around(controller, start, GameControllerPino.BestScoreKey, CrystalRule.PerPoints(GameControllerPino.ScorePerCrystal), score);
    }

    private static Label Hud(Scene scene, Transform root, GameControllerPino controller)
    {
        HudBar.Create(scene, root);
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 25f), new Vector2(340f, 170f), 140f);
        HudButton.Corners(scene, root, controller);
        return score;
    }

    /// <summary>The offer after the first loss of a game: an advertisement for one more go, with the seconds left and a draining bar.</summary>
    private static GameObject ContinuePanel(GamePanels panels, GameControllerPino controller)
    {
        PanelColumn column = panels.Card("ContinuePanel");
        column.Title("KEEP GOING?");
        column.Line("Offer", "Watch a short ad and play on", 40f, Palette.TextDim);
        column.Line("Offer Score", "with the score you have", 40f, Palette.TextDim);
        Label count = column.Number("SECONDS LEFT", "ContinueCountText", 140f);
        controller.ContinueCountText = count;
        // The bar is parented to the countdown label, so its offset of 16 is measured from the
        // label's bottom edge and it moves with the label.
        controller.ContinueTimer = UiKit.TimerBar(panels.Scene, count.Transform, "ContinueTimer", UiKit.Bottom, new Vector2(0f, 16f), new Vector2(600f, 20f), Palette.PanelRaised, Accent);
        column.Gap(40f);
        column.Button("WATCH AD", controller.WatchAdToContinue, primary: true);
        column.Button("NO THANKS", controller.EndGameForDismissContinuationButton);
        return column.Done();
    }
}
