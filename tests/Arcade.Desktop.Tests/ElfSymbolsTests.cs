/*
 * Checks ElfSymbols.Find against the real Linux raylib library and against a damaged one made by
 * hand; it only reads files, so it needs no Linux to run on.
 */
namespace Arcade.Desktop.Tests;

public class ElfSymbolsTests
{
    private static readonly string LinuxRaylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_bundled_raylib_still_names_the_setters_that_let_every_press_be_heard()
    {
        string[] names = ["InitWindow", "glfwSetMouseButtonCallback", "glfwSetKeyCallback"];

        Dictionary<string, ulong> found = ElfSymbols.Find(LinuxRaylib, names);

        // Both sides are sorted because a dictionary promises no order for its keys.
        Assert.Equal(names.Order(), found.Keys.Order());
        Assert.DoesNotContain(0UL, found.Values);
    }

    [Fact]
    public void A_damaged_library_whose_tables_point_past_its_end_names_nothing()
    {
        string path = Path.GetTempFileName();
        byte[] bytes = [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, .. new byte[200]];
        // In a 64-bit ELF header, 0x28 holds the 8-byte offset of the section table and 0x3C the
        // 2-byte count of its entries. Filled with 0xFF, both reach far past the 206 bytes of this
        // file.
        Array.Fill(bytes, (byte)0xFF, 0x28, 8);
        Array.Fill(bytes, (byte)0xFF, 0x3C, 2);
        File.WriteAllBytes(path, bytes);
        try
        {
            Assert.Empty(ElfSymbols.Find(path, ["InitWindow"]));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
