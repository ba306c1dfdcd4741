using Arcade;
using Arcade.Desktop;
using Arcade.Platform;

ScreenCatalogue screens = ArcadeScreens.Catalogue();
CommandLineOutcome outcome = ArcadeCommandLine.Parse(args, screens, CommandLineEnvironment.System);
if (outcome.Options is not { } options)
{
    return outcome.ExitCode;
}

var log = new Log(entry => Console.Error.WriteLine($"[{entry.Level}] {entry.Message}"));
return DesktopHost.Run(options, screens, log).ExitCode;
