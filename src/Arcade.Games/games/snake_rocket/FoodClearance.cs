using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Keeps food and blocks apart, so that a food's number never lies over a block's: food is not
/// laid where a block stands, and a block laid where food waits takes the food away. Nor is food
/// laid over food: while the snake is held up, rows come at the same height on their timer, and
/// would pile up where the snake waits. Both are laid above the top of the view, so nothing the
/// player sees vanishes.
/// </summary>
public static class FoodClearance
{
    /// <summary>How close, along either axis, the centres of a food and a block may come before they touch.</summary>
    public const float Reach = (SnakeRocketScreen.BlockSize + SnakeRocketScreen.FoodDiameter) / 2f;

    public static bool Touch(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < Reach && MathF.Abs(a.Y - b.Y) < Reach;

    public static bool BlockNear(Scene scene, Vector3 position) =>
        AnyNear(scene.FindAllWithTag(AutoDestroy.RowTag), position) || AnyNear(scene.FindAllWithTag(BlocksManager.SingleBlockName), position);

    public static bool FoodNear(Scene scene, Vector3 position) => AnyNear(scene.FindAllWithTag(HitBoxBehavior.FoodTag), position);

    /// <summary>Takes away the food a block at <paramref name="position"/> would cover.</summary>
    public static void ClearFoodUnder(Scene scene, Vector3 position)
    {
        // Backwards: food put back in its pool leaves the list at once, the last one taking its place.
        IReadOnlyList<GameObject> food = scene.FindAllWithTag(HitBoxBehavior.FoodTag);
        for (int i = food.Count - 1; i >= 0; i--)
        {
            if (Touch(food[i].Transform.Position, position))
            {
                Pooled.Remove(food[i]);
            }
        }
    }

    private static bool AnyNear(IReadOnlyList<GameObject> blocks, Vector3 position)
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            if (Touch(blocks[i].Transform.Position, position))
            {
                return true;
            }
        }

        return false;
    }
}
