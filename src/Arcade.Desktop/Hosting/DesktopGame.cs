using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>What the program hands the desktop host: its screens and its advertising service.</summary>
/// <param name="Screens">The screen catalogue; the first entry opens unless another is asked for.</param>
/// <param name="CreateAds">Makes the advertising service over the stored settings.</param>
/// <param name="Started">Called once the engine exists, before the first screen is built.</param>
/// <param name="ReservedBottom">Reference pixels (of the 1080-wide canvas) kept at the bottom of the screen for an overlay.</param>
/// <param name="Urls">What opens web pages; the system's browser unless another is given (a long unattended play opens none).</param>
public sealed record DesktopGame(ScreenCatalogue Screens, Func<ISettingsStore, IAdService> CreateAds, Action<Engine>? Started = null, float ReservedBottom = 0f, IUrlOpener? Urls = null);
