namespace Arcade.Games.ColorSwitch;

/// <summary>The tags the ball tells things apart by, besides the colours' names that the segments carry (<see cref="SwitchColor"/>): the changers and the finish.</summary>
public static class ColorSwitchTags
{
    public const string ColorChanger = "ColorChanger";
    public const string Win = "Win";
}
