using System.Numerics;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>Moves its body left at the game's scroll speed from its first frame, and stops it when the game is over.</summary>
public sealed class FlippyBirdScrollingObject : Scroller
{
    protected override Vector2 Direction => Vector2.UnitX;

    protected override float Speed => FlippyBirdGameController.Instance is { isGameOver: false } controller ? controller.scrollSpeed : 0f;
}
