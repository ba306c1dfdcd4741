/*
 * Builds the two templates behind the obstacles: a column pair that scrolls as one object, and the
 * crystal that its slot can place in the gap. The origin of a pair is the middle of its gap, so
 * whoever places the pair sets the height of the gap by moving the root alone. BuildColumn makes
 * each column from one collider and several drawn parts, and Part adds pictures only, so the lip
 * and stripes never change what the bird can hit. Sizes and sorting orders come from
 * FlippyBirdScreen, and the sprites are static, shared by all copies.
 */
using System.Numerics;
using Arcade.Platform;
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
        // Kinematic with no gravity, the pair moves only by the velocity that
        // FlippyBirdScrollingObject gives this body on its first frame. The columns and the
        // scoring line have no body of their own and ride along as children.
        body.BodyType = BodyType.Kinematic;
        body.GravityScale = 0f;
        pair.AddComponent<FlippyBirdScrollingObject>();

        // Half the gap plus half a column: (2.8 + 14) / 2 = 8.4. The top column then ends at 8.4 -
        // 7 = 1.4, exactly half a gap above the origin, and the bottom one mirrors it.
        float offset = (GapHeight + ColumnLength) / 2f;
        BuildColumn(scene, pair.Transform, "Top Column", offset, lipAtBottom: true);
        BuildColumn(scene, pair.Transform, "Bottom Column", -offset, lipAtBottom: false);

        GameObject line = scene.CreateObject("Gap", pair.Transform);
        BoxCollider2D area = line.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(ScoreLineWidth, GapHeight);
        // A trigger reports the bird without stopping it; a solid box here would wall off the gap.
        area.IsTrigger = true;
        line.AddComponent<Column>();

        CrystalSlot slot = pair.AddComponent<CrystalSlot>();
        // Crystal is initialised after Columns, so this body must run only once the class is
        // initialised, or the slot would receive null.
        slot.CrystalPrefab = Crystal;
        slot.CrystalChance = CrystalChance;
        slot.CrystalReach = CrystalReach;
        return pair;
    });

    public static Template Crystal { get; } = new("Crystal", scene =>
    {
        GameObject crystal = scene.CreateObject("Crystal");
        crystal.Tag = Bird.CrystalTag;
        SpriteRenderer glow = crystal.AddComponent<SpriteRenderer>();
        glow.Sprite = GlowSprite;
        glow.Color = CrystalGlow;
        glow.SortingOrder = CrystalOrder;

        GameObject gem = scene.CreateObject("Gem", crystal.Transform);
        SpriteRenderer look = gem.AddComponent<SpriteRenderer>();
        look.Sprite = CrystalSprite;
        look.Color = Shell.Palette.Crystal;
        look.SortingOrder = CrystalOrder + 1;

        CircleCollider2D area = crystal.AddComponent<CircleCollider2D>();
        area.Radius = CrystalRadius;
        area.IsTrigger = true;
        return crystal;
    });

    /// <summary>
    /// The collider is one unit wide while the lip is drawn 1.28 wide, so the 0.14 overhang on each
    /// side is only for show.
    /// </summary>
    private static void BuildColumn(Scene scene, Transform pair, string name, float y, bool lipAtBottom)
    {
        GameObject column = scene.CreateObject(name, pair);
        column.Tag = Bird.GroundTag;
        column.Transform.LocalPosition = new Vector3(0f, y, 0f);
        SpriteRenderer look = column.AddComponent<SpriteRenderer>();
        look.Sprite = ColumnSprite;
        look.Color = Accent;
        look.SortingOrder = ColumnOrder;
        column.AddComponent<BoxCollider2D>().Size = new Vector2(ColumnWidth, ColumnLength);

        Part(scene, column.Transform, "Shade", StripeSprite, new Vector3((ColumnWidth / 2f) - 0.08f, 0f, 0f), ColumnShade, ColumnOrder + 1);
        Part(scene, column.Transform, "Shine", StripeSprite, new Vector3((-ColumnWidth / 2f) + 0.2f, 0f, 0f), ColumnShine, ColumnOrder + 1);
        // Half the lip's 0.42 height is taken off, so its outer edge lies flush with the column's
        // end at 7. The lip goes on the end that faces the gap.
        float lipY = (ColumnLength / 2f) - 0.21f;
        Part(scene, column.Transform, "Lip", LipSprite, new Vector3(0f, lipAtBottom ? -lipY : lipY, 0f), Accent, ColumnOrder + 2);
    }

    private static void Part(Scene scene, Transform parent, string name, Sprite sprite, Vector3 at, Color color, int order)
    {
        GameObject part = scene.CreateObject(name, parent);
        part.Transform.LocalPosition = at;
        SpriteRenderer look = part.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.Color = color;
        look.SortingOrder = order;
    }
}
