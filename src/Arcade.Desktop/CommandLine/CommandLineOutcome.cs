namespace Arcade.Desktop;

/// <summary>Either options to run the program with, or the exit code of a request already answered.</summary>
public sealed record CommandLineOutcome(DesktopOptions? Options, int ExitCode)
{
    /// <summary>The exit code of a bad command line.</summary>
    public const int UsageError = 2;

    /// <summary>The exit code when a file the command line asked for could not be written whole.</summary>
    public const int WriteFailed = 1;

    public static CommandLineOutcome Run(DesktopOptions options) => new(options, 0);

    public static CommandLineOutcome Exit(int code) => new(null, code);
}
