namespace Arcade.Platform;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> acts.</summary>
public enum ForceMode
{
    /// <summary>Acts for one physics step: a force F changes the velocity by F / mass × the step.</summary>
    Force,

    /// <summary>Changes the velocity at once by impulse / mass.</summary>
    Impulse,
}
