/*
 * Feeds argument lists to ArcadeCommandLine.Parse and checks the outcome together with the text it
 * prints. Output and errors go to two StringWriters and the screens come from a small catalogue,
 * so a test needs no console or window. Exit code 2 stands for a refused line, 1 for a file that
 * could not be written and 0 for a request that prints and quits; options come back only when the
 * program should run. xUnit makes a new instance for each case, so the writers start empty and the
 * home folder is not shared.
 */
using System.Globalization;
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder home = new();
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    /// <summary>
    /// Two screens give the valid build indexes 0 and 1, which is why --start 7 is refused below
    /// and --start 1 is accepted. The builders do nothing because parsing needs only names and
    /// indexes.
    /// </summary>
    private readonly ScreenCatalogue screens = new ScreenCatalogue()
        .Add("sandbox", _ => { })
        .Add("knife", _ => { }, isPlayScreen: true);

    public void Dispose() => home.Dispose();

    /// <summary>
    /// The rows sit on different sides of each rule. For --frames, 0 is below the range, 2147483647
    /// fits an int but is over 1000000, and 99999999999 does not fit an int at all. The full-width
    /// digits count as digits to char.IsDigit, so a size must be held to ASCII digits to refuse
    /// them.
    /// </summary>
    [Theory]
    [InlineData("--window", "540", "--window: '540' is not a size like 540x960")]
    [InlineData("--window", "540x", "--window: '540x' is not a size")]
    [InlineData("--window", "-540x960", "--window: '-540x960' is not a size")]
    [InlineData("--window", "10x10", "--window: '10x10' is not a size")]
    [InlineData("--window", "540x960x2", "--window: '540x960x2' is not a size")]
    [InlineData("--window", "16384x16384", "--window: '16384x16384' is not a size like 540x960 (each side 200 to 8192)")]
    [InlineData("--screen", "0x1920", "--screen: '0x1920' is not a size")]
    [InlineData("--screen", "１０８０x1920", "--screen: '１０８０x1920' is not a size")]
    [InlineData("--seed", "lucky", "--seed: 'lucky' is not a whole number")]
    [InlineData("--seed", "1.5", "--seed: '1.5' is not a whole number")]
    [InlineData("--frames", "0", "--frames: '0' is not a whole number from 1 to 1000000")]
    [InlineData("--frames", "2147483647", "--frames: '2147483647' is not a whole number from 1 to 1000000")]
    [InlineData("--frames", "99999999999", "--frames: '99999999999' is not a whole number")]
    [InlineData("--start", "nowhere", "--start: no screen 'nowhere'")]
    [InlineData("--start", "7", "--start: no screen '7'")]
    [InlineData("--screenshot", "shot.jpg", "--screenshot: 'shot.jpg' must name a .png file")]
    [InlineData("--screenshot", "/no/such/folder/shot.png", "--screenshot: the folder of '/no/such/folder/shot.png' does not exist")]
    [InlineData("--write-icon", "icon.bmp", "--write-icon: 'icon.bmp' must name a .png file")]
    [InlineData("--icon-size", "8", "--icon-size: '8' is not a whole number from 16 to 1024")]
    public void A_bad_value_prints_one_line_naming_the_option_and_exits_with_code_2(string option, string value, string message)
    {
        // The data folder is a good one, so the single complaint can only be about the option
        // under test.
        CommandLineOutcome outcome = Parse(option, value, "--data-dir", home.Path);

        Assert.Null(outcome.Options);
        Assert.Equal(2, outcome.ExitCode);
        string printed = errors.ToString();
        Assert.Single(printed.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Looks for a part of the line because most rows give only the start of the message.
        Assert.Contains(message, printed, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--write-icon")]
    [InlineData("--screenshot")]
    public void A_picture_asked_for_in_the_place_of_a_folder_is_refused_in_one_line_with_code_2(string option)
    {
        // The folder's name ends in .png, so it gets past the check on the ending and only the
        // check for a folder can refuse it.
        string folder = Path.Combine(home.Path, "picture.png");
        Directory.CreateDirectory(folder);

        CommandLineOutcome outcome = Parse(option, folder, "--data-dir", home.Path);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Equal($"arcade: {option}: '{folder}' is a folder, not a file.", errors.ToString().Trim());
    }

    [UnwritablePlaceFact]
    public void An_icon_that_cannot_be_written_is_said_in_one_line_with_code_1()
    {
        CommandLineOutcome outcome = Parse("--write-icon", UnwritablePlaceFactAttribute.File, "--data-dir", home.Path);

        // The value itself is well formed and the failure comes from writing, hence 1 and not the
        // 2 of a bad value.
        Assert.Equal(1, outcome.ExitCode);
        string line = errors.ToString().Trim();
        Assert.StartsWith($"arcade: --write-icon: could not write '{UnwritablePlaceFactAttribute.File}': ", line);
        Assert.DoesNotContain('\n', line);
    }

    /// <summary>
    /// One argument is unknown; the other is a known option followed directly by --data-dir, with
    /// no size of its own.
    /// </summary>
    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--window")]
    public void A_line_the_parser_cannot_read_is_refused_in_one_line_with_code_2(string argument)
    {
        CommandLineOutcome outcome = Parse(argument, "--data-dir", home.Path);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_a_bad_value_too()
    {
        // A file stands where a parent folder is needed, so creating "saves" under it fails
        // whatever rights the test runs with.
        string file = Path.Combine(home.Path, "a-file");
        File.WriteAllText(file, "not a folder");

        CommandLineOutcome outcome = Parse("--data-dir", Path.Combine(file, "saves"));

        Assert.Equal(2, outcome.ExitCode);
        Assert.StartsWith("arcade: --data-dir: cannot use", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void With_no_folder_anywhere_the_program_asks_for_one()
    {
        // Calls the parser directly because the Parse helper offers home as the local folder, and
        // a place for saves would then be found.
        CommandLineOutcome outcome = ArcadeCommandLine.Parse([], () => screens, new CommandLineEnvironment(output, errors, _ => null, string.Empty));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains("--data-dir: no folder for saves", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_option_is_read_under_a_culture_that_writes_numbers_differently()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German swaps the roles of the point and the comma in numbers, so a parser that leaned on
        // the current culture could read values differently here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            string shot = Path.Combine(home.Path, "last.PNG");
            // Also covers the lenient spellings: a capital X in a size, a capital .PNG ending and
            // a negative seed. The start screen is given by index and stays the text "1" in the
            // options.
            DesktopOptions options = Parse(
                "--window", "601X999", "--screen", "720x1280", "--fullscreen", "--data-dir", home.Path,
                "--start", "1", "--seed", "-42", "--mute", "--no-ads", "--frames", "120", "--fixed-step", "--screenshot", shot).Options!;

            Assert.Equal(new PixelSize(601, 999), options.Window);
            Assert.Equal(new PixelSize(720, 1280), options.Screen);
            Assert.True(options.Fullscreen && options.Mute && options.NoAds && options.FixedStep);
            Assert.Equal(home.Path, options.DataDir);
            Assert.Equal("1", options.Start);
            Assert.Equal(-42, options.Seed);
            Assert.Equal(120, options.Frames);
            Assert.Equal(shot, options.Screenshot);
        }
        finally
        {
            // The culture belongs to the thread, which the runner may use again, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_saves_folder_comes_from_the_option_then_the_variable_then_local_app_data()
    {
        string fromVariable = Path.Combine(home.Path, "from-variable");
        string local = Path.Combine(home.Path, "local");
        // Both environments share the same local folder and differ only in the variable, so each
        // assertion below takes away one source and shows which comes next. The option and the
        // variable are used as given, while DataFolderName is added to the local folder.
        var withVariable = new CommandLineEnvironment(output, errors, name => name == ArcadeCommandLine.DataDirVariable ? fromVariable : null, local);
        var withoutVariable = withVariable with { Variable = _ => null };

        Assert.Equal(home.Path, ArcadeCommandLine.Parse(["--data-dir", home.Path], () => screens, withVariable).Options!.DataDir);
        Assert.Equal(fromVariable, ArcadeCommandLine.Parse([], () => screens, withVariable).Options!.DataDir);
        Assert.Equal(Path.Combine(local, ArcadeCommandLine.DataFolderName), ArcadeCommandLine.Parse([], () => screens, withoutVariable).Options!.DataDir);
        // Parsing creates the folder as well as naming it; nothing in this test made it
        // beforehand.
        Assert.True(Directory.Exists(Path.Combine(local, ArcadeCommandLine.DataFolderName)));
    }

    [Fact]
    public void The_screen_list_names_every_screen_with_its_build_index_and_quits()
    {
        CommandLineOutcome outcome = Parse("--list-screens", "--data-dir", home.Path);

        Assert.Equal(0, outcome.ExitCode);
        Assert.Null(outcome.Options);
        // TrimEntries drops the carriage return that Windows line ends leave after splitting on
        // the newline.
        Assert.Equal(["0  sandbox", "1  knife"], output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    [Fact]
    public void Help_lists_every_option_and_quits_without_a_window()
    {
        CommandLineOutcome outcome = Parse("--help");

        Assert.Equal(0, outcome.ExitCode);
        Assert.Null(outcome.Options);
        string[] options = ["--window", "--screen", "--fullscreen", "--data-dir", "--start", "--seed", "--mute", "--no-ads", "--frames", "--fixed-step", "--screenshot", "--list-screens", "--write-icon", "--icon-size", "--version"];
        Assert.All(options, option => Assert.Contains(option, output.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void Version_prints_one_version_and_quits_without_a_window()
    {
        CommandLineOutcome outcome = Parse("--version");

        Assert.Equal(0, outcome.ExitCode);
        Assert.Null(outcome.Options);
        string printed = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        // Build metadata after a plus sign is cut off first: "1.2.3+abc" is tested as "1.2.3".
        // Version.TryParse wants two to four numbers joined by points, so a suffix such as "-beta"
        // would fail here.
        Assert.True(Version.TryParse(printed.Split('+')[0], out _), $"'{printed}' is not a version");
    }

    /// <summary>
    /// Parses with no environment variable set and home as the local folder, so a test that leaves
    /// out --data-dir still keeps its saves inside the temporary folder.
    /// </summary>
    private CommandLineOutcome Parse(params string[] args) =>
        ArcadeCommandLine.Parse(args, () => screens, new CommandLineEnvironment(output, errors, _ => null, home.Path));
}
