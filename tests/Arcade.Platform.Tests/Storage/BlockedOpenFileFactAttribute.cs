namespace Arcade.Platform.Tests.Storage;

/// <summary>A test skipped where <see cref="WriteBlocker"/> cannot stop writes to an open file.</summary>
public sealed class BlockedOpenFileFactAttribute : FactAttribute
{
    public BlockedOpenFileFactAttribute()
    {
        Skip = WriteBlocker.WhyOpenFilesStayWritable;
    }
}
