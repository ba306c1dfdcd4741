using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>Measures the screens it lives across with an <see cref="IdleMeter"/>, then quits the program.</summary>
public sealed class IdleWatch : Behaviour
{
    public IdleMeter Meter { get; } = new();

    protected override void Update()
    {
        if (!Meter.Done && Meter.Tick())
        {
            Services.Quitter.Quit();
        }
    }
}
