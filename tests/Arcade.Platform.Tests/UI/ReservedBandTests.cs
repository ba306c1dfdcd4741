/*
 * Lays out a screen with 150 units reserved at the bottom and compares an ordinary canvas with one
 * that covers the band. BottomStrip builds the same strip on both, so only the canvas flag can
 * make their positions differ.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class ReservedBandTests
{
    private const float Band = 150f;

    [Fact]
    public void The_camera_and_canvases_lay_out_above_the_band_and_only_an_overlay_covers_it()
    {
        Image bottomOfGame = null!;
        Image bottomOfOverlay = null!;
        Camera camera = null!;
        var catalogue = new ScreenCatalogue().Add("Test", scene =>
        {
            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            bottomOfGame = BottomStrip(scene, overlay: false);
            bottomOfOverlay = BottomStrip(scene, overlay: true);
        });
        HeadlessGame game = new HeadlessGame(catalogue, reservedBottom: Band).GoTo("Test");
        game.Step();

        // The ordinary strip ends at 1920 - 150 = 1770 and the overlay's at 1920. The camera
        // centres on what is left above the band, at y = 1770 / 2 = 885, while the draw list keeps
        // the full screen size.
        Assert.Equal(1920f - Band, bottomOfGame.Rect.Y + bottomOfGame.Rect.Height, 3);
        Assert.Equal(1920f, bottomOfOverlay.Rect.Y + bottomOfOverlay.Rect.Height, 3);
        Assert.Equal(new Vector2(540f, (1920f - Band) / 2f), camera.WorldToScreen(Vector3.Zero));
        Assert.Equal(new Vector2(1080f, 1920f), game.Engine.DrawList.ScreenSize);
    }

    private static Image BottomStrip(Scene scene, bool overlay)
    {
        GameObject canvasObject = scene.CreateObject(overlay ? "Overlay" : "Canvas");
        canvasObject.AddComponent<Canvas>().CoversReservedBand = overlay;
        Image strip = scene.CreateObject("Strip", canvasObject.Transform).AddComponent<Image>();
        strip.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080f, 100f));
        return strip;
    }
}
