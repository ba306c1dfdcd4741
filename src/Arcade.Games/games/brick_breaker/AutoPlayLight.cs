using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>Lights the AUTO button in the game's accent while auto play moves the paddle.</summary>
public sealed class AutoPlayLight : Behaviour
{
    private bool? lit;

    public LevelBrickPaddle? Paddle { get; set; }

    public Button? Button { get; set; }

    public Label? Caption { get; set; }

    public Color OnColor { get; set; } = Palette.Shell;

    protected override void Update()
    {
        bool on = Paddle is { autoPlay: true };
        if (on == lit)
        {
            return;
        }

        lit = on;
        Color color = on ? OnColor : Palette.PanelRaised;
        Button!.Color = color;
        Caption?.Color = UiKit.ReadableOn(color);
    }
}
