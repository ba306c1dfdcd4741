/*
 * Builds the row of round buttons along the bottom of the menu and wires them to the Setting, Link
 * and UseInOverAllGame handlers. The local function NextButton makes each button at the running x
 * and then moves x one slot on, so the order of the calls is the order on screen. Buttons that are
 * shown or hidden later are handed to setting and link as game objects.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The main menu's bottom row: music switch, links, consent and quit.</summary>
public static class MainMenuFooter
{
    public const float ButtonSize = 120f;
    public const float Spacing = 140f;
    public const float RowY = -250f;

    private static readonly Sprite Note = Sprite.Polygon([new(-0.1f, -0.5f), new(0.1f, -0.5f), new(0.1f, 0.5f), new(0.45f, 0.3f), new(0.45f, 0.5f), new(0.1f, 0.5f)], 1f, 1f, "note");
    private static readonly Sprite Play = Sprite.Polygon([new(-0.35f, -0.45f), new(0.5f, 0f), new(-0.35f, 0.45f)], 1f, 1f, "play");
    private static readonly Sprite Grid = Sprite.RoundedBox(1f, 1f, 0.25f, "grid");

    public static void Build(Scene scene, Transform canvas, Link link, UseInOverAllGame use)
    {
        GameObject row = scene.CreateObject("Footer", canvas);
        Image area = row.AddComponent<Image>();
        area.Color = Color.Clear;
        // The clear area serves as a parent for layout, so it must not catch presses meant for
        // what lies behind it.
        area.RaycastTarget = false;
        area.Place(UiKit.Bottom, new Vector2(0f, RowY), new Vector2(1080f, 200f));

        // Seven slots of 140 run from -420 to 420, which centres the row. Adding a slot means
        // changing this start too.
        float x = -3f * Spacing;
        Button NextButton(string name, string caption, Color color, Action onClick, Sprite? icon = null, string glyph = "")
        {
            Button button = icon is not null
                ? UiKit.IconButton(scene, row.Transform, name, icon, UiKit.Center, new Vector2(x, -20f), ButtonSize, color, Palette.Text, onClick)
                : UiKit.Button(scene, row.Transform, name, glyph, UiKit.Center, new Vector2(x, -20f), new Vector2(ButtonSize), color, onClick, 50f);
            // A button without an icon shows its glyph as text, and gets its round shape here.
            if (icon is null)
            {
                button.Sprite = Sprite.Circle(1f, "round button");
            }

            UiKit.Label(scene, button.Transform, "Caption", caption, UiKit.Bottom, new Vector2(0f, 40f), new Vector2(160f, 40f), 26f, Palette.TextDim);
            x += Spacing;
            return button;
        }

        Setting setting = row.AddComponent<Setting>();
        float musicX = x;
        setting.MUSIC_OFF = NextButton("MUSIC_OFF", "MUSIC", Palette.PanelRaised, setting.Music_off, Note).GameObject;
        // Steps back one slot so that both music buttons share a place; the next call then
        // advances x once for the pair.
        x = musicX;
        Button musicOn = NextButton("MUSIC_ON", "MUSIC OFF", Palette.Panel, setting.Music_On, Note);
        GameObject slash = scene.CreateObject("Slash", musicOn.Transform);
        Image slashImage = slash.AddComponent<Image>();
        // Lets a press on the slash go through to the music button under it.
        slashImage.RaycastTarget = false;
        // A bar of 12 by 84, turned 45 degrees below to strike out the note.
        slashImage.Place(UiKit.Center, Vector2.Zero, new Vector2(12f, ButtonSize * 0.7f));
        slashImage.Color = Palette.Negative;
        slash.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        setting.MUSIC_ON = musicOn.GameObject;
        // One of the pair shows at a time, and the menu starts with MUSIC_OFF, whose press calls
        // Music_off. Setting holds both objects.
        musicOn.GameObject.SetActive(false);

        NextButton("MoreGames", "MORE", Palette.PanelRaised, link.MoreGames, Grid);
        NextButton("Mail", "MAIL", Palette.PanelRaised, link.Mail, glyph: "@");
        link.FacebookButton = NextButton("Facebook", "+5", Color.FromHex("#3B5BDB"), link.Facebook, glyph: "f").GameObject;
        link.YouTubeButton = NextButton("YouTube", "+5", Color.FromHex("#E03131"), link.YouTube, Play).GameObject;
        link.revokeConsent = NextButton("RevokeConsent", "ADS", Palette.PanelRaised, link.GDPRConsentFunction, glyph: "AD").GameObject;
        // Hidden at first but still holding its slot, so the row has a gap before Quit until the
        // button is activated.
        link.revokeConsent.SetActive(false);
        NextButton("Quit", "QUIT", Color.FromHex("#3F2A35"), use.QuitGame, glyph: "X");
    }
}
