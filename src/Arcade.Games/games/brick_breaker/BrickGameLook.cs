using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>What one brick game sets on its level screens: the game, its brick colours and its level manager.</summary>
public sealed record BrickGameLook(
    GameInfo Game,
    IReadOnlyList<Color> BrickColors,
    Func<GameObject, BrickLevelManager> AddManager)
{
    public Color Accent => Game.Accent;
}
