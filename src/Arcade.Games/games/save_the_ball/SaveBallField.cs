using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The field in world units: the deadly line around it, where walls stand on each edge and in
/// each corner, and how the camera frames it on a screen of any shape. The bands between the
/// region table's lines and the deadly line are where a press puts up a wall.
/// </summary>
public static class SaveBallField
{
    public const float BoundaryHalfWidth = 3f;
    public const float BoundaryTop = 5.4f;
    public const float BoundaryBottom = -4.4f;

    public const float BallRadius = 0.2f;
    public const float BallStartY = -2.4f;

    /// <summary>The wall's length and its thickness from back to the top of its bulge.</summary>
    public const float WallLength = 1.5f;
    public const float WallThickness = 0.32f;

    /// <summary>How far the middle of a wall's face stands out past its ends; a ball that meets it off centre leaves at an angle.</summary>
    public const float WallBulge = 0.12f;

    // Where the arrow keys put a wall: the middle of each band, and a point in each corner square.
    public const float TopWallY = 4.8f;
    public const float BottomWallY = -3.8f;
    public const float SideWallX = 2.6f;
    public const float CornerWallX = 2.75f;
    public const float CornerTopY = 5.15f;
    public const float CornerBottomY = -4.15f;

    // Room kept free of the field on the canvas: the score above it, a margin below it (the
    // advertisement strip's band is not the game's screen at all) and beside it. Reference
    // pixels of the 1080-wide canvas.
    public const float HeadPixels = 250f;
    public const float FootPixels = 40f;
    public const float SidePixels = 40f;

    public static float Width => 2f * BoundaryHalfWidth;

    public static float Height => BoundaryTop - BoundaryBottom;

    public static Vector2 Center => new(0f, (BoundaryTop + BoundaryBottom) / 2f);

    /// <summary>Where the middle of the ball stands when it touches a wall's face on a band's wall line.</summary>
    public static float ContactInset => (WallThickness / 2f) + BallRadius;

    /// <summary>The camera's half height and height that show the whole field between the score and the advertisement strip.</summary>
    public static (float HalfHeight, float CameraY) Frame(float screenWidth, float screenHeight)
    {
        float scale = screenWidth / Canvas.ReferenceWidth;
        float roomHeight = screenHeight - ((HeadPixels + FootPixels) * scale);
        float roomWidth = screenWidth - (2f * SidePixels * scale);
        float pixelsPerUnit = MathF.Min(roomHeight / Height, roomWidth / Width);
        float fieldScreenY = (HeadPixels * scale) + (roomHeight / 2f);
        return (screenHeight / (2f * pixelsPerUnit), Center.Y + ((fieldScreenY - (screenHeight / 2f)) / pixelsPerUnit));
    }
}
