namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>One filled cell of a level: its column from the left, its row from the top, what stands there and the hits it needs (0 for a pickup).</summary>
public readonly record struct LevelCell(int Column, int Row, BrickShape Shape, int Hits);
