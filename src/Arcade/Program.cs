using Arcade;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

ArcadeContent content;
try
{
    content = ArcadeContent.Load(ArcadeContent.DefaultFolder);
}
catch (ContentError error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

ScreenCatalogue screens = ArcadeScreens.Catalogue(content);
CommandLineOutcome outcome = ArcadeCommandLine.Parse(args, screens, CommandLineEnvironment.System);
if (outcome.Options is not { } options)
{
    return outcome.ExitCode;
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
