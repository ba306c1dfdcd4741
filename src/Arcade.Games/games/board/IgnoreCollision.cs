using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>Lets the main ball (layer 8) and the extra balls (layer 9) pass through each other.</summary>
public sealed class IgnoreCollision : Behaviour
{
    public const int MainBallLayer = 8;
    public const int ExtraBallLayer = 9;

    protected override void Update()
    {
        // Asked every frame, so that the rule holds whatever else changes the matrix; set only
        // when it does not hold, since setting it walks every collider of the screen.
        if (!Scene.Physics.GetIgnoreLayerCollision(MainBallLayer, ExtraBallLayer))
        {
            Scene.Physics.IgnoreLayerCollision(MainBallLayer, ExtraBallLayer);
        }
    }
}
