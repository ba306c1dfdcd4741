namespace Arcade.Platform.Tests.Storage;

/// <summary>A test skipped where no <see cref="TinyDisk"/> can be mounted.</summary>
public sealed class DiskFullFactAttribute : FactAttribute
{
    public DiskFullFactAttribute()
    {
        Skip = TinyDisk.WhyUnavailable;
    }
}
