using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>What one brick game sets on its level screens: its select screen, colours and level manager.</summary>
public sealed record BrickGameLook(
    string SelectScreen,
    Color Accent,
    IReadOnlyList<Color> BrickColors,
    Func<GameObject, BrickLevelManager> AddManager);
