using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// How many physics steps the engine takes in each frame of a run at a fixed frame time, worked
/// out as its clock does it, from the program's first frame on.
/// </summary>
internal sealed class StepSchedule
{
    private readonly List<byte> steps = [0];
    private readonly float frameTime;
    private readonly float fixedStep;
    private double owed;

    public StepSchedule(float frameTime, float fixedStep)
    {
        this.frameTime = frameTime;
        this.fixedStep = fixedStep;
    }

    /// <summary>Physics steps in frame <paramref name="frame"/> (the clock's frame count, from 1).</summary>
    public int this[long frame]
    {
        get
        {
            while (steps.Count <= frame)
            {
                owed = Math.Min(owed + Math.Clamp(frameTime, 0f, Clock.MaxDeltaTime), fixedStep * Clock.MaxStepsPerFrame);
                byte taken = 0;
                while (owed + 1e-7 >= fixedStep)
                {
                    owed = Math.Max(0, owed - fixedStep);
                    taken++;
                }

                steps.Add(taken);
            }

            return steps[(int)frame];
        }
    }
}
