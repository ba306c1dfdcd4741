using Arcade.Platform;
using static Arcade.Games.SaveTheBall.SaveBallField;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The shapes Save the Ball draws, made once for the process: the window bakes each sprite it is
/// given, so sprites made anew with every retry would bake without end.
/// </summary>
internal static class SaveBallSprites
{
    public const float GlowMargin = 0.18f;

    public static Sprite Tile { get; } = Sprite.Box(1f, 1f, "field tile");

    public static Sprite Ball { get; } = Sprite.Circle(2f * BallRadius, "ball");

    public static Sprite SpeedRing { get; } = Sprite.RingSegment(2f * BallRadius, 0.8f, 0f, 360f, "speed ring");

    public static Sprite Wall { get; } = Sprite.Polygon(SaveBallWall.Normalised(), WallLength, WallThickness, "wall");

    public static Sprite WallGlow { get; } = Sprite.Polygon(SaveBallWall.Normalised(), WallLength + GlowMargin, WallThickness + GlowMargin, "wall glow");
}
