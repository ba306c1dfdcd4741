using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// The part of a sprite's quad that is drawn, in virtual pixels, with the part of its picture
/// that goes on it (0 to 1 from the top left). A fill amount below 1 keeps the part from the
/// left edge or from the bottom edge, cutting the picture at the same place rather than
/// squeezing it.
/// </summary>
/// <param name="Center">The middle of the drawn part.</param>
/// <param name="AxisX">From the middle to the middle of the right edge.</param>
/// <param name="AxisY">From the middle to the middle of the top edge.</param>
/// <param name="UvMin">Picture coordinates of the top-left corner.</param>
/// <param name="UvMax">Picture coordinates of the bottom-right corner.</param>
internal readonly record struct SpriteQuad(Vector2 Center, Vector2 AxisX, Vector2 AxisY, Vector2 UvMin, Vector2 UvMax)
{
    public Vector2 TopLeft => Center - AxisX + AxisY;

    public Vector2 BottomLeft => Center - AxisX - AxisY;

    public Vector2 BottomRight => Center + AxisX - AxisY;

    public Vector2 TopRight => Center + AxisX + AxisY;

    /// <summary>The drawn part of a sprite command; null when its fill leaves nothing to draw.</summary>
    public static SpriteQuad? Of(in DrawCommand command)
    {
        float fill = command.Fill;
        if (fill <= 0f)
        {
            return null;
        }

        if (fill >= 1f)
        {
            return new SpriteQuad(command.Center, command.AxisX, command.AxisY, Vector2.Zero, Vector2.One);
        }

        return command.FillMethod == FillMethod.Horizontal
            ? new SpriteQuad(command.Center - (command.AxisX * (1f - fill)), command.AxisX * fill, command.AxisY, Vector2.Zero, new Vector2(fill, 1f))
            : new SpriteQuad(command.Center - (command.AxisY * (1f - fill)), command.AxisX, command.AxisY * fill, new Vector2(0f, 1f - fill), Vector2.One);
    }
}
