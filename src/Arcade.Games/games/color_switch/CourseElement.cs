namespace Arcade.Games.ColorSwitch;

/// <summary>
/// One row of a course: what it is, how fast it turns or slides (1 to 9, 0 for the changer and
/// the finish), whether it turns clockwise (or, for bars, starts from the right), and whether a
/// changer sits at its centre.
/// </summary>
public sealed record CourseElement(CourseKind Kind, int Speed, bool Clockwise, bool ChangerInside)
{
    public bool IsObstacle => Kind is not CourseKind.Changer and not CourseKind.SlidingChanger and not CourseKind.Finish;
}
