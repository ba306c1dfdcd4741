namespace Arcade.Platform.Tests.Storage;

/// <summary>A theory skipped where no <see cref="TinyDisk"/> can be mounted.</summary>
public sealed class DiskFullTheoryAttribute : TheoryAttribute
{
    public DiskFullTheoryAttribute()
    {
        Skip = TinyDisk.WhyUnavailable;
    }
}
