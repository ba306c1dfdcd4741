/*
 * Feeds damaged level files to the level reader and checks the one error message that comes out.
 * Each case writes raw bytes to a temporary folder, since control characters and broken UTF-8 have
 * to reach the reader untouched. The message must name the file and line and be fit to print.
 */
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Tests;

public class GarbledLevelFileTests
{
    private static readonly string Long = new('x', 5000);

    public static TheoryData<byte[], string> NastyBytes => new()
    {
        { "speed: \u001b[31m5\u001b[0m"u8.ToArray(), @"level3.txt:1: 'speed' should be a number such as 2.5, found '\x1b[31m5\x1b[0m'" },
        { "sp\0eed: 1"u8.ToArray(), @"level3.txt:1: unknown key 'sp\x00eed' (known: speed, grid)" },
        { "speed 5\u0007\u0008"u8.ToArray(), @"level3.txt:1: expected 'key: value', found 'speed 5\x07\x08'" },
        { "speed: \u009b2J\u202e1"u8.ToArray(), @"level3.txt:1: 'speed' should be a number such as 2.5, found '\x9b2J\u202e1'" },
        { "speed: 1\rgrid: #"u8.ToArray(), "level3.txt:2: the grid's rows go on the lines below 'grid:'" },
        { [.. "speed: "u8, 0xFF, 0xFE, (byte)'\t', (byte)'1'], @"level3.txt:1: 'speed' should be a number such as 2.5, found '" + "\uFFFD\uFFFD" + @"\t1'" },
        { System.Text.Encoding.UTF8.GetBytes("speed: " + Long), $"level3.txt:1: 'speed' should be a number such as 2.5, found '{Long[..ContentText.ExcerptLength]}...'" },
    };

    [Theory]
    [MemberData(nameof(NastyBytes))]
    public void A_garbled_level_file_is_reported_in_one_printable_line_with_its_excerpt_cut_short(byte[] bytes, string message)
    {
        string folder = Directory.CreateTempSubdirectory("arcade-garbled-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "level3.txt"), bytes);

            // The calls run in the order a level loader might use, and the first to fail supplies
            // the message: an unknown key stops at AllowOnly before the speed is read.
            ContentError error = Assert.Throws<ContentError>(() =>
            {
                LevelFile file = LevelFile.Read(folder, "level3.txt");
                file.AllowOnly("speed", LevelFile.GridKey);
                file.GetFloat("speed");
                file.GetGrid();
            });

            Assert.Equal(message, error.Message);
            Assert.DoesNotContain(error.Message, char.IsControl);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
