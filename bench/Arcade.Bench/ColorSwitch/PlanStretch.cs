namespace Arcade.Bench;

/// <summary>A stretch of a plan: the frames to tap in, and the frame in which the ball reaches the changer or the finish it aims at.</summary>
internal sealed record PlanStretch(IReadOnlyList<long> Taps, long EndFrame, Touch End);
