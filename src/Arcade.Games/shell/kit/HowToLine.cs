namespace Arcade.Shell;

/// <summary>
/// A line of a HOW TO PLAY card, and its wording for a player on a gamepad where it names keys.
/// A plain string is a line that reads the same for both.
/// </summary>
public readonly record struct HowToLine(string Keys, string? Pad = null)
{
    public static implicit operator HowToLine(string text) => new(text);
}
