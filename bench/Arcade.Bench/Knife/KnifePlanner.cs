using Arcade.Games.Knife;
using Arcade.Players;

namespace Arcade.Bench;

/// <summary>
/// Finds a winning run of a Knife level by playing it in the headless game. The log turns the
/// same way whatever is thrown at it, so one run without throws tells where the log will be at
/// every physics step, and one throw tells how many steps a knife flies: together they say where
/// on the log a knife thrown in any frame will land. Before each throw the planner takes, of the
/// frames in the next ten seconds, the one whose knife lands clear of every stuck knife and takes
/// the most targets, the earliest of equals; then it plays the throw and looks. A throw that did
/// not do what was foreseen is refused, the run is played again up to it, and the next best is
/// taken. Each knife takes a target, so the run keeps as many knives as it can for the points
/// they are worth at the end.
/// </summary>
public sealed class KnifePlanner(KnifeLevel level)
{
    public const int HorizonFrames = 600;

    /// <summary>A knife landing this near a target's angle takes it.</summary>
    public const float TakeDegrees = 7f;

    /// <summary>A knife landing this far from every stuck knife misses them.</summary>
    public const float ClearDegrees = 13f;

    /// <summary>
    /// A knife landing between <see cref="TakeDegrees"/> and this from a target might take it or
    /// not, and would stand in the way of the knife that comes for it: such throws are not made.
    /// </summary>
    public const float UnsureDegrees = TakeDegrees + ClearDegrees;

    public const int MaxRefusals = 300;

    /// <summary>How far ahead the log's turning is written down: longer than any level takes.</summary>
    public const int TimelineFrames = 60 * 300;

    public const int ProbeFrame = 30;

    /// <summary>The furthest the log may have been nudged off its turn before the forecast is no longer trusted.</summary>
    public const float MaxDrift = 2f;

    private readonly HashSet<(int Throw, int Frame)> refused = [];
    private readonly List<float> stepAngles = [];
    private int[] stepsByFrame = [];
    private int flightSteps;
    private float drift;

    /// <summary>Why the last plan found no win.</summary>
    public string Problem { get; private set; } = string.Empty;

    /// <summary>Where on the log a knife thrown in <paramref name="frame"/> goes in, in degrees.</summary>
    public float LandingAngle(int frame) => -90f - stepAngles[stepsByFrame[frame] + flightSteps] - drift;

    /// <summary>A winning run, or null with <see cref="Problem"/> saying what stood in the way.</summary>
    public KnifeRun? Plan()
    {
        Measure();
        var throws = new List<int>();
        (KnifePlay play, StepCounter steps) = Begin([]);
        while (refused.Count < MaxRefusals)
        {
            if (play.Controller.TotalBallCollect <= 0)
            {
                play.Settle();
                return play.Won ? new KnifeRun(level.Number, throws, play.Points) : Fail($"every target fell after {throws.Count} throws, but the level was not won");
            }

            if (play.Frame == 0)
            {
                // The first knife is put on the launch position in the level's first frame.
                play.Step();
            }

            if (play.Waiting is not { } knife)
            {
                return Fail($"no knife is left with {play.Controller.TotalBallCollect} targets on the log after {throws.Count} throws");
            }

            // The knives going in nudge the log by a hair; the forecast starts from where it really is.
            drift = KnifePlay.Gap(stepAngles[steps.Steps], play.LogAngle);
            if (MathF.Abs(drift) > MaxDrift)
            {
                return Fail($"the log is {drift:0.00} degrees off the turn it took without throws, after {throws.Count} throws");
            }

            List<float> targets = play.TargetAngles();
            (int frame, int takes) = Choose(throws.Count, play.Frame, play.StuckAngles(), targets);
            if (takes == 0)
            {
                return Fail($"no throw in the {HorizonFrames / 60} seconds after frame {play.Frame} misses the knives and takes a target ({targets.Count} left)");
            }

            play.ThrowAt(frame);
            throws.Add(frame);
            bool landed = play.Land();
            int taken = targets.Count - play.TargetAngles().Count;
            if (landed && knife.Transform.Parent == play.Log && taken >= takes)
            {
                continue;
            }

            refused.Add((throws.Count - 1, frame));
            throws.RemoveAt(throws.Count - 1);
            (play, steps) = Begin(throws);
        }

        return Fail($"{MaxRefusals} throws did not do what was foreseen");
    }

    /// <summary>The frame from <paramref name="from"/> on whose knife misses the stuck knives and takes the most targets, and how many.</summary>
    private (int Frame, int Takes) Choose(int throwIndex, int from, List<float> stuck, List<float> targets)
    {
        (int frame, int takes) best = (from, 0);
        for (int frame = from; frame < from + HorizonFrames && frame < stepsByFrame.Length; frame++)
        {
            if (refused.Contains((throwIndex, frame)))
            {
                continue;
            }

            float landing = LandingAngle(frame);
            if (stuck.Exists(angle => MathF.Abs(KnifePlay.Gap(landing, angle)) < ClearDegrees))
            {
                continue;
            }

            int takes = 0;
            bool unsure = false;
            foreach (float target in targets)
            {
                float gap = MathF.Abs(KnifePlay.Gap(landing, target));
                takes += gap < TakeDegrees ? 1 : 0;
                unsure |= gap >= TakeDegrees && gap < UnsureDegrees;
            }

            if (!unsure && takes > best.takes)
            {
                best = (frame, takes);
            }
        }

        return best;
    }

    /// <summary>Writes down the log's turn at every step of a run without throws, and measures one knife's flight.</summary>
    private void Measure()
    {
        (KnifePlay still, StepCounter steps) = Begin([]);
        stepsByFrame = new int[TimelineFrames];
        stepAngles.Clear();
        stepAngles.Add(still.LogAngle);
        for (int frame = 0; frame < TimelineFrames; frame++)
        {
            still.Step();
            stepsByFrame[frame] = steps.Steps;
            while (stepAngles.Count <= steps.Steps)
            {
                stepAngles.Add(still.LogAngle);
            }
        }

        // A bare log, so that the probe knife lands in the wood whatever the level has on its rim.
        KnifePlay probe = KnifePlay.Start(level with { StuckKnives = [], Targets = [] });
        StepCounter probeSteps = StepCounter.AddTo(probe.Game.Scene);
        probe.ThrowAt(ProbeFrame);
        int thrownAfter = probeSteps.Steps;
        probe.Land();
        flightSteps = probeSteps.Steps - thrownAfter;
    }

    private (KnifePlay Play, StepCounter Steps) Begin(List<int> throws)
    {
        KnifePlay play = KnifePlay.Start(level);
        StepCounter steps = StepCounter.AddTo(play.Game.Scene);
        foreach (int frame in throws)
        {
            play.ThrowAt(frame);
            play.Land();
        }

        return (play, steps);
    }

    private KnifeRun? Fail(string problem)
    {
        Problem = $"level {level.Number}: {problem}";
        return null;
    }
}
