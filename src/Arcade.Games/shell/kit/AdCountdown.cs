using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A controller class's interstitial counter: the first counted navigation of a process shows an
/// interstitial, and every second one after it. Each controller class keeps one, and its count lives in the running program's class-wide state.
/// </summary>
public sealed class AdCountdown
{
    public const int Initial = 1;
    public const int Reset = 2;

    private readonly ProcessCell<int> value = new(Initial);

    public int Value
    {
        get => value.Value;
        set => this.value.Value = value;
    }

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
