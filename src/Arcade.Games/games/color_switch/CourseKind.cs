namespace Arcade.Games.ColorSwitch;

/// <summary>What one row of a level's course is, by the character that starts the row.</summary>
public enum CourseKind
{
    /// <summary>'O': a ring of four arcs.</summary>
    Ring,

    /// <summary>'@': two rings of eight arcs, one inside the other, turning opposite ways.</summary>
    DoubleRing,

    /// <summary>'Q': a square of four sides.</summary>
    Square,

    /// <summary>'X': a cross whose arms sweep across the ball's way from the left.</summary>
    Cross,

    /// <summary>'W': two crosses turning towards each other, arms of one colour meeting in the middle.</summary>
    TwinCross,

    /// <summary>'=': a bar of coloured segments sliding left and right.</summary>
    Bar,

    /// <summary>'H': two bars sliding opposite ways.</summary>
    DoubleBar,

    /// <summary>'*': a colour changer.</summary>
    Changer,

    /// <summary>'F': the finish.</summary>
    Finish,

    /// <summary>'E': a ring of eight arcs, each colour twice: the arcs across from each other are alike.</summary>
    EightRing,

    /// <summary>'G': two rings side by side turning like gears, with a gap narrower than the ball between them on its line.</summary>
    Gear,

    /// <summary>'S': a colour changer sliding left and right across the ball's way; a ball that misses it keeps its colour.</summary>
    SlidingChanger,
}
