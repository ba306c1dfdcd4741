using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>Quitting on the desktop: the host closes the window at the end of the frame in which a game asked.</summary>
public sealed class WindowQuitter : IQuitter
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
