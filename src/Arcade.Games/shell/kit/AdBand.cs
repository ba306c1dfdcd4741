namespace Arcade.Shell;

/// <summary>
/// The band at the bottom of the screen that the advertisement strip owns. The launcher reserves
/// it in the engine, so that the camera and every canvas but the strip's lay out above it.
/// </summary>
public static class AdBand
{
    public const float Height = 150f;
}
