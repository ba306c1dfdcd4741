namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>What stands in a cell of a level: a square brick, a triangle with its square corner where the name says, or an extra-ball pickup.</summary>
public enum BrickShape
{
    Square,
    LowerLeft,
    LowerRight,
    UpperRight,
    UpperLeft,
    ExtraBall,
}
