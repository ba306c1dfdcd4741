using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>The bar at the top that fills as the ball climbs from its start to the finish, which is always above it.</summary>
public sealed class CourseProgress : Behaviour
{
    public required Transform Ball { get; init; }

    public required Image Fill { get; init; }

    public float StartY { get; init; }

    public float FinishY { get; init; }

    // It never empties again as the ball drops back.
    protected override void Update() => Fill.FillAmount = MathF.Max(Fill.FillAmount, (Ball.Position.Y - StartY) / (FinishY - StartY));
}
