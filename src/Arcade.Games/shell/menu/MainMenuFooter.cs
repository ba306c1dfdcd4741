using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The main menu's bottom row: music switch, links, consent and quit.</summary>
public static class MainMenuFooter
{
    public const float ButtonSize = 116f;
    public const float Spacing = 146f;
    public const float RowY = -240f;

    private static readonly Sprite Play = Sprite.Polygon([new(-0.35f, -0.45f), new(0.5f, 0f), new(-0.35f, 0.45f)], 1f, 1f, "play");

    public static void Build(Scene scene, Transform canvas, Link link, UseInOverAllGame use)
    {
        GameObject row = scene.CreateObject("Footer", canvas);
        Image area = row.AddComponent<Image>();
        area.Color = Color.Clear;
        area.RaycastTarget = false;
        area.Place(UiKit.Bottom, new Vector2(0f, RowY), new Vector2(1080f, 200f));

        float x = -2.5f * Spacing;
        Button Round(string name, string caption, Color color, Action onClick, Action<Transform>? draw = null, string glyph = "")
        {
            Button button = UiKit.Button(scene, row.Transform, name, glyph, UiKit.Center, new Vector2(x, -20f), new Vector2(ButtonSize), color, onClick, 50f);
            button.Sprite = Sprite.Circle(1f, "round button");
            draw?.Invoke(button.Transform);
            UiKit.Label(scene, button.Transform, "Caption", caption, UiKit.Bottom, new Vector2(0f, 36f), new Vector2(170f, 40f), 26f, Palette.TextDim);
            x += Spacing;
            return button;
        }

        void Shape(Transform parent, Sprite sprite, float px, float py, float w, float h, float turn = 0f, Color? color = null) =>
            UiShapes.Add(scene, parent, sprite, new Vector2(px, py), new Vector2(w, h), color ?? Palette.Text, ButtonSize, turn);

        void Note(Transform t)
        {
            Shape(t, UiShapes.Dot, -0.08f, 0.16f, 0.22f, 0.2f);
            Shape(t, UiShapes.Bar, 0.02f, -0.06f, 0.06f, 0.44f);
            Shape(t, UiShapes.Bar, 0.12f, -0.22f, 0.2f, 0.07f, -35f);
        }

        Setting setting = row.AddComponent<Setting>();
        float musicX = x;
        setting.MUSIC_OFF = Round("MUSIC_OFF", "MUSIC", Palette.PanelRaised, setting.Music_off, Note).GameObject;
        x = musicX;
        setting.MUSIC_ON = Round("MUSIC_ON", "MUSIC OFF", Palette.Panel, setting.Music_On, t =>
        {
            Note(t);
            Shape(t, UiShapes.Bar, 0f, 0f, 0.07f, 0.7f, 45f, Palette.Negative);
        }).GameObject;
        setting.MUSIC_ON.SetActive(false);

        Round("MoreGames", "MORE", Palette.PanelRaised, link.MoreGames, t =>
        {
            for (int i = 0; i < 4; i++)
            {
                Shape(t, UiShapes.Block, i % 2 == 0 ? -0.12f : 0.12f, i < 2 ? -0.12f : 0.12f, 0.19f, 0.19f);
            }
        });
        Round("Mail", "MAIL", Palette.PanelRaised, link.Mail, t =>
        {
            Shape(t, UiShapes.Block, 0f, 0f, 0.5f, 0.36f);
            Shape(t, UiShapes.Bar, -0.11f, -0.06f, 0.28f, 0.05f, -35f, Palette.PanelRaised);
            Shape(t, UiShapes.Bar, 0.11f, -0.06f, 0.28f, 0.05f, 35f, Palette.PanelRaised);
        });
        link.FacebookButton = Round("Facebook", "+5", Color.FromHex("#3B5BDB"), link.Facebook, glyph: "f").GameObject;
        link.YouTubeButton = Round("YouTube", "+5", Color.FromHex("#E03131"), link.YouTube, t => Shape(t, Play, 0.03f, 0f, 0.36f, 0.36f)).GameObject;

        // Withdrawing ad consent sits at the top, between the wallet counters, while consent is given.
        Button revoke = UiKit.Button(scene, canvas, "RevokeConsent", "AD", UiKit.Top, new Vector2(0f, 40f), new Vector2(96f), Palette.PanelRaised, link.GDPRConsentFunction, 40f);
        revoke.Sprite = Sprite.Circle(1f, "round button");
        revoke.Pivot = new Vector2(0.5f, 0f);
        link.revokeConsent = revoke.GameObject;
        link.revokeConsent.SetActive(false);
        Round("Quit", "QUIT", Color.FromHex("#3F2A35"), use.QuitGame, t =>
        {
            Shape(t, UiShapes.Bar, 0f, 0f, 0.07f, 0.42f, 45f);
            Shape(t, UiShapes.Bar, 0f, 0f, 0.07f, 0.42f, -45f);
        });
    }
}
