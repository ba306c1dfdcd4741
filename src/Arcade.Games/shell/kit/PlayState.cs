namespace Arcade.Shell;

/// <summary>Where a play stands: waiting for its start, under way, or over with its result shown.</summary>
public enum PlayState
{
    Waiting,
    Playing,
    Over,
}
