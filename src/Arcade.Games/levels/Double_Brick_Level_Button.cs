namespace Arcade.Levels;

/// <summary>A level button on the Double Brick level-select screen.</summary>
public sealed class Double_Brick_Level_Button : LevelButton
{
}
