namespace Arcade.Desktop;

/// <summary>The folder lock while there is none to take: it holds nothing, so every copy of the program runs.</summary>
internal sealed class UnheldLock : IDisposable
{
    public void Dispose()
    {
    }
}
