using System.Numerics;
using Arcade.Shell;

namespace Arcade.Games.BallGlazer;

/// <summary>Moves its object down at the screen's scroll speed, so that donuts and background move as one and stop together.</summary>
public sealed class ScrollingObject : Scroller
{
    protected override Vector2 Direction => -Vector2.UnitY;

    protected override float Speed => GameControllerPino.Instance?.ScrollSpeed ?? 0f;
}
