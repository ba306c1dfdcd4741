using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Names the chosen mode on the Snake and Rocket Brick screen's loading panel.</summary>
public sealed class NameSwitch : Behaviour
{
    public Label? LoadingGameName { get; set; }

    protected override void Start()
    {
        if (GameModes.SnakeRocket == GameModes.Snake)
        {
            LoadingGameName!.Text = "SNAKE BALL GAME";
        }
        else if (GameModes.SnakeRocket == GameModes.Rocket)
        {
            LoadingGameName!.Text = "ROCKET BALL GAME";
        }
    }
}
