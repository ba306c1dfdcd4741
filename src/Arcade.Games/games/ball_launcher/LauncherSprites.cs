using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.Board.BoardWorld;

namespace Arcade.Games.BallLauncher;

/// <summary>The shapes only the Ball Launcher draws: its power circles and crystals. Made once, as the board's are.</summary>
internal static class LauncherSprites
{
    public static Sprite PowerRing { get; } = Sprite.RingSegment(2f * PickupRadius, 0.72f, 0f, 360f, "power ring");

    public static Sprite HorizontalGlyph { get; } = Sprite.Box(0.36f, 0.08f, "horizontal bar glyph");

    public static Sprite VerticalGlyph { get; } = Sprite.Box(0.08f, 0.36f, "vertical bar glyph");

    public static Sprite Crystal { get; } = Sprite.Polygon(UiShapes.CrystalOutline, 0.42f, 0.42f, "crystal");
}
