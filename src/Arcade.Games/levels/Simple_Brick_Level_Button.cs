namespace Arcade.Levels;

/// <summary>A level button on the Simple Brick level-select screen.</summary>
public sealed class Simple_Brick_Level_Button : LevelButton
{
}
