namespace Arcade.Platform;

/// <summary>Ends the program; the desktop closes its window, tests record the request.</summary>
public interface IQuitter
{
    bool QuitRequested { get; }

    void Quit();
}

public sealed class QuitFlag : IQuitter
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}

/// <summary>The outside services a running program uses, each swappable for tests.</summary>
public sealed class Services
{
    public required IAdService Ads { get; init; }

    public required IUrlOpener Urls { get; init; }

    public required INetworkStatus Network { get; init; }

    public required IQuitter Quitter { get; init; }
}
