namespace Arcade.Levels;

/// <summary>A level button on the Number Brick level-select screen.</summary>
public sealed class Number_Brick_Level_Button : LevelButton
{
}
