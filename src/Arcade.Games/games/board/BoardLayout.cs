using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// Where the board sits in the world for a number of lanes one unit apart: the spawn row at
/// y = 0, one row a unit further down for every turn, the end line on the last row.
/// </summary>
public sealed record BoardLayout(int Lanes, int Rows, float CameraY, float CameraHalfHeight)
{
    /// <summary>However wide the screen, the board keeps at least this share of its height.</summary>
    public const float MinBoardShare = 0.2f;

    /// <summary>Rows in which objects stand without ending the game.</summary>
    public int PlayRows => Rows - 1;

    public float Width => Lanes;

    public float EndLineY => -(Rows - 1);

    /// <summary>The last row before the end line, where a brick warns that the game is nearly over.</summary>
    public float StopY => EndLineY + 1f;

    public float LaneX(int lane) => lane - ((Lanes - 1) / 2f);

    /// <summary>
    /// Fits the board to the screen of <paramref name="engine"/> between a head room and a foot
    /// room given in canvas pixels, which grow and shrink with the canvas that draws over them.
    /// </summary>
    public static BoardLayout ForScreen(Engine engine, int lanes, int minRows, float headPixels, float footPixels)
    {
        float uiScale = engine.ScreenWidth / Canvas.ReferenceWidth;
        return Fit(lanes, minRows, engine.ScreenWidth, engine.ScreenHeight, BoardWorld.SideMargin, headPixels * uiScale, footPixels * uiScale, BoardWorld.FloorLift);
    }

    /// <summary>
    /// Fits the board between a head room and a foot room given in screen pixels, as wide as the
    /// lanes and a margin on each side; on a screen too wide for that to leave
    /// <paramref name="minRows"/> rows, as tall as those rows instead, with room at the sides.
    /// </summary>
    public static BoardLayout Fit(int lanes, int minRows, float screenWidth, float screenHeight, float sideMargin, float headPixels, float footPixels, float floorLift)
    {
        float widthFit = ((lanes / 2f) + sideMargin) * screenHeight / screenWidth;
        float boardShare = MathF.Max(MinBoardShare, 1f - ((headPixels + footPixels) / screenHeight));
        float rowsFit = (minRows - 0.5f + floorLift + 0.01f) / (2f * boardShare);
        float halfHeight = MathF.Max(widthFit, rowsFit);
        float pixelsPerUnit = screenHeight / (2f * halfHeight);
        float head = headPixels / pixelsPerUnit;
        float foot = footPixels / pixelsPerUnit;
        int rows = (int)MathF.Floor((2f * halfHeight) - head - foot + 0.5f - floorLift);
        float cameraY = 0.5f + head - halfHeight;
        return new BoardLayout(lanes, rows, cameraY, halfHeight);
    }
}
