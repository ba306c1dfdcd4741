namespace Arcade.Bench;

/// <summary>
/// Searches the planner's model for the taps that carry the ball from where it is to the next
/// changer or the finish without touching another colour or falling out of the view. It goes
/// frame by frame, keeping every way the ball can be (tapped in this frame or not), one per
/// small band of height and speed, until one of them reaches the changer: the earliest arrival.
/// </summary>
internal sealed class PlanSearch
{
    /// <summary>Taps come at least this many frames apart, as a quick finger can give them.</summary>
    public const int MinGap = 7;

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

    /// <summary>Ways the ball could be, summed over the frames searched.</summary>
    public long Expanded { get; private set; }

    /// <summary>The frames to tap in and the frame of the changer or finish they reach, or null.</summary>
    public PlanStretch? Find(BallState start)
    {
        var history = new List<(int[] Parents, bool[] Tapped)>();
        var frontier = new List<Way> { new(start, MinGap) };
        var next = new List<Way>();
        var bands = new HashSet<(int Height, int Speed, int Since)>();
        for (long frame = start.Frame + 1; frame <= start.Frame + HorizonFrames && frontier.Count > 0; frame++)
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
                    return new PlanStretch(Path(history, frontier, i), frame, touch);
                }

                Keep(next, bands, parents, tapped, new Way(state, Math.Min(way.SinceTap + 1, MinGap), i), false);
                bool resting = state.GravityScale == 0f && state.Speed == 0f;
                if (resting || way.SinceTap + 1 >= MinGap)
                {
                    Keep(next, bands, parents, tapped, new Way(state with { Speed = model.JumpSpeed, GravityScale = model.BallGravity }, 0, i), true);
                }
            }

            Expanded += frontier.Count;
            history.Add((parents.ToArray(), tapped.ToArray()));
            frontier = next;
        }

        return null;
    }

    private static void Keep(List<Way> next, HashSet<(int, int, int)> bands, List<int> parents, List<bool> tapped, Way way, bool tap)
    {
        if (!bands.Add(((int)MathF.Round(way.State.Y / HeightBand), (int)MathF.Round(way.State.Speed / SpeedBand), way.SinceTap)))
        {
            return;
        }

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
    private readonly record struct Way(BallState State, int SinceTap, int Parent = -1, int Index = 0);
}
