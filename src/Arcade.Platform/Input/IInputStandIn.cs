namespace Arcade.Platform;

/// <summary>
/// Plays in the player's place for a while (a demo): it gives the engine each frame's input in
/// the player's, and its frames run at their own frame time, as many as real time owes.
/// </summary>
public interface IInputStandIn
{
    /// <summary>The input the games get this frame; <paramref name="playerPressed"/> when the player pressed anything since the last one.</summary>
    InputFrame Next(bool playerPressed);

    /// <summary>The real seconds every frame stands for while the stand-in plays, so that a recorded run repeats.</summary>
    float FrameTime { get; }
}
