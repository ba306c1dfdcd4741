/*
 * Builds the main menu's bottom buttons in a single call to Build and wires them to handlers on
 * the Link, UseInOverAllGame and PrivacyPanel passed in, plus a Setting it adds to the row itself.
 * The local function Round makes each button, lets a drawing callback put shapes on it, and
 * registers it with the FooterRow layout when it sits directly on the row. Build also stores some
 * of the created objects in Setting, Link and PrivacyPanel; Setting and PrivacyPanel then show or
 * hide theirs from their own Update.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The main menu's bottom row: music switch, links, privacy and quit, closed up around the buttons that show.</summary>
public static class MainMenuFooter
{
    public const float ButtonSize = 116f;
    public const float Spacing = 146f;
    public const float RowY = -40f;
    public const float RowHeight = 200f;
    /// <summary>
    /// Negative y lifts an element here. Reach adds the parts up: 40 below the row, 100 to its
    /// middle, 20 for this offset and 58 for half a button make 218, which the menu uses to keep
    /// its toast clear of the buttons.
    /// </summary>
    public const float ButtonY = -20f;

    /// <summary>How far above the bottom of the canvas the buttons reach.</summary>
    public const float Reach = -RowY + (RowHeight / 2f) - ButtonY + (ButtonSize / 2f);

    private static readonly Sprite Play = Sprite.Polygon([new(-0.35f, -0.45f), new(0.5f, 0f), new(-0.35f, 0.45f)], 1f, 1f, "play");
    private static readonly Sprite Shield = Sprite.Polygon([new(0f, 0.5f), new(0.45f, 0.32f), new(0.4f, -0.1f), new(0f, -0.5f), new(-0.4f, -0.1f), new(-0.45f, 0.32f)], 1f, 1f, "shield");

    public static void Build(Scene scene, Transform canvas, Link link, UseInOverAllGame use, PrivacyPanel privacy)
    {
        GameObject row = UiKit.Area(scene, canvas, "Footer", UiKit.Bottom, new Vector2(0f, RowY), new Vector2(1080f, RowHeight)).GameObject;
        FooterRow layout = row.AddComponent<FooterRow>();
        layout.Spacing = Spacing;
        layout.Y = ButtonY;

        Button Round(Transform parent, string name, string caption, Color color, Action onClick, Action<Transform>? draw = null, string glyph = "")
        {
            Button button = UiKit.Button(scene, parent, name, glyph, UiKit.Center, Vector2.Zero, new Vector2(ButtonSize), color, onClick, 50f);
            button.Sprite = Sprite.Circle(1f, "round button");
            draw?.Invoke(button.Transform);
            // At full Spacing a caption is 146 - 10 = 136 wide, so neighbouring captions keep 10
            // units between them.
            UiKit.Label(scene, button.Transform, "Caption", caption, UiKit.Bottom, new Vector2(0f, 36f), new Vector2(Spacing - 10f, 40f), 26f, Palette.TextDim)
                .LeftOutWhenSmall = true;
            // Only direct children of the row take a slot. The two music buttons hang under the
            // Music image, which is added as one slot for both; adding them here too would give
            // music three.
            if (parent == row.Transform)
            {
                layout.Add(button);
            }

            return button;
        }

        Image Shape(Transform parent, Sprite sprite, float px, float py, float w, float h, float turn = 0f, Color? color = null) =>
            UiShapes.Add(scene, parent, sprite, new Vector2(px, py), new Vector2(w, h), color ?? Palette.Text, ButtonSize, turn);

        void Note(Transform t)
        {
            Shape(t, UiShapes.Dot, -0.08f, 0.16f, 0.22f, 0.2f);
            Shape(t, UiShapes.Bar, 0.02f, -0.06f, 0.06f, 0.44f);
            Shape(t, UiShapes.Bar, 0.12f, -0.22f, 0.2f, 0.07f, -35f);
        }

        // The two music buttons share one place: one shows at a time.
        Image music = scene.CreateObject("Music", row.Transform).AddComponent<Image>();
        // The image draws nothing; it is a button-sized place holder that keeps the music slot
        // whichever of its two buttons is active.
        music.Color = Color.Clear;
        music.Size = new Vector2(ButtonSize);
        layout.Add(music);
        Setting setting = row.AddComponent<Setting>();
        // The names tell what a press does, the captions tell the current state: MUSIC_OFF reads
        // "MUSIC", shows while music is on and turns it off.
        setting.MUSIC_OFF = Round(music.Transform, "MUSIC_OFF", "MUSIC", Palette.PanelRaised, setting.Music_off, Note).GameObject;
        setting.MUSIC_ON = Round(music.Transform, "MUSIC_ON", "MUSIC OFF", Palette.Panel, setting.Music_On, t =>
        {
            Note(t);
            Shape(t, UiShapes.Bar, 0f, 0f, 0.07f, 0.7f, 45f, Palette.Negative);
        }).GameObject;
        // Only a starting state. Setting.Update sets both buttons from the stored choice, so a
        // player who switched music off gets the other one.
        setting.MUSIC_ON.SetActive(false);

        Round(row.Transform, "MoreGames", "MORE", Palette.PanelRaised, link.MoreGames, t =>
        {
            for (int i = 0; i < 4; i++)
            {
                // i % 2 picks the column and i < 2 the upper row, giving a two by two block.
                // Centres 0.24 apart with sides of 0.19 leave a gap of 0.05.
                Shape(t, UiShapes.Block, i % 2 == 0 ? -0.12f : 0.12f, i < 2 ? -0.12f : 0.12f, 0.19f, 0.19f);
            }
        });
        Round(row.Transform, "Stats", "STATS", Palette.PanelRaised, use.OpenStats, t =>
        {
            // The three columns share one foot: 0.09 + 0.11, 0.01 + 0.19 and 0.13 + 0.07 all come
            // to 0.2, where the base bar centred on 0.22 begins. Changing a height means moving
            // its centre by half as much.
            Shape(t, UiShapes.Block, -0.16f, 0.09f, 0.1f, 0.22f);
            Shape(t, UiShapes.Block, 0f, 0.01f, 0.1f, 0.38f);
            Shape(t, UiShapes.Block, 0.16f, 0.13f, 0.1f, 0.14f);
            Shape(t, UiShapes.Bar, 0f, 0.22f, 0.5f, 0.04f);
        });
        Round(row.Transform, "Mail", "MAIL", Palette.PanelRaised, link.Mail, t =>
        {
            Shape(t, UiShapes.Block, 0f, 0f, 0.5f, 0.36f);
            // The flap lines use the button's own colour, so they read as cuts in the envelope;
            // recolour the button and these must follow.
            Shape(t, UiShapes.Bar, -0.11f, -0.06f, 0.28f, 0.05f, -35f, Palette.PanelRaised);
            Shape(t, UiShapes.Bar, 0.11f, -0.06f, 0.28f, 0.05f, 35f, Palette.PanelRaised);
        });
        link.FacebookButton = Round(row.Transform, "Facebook", "+5", Color.FromHex("#3B5BDB"), link.Facebook, glyph: "f").GameObject;
        link.YouTubeButton = Round(row.Transform, "YouTube", "+5", Color.FromHex("#E03131"), link.YouTube, t => Shape(t, Play, 0.03f, 0f, 0.36f, 0.36f)).GameObject;
        privacy.FooterButton = Round(row.Transform, "Privacy", "PRIVACY", Palette.PanelRaised, privacy.Open, t =>
        {
            Shape(t, Shield, 0f, 0f, 0.44f, 0.5f);
            // Tick and cross each get their own parent object so that PrivacyPanel can switch one
            // mark without touching the shield. Both start active, and the panel's first Update
            // settles them because its remembered choice is still null.
            GameObject tick = scene.CreateObject("Allowed", t);
            Shape(tick.Transform, UiShapes.Bar, -0.07f, 0.04f, 0.06f, 0.16f, 45f, Palette.PanelRaised);
            Shape(tick.Transform, UiShapes.Bar, 0.04f, -0.01f, 0.06f, 0.28f, -35f, Palette.PanelRaised);
            privacy.AllowedMark = tick;
            GameObject cross = scene.CreateObject("Denied", t);
            Shape(cross.Transform, UiShapes.Bar, 0f, 0f, 0.06f, 0.26f, 45f, Palette.PanelRaised);
            Shape(cross.Transform, UiShapes.Bar, 0f, 0f, 0.06f, 0.26f, -45f, Palette.PanelRaised);
            privacy.DeniedMark = cross;
        }).GameObject;
        Round(row.Transform, "Quit", "QUIT", Color.FromHex("#3F2A35"), use.QuitGame, t =>
        {
            Shape(t, UiShapes.Bar, 0f, 0f, 0.07f, 0.42f, 45f);
            Shape(t, UiShapes.Bar, 0f, 0f, 0.07f, 0.42f, -45f);
        });
    }
}
