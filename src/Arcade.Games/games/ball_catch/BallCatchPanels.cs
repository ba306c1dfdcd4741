/*
 * Builds Ball Catch's canvas over a field that already exists, so the screen calls it last, with
 * its controller and score ready. The HUD comes first because the score label it returns is needed
 * when the surrounding panels are joined to the start panel. What that joining yields goes to the
 * score component as its result, while a bomb meter on the canvas root receives the heart images.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallCatch.BallCatchScreen;

namespace Arcade.Games.BallCatch;

/// <summary>What Ball Catch shows over the field: the score and the hearts, and the start, end, pause and quit panels.</summary>
public static class BallCatchPanels
{
    public const float HeartSize = 64f;

    // The hearts hang under the score, so the top bar is deeper than most.
    public const float HeartsTop = 200f;
    /// <summary>
    /// 200 + 64 + 26 = 290, so the bar deepens with the hearts' size or position.
    /// </summary>
    public const float HudHeight = HeartsTop + HeartSize + 26f;

    private static readonly Color HeartColor = Color.FromHex("#F87171");
    private static readonly Sprite Heart = HeartSprite();

    public static void Build(Scene scene, HT_GameController controller, HT_Score score)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Label shown = Hud(scene, panels.Root, controller);

        StartPanel start = panels.Start(
            "BALL CATCH",
            null,
            [new("Move with the mouse, or Left and Right", "Move with the D-pad or the stick"), "Catch the balls: each one is a point", "A bomb on the catcher pushes the walls in", "When they can close no more, it is over"],
            controller.StartGame,
            controller.GoHome);
        score.Result = panels.Around(controller, start, HT_Score.BestScoreKey, CrystalRule.Score, shown, "EndGamePanel", "FadeNav");
    }

    private static Label Hud(Scene scene, Transform root, HT_GameController controller)
    {
        HudBar.Create(scene, root, HudHeight);
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 20f), new Vector2(600f, 170f), 150f);
        HudButton.Corners(scene, root, controller);

        // The range doubles as the number of bomb hits survived, so one heart more covers the hit
        // that ends the game: a range of 3 gives 4 hearts.
        int hearts = (int)CatcherRange + 1;
        var images = new Image[hearts];
        for (int i = 0; i < hearts; i++)
        {
            // Centres the row on x = 0: four hearts at a step of 84 stand at -126, -42, 42 and
            // 126.
            float x = (i - ((hearts - 1) / 2f)) * (HeartSize + 20f);
            images[i] = UiKit.Icon(scene, root, "Heart", Heart, Vector2.Zero, HeartSize, HeartColor);
            images[i].Place(UiKit.Top, new Vector2(x, HeartsTop), new Vector2(HeartSize));
        }

        BombMeter meter = root.GameObject.AddComponent<BombMeter>();
        meter.Hearts = images;
        meter.Full = HeartColor;
        meter.Lost = Palette.PanelRaised;
        return score;
    }

    private static Sprite HeartSprite()
    {
        const int Points = 32;
        var outline = new Vector2[Points];
        for (int i = 0; i < Points; i++)
        {
            // Dividing by Points, not Points - 1, keeps the last point from repeating the first.
            // The outline starts at the notch (i = 0) and reaches the bottom tip at i = 16.
            float t = i * 2f * MathF.PI / Points;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            float y = (13f * MathF.Cos(t)) - (5f * MathF.Cos(2f * t)) - (2f * MathF.Cos(3f * t)) - MathF.Cos(4f * t);
            // The curve's y runs from -17 to about 12, so adding 2.5 centres it; dividing by 34
            // then keeps both axes within half a unit of the middle.
            outline[i] = new Vector2(x / 34f, (y + 2.5f) / 34f);
        }

        return Sprite.Polygon(outline, 1f, 1f, "heart");
    }
}
