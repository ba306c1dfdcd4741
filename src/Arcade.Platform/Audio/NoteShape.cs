namespace Arcade.Platform;

/// <summary>How a note of the music loop swells in, fades while held (1/e time, 0 for never) and dies away, in seconds.</summary>
internal readonly record struct NoteShape(float Attack, float Decay, float Release);
