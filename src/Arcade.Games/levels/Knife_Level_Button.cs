namespace Arcade.Levels;

/// <summary>A level button on the Knife level-select screen.</summary>
public sealed class Knife_Level_Button : LevelButton
{
}
