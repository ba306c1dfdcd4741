/*
 * Starts the program: the command line is parsed into options while the screen catalogue loads on
 * a worker task, then a DesktopGame is built from both and run. A parse that yields no options
 * ends the process with the outcome's exit code. A ContentError ends it with 1.
 */
using Arcade;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

// The content loads while the command line is read; only the options that name screens wait for it.
Task<ScreenCatalogue> loading = Task.Run(() => ArcadeScreens.Catalogue(ArcadeContent.Load(ArcadeContent.DefaultFolder)));
ScreenCatalogue Screens() => loading.GetAwaiter().GetResult();

ScreenCatalogue screens;
DesktopOptions options;
try
{
    CommandLineOutcome outcome = ArcadeCommandLine.Parse(args, Screens, CommandLineEnvironment.System);
    if (outcome.Options is null)
    {
        return outcome.ExitCode;
    }

    options = outcome.Options;
    // Waits for the load even when no option named a screen, so a ContentError still surfaces
    // inside this try.
    screens = Screens();
}
catch (ContentError error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

HouseAds? houseAds = null;
var game = new DesktopGame(
    screens,
    settings => options.NoAds ? new NoAds() : houseAds = new HouseAds(settings),
    engine =>
    {
        houseAds?.Attach(engine);
        SaveNotice.Attach(engine);
    },
    options.NoAds ? 0f : AdBand.Height);
var log = new Log(entry => Console.Error.WriteLine($"[{entry.Level}] {entry.Message}"));
return DesktopHost.Run(options, game, log, Console.Error).ExitCode;
