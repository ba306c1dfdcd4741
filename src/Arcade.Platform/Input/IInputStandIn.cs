namespace Arcade.Platform;

/// <summary>
/// Plays in the player's place for a while (a demo): each frame it sees what the host read from
/// the devices and gives the engine the frame to run instead, with the time that frame stands for.
/// </summary>
public interface IInputStandIn
{
    /// <summary>The input the games get this frame, given what the player did.</summary>
    InputFrame Next(InputFrame fromPlayer);

    /// <summary>The real seconds every frame stands for while the stand-in plays, so that a recorded run repeats.</summary>
    float FrameTime { get; }
}
