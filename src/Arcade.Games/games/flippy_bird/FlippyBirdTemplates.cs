/*
 * Builds the column pair and the crystal as templates whose builder functions run against the
 * scene they are given. A pair is one moving root: both columns, the scoring line and the crystal
 * slot hang on it, so they scroll together and keep their spacing. The sprites and colours are
 * static and shared by the copies.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.FlippyBird.FlippyBirdScreen;

namespace Arcade.Games.FlippyBird;

/// <summary>What the pool makes copies of: the column pair with its scoring line, and the crystal some gaps carry.</summary>
public static class FlippyBirdTemplates
{
    private static readonly Color ColumnShade = Color.FromHex("#CA8A04");
    private static readonly Color ColumnShine = Color.FromHex("#FEF08A");
    private static readonly Color CrystalGlow = Color.FromHex("#5EEAD4").WithAlpha(0.25f);

    private static readonly Sprite ColumnSprite = Sprite.Box(ColumnWidth, ColumnLength, "flippy column");
    private static readonly Sprite StripeSprite = Sprite.Box(0.16f, ColumnLength, "flippy column stripe");
    private static readonly Sprite LipSprite = Sprite.RoundedBox(ColumnWidth + (2f * ColumnLip), 0.42f, 0.2f, "flippy column lip");
    private static readonly Sprite GlowSprite = Sprite.Circle(CrystalSize * 1.7f, "flippy crystal glow");
    private static readonly Sprite CrystalSprite = Sprite.Polygon(
        [new(0f, 0.5f), new(0.36f, 0.12f), new(0f, -0.5f), new(-0.36f, 0.12f)],
        CrystalSize,
        CrystalSize * 1.2f,
        "flippy crystal");

    /// <summary>Two columns tagged as ground above and below the gap, the scoring line across it, and its crystal slot.</summary>
    public static Template Columns { get; } = new("Columns", scene =>
    {
        GameObject pair = scene.CreateObject("Columns");
        Rigidbody2D body = pair.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        body.GravityScale = 0f;
        // The class name matters: plain ScrollSpeed here is the screen's constant, while this
        // method drops to 0 when the game is over. The speed is negative, so the rightward
        // direction gives leftward motion.
        Scroller.On(pair, Vector2.UnitX, FlippyBirdWorld.ScrollSpeed);

        // Half the gap plus half a column: (2.8 + 14) / 2 = 8.4. A column reaches 7 from its
        // middle, so its inner end lies 1.4 from the pair's centre.
        float offset = (GapHeight + ColumnLength) / 2f;
        BuildColumn(scene, pair.Transform, "Top Column", offset, lipAtBottom: true);
        BuildColumn(scene, pair.Transform, "Bottom Column", -offset, lipAtBottom: false);

        GameObject line = scene.CreateObject("Gap", pair.Transform);
        BoxCollider2D area = line.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(ScoreLineWidth, GapHeight);
        // A trigger reports the bird's passing without blocking it.
        area.IsTrigger = true;
        line.AddComponent<Column>();

        CrystalSlot slot = pair.AddComponent<CrystalSlot>();
        // Crystal is declared further down, so it is still null while Columns is being
        // initialised; reading it inside the builder puts that off until a pair is made.
        slot.CrystalPrefab = Crystal;
        slot.CrystalChance = CrystalChance;
        slot.CrystalReach = CrystalReach;
        return pair;
    });

    public static Template Crystal { get; } = new("Crystal", scene =>
    {
        GameObject crystal = scene.CreateObject("Crystal");
        crystal.Tag = Bird.CrystalTag;
        SpritePart.Look(crystal, GlowSprite, CrystalGlow, CrystalOrder);

        GameObject gem = scene.CreateObject("Gem", crystal.Transform);
        SpritePart.Look(gem, CrystalSprite, Shell.Palette.Crystal, CrystalOrder + 1);

        CircleCollider2D area = crystal.AddComponent<CircleCollider2D>();
        area.Radius = CrystalRadius;
        area.IsTrigger = true;
        return crystal;
    });

    private static void BuildColumn(Scene scene, Transform pair, string name, float y, bool lipAtBottom)
    {
        GameObject column = scene.CreateObject(name, pair);
        column.Tag = Bird.GroundTag;
        column.Transform.LocalPosition = new Vector3(0f, y, 0f);
        SpritePart.Look(column, ColumnSprite, Accent, ColumnOrder);
        column.AddComponent<BoxCollider2D>().Size = new Vector2(ColumnWidth, ColumnLength);

        SpritePart.Add(scene, column.Transform, "Shade", StripeSprite, new Vector2((ColumnWidth / 2f) - 0.08f, 0f), ColumnShade, ColumnOrder + 1);
        SpritePart.Add(scene, column.Transform, "Shine", StripeSprite, new Vector2((-ColumnWidth / 2f) + 0.2f, 0f), ColumnShine, ColumnOrder + 1);
        // The lip is 0.42 high, so 7 - 0.21 = 6.79 sets its outer edge flush with the column's
        // end. Its 0.14 overhang on either side is only drawn, as the collider keeps the column's
        // width.
        float lipY = (ColumnLength / 2f) - 0.21f;
        SpritePart.Add(scene, column.Transform, "Lip", LipSprite, new Vector2(0f, lipAtBottom ? -lipY : lipY), Accent, ColumnOrder + 2);
    }
}
