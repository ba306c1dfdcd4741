using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>Tells a new player how to throw, until the first knife is thrown.</summary>
public sealed class ThrowHint : Behaviour
{
    public GameUI? Ui { get; set; }

    protected override void Update()
    {
        if (Ui is { KnifeIconIndexToChange: > 0 })
        {
            GameObject.SetActive(false);
        }
    }
}
