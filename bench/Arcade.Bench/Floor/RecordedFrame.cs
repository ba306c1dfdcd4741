using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// One frame's picture as the program drew it: its background, its draw commands in order, the
/// height of the play area above the advertisement band, and the sound sign the window showed over it.
/// </summary>
public sealed record RecordedFrame(Color Background, DrawCommand[] Commands, float PlayHeight, string? Sign);
