namespace Arcade.Platform;

/// <summary>Where a pair of colliders is in its touch.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
