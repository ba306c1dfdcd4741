using Arcade.Games.Knife;
using Arcade.Players;

namespace Arcade.Bench;

/// <summary>
/// Finds the most forgiving winning run of a Knife level by playing it in the headless game. The
/// log turns the same way whatever is thrown at it, so one run without throws tells where the log
/// will be at every physics step, and one throw tells how many steps a knife flies: together they
/// say where on the log a knife thrown in any frame will land. Before each throw the planner looks
/// at the frames of the next ten seconds for the longest stretch of them whose knives all land
/// clear of every stuck knife and take the same target, and throws in its middle: the player who
/// throws a little early or late still takes it. Then it plays the throw and looks. A throw that
/// did not do what was foreseen is refused, the run is played again up to it, and the next best
/// is taken. The next throw is looked for only once the knife after a late throw would be waiting.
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

    /// <summary>A stretch of throwing frames this long is as good as any longer one: the earliest is taken.</summary>
    public const int EnoughFrames = (2 * RunSlack.Reach) + 1;

    /// <summary>How far ahead the log's turning is written down: longer than any level takes.</summary>
    public const int TimelineFrames = 60 * 300;

    public const int ProbeFrame = 30;

    /// <summary>The furthest the log may have been nudged off its turn before the forecast is no longer trusted.</summary>
    public const float MaxDrift = 20f;

    private readonly HashSet<(int Throw, int Frame)> refused = [];
    private readonly List<float> stepAngles = [];
    private int[] stepsByFrame = [];
    private int flightSteps;
    private int flightFrames;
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
        var reaches = new List<int>();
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
            int from = throws.Count == 0 ? play.Frame : Math.Max(play.Frame, throws[^1] + reaches[^1] + flightFrames + 1);
            (int frame, int takes, int reach) = Choose(throws.Count, from, play.StuckAngles(), targets);
            if (takes == 0)
            {
                return Fail($"no throw in the {HorizonFrames / 60} seconds after frame {play.Frame} misses the knives and takes a target (targets at {string.Join(' ', targets.Select(t => t.ToString("0")))}, knives at {string.Join(' ', play.StuckAngles().Select(t => t.ToString("0")))})");
            }

            play.ThrowAt(frame);
            throws.Add(frame);
            reaches.Add(reach);
            bool landed = play.Land();
            int taken = targets.Count - play.TargetAngles().Count;
            if (landed && knife.Transform.Parent == play.Log && taken >= takes)
            {
                continue;
            }

            refused.Add((throws.Count - 1, frame));
            throws.RemoveAt(throws.Count - 1);
            reaches.RemoveAt(reaches.Count - 1);
            (play, steps) = Begin(throws);
        }

        return Fail($"{MaxRefusals} throws did not do what was foreseen");
    }

    /// <summary>
    /// The middle of the longest stretch of frames from <paramref name="from"/> on whose knives miss
    /// the stuck knives and take the same targets, how many targets that is, and how many frames of
    /// the stretch lie after its middle.
    /// </summary>
    private (int Frame, int Takes, int Reach) Choose(int throwIndex, int from, List<float> stuck, List<float> targets)
    {
        (int frame, int takes, int reach, int length) best = (from, 0, 0, 0);
        int runStart = from;
        int runTakes = 0;
        int runFirst = -1;
        int end = Math.Min(from + HorizonFrames, stepsByFrame.Length);
        for (int frame = from; frame <= end && best.length < EnoughFrames; frame++)
        {
            (int takes, int first) = frame < end ? Takes(throwIndex, frame, stuck, targets) : (0, -1);
            bool goesOn = takes == runTakes && first == runFirst;
            if (goesOn && (runTakes == 0 || frame + 1 - runStart < EnoughFrames))
            {
                continue;
            }

            int length = frame - runStart + (goesOn ? 1 : 0);
            if (runTakes > 0 && length > best.length)
            {
                int middle = runStart + ((length - 1) / 2);
                best = (middle, runTakes, runStart + length - 1 - middle, length);
            }

            (runStart, runTakes, runFirst) = (frame, takes, first);
        }

        return (best.frame, best.takes, best.reach);
    }

    /// <summary>How many targets a knife thrown in <paramref name="frame"/> takes, and the first of them; none if it could hit a stuck knife or glance a target.</summary>
    private (int Takes, int First) Takes(int throwIndex, int frame, List<float> stuck, List<float> targets)
    {
        float landing = LandingAngle(frame);
        if (refused.Contains((throwIndex, frame)) || stuck.Exists(angle => MathF.Abs(KnifePlay.Gap(landing, angle)) < ClearDegrees))
        {
            return (0, -1);
        }

        int takes = 0;
        int first = -1;
        for (int i = 0; i < targets.Count; i++)
        {
            float gap = MathF.Abs(KnifePlay.Gap(landing, targets[i]));
            if (gap >= TakeDegrees && gap < UnsureDegrees)
            {
                return (0, -1);
            }

            if (gap < TakeDegrees)
            {
                takes++;
                first = first < 0 ? i : first;
            }
        }

        return (takes, first);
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
        flightFrames = probe.Frame - ProbeFrame;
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
