using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Switches the food spawner on in snake mode and off in rocket mode.</summary>
public sealed class SelectRocketOrSnakeGame : Behaviour
{
    public GameObject? FoodObject { get; set; }

    protected override void Start()
    {
        if (GameModes.SnakeRocket == GameModes.Snake)
        {
            FoodObject!.SetActive(true);
        }
        else if (GameModes.SnakeRocket == GameModes.Rocket)
        {
            FoodObject!.SetActive(false);
        }
    }
}
