/*
 * Builds the start screen in one call: camera, canvas, the two title lines, and a progress bar
 * made of a track with a fill image inside it. The moving part is Loading_Bar, which is put on the
 * canvas and given the fill image, the time and the index of the next screen. From then on it
 * raises the fill each frame and loads that screen once the bar is full.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The first screen: the title over a bar that fills, then the main menu.</summary>
public static class LoadingScreen
{
    public const string Name = "Loading";
    /// <summary>
    /// Used as a divisor for the fill rate, so it must be above zero. At 2 seconds and 60 frames a
    /// second, each frame adds 1/120 of the bar.
    /// </summary>
    public const float LoadingSeconds = 2f;
    public const float BarWidth = 760f;
    public const float BarHeight = 36f;

    public static void Build(Scene scene)
    {
        GameObject cameraObj = scene.CreateObject("Main Camera");
        cameraObj.AddComponent<Camera>().BackgroundColor = Palette.Background;
        GameObject canvas = UiKit.Canvas(scene);

        UiKit.Label(scene, canvas.Transform, "Title", "ARCADE 11", UiKit.Center, new Vector2(0f, -180f), new Vector2(1000f, 140f), 130f);
        UiKit.Label(scene, canvas.Transform, "Subtitle", "ELEVEN LITTLE GAMES", UiKit.Center, new Vector2(0f, -70f), new Vector2(1000f, 60f), 40f, Palette.TextDim);

        Image track = UiKit.Panel(scene, canvas.Transform, "Bar Track", UiKit.Center, new Vector2(0f, 140f), new Vector2(BarWidth, BarHeight), Palette.Panel);
        GameObject fill = scene.CreateObject("Bar", track.Transform);
        Image bar = fill.AddComponent<Image>();
        bar.Fill();
        bar.Sprite = UiKit.Rounded(new Vector2(BarWidth, BarHeight), BarHeight / 2f);
        bar.Color = Palette.Shell;
        UiKit.Label(scene, canvas.Transform, "Hint", "LOADING", UiKit.Center, new Vector2(0f, 220f), new Vector2(600f, 50f), 34f, Palette.TextDim);

        Loading_Bar loading = canvas.AddComponent<Loading_Bar>();
        loading.loadingTime = LoadingSeconds;
        // Must be set before the component's Start runs, which uses it without a null check to
        // empty the bar.
        loading.loagingBar = bar;
        // The main menu's build index; it has to stay equal to MainMenuScreen.BuildIndex.
        loading.Scene = 1;
    }
}
