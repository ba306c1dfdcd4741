using Arcade.Games.ColorSwitch;
using Arcade.Platform;
using Arcade.Players;

namespace Arcade.Bench;

/// <summary>
/// Finds a forgiving winning run of a Color Switch level. It plays the level in the headless
/// program and, at the start and after every changer, asks its model of the course for the taps
/// that reach the next changer or the finish with the most room for a tap made early or late; it
/// plays those taps in the real game, and plans again from what really happened. Where the colour
/// a changer gave leaves no way on, it goes back and reaches that changer at another moment instead.
/// </summary>
public sealed class ColorSwitchPlanner
{
    public const float Margin = 0.05f;
    public const int MaxAttempts = 200;

    private readonly Func<HeadlessGame> newGame;
    private readonly Action<string> log;

    public ColorSwitchPlanner(Func<HeadlessGame> newGame, Action<string> log)
    {
        this.newGame = newGame;
        this.log = log;
    }

    /// <summary>The tap frames of a winning run, or null when none was found.</summary>
    public IReadOnlyList<int>? Plan()
    {
        var taps = new List<int>();
        var points = new Stack<Decision>();
        (HeadlessGame game, ColorSwitchReplay replay) = Restart(taps, 0);
        StepSchedule? schedule = null;
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            if (replay.Won)
            {
                return taps;
            }

            schedule ??= new StepSchedule(game.FrameTime, game.Engine.Time.FixedDeltaTime);
            Decision point = points.Count > 0 && points.Peek().Frame == replay.Frame ? points.Peek() : Push(points, taps, replay.Frame);
            PlanStretch? stretch = replay.IsOver ? null : Search(game, replay, schedule, point, taps);
            Outcome outcome = stretch is null ? Outcome.NoWay : Play(game, replay, stretch, taps);
            if (outcome == Outcome.Reached)
            {
                point.Chosen = replay.Frame - 1;
                continue;
            }

            if (outcome == Outcome.Drifted)
            {
                continue;
            }

            // No way on from here, or the model was wrong: take the last choice back.
            if (outcome == Outcome.Died)
            {
                log($"  the model missed a touch near frame {replay.Frame}; planning that stretch with more room");
                point.Margin *= 1.6f;
            }
            else
            {
                points.Pop();
                if (points.Count == 0)
                {
                    return null;
                }

                point = points.Peek();
                point.Banned.Add(point.Chosen);
            }

            taps.RemoveRange(point.TapCount, taps.Count - point.TapCount);
            (game, replay) = Restart(taps, point.Frame);
        }

        return null;
    }

    private static Decision Push(Stack<Decision> points, List<int> taps, int frame)
    {
        var point = new Decision(frame, taps.Count);
        points.Push(point);
        return point;
    }

    private PlanStretch? Search(HeadlessGame game, ColorSwitchReplay replay, StepSchedule schedule, Decision point, List<int> taps)
    {
        CourseModel model = CourseModel.Capture(game);
        Rigidbody2D body = replay.Player.rb!;
        var start = new BallState(game.Engine.Time.FrameCount, replay.Player.Transform.Position.Y, body.Velocity.Y, body.GravityScale, model.CameraY);
        var banned = new HashSet<long>(point.Banned.Select(f => f + replay.ReadyFrame + 1));
        long offset = replay.ReadyFrame + 1;
        var before = taps.Skip(Math.Max(0, taps.Count - 2)).Select(t => t + offset).ToList();
        var search = new PlanSearch(model, schedule, replay.Player.currentColor, point.Margin, banned, before);
        PlanStretch? stretch = search.Find(start);
        log($"  frame {replay.Frame}, {start.Y:0.0} up as {replay.Player.currentColor}: {(stretch is null ? "no way on" : $"{stretch.Taps.Count} taps to the {stretch.End} at frame {stretch.EndFrame - replay.ReadyFrame - 1}")} ({search.Expanded} states, tightest tap {search.Window} frames)");
        if (stretch is null)
        {
            return null;
        }

        // The planner speaks in the replay's frames from here on.
        return stretch with { Taps = stretch.Taps.Select(t => t - offset).ToArray(), EndFrame = stretch.EndFrame - offset };
    }

    private static Outcome Play(HeadlessGame game, ColorSwitchReplay replay, PlanStretch stretch, List<int> taps)
    {
        int changers = game.Scene.FindAllWithTag(Player.ChangerTag).Count;
        string color = replay.Player.currentColor;
        var planned = new HashSet<long>(stretch.Taps);
        while (replay.Frame <= stretch.EndFrame)
        {
            bool tap = planned.Contains(replay.Frame);
            if (tap)
            {
                taps.Add(replay.Frame);
            }

            replay.Step(tap);
            if (replay.Won)
            {
                return Outcome.Reached;
            }

            if (replay.IsOver)
            {
                return Outcome.Died;
            }

            if (game.Scene.FindAllWithTag(Player.ChangerTag).Count != changers || replay.Player.currentColor != color)
            {
                return Outcome.Reached;
            }
        }

        return Outcome.Drifted;
    }

    private (HeadlessGame Game, ColorSwitchReplay Replay) Restart(IReadOnlyList<int> taps, int frame)
    {
        HeadlessGame game = newGame();
        ColorSwitchReplay replay = ColorSwitchReplay.Begin(game);
        int next = 0;
        while (replay.Frame < frame)
        {
            bool tap = next < taps.Count && taps[next] == replay.Frame;
            if (tap)
            {
                next++;
            }

            replay.Step(tap);
        }

        return (game, replay);
    }

    private enum Outcome
    {
        /// <summary>A changer or the finish was reached, when planned or a little off.</summary>
        Reached,

        /// <summary>The planned frames ran out before the changer was reached.</summary>
        Drifted,
        Died,
        NoWay,
    }

    /// <summary>Where the plan chose a stretch: the frame, the taps before it, and what has been tried there.</summary>
    private sealed class Decision(int frame, int tapCount)
    {
        public int Frame { get; } = frame;

        public int TapCount { get; } = tapCount;

        public HashSet<long> Banned { get; } = [];

        public long Chosen { get; set; }

        public float Margin { get; set; } = ColorSwitchPlanner.Margin;
    }
}
