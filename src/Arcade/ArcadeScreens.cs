using Arcade.Platform;

namespace Arcade;

/// <summary>Every screen of the program, by build index in the order added here.</summary>
public static class ArcadeScreens
{
    public const string Sandbox = "sandbox";

    public static ScreenCatalogue Catalogue() => new ScreenCatalogue()
        .Add(Sandbox, SandboxScreen.Build);
}
