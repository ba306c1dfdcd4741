using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>Lets extra balls (layer 9) pass through each other: touching balls would gain energy.</summary>
public sealed class IgnoreExtraBallCollider : Behaviour
{
    protected override void Update()
    {
        if (!Scene.Physics.GetIgnoreLayerCollision(IgnoreCollision.ExtraBallLayer, IgnoreCollision.ExtraBallLayer))
        {
            Scene.Physics.IgnoreLayerCollision(IgnoreCollision.ExtraBallLayer, IgnoreCollision.ExtraBallLayer);
        }
    }
}
