using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A controller class's interstitial counter: the first counted navigation of a process shows an
/// interstitial, and every second one after it. Each controller class keeps one for the process.
/// </summary>
public sealed class AdCountdown
{
    public const int Initial = 1;
    public const int Reset = 2;

    public int Value { get; set; } = Initial;

    public void Step(IAdService ads)
    {
        Value--;
        if (Value == 0)
        {
            ads.ShowInterstitial();
            Value = Reset;
        }
    }
}
