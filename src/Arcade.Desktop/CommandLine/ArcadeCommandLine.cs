/*
 * Turns the program's arguments into a CommandLineOutcome, which carries either an exit code or
 * the DesktopOptions to run with. Parse builds a fresh instance, whose constructor registers the
 * options, and Run lets System.CommandLine read the arguments before Interpret checks the values
 * and picks the request to answer. The helpers that check values throw UsageException with a
 * finished message, and Run turns that into one error line and an exit code, so a new check needs
 * only to throw. Output, errors, environment variables and the local data folder come through
 * CommandLineEnvironment, while the icon, the PNG path checks and the saves folder use the real
 * file system.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// The program's command line. A bad value prints one line naming the option and gives exit
/// code 2. Requests that need no window (help, version, the screen list, the icon) are answered
/// here.
/// </summary>
public sealed class ArcadeCommandLine
{
    /// <summary>
    /// Read only when --data-dir is absent; a blank value counts as unset, so the search moves on
    /// to the local application data folder.
    /// </summary>
    public const string DataDirVariable = "ARCADE11_DATA_DIR";

    public const string DataFolderName = "Arcade11";

    public const int MinWindowSide = 200;

    public const int MinScreenSide = 100;

    /// <summary>
    /// Upper bound for a side of --screen; --window has its own, lower bound in MaxWindowSide.
    /// </summary>
    public const int MaxSide = 16384;

    /// <summary>The widest and tallest window asked for: about the largest display made. The window still opens no larger than the display it is on.</summary>
    public const int MaxWindowSide = 8192;

    public const int MinIconSide = 16;

    public const int MaxIconSide = 1024;

    /// <summary>The most frames <c>--frames</c> takes: over four hours at 60 frames a second.</summary>
    public const int MaxFrames = 1_000_000;

    /// <summary>
    /// Options that take a value are declared as text, not as numbers or sizes, so that the helpers
    /// below do the parsing and word the error. A null value means the option was not given.
    /// </summary>
    private readonly Option<string?> windowOption = new("--window") { Description = "Window size in pixels (default: the size it had last time, first 540x960)", HelpName = "WxH" };
    private readonly Option<string?> screenOption = new("--screen") { Description = "Virtual screen the games draw on (default 1080x1920)", HelpName = "WxH" };
    private readonly Option<bool> fullscreenOption = new("--fullscreen") { Description = "Start in full screen (F11 or Alt+Enter toggles)" };
    private readonly Option<string?> dataDirOption = new("--data-dir") { Description = $"Folder for saves (default: ${DataDirVariable}, else the local application data folder's {DataFolderName})", HelpName = "DIR" };
    private readonly Option<string?> startOption = new("--start") { Description = "Screen to open, by name or build index", HelpName = "SCREEN" };
    private readonly Option<string?> seedOption = new("--seed") { Description = "Seed for the random numbers, to repeat a game", HelpName = "N" };
    private readonly Option<bool> muteOption = new("--mute") { Description = "Start muted (M toggles)" };
    private readonly Option<bool> noAdsOption = new("--no-ads") { Description = "Show no advertisements" };
    private readonly Option<string?> framesOption = new("--frames") { Description = "Quit after N frames", HelpName = "N" };
    private readonly Option<bool> fixedStepOption = new("--fixed-step") { Description = "Advance the game 1/60 s a frame, as fast as frames draw (repeatable runs with --seed and --frames)" };
    private readonly Option<string?> screenshotOption = new("--screenshot") { Description = "Write a PNG of the last frame", HelpName = "FILE" };
    private readonly Option<bool> listScreensOption = new("--list-screens") { Description = "Print the screens and their build indexes, then quit" };
    private readonly Option<string?> writeIconOption = new("--write-icon") { Description = "Write the program's icon as a PNG, then quit", HelpName = "FILE" };

    /// <summary>
    /// Its value is checked even when --write-icon is absent, so a bad size is an error on any run
    /// that gets past --list-screens.
    /// </summary>
    private readonly Option<string?> iconSizeOption = new("--icon-size") { Description = $"Side in pixels of the icon --write-icon writes ({MinIconSide} to {MaxIconSide}, default {AppIcon.Size})", HelpName = "N" };

    /// <summary>
    /// RootCommand brings its own help and version options, which is why neither is declared among
    /// the fields.
    /// </summary>
    private readonly RootCommand root = new("Arcade 11: eleven small arcade games behind one menu.");

    private ArcadeCommandLine()
    {
        // An option missing from this array is unknown to the parser, so using it on the command
        // line would be reported as an error. A new option needs both its field and a place here.
        foreach (Option option in new Option[] { windowOption, screenOption, fullscreenOption, dataDirOption, startOption, seedOption, muteOption, noAdsOption, framesOption, fixedStepOption, screenshotOption, listScreensOption, writeIconOption, iconSizeOption })
        {
            root.Options.Add(option);
        }
    }

    /// <summary>
    /// Reads the command line. The screens are asked for only by the options that name or list
    /// them, so that the program can go on loading its content while the rest is read.
    /// </summary>
    public static CommandLineOutcome Parse(IReadOnlyList<string> args, Func<ScreenCatalogue> screens, CommandLineEnvironment environment) =>
        new ArcadeCommandLine().Run(args, screens, environment);

    private CommandLineOutcome Run(IReadOnlyList<string> args, Func<ScreenCatalogue> screens, CommandLineEnvironment environment)
    {
        ParseResult result = root.Parse(args);

        // Help and version answer at once; help even over other mistakes on the line.
        if (result.Action is not null and not ParseErrorAction)
        {
            // The action writes to the environment's writers instead of the console, and its
            // return value becomes the exit code.
            return CommandLineOutcome.Exit(result.Invoke(new InvocationConfiguration { Output = environment.Out, Error = environment.Error }));
        }

        if (result.Errors.Count > 0)
        {
            // Only the first parse error is shown, which keeps the output to one line however many
            // mistakes there are.
            return Fail(environment, result.Errors[0].Message);
        }

        try
        {
            return Interpret(result, screens, environment);
        }
        catch (UsageException ex)
        {
            return Fail(environment, ex.Message);
        }
    }

    /// <summary>
    /// Requests are tried in order: the screen list, then the icon, then a normal run. With
    /// --list-screens and --write-icon together, the list is printed and no icon is written.
    /// </summary>
    private CommandLineOutcome Interpret(ParseResult result, Func<ScreenCatalogue> screens, CommandLineEnvironment environment)
    {
        if (result.GetValue(listScreensOption))
        {
            foreach (ScreenEntry entry in screens().Entries)
            {
                // The index is right-aligned in three columns so the names line up: 7 is printed
                // after two spaces, 12 after one.
                environment.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{entry.Index,3}  {entry.Name}"));
            }

            return CommandLineOutcome.Exit(0);
        }

        int side = result.GetValue(iconSizeOption) is { } asked ? WholeNumber(iconSizeOption, asked, MinIconSide, MaxIconSide) : AppIcon.Size;
        if (result.GetValue(writeIconOption) is { } iconFile)
        {
            string path = PngPath(writeIconOption, iconFile);
            try
            {
                AppIcon.Write(path, side);
            }
            catch (IOException ex)
            {
                environment.Error.WriteLine($"arcade: {writeIconOption.Name}: could not write '{iconFile}': {ex.Message}.");
                return CommandLineOutcome.Exit(CommandLineOutcome.WriteFailed);
            }

            environment.Out.WriteLine($"Wrote {path}");
            return CommandLineOutcome.Exit(0);
        }

        string? start = result.GetValue(startOption);
        // The null test comes first so that a run without --start never calls screens(), which may
        // have to wait for content.
        if (start is not null && screens().Resolve(start) is null)
        {
            throw new UsageException($"--start: no screen '{start}' (--list-screens shows them).");
        }

        // The initialiser runs from top to bottom and DataFolder creates the folder as it goes. A
        // bad --window or --screen is therefore reported before anything is created. Frames is 0
        // when --frames is absent, which cannot be confused with a given value because the least
        // accepted is 1.
        return CommandLineOutcome.Run(new DesktopOptions
        {
            Window = result.GetValue(windowOption) is { } window ? Size(windowOption, window, MinWindowSide, MaxWindowSide) : null,
            Screen = result.GetValue(screenOption) is { } screen ? Size(screenOption, screen, MinScreenSide, MaxSide) : DesktopOptions.DefaultScreen,
            Fullscreen = result.GetValue(fullscreenOption),
            DataDir = DataFolder(result.GetValue(dataDirOption), environment),
            Start = start,
            Seed = result.GetValue(seedOption) is { } seed ? WholeNumber(seedOption, seed, int.MinValue, int.MaxValue) : null,
            Mute = result.GetValue(muteOption),
            NoAds = result.GetValue(noAdsOption),
            Frames = result.GetValue(framesOption) is { } frames ? WholeNumber(framesOption, frames, 1, MaxFrames) : 0,
            FixedStep = result.GetValue(fixedStepOption),
            Screenshot = result.GetValue(screenshotOption) is { } shot ? PngPath(screenshotOption, shot) : null,
        });
    }

    private static PixelSize Size(Option option, string text, int min, int max) =>
        PixelSize.TryParse(text, min, max, out PixelSize size)
            ? size
            : throw new UsageException($"{option.Name}: '{text}' is not a size like 540x960 (each side {min} to {max}).");

    /// <summary>
    /// Only digits with an optional leading sign pass: "-5" is a valid seed, while "1,000", "1.5"
    /// and " 5" are refused. A number too large for an int, such as 3000000000, fails in TryParse
    /// and gets the same message. A minimum of int.MinValue marks an option without a range, so the
    /// message leaves the bounds out.
    /// </summary>
    private static int WholeNumber(Option option, string text, int min, int max) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw new UsageException(min > int.MinValue
                ? $"{option.Name}: '{text}' is not a whole number from {min} to {max}."
                : $"{option.Name}: '{text}' is not a whole number.");

    /// <summary>A full path to a PNG file in a folder that exists.</summary>
    private static string PngPath(Option option, string text)
    {
        string path;
        try
        {
            // A relative name is resolved against the current directory here, so the path returned
            // is absolute.
            path = Path.GetFullPath(text);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new UsageException($"{option.Name}: '{text}' is not a usable file name.");
        }

        // The case of the extension is ignored, so "shot.PNG" passes; a name without an extension
        // is refused.
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
        {
            throw new UsageException($"{option.Name}: '{text}' must name a .png file.");
        }

        // A folder may itself be called something like "shots.png", which the extension test lets
        // through.
        if (Directory.Exists(path))
        {
            throw new UsageException($"{option.Name}: '{text}' is a folder, not a file.");
        }

        // The parent folder is required, not created, so a mistyped path is reported before any
        // drawing or writing starts.
        string? folder = Path.GetDirectoryName(path);
        if (folder is null || !Directory.Exists(folder))
        {
            throw new UsageException($"{option.Name}: the folder of '{text}' does not exist.");
        }

        return path;
    }

    /// <summary>The saves folder: the option, else the environment variable, else the local application data folder; created if missing.</summary>
    private static string DataFolder(string? asked, CommandLineEnvironment environment)
    {
        // The first source that gives a value wins. The option is taken as typed, without the
        // blank test the other two go through, so a bad --data-dir is reported instead of being
        // passed over for the next source.
        string? chosen = asked ?? NonEmpty(environment.Variable(DataDirVariable))
            ?? (NonEmpty(environment.LocalAppData) is { } local ? Path.Combine(local, DataFolderName) : null);
        if (chosen is null)
        {
            throw new UsageException($"--data-dir: no folder for saves could be found; give one with --data-dir DIR or ${DataDirVariable}.");
        }

        try
        {
            string path = Path.GetFullPath(chosen);
            // Creating the folder while the options are read turns an unusable place into a usage
            // error at the start, before a game has anything to save.
            SavesFolder.Create(path);
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"--data-dir: cannot use '{chosen}' for saves: {ex.Message}");
        }
    }

    private static string? NonEmpty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    /// <summary>
    /// Prints and returns without throwing, so the caller must return its result to end the run.
    /// </summary>
    private static CommandLineOutcome Fail(CommandLineEnvironment environment, string message)
    {
        environment.Error.WriteLine($"arcade: {message}");
        return CommandLineOutcome.Exit(CommandLineOutcome.UsageError);
    }
}
