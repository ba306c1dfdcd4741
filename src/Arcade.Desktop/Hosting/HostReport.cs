namespace Arcade.Desktop;

/// <summary>How a run of the desktop program went, for its exit code and for the render benchmark.</summary>
/// <param name="ExitCode">The process's exit code.</param>
/// <param name="FirstFrameSeconds">Seconds from the start of the process to the first frame on screen.</param>
/// <param name="FrameMilliseconds">The length of each frame, when a number of frames was asked for.</param>
/// <param name="LoadFrames">The frames, counted from 0, in which a screen was loaded after the first.</param>
public sealed record HostReport(int ExitCode, double FirstFrameSeconds, IReadOnlyList<double> FrameMilliseconds, IReadOnlyList<int> LoadFrames);
