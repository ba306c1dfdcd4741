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

    public const int MaxCandidates = 80;

    /// <summary>A stretch whose tightest tap has this many frames is as good as any.</summary>
    public const int EnoughWindow = 17;

    public const int HorizonFrames = 1500;
    public const float HeightBand = 0.05f;
    public const float SpeedBand = 0.6f;

    private readonly CourseModel model;
    private readonly StepSchedule schedule;
    private readonly string color;
    private readonly float margin;
    private readonly IReadOnlySet<long> bannedEnds;

    public PlanSearch(CourseModel model, StepSchedule schedule, string color, float margin, IReadOnlySet<long> bannedEnds)
    {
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
        var beginnings = new HashSet<long>();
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
                    // Ways that began alike mostly end alike: one of each beginning is weighed.
                    List<long> taps = Path(history, frontier, i);
                    if (beginnings.Add(taps.Count > 0 ? taps[0] : -1))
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

    /// <summary>The frames of the tightest tap of <paramref name="stretch"/>: in how many of them it can be made, the others kept, and the ball still reach its end.</summary>
    private int TightestWindow(BallState start, PlanStretch stretch)
    {
        var taps = new long[stretch.Taps.Count];
        int tightest = EnoughWindow;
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
                    if (taps[i] <= start.Frame || (i > 0 && taps[i] <= taps[i - 1]) || (i < taps.Length - 1 && taps[i] >= taps[i + 1]) || !Reaches(start, taps, stretch.End))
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

    /// <summary>Whether tapping in <paramref name="taps"/> carries the ball from <paramref name="start"/> to an end like <paramref name="end"/>.</summary>
    private bool Reaches(BallState start, long[] taps, Touch end)
    {
        BallState state = start;
        int next = 0;
        long last = taps.Length > 0 ? taps[^1] : start.Frame;
        for (long frame = start.Frame + 1; frame <= last + HorizonFrames / 10; frame++)
        {
            Touch touch = Advance(ref state);
            if (touch != Touch.Nothing)
            {
                return touch == end && next == taps.Length;
            }

            if (next < taps.Length && taps[next] == frame)
            {
                state = state with { Speed = model.JumpSpeed, GravityScale = model.BallGravity };
                next++;
            }
        }

        return false;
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
