using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>What a behaviour that leaves its screen through <see cref="Exits"/> gives the exits it runs.</summary>
public interface IExitOwner
{
    /// <summary>The class-wide ad countdown that counted exits step.</summary>
    AdCountdown? ExitCountdown { get; }

    /// <summary>The panel that fades the screen out.</summary>
    GameObject? ExitFadePanel { get; }

    /// <summary>The class-wide start-panel flag that exits write, where the owner has one.</summary>
    StartPanelFlag? ExitStartFlag => null;

    /// <summary>The name of the level screen <paramref name="ahead"/> levels on from the one being played.</summary>
    string LevelScreen(int ahead) => throw new InvalidOperationException($"{GetType().Name} plays no level.");

    /// <summary>Puts game time back to 1, for exits from a paused screen.</summary>
    void ResumeTime();
}
