using Arcade.Platform;

namespace Arcade.Tests;

/// <summary>How many objects a screen holds, every child counted.</summary>
internal static class LiveObjects
{
    public static int Count(Scene scene) => scene.Roots.Sum(CountTree);

    private static int CountTree(GameObject obj) => 1 + obj.Transform.Children.Sum(c => CountTree(c.GameObject));
}
