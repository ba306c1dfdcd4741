namespace Arcade.Desktop;

/// <summary>What the command line reads besides its arguments, swappable so tests never touch the player's folders.</summary>
public sealed record CommandLineEnvironment(TextWriter Out, TextWriter Error, Func<string, string?> Variable, string LocalAppData)
{
    public static CommandLineEnvironment System { get; } = new(
        Console.Out,
        Console.Error,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));
}
