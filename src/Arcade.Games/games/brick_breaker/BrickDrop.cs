namespace Arcade.Games.BrickBreaker;

/// <summary>What a brick drops each time the ball hits it.</summary>
public enum BrickDrop
{
    None,
    Shrink,
    Grow,
    ExtraBall,
    Crystal,
}
