namespace Arcade.Bench;

/// <summary>
/// Searches the planner's model for the taps that carry the ball from where it is to the next
/// changer or the finish without touching another colour or falling out of the view. It goes
/// frame by frame, keeping every way the ball can be (tapped in this frame or not), one per
/// small band of height and speed. The ways that reach the changer in the frames after the first
/// one does are gathered, and the most forgiving is taken: the one whose tightest tap can be made
/// in the most frames, the others kept, and still reach it; the earliest of equals.
/// </summary>
internal sealed class PlanSearch
{
    /// <summary>Taps come at least this many frames apart, as a quick finger can give them.</summary>
    public const int MinGap = 8;

    /// <summary>Ways that arrive this many frames after the first one are still weighed against it.</summary>
    public const int GatherFrames = 120;

    public const int MaxCandidates = 160;

    /// <summary>A stretch whose tightest tap has this many frames is as good as any.</summary>
    public const int EnoughWindow = 17;

    /// <summary>How far a tap made early or late may leave the ball off its course for the stretches after.</summary>
    public const float OffsetTolerance = 0.45f;

    /// <summary>Frames between the taps of a ball bobbing in place.</summary>
    public const int BobFrames = 40;

    public const int HorizonFrames = 1500;
    public const float HeightBand = 0.05f;
    public const float SpeedBand = 0.6f;

    private readonly CourseModel model;
    private readonly StepSchedule schedule;
    private readonly string color;
    private readonly float margin;
    private readonly IReadOnlySet<long> bannedEnds;
    private readonly IReadOnlyList<long> before;

    public PlanSearch(CourseModel model, StepSchedule schedule, string color, float margin, IReadOnlySet<long> bannedEnds, IReadOnlyList<long> before)
    {
        this.before = before;
        this.model = model;
        this.schedule = schedule;
        this.color = color;
        this.margin = margin;
        this.bannedEnds = bannedEnds;
    }

    /// <summary>The frames of the tightest tap of the stretch found, in the model.</summary>
    public int Window { get; private set; }

    /// <summary>Ways the ball could be, summed over the frames searched.</summary>
    public long Expanded { get; private set; }

    /// <summary>The frames to tap in and the frame of the changer or finish they reach, or null.</summary>
    public PlanStretch? Find(BallState start)
    {
        var history = new List<(int[] Parents, bool[] Tapped)>();
        var frontier = new List<Way> { new(start, MinGap) };
        var next = new List<Way>();
        var bands = new Dictionary<(int Height, int Speed, int Since), int>();
        var arrivals = new List<PlanStretch>();
        var beginnings = new HashSet<(long First, long LastGap)>();
        long gatherUntil = long.MaxValue;
        for (long frame = start.Frame + 1; frame <= start.Frame + HorizonFrames && frame <= gatherUntil && frontier.Count > 0 && arrivals.Count < MaxCandidates; frame++)
        {
            next = [];
            bands.Clear();
            var parents = new List<int>();
            var tapped = new List<bool>();
            for (int i = 0; i < frontier.Count; i++)
            {
                Way way = frontier[i];
                BallState state = way.State;
                Touch touch = Advance(ref state);
                if (touch == Touch.Death || (touch != Touch.Nothing && bannedEnds.Contains(frame)))
                {
                    continue;
                }

                if (touch != Touch.Nothing)
                {
                    // Ways that began alike and come at the end alike mostly are alike: one of each is weighed.
                    List<long> taps = Path(history, frontier, i);
                    long lastGap = taps.Count > 1 ? (taps[^1] - taps[^2]) / 4 : -1;
                    if (beginnings.Add(((taps.Count > 0 ? taps[0] : -1), lastGap)))
                    {
                        arrivals.Add(new PlanStretch(taps, frame, touch));
                    }

                    gatherUntil = Math.Min(gatherUntil, frame + GatherFrames);
                    continue;
                }

                Keep(next, bands, parents, tapped, new Way(state, Math.Min(way.SinceTap + 1, MinGap), i, Taps: way.Taps), false);
                bool resting = state.GravityScale == 0f && state.Speed == 0f;
                if (resting || way.SinceTap + 1 >= MinGap)
                {
                    Keep(next, bands, parents, tapped, new Way(state with { Speed = model.JumpSpeed, GravityScale = model.BallGravity }, 0, i, Taps: way.Taps + 1), true);
                }
            }

            Expanded += frontier.Count;
            history.Add((parents.ToArray(), tapped.ToArray()));
            frontier = next;
        }

        PlanStretch? best = null;
        int bestWindow = -1;
        foreach (PlanStretch arrival in arrivals)
        {
            int window = TightestWindow(start, arrival);
            if (window > bestWindow)
            {
                (best, bestWindow) = (arrival, window);
                if (window >= EnoughWindow)
                {
                    break;
                }
            }
        }

        Window = bestWindow;
        return best;
    }

    /// <summary>
    /// The frames of the tightest tap of <paramref name="stretch"/>: in how many of them it can be
    /// made, the others kept, and the ball still reach its end. Every tap resets the ball's speed,
    /// so a tap made late or early leaves the ball higher or lower from the next tap on, for the
    /// rest of the level: a shift also counts only while it leaves the ball at the stretch's last
    /// tap within <see cref="OffsetTolerance"/> of where it would have been; and the last tap
    /// before the stretch is weighed by how far a shift of it moves the ball at its first tap.
    /// </summary>
    private int TightestWindow(BallState start, PlanStretch stretch)
    {
        var taps = new long[stretch.Taps.Count];
        int tightest = Math.Min(EnoughWindow, Math.Min(WindowBefore(stretch), WindowAfter(stretch)));
        (_, float baseline) = Reaches(start, [.. stretch.Taps], stretch.End);
        for (int i = 0; i < taps.Length && tightest > 1; i++)
        {
            int window = 1;
            foreach (int direction in (int[])[-1, 1])
            {
                for (int shift = 1; window < tightest && shift <= EnoughWindow / 2; shift++)
                {
                    for (int k = 0; k < taps.Length; k++)
                    {
                        taps[k] = stretch.Taps[k];
                    }

                    taps[i] += direction * shift;
                    if (taps[i] <= start.Frame || (i > 0 && taps[i] <= taps[i - 1]) || (i < taps.Length - 1 && taps[i] >= taps[i + 1]))
                    {
                        break;
                    }

                    (bool reached, float height) = Reaches(start, taps, stretch.End);
                    if (!reached || (i < taps.Length - 1 && MathF.Abs(height - baseline) > OffsetTolerance))
                    {
                        break;
                    }

                    window++;
                }
            }

            tightest = Math.Min(tightest, window);
        }

        return tightest;
    }

    /// <summary>The frames in which the last tap before the stretch can be made and leave the ball within the tolerance at the stretch's first tap.</summary>
    private int WindowBefore(PlanStretch stretch) =>
        before.Count < 2 || stretch.Taps.Count == 0 ? EnoughWindow : OffsetWindow(before[^1] - before[^2], stretch.Taps[0] - before[^1]);

    /// <summary>
    /// The frames in which the stretch's last tap can be made if, past the changer, the ball has to
    /// wait by bobbing, a tap every <see cref="BobFrames"/>: a stretch that comes at the changer with
    /// quick taps leaves a late or early one far off.
    /// </summary>
    private int WindowAfter(PlanStretch stretch)
    {
        if (stretch.End != Touch.Changer || stretch.Taps.Count == 0)
        {
            return EnoughWindow;
        }

        long previous = stretch.Taps.Count > 1 ? stretch.Taps[^2] : before.Count > 0 ? before[^1] : -1;
        return previous < 0 ? EnoughWindow : OffsetWindow(stretch.Taps[^1] - previous, BobFrames);
    }

    /// <summary>The frames in which a tap between gaps of <paramref name="framesBefore"/> and <paramref name="framesAfter"/> can be made and leave the ball within the tolerance at the next tap.</summary>
    private int OffsetWindow(long framesBefore, long framesAfter)
    {
        float step = model.FrameTime;
        float gapBefore = framesBefore * step;
        float gapAfter = framesAfter * step;
        int window = 1;
        foreach (int direction in (int[])[-1, 1])
        {
            for (int shift = 1; shift <= EnoughWindow / 2; shift++)
            {
                // Moving that tap by s changes the height at the next one by -g (s (gapBefore - gapAfter) + s^2).
                float s = direction * shift * step;
                float gravity = -model.Gravity * model.BallGravity;
                if (MathF.Abs(gravity * ((s * (gapBefore - gapAfter)) + (s * s))) > OffsetTolerance)
                {
                    break;
                }

                window++;
            }
        }

        return window;
    }

    /// <summary>
    /// Whether tapping in <paramref name="taps"/> carries the ball from <paramref name="start"/> to
    /// an end like <paramref name="end"/>, and the ball's height just after its last tap.
    /// </summary>
    private (bool Reached, float HeightAtLastTap) Reaches(BallState start, long[] taps, Touch end)
    {
        BallState state = start;
        int next = 0;
        float height = start.Y;
        long last = taps.Length > 0 ? taps[^1] : start.Frame;
        for (long frame = start.Frame + 1; frame <= last + HorizonFrames / 10; frame++)
        {
            Touch touch = Advance(ref state);
            if (touch != Touch.Nothing)
            {
                return (touch == end && next == taps.Length, height);
            }

            if (next < taps.Length && taps[next] == frame)
            {
                state = state with { Speed = model.JumpSpeed, GravityScale = model.BallGravity };
                height = state.Y;
                next++;
            }
        }

        return (false, height);
    }

    /// <summary>
    /// Keeps one way per band of height, speed and frames since the tap: the one with the fewest
    /// taps so far, which is the one that has bobbed the least while waiting, and so the one that
    /// a tap made a little early or late throws least off its course.
    /// </summary>
    private static void Keep(List<Way> next, Dictionary<(int, int, int), int> bands, List<int> parents, List<bool> tapped, Way way, bool tap)
    {
        var band = ((int)MathF.Round(way.State.Y / HeightBand), (int)MathF.Round(way.State.Speed / SpeedBand), way.SinceTap);
        if (bands.TryGetValue(band, out int kept))
        {
            if (way.Taps < next[kept].Taps)
            {
                next[kept] = way with { Index = kept };
                parents[kept] = way.Parent;
                tapped[kept] = tap;
            }

            return;
        }

        bands.Add(band, parents.Count);
        next.Add(way with { Index = parents.Count });
        parents.Add(way.Parent);
        tapped.Add(tap);
    }

    /// <summary>The tap frames along the way that reached the end, walked back through each frame's parents.</summary>
    private static List<long> Path(List<(int[] Parents, bool[] Tapped)> history, List<Way> frontier, int reached)
    {
        var taps = new List<long>();
        long frame = frontier[reached].State.Frame;
        int index = frontier[reached].Index;
        for (int depth = history.Count - 1; depth >= 0; depth--, frame--)
        {
            (int[] parents, bool[] tapped) = history[depth];
            if (tapped[index])
            {
                taps.Add(frame);
            }

            index = parents[index];
        }

        taps.Reverse();
        return taps;
    }

    /// <summary>One frame's physics steps, each judged where the ball starts it, then the camera.</summary>
    private Touch Advance(ref BallState state)
    {
        long frame = state.Frame + 1;
        float y = state.Y;
        float speed = state.Speed;
        float step = model.FixedStep;
        for (int i = schedule[frame]; i > 0; i--)
        {
            Touch touch = model.TouchAt(frame, y, color, margin);
            if (touch != Touch.Nothing)
            {
                state = state with { Frame = frame, Y = y, Speed = speed };
                return touch;
            }

            speed += step * model.Gravity * state.GravityScale;
            y += step * speed;
        }

        float camera = MathF.Max(state.CameraY, y);
        state = state with { Frame = frame, Y = y, Speed = speed, CameraY = camera };
        return y - model.BallRadius - margin < camera - model.CameraHalfHeight ? Touch.Death : Touch.Nothing;
    }

    /// <summary>One way the ball could be after a frame: its state, the frames since its last tap, and where it came from.</summary>
    private readonly record struct Way(BallState State, int SinceTap, int Parent = -1, int Index = 0, int Taps = 0);
}
