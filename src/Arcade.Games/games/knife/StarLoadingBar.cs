using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>The bar that fills with the level's points towards its stars, lighting each star over it with a chime as the points reach it.</summary>
public sealed class StarLoadingBar : Behaviour
{
    private int lit;

    public Slider StartBar { get; set; } = null!;

    /// <summary>The stars over the bar, first to third.</summary>
    public Image[] Stars { get; set; } = [];

    /// <summary>Adds <paramref name="value"/> to the bar; the bar keeps itself within its ends.</summary>
    public void UpdateStarBar(float value)
    {
        StartBar.Value += value;
        int earned = ArcadeGames.Knife.Stars!.Earned((int)StartBar.Value);
        while (lit < earned && lit < Stars.Length)
        {
            Stars[lit].Color = StarRow.Earned;
            lit++;
            Audio.PlayOneShot(SoundLibrary.Coin, 0.6f);
        }
    }
}
