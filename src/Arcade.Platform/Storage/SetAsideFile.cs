namespace Arcade.Platform;

/// <summary>
/// A damaged settings file that was moved aside this run, so that the game could go on.
/// </summary>
/// <param name="Path">Where the damaged copy now is.</param>
/// <param name="LogOnly">Only the file's log was damaged: the settings are as last saved before it.</param>
/// <param name="Kept">How many saved values could still be read and were kept.</param>
public sealed record SetAsideFile(string Path, bool LogOnly, int Kept);
