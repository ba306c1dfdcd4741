/*
 * Saves a picture over an earlier one through PngFile.Save and checks what is left in the folder,
 * once with a plain file and twice with a stream that breaks off. Save takes the function that
 * opens its output, and the tests use this to slip FailingStream between it and the real file.
 */
namespace Arcade.Desktop.Tests;

public sealed class PngFileTests : IDisposable
{
    /// <summary>
    /// Longer than the 1000 bytes FailingStream lets through, and made of the values 0 to 255 over
    /// and over.
    /// </summary>
    private static readonly byte[] Picture = [.. Enumerable.Range(0, 5000).Select(i => (byte)i)];
    private static readonly byte[] Earlier = [1, 2, 3];

    private readonly TempFolder folder = new();

    public enum Fault
    {
        // The disk fills: the write fails partway with the system's complaint.
        DiskFull,

        // The write stops short and says nothing.
        SilentlyShort,
    }

    private string Target => Path.Combine(folder.Path, "shot.png");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(Fault.DiskFull, "No space left on device")]
    [InlineData(Fault.SilentlyShort, "only 1000 of its 5000 bytes could be written")]
    public void A_write_that_fails_short_says_why_and_leaves_no_file_of_its_own_and_the_earlier_picture_as_it_was(Fault fault, string reason)
    {
        File.WriteAllBytes(Target, Earlier);

        IOException error = Assert.Throws<IOException>(() => PngFile.Save(Target, Picture, part => new FailingStream(File.Create(part), fault)));

        // The stream's complaint ends with the file's path, and the reason must come back without
        // it.
        Assert.Equal(reason, error.Message);
        Assert.Equal(Earlier, File.ReadAllBytes(Target));
        // The earlier picture is the only file, so the partly written one has been removed.
        Assert.Equal(["shot.png"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_whole_write_takes_the_place_of_the_earlier_picture()
    {
        File.WriteAllBytes(Target, Earlier);

        PngFile.Save(Target, Picture, File.Create);

        Assert.Equal(Picture, File.ReadAllBytes(Target));
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>Writes the first 1000 bytes of what it is given, then fails as the fault says.</summary>
    private sealed class FailingStream(FileStream file, Fault fault) : Stream
    {
        private const int Room = 1000;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        /// <summary>
        /// The base Stream passes its span and single-byte writes on to this overload, so the limit
        /// holds however the bytes are written.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            // Takes what still fits: a first write of 5000 bytes keeps 1000, and a later one keeps
            // 0.
            int room = (int)Math.Min(count, Room - file.Length);
            file.Write(buffer, offset, room);
            if (room < count && fault == Fault.DiskFull)
            {
                throw new IOException($"No space left on device : '{file.Name}'");
            }
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // Closes the real file too; while open, it could not be deleted or moved on Windows.
            file.Dispose();
            base.Dispose(disposing);
        }
    }
}
