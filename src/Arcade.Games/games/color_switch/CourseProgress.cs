using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>The bar at the top that fills as the ball climbs from its start to the finish.</summary>
public sealed class CourseProgress : Behaviour
{
    public Transform? Ball { get; set; }

    public Image? Fill { get; set; }

    public float StartY { get; set; }

    public float FinishY { get; set; }

    protected override void Update()
    {
        if (Ball is null || Fill is null || FinishY <= StartY)
        {
            return;
        }

        // It never empties again as the ball drops back.
        Fill.FillAmount = MathF.Max(Fill.FillAmount, (Ball.Position.Y - StartY) / (FinishY - StartY));
    }
}
