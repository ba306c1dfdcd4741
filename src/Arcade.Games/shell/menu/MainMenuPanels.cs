using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The panels that open over the main menu: the rating prompt and the coming-soon panel.</summary>
public static class MainMenuPanels
{
    public const float CardWidth = 900f;

    public static void Build(Scene scene, Transform canvas, Link link)
    {
        link.RateUsPanel = RateUs(scene, canvas, link);
        link.ComingSoonPanel = ComingSoon(scene, canvas, link);
    }

    private static GameObject RateUs(Scene scene, Transform canvas, Link link)
    {
        GameObject layer = UiKit.Layer(scene, canvas, "RateUsPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(CardWidth, 560f));
        UiKit.Label(scene, card.Transform, "Heading", "ENJOYING ARCADE 11?", UiKit.Top, new Vector2(0f, 110f), new Vector2(CardWidth, 80f), 62f);
        UiKit.Label(scene, card.Transform, "Body", "A rating on the store helps a lot.", UiKit.Top, new Vector2(0f, 210f), new Vector2(CardWidth, 60f), 40f, Palette.TextDim);
        UiKit.Button(scene, card.Transform, "Rate", "RATE", UiKit.Bottom, new Vector2(-200f, -110f), new Vector2(340f, 120f), Palette.Shell, link.CurrentGame);
        UiKit.Button(scene, card.Transform, "Later", "LATER", UiKit.Bottom, new Vector2(200f, -110f), new Vector2(340f, 120f), Palette.PanelRaised, link.RateUsDisactive);
        layer.SetActive(false);
        return layer;
    }

    private static GameObject ComingSoon(Scene scene, Transform canvas, Link link)
    {
        ScreenCatalogue catalogue = scene.Engine.Screens.Catalogue;
        List<string> coming = ArcadeGames.All.Where(g => !catalogue.Contains(g.Screen)).Select(g => g.Title).ToList();
        float listHeight = MathF.Max(1, (coming.Count + 1) / 2) * 56f;
        GameObject layer = UiKit.Layer(scene, canvas, "ComingSoonPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(CardWidth, 460f + listHeight));
        UiKit.Label(scene, card.Transform, "Heading", "COMING SOON", UiKit.Top, new Vector2(0f, 100f), new Vector2(CardWidth, 80f), 70f, Palette.Shell);
        UiKit.Label(scene, card.Transform, "Body", "These games are on their way:", UiKit.Top, new Vector2(0f, 190f), new Vector2(CardWidth, 56f), 40f, Palette.TextDim);
        for (int i = 0; i < coming.Count; i++)
        {
            float x = (i % 2 == 0 ? -1f : 1f) * 210f;
            UiKit.Label(scene, card.Transform, "Coming " + coming[i], coming[i], UiKit.Top, new Vector2(x, 260f + ((i / 2) * 56f)), new Vector2(400f, 56f), 36f);
        }

        UiKit.Button(scene, card.Transform, "Close", "OK", UiKit.Bottom, new Vector2(0f, -100f), new Vector2(340f, 120f), Palette.Shell, link.ComingSoonDisactive);
        layer.SetActive(false);
        return layer;
    }
}
