using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// The physics layers of a board: the board itself (walls, floor and what stands in the lanes),
/// the main ball and the extra balls (the numbers their ignore behaviours use), the balls collected
/// on their way to the launch point, and the pickups.
/// </summary>
public static class BoardLayers
{
    public const int Board = 0;
    public const int MainBall = IgnoreCollision.MainBallLayer;
    public const int ExtraBall = IgnoreCollision.ExtraBallLayer;
    public const int Collected = 10;
    public const int Pickup = 13;

    public const int LayerCount = 32;

    /// <summary>Balls never touch each other, collected balls find only the main ball, pickups never meet.</summary>
    public static void Set(PhysicsWorld physics)
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if (layer != MainBall)
            {
                physics.IgnoreLayerCollision(Collected, layer);
            }
        }

        physics.IgnoreLayerCollision(Pickup, Pickup);
        physics.IgnoreLayerCollision(MainBall, ExtraBall);
        physics.IgnoreLayerCollision(ExtraBall, ExtraBall);
    }
}
