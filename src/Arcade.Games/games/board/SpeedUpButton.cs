using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Board;

/// <summary>
/// The >> button in a board's bottom right corner: it calls a shot's balls back at speed. F or a
/// gamepad's X press it too, as the arrows turn the aim; while the balls wait to be shot, a dim
/// block over it takes the press.
/// </summary>
internal static class SpeedUpButton
{
    /// <summary>The HOW TO PLAY line of a board's keys: the aim, the launch and this button's.</summary>
    public static readonly HowToLine HowTo = new("Left, Right aim; Space launches; F speeds up", "D-pad or stick aims, A launches, X speeds up");

    public static void Create(Scene scene, Transform root, Color accent, BallController ball)
    {
        Button speedUp = UiKit.Button(scene, root, "SpeedUp", ">>", UiKit.BottomRight, new Vector2(-40f, -40f), new Vector2(150f, 150f), accent, ball.IncreaseSpeed, 64f);
        speedUp.Focusable = false;
        speedUp.Shortcuts = [Key.F, Key.Extra];
        speedUp.Pivot = Vector2.One;
        Image block = UiKit.Panel(scene, speedUp.Transform, "IBSpeedBlock", UiKit.Center, Vector2.Zero, new Vector2(150f, 150f), Palette.Background.WithAlpha(0.7f));
        block.RaycastTarget = true;
        ball.IBSpeedBlock = block.GameObject;
    }
}
