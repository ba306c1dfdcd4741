namespace Arcade.Platform;

/// <summary>
/// A full-screen panel that fades the screen out when it is activated, just before a screen
/// load. Built by <see cref="Create"/>: an image over the whole canvas with its own fade.
/// </summary>
public static class FadePanel
{
    public const float DefaultFadeSeconds = 0.8f;

    /// <summary>Makes an inactive fade panel on <paramref name="canvas"/>, drawn over its other children.</summary>
    public static GameObject Create(Scene scene, Transform canvas, string name, Color color, float seconds = DefaultFadeSeconds)
    {
        GameObject panel = scene.CreateObject(name, canvas);
        Image image = panel.AddComponent<Image>();
        image.Fill();
        image.Color = color.WithAlpha(0f);
        Tween fade = panel.AddComponent<Tween>();
        fade.Duration = seconds;
        fade.Easing = Easing.EaseInOut;
        fade.UseRealTime = true;
        fade.Apply = t => image.Color = color.WithAlpha(t);
        panel.SetActive(false);
        return panel;
    }
}
