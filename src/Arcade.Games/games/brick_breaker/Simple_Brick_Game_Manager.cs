using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>Sits on Simple Brick level screens beside the level manager and does nothing.</summary>
public sealed class Simple_Brick_Game_Manager : Behaviour
{
}
