namespace Arcade.Games.ColorSwitch;

/// <summary>What one row of a level's course is, in the order of the letters that start the rows (<see cref="ColorSwitchLevel.Kinds"/>, each told in <see cref="ColorSwitchLevel"/>).</summary>
public enum CourseKind
{
    Ring,
    DoubleRing,
    Square,
    Cross,
    TwinCross,
    Bar,
    DoubleBar,
    Changer,
    Finish,
    EightRing,
    Gear,
    SlidingChanger,
}
