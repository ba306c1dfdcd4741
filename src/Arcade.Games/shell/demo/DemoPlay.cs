using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// One demo: the screen it plays, in the accent of its game, and the scripted player that plays it. The screen is loaded as a
/// fresh program finds it, with the random numbers seeded by <see cref="Seed"/> where a recorded
/// run must play exactly as it was recorded, and by a new seed each time otherwise.
/// </summary>
public sealed record DemoPlay(string Screen, Color Accent, Func<ScriptedInput, IScriptedPlayer> Player)
{
    /// <summary>The seed every recorded run was found with.</summary>
    public const int RecordedSeed = 1;

    public int? Seed { get; init; }

    /// <summary>Sets the class-wide values the screen reads as it opens (a game's mode, its start panel); put back when the demo ends.</summary>
    public Action? Prepare { get; init; }

    /// <summary>True once the play on screen has ended (an end panel shows).</summary>
    public Func<Scene, bool> IsOver { get; init; } = _ => false;
}
