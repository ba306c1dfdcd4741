using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// The board that the balls are launched over: it keeps the balls in play, so that a turn ends
/// when only the main ball is left, and hears when a shot is let go and when its turn ends. On
/// its own it does nothing more; a game whose board changes from turn to turn does that there.
/// </summary>
public class LaunchBoard : Behaviour
{
    /// <summary>The main ball (added by itself) and each extra ball while it is in flight.</summary>
    public List<GameObject> ballsInScene { get; } = [];

    /// <summary>The player has let go of the aim, whether or not that launched anything.</summary>
    public virtual void OnRelease()
    {
    }

    /// <summary>Every ball is back: the turn is over and the next aim is about to begin.</summary>
    public virtual void OnTurnEnd()
    {
    }
}
