namespace Arcade.Shell;

/// <summary>
/// A game's speed (a fall, a scroll) that steps up as the score passes the marks of its table:
/// the start value below the first mark, then the value of the highest mark reached.
/// </summary>
public sealed class SpeedCurve
{
    private readonly (int From, float Value)[] steps;

    public SpeedCurve(float start, params (int From, float Value)[] steps)
    {
        Start = start;
        this.steps = steps;
        for (int i = 1; i < steps.Length; i++)
        {
            if (steps[i].From <= steps[i - 1].From)
            {
                throw new ArgumentException("The marks of a speed curve go up.", nameof(steps));
            }
        }
    }

    public float Start { get; }

    /// <summary>A step every <paramref name="points"/> points through <paramref name="values"/>, the first of them from 0; the last stays.</summary>
    public static SpeedCurve Every(int points, IReadOnlyList<float> values) =>
        new(values[0], [.. values.Skip(1).Select((value, i) => ((i + 1) * points, value))]);

    public float At(int score)
    {
        float value = Start;
        foreach ((int from, float stepValue) in steps)
        {
            if (score < from)
            {
                break;
            }

            value = stepValue;
        }

        return value;
    }
}
