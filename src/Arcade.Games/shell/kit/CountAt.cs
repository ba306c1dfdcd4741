namespace Arcade.Shell;

/// <summary>Where a way out of a screen counts down the ad countdown.</summary>
public enum CountAt
{
    Never,

    /// <summary>In the operation itself, before the fade.</summary>
    Operation,

    /// <summary>As the first step of the waiting routine.</summary>
    Routine,
}
