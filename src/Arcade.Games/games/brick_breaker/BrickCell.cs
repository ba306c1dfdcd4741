namespace Arcade.Games.BrickBreaker;

/// <summary>One brick of a level's grid: its cell, the hits it takes (0 for an unbreakable brick) and its drop.</summary>
public readonly record struct BrickCell(int Column, int Row, int Hits, BrickDrop Drop)
{
    public bool IsBreakable => Hits > 0;
}
