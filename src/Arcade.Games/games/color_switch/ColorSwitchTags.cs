namespace Arcade.Games.ColorSwitch;

/// <summary>The tags the ball tells things apart by: the changers, the finish and the four colours of the segments.</summary>
public static class ColorSwitchTags
{
    public const string ColorChanger = "ColorChanger";
    public const string Win = "Win";
    public const string Cyan = "Cyan";
    public const string Yellow = "Yellow";
    public const string Magenta = "Magenta";
    public const string Pink = "Pink";
    public const string Ball = "Player";
}
