namespace Arcade.Desktop;

/// <summary>A bad command-line value; its message is the one line the player sees.</summary>
internal sealed class UsageException(string message) : Exception(message);
