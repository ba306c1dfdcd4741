using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The filling rule both loading bars share.</summary>
internal static class LoadingFill
{
    /// <summary>Adds this frame's share to the bar; true once it is full.</summary>
    public static bool Advance(Image bar, float loadingTime, float deltaTime)
    {
        if (bar.FillAmount <= 1f)
        {
            bar.FillAmount += 1f / loadingTime * deltaTime;
        }

        return bar.FillAmount == 1f;
    }
}
