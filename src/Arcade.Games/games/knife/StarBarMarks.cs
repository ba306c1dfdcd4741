using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>Lights the stars over the star bar as the points pass each of them, with a chime.</summary>
public sealed class StarBarMarks : Behaviour
{
    private int lit;

    public Slider? Bar { get; set; }

    public Image[] Stars { get; set; } = [];

    public int[] Thresholds { get; set; } = [];

    public Color EarnedColor { get; set; } = Color.Yellow;

    protected override void Update()
    {
        if (Bar is null)
        {
            return;
        }

        while (lit < Stars.Length && lit < Thresholds.Length && Bar.Value >= Thresholds[lit])
        {
            Stars[lit].Color = EarnedColor;
            lit++;
            Audio.PlayOneShot(SoundLibrary.Coin, 0.6f);
        }
    }
}
