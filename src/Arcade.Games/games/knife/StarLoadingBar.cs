using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>The bar that fills with the level's points towards its stars.</summary>
public sealed class StarLoadingBar : Behaviour
{
    public Slider? StartBar { get; set; }

    /// <summary>Adds <paramref name="value"/> to the bar; the bar keeps itself within its ends.</summary>
    public void UpdateStarBar(float value)
    {
        if (StartBar is not null)
        {
            StartBar.Value += value;
        }
    }
}
