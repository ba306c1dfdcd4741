namespace Arcade.Platform;

/// <summary>A scripted player: before each frame it decides, with its hand, what it does in that frame.</summary>
public interface IScriptedPlayer
{
    /// <summary>Sets the coming frame's keys and pointer; steps nothing.</summary>
    void Prepare();
}
