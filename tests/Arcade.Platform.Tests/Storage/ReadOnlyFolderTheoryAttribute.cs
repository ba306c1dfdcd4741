namespace Arcade.Platform.Tests.Storage;

/// <summary>A theory skipped where <see cref="WriteBlocker"/> cannot make a folder read-only.</summary>
public sealed class ReadOnlyFolderTheoryAttribute : TheoryAttribute
{
    public ReadOnlyFolderTheoryAttribute()
    {
        Skip = WriteBlocker.WhyFoldersStayWritable;
    }
}
