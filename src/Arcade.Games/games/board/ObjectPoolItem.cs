using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>One entry of the pool's list: how many copies of which template to make.</summary>
public sealed record ObjectPoolItem(int amountToPool, Template objectToPool);
