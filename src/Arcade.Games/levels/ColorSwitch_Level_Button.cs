namespace Arcade.Levels;

/// <summary>A level button on the Color Switch level-select screen.</summary>
public sealed class ColorSwitch_Level_Button : LevelButton
{
}
