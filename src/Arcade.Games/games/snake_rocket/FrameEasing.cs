namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Easing factors tuned per frame of a 60 Hz screen, turned into the factor for a frame of any
/// length, so that the snake's tail and the camera trail the same way on a 144 Hz monitor as on a
/// phone. At 1/60 s a factor is used as it is.
/// </summary>
public static class FrameEasing
{
    public const float TunedFrameRate = 60f;

    public static float For(float perFrame, float deltaTime)
    {
        float t = Math.Clamp(perFrame, 0f, 1f);
        if (t >= 1f)
        {
            return 1f;
        }

        return 1f - MathF.Pow(1f - t, deltaTime * TunedFrameRate);
    }
}
