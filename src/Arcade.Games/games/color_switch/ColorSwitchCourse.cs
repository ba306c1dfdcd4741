using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// Lays a level's course on its screen, from the bottom up along the ball's line (x = 0): each
/// obstacle, changer and the finish stacked with the level's gap between them, and two
/// obstacles that follow each other with room to wait between them.
/// </summary>
public static class ColorSwitchCourse
{
    /// <summary>The first thing on the course starts this high above the ball.</summary>
    public const float FirstBottom = 3.6f;

    public const float TurnStep = 20f;
    public const float SlideStep = 0.6f;

    // The outer and inner radius of each ring: a ring alone (of four arcs or of eight), the two of a double ring and a gear.
    public static readonly (float Outer, float Inner) SingleRing = (2f, 1.6f);
    public static readonly (float Outer, float Inner) OuterRing = (2.5f, 2.1f);
    public static readonly (float Outer, float Inner) InnerRing = (1.75f, 1.35f);
    public static readonly (float Outer, float Inner) GearRing = (1.6f, 1.2f);

    /// <summary>The two rings of eight arcs of a double ring start turned so that their starts add up to this.</summary>
    public const float DoubleRingSum = 157.5f;

    /// <summary>The gap between the gears on the ball's line: narrower than the ball, which touches both going through.</summary>
    public const float GearGap = 0.3f;

    /// <summary>How far either way of the ball's line a sliding changer goes.</summary>
    public const float ChangerTravel = 1.6f;

    /// <summary>Half the square's outer side.</summary>
    public const float SquareHalf = 1.8f;

    public const float CrossX = -1.3f;
    public const float CrossArm = 1.9f;
    public const float TwinX = 1.2f;
    public const float TwinArm = 1.45f;

    public const float BarPiece = 1.8f;
    public const int BarPieces = 8;
    public const float BarTravel = 2.7f;
    public const float DoubleBarSpacing = 0.9f;

    public const float ChangerRadius = 0.3f;
    public const float ChangerTurn = 120f;
    public const float FinishHalfHeight = 0.45f;
    public const float StarSize = 0.9f;
    public const float StarTurn = 60f;

    /// <summary>
    /// Two obstacles with no changer between them stand at least this far apart: room for the
    /// ball to bob between them (a tap lifts it 1.7) while it waits for the upper one's colour.
    /// </summary>
    public const float ObstacleRoom = 3f;

    /// <summary>Each obstacle starts turned a little further than the one below it.</summary>
    public const float PhaseStep = 40f;

    private static readonly Color FinishColor = Color.FromHex("#FFD43B");

    /// <summary>Each kind of row: how far it reaches above and below its centre, and how it is built with its centre at y.</summary>
    private static readonly Dictionary<CourseKind, (float Half, Piece Build)> Pieces = new()
    {
        [CourseKind.Ring] = (SingleRing.Outer, (scene, y, element, phase) => Ring(scene, "Ring", y, phase, Turn(element), SingleRing, k => k)),
        [CourseKind.DoubleRing] = (OuterRing.Outer, DoubleRing),
        [CourseKind.Square] = (SquareHalf * MathF.Sqrt(2f), Square),
        [CourseKind.Cross] = (CrossArm, (scene, y, element, _) => Cross(scene, "Cross", CrossX, y, CrossArm, element)),
        [CourseKind.TwinCross] = (TwinArm, (scene, y, element, _) =>
        {
            Cross(scene, "Twin Cross", -TwinX, y, TwinArm, element);
            Cross(scene, "Twin Cross", TwinX, y, TwinArm, element, mirrored: true);
        }
        ),
        [CourseKind.Bar] = (ColorSwitchArt.SegmentThickness / 2f, (scene, y, element, _) => Bar(scene, "Bar", y, element, fromRight: element.Clockwise)),

        // Two bars sliding opposite ways, the upper with its colours in the reverse order: above the ball both always show one colour.
        [CourseKind.DoubleBar] = ((DoubleBarSpacing + ColorSwitchArt.SegmentThickness) / 2f, (scene, y, element, _) =>
        {
            Bar(scene, "Double Bar", y - (DoubleBarSpacing / 2f), element, fromRight: element.Clockwise);
            Bar(scene, "Double Bar", y + (DoubleBarSpacing / 2f), element, fromRight: !element.Clockwise, reversed: true);
        }
        ),
        [CourseKind.Changer] = (ChangerRadius, (scene, y, _, _) => Changer(scene, "Color Changer", 0f, y)),
        [CourseKind.Finish] = (FinishHalfHeight, (scene, y, _, _) => Finish(scene, y)),
        [CourseKind.EightRing] = (SingleRing.Outer, (scene, y, element, phase) => Ring(scene, "Eight Ring", y, phase, Turn(element), SingleRing, k => k % 4, arcs: 8)),
        [CourseKind.Gear] = (GearRing.Outer, Gear),

        // A sliding changer goes along its own x, so it does not turn; its slices turn inside it.
        [CourseKind.SlidingChanger] = (ChangerRadius, (scene, y, element, _) => Changer(scene, "Sliding Changer", element.Clockwise ? ChangerTravel : -ChangerTravel, y)
            .Add(new LeftRightMove { Speed = element.Speed * SlideStep, left = -ChangerTravel, right = ChangerTravel })),
    };

    private delegate void Piece(Scene scene, float y, CourseElement element, float phase);

    /// <summary>Builds the course; returns the height of the finish.</summary>
    public static float Build(Scene scene, ColorSwitchLevel level)
    {
        float cursor = FirstBottom;
        float y = cursor;
        for (int i = 0; i < level.Elements.Count; i++)
        {
            CourseElement element = level.Elements[i];
            float half = Pieces[element.Kind].Half;
            if (i > 0 && element.IsObstacle && level.Elements[i - 1].IsObstacle)
            {
                cursor += MathF.Max(0f, ObstacleRoom - level.Gap);
            }

            y = cursor + half;
            cursor = y + half + level.Gap;
            float phase = (i * PhaseStep) % 360f;
            Pieces[element.Kind].Build(scene, y, element, phase);
            if (element.ChangerInside)
            {
                Changer(scene, "Color Changer", 0f, y);
            }
        }

        return y;
    }

    private static float Turn(CourseElement element) => (element.Clockwise ? -1f : 1f) * element.Speed * TurnStep;

    private static GameObject Root(Scene scene, string name, Vector2 position, float degrees = 0f)
    {
        GameObject root = scene.CreateObject(name);
        root.Transform.Position = new Vector3(position, 0f);
        root.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return root;
    }

    /// <summary>What every obstacle is made of: a root, started turned by <paramref name="degrees"/>, that carries its pieces and the mover that turns or slides it.</summary>
    private static GameObject Part(Scene scene, string name, Vector2 position, float degrees, int pieces, Action<Transform, int> piece, Behaviour mover)
    {
        GameObject root = Root(scene, name, position, degrees);
        for (int k = 0; k < pieces; k++)
        {
            piece(root.Transform, k);
        }

        root.Add(mover);
        return root;
    }

    private static void Ring(Scene scene, string name, float y, float phase, float turn, (float Outer, float Inner) size, Func<int, int> colorOf, int arcs = 4, float x = 0f)
    {
        int sweep = 360 / arcs;
        Part(scene, name, new Vector2(x, y), phase, arcs, (ring, k) => Segments.Arc(scene, ring, SwitchColor.All[colorOf(k)], size.Outer, size.Inner, sweep * k, sweep),
            new Rotator { speed = turn });
    }

    /// <summary>
    /// Two rings of eight arcs turning opposite ways. The inner one has its colours in the reverse
    /// order, and its turn is set so that the two starting turns add up to seven sixteenths of a
    /// turn: then, half the time, the arcs of both rings below the ball (and above it) are
    /// of one colour, whichever colour that is, so every colour gets its turns to pass.
    /// </summary>
    private static void DoubleRing(Scene scene, float y, CourseElement element, float phase)
    {
        Ring(scene, "Inner Ring", y, Mathx.Wrap360(DoubleRingSum - phase), -Turn(element), InnerRing, k => (4 - (k % 4)) % 4, arcs: 8);
        Ring(scene, "Outer Ring", y, phase, Turn(element), OuterRing, k => k % 4, arcs: 8);
    }

    /// <summary>
    /// Two rings side by side, a gap narrower than the ball between them on its line, turning like
    /// gears, each the mirror of the other: across the gap both always show one colour.
    /// </summary>
    private static void Gear(Scene scene, float y, CourseElement element, float phase)
    {
        float apart = GearRing.Outer + (GearGap / 2f);
        Ring(scene, "Gear", y, phase, Turn(element), GearRing, k => k, x: -apart);
        Ring(scene, "Gear", y, Mathx.Wrap360(-phase), -Turn(element), GearRing, k => (5 - k) % 4, x: apart);
    }

    private static void Square(Scene scene, float y, CourseElement element, float phase)
    {
        float thickness = ColorSwitchArt.SegmentThickness;
        float middle = SquareHalf - (thickness / 2f);

        // Each side runs on into one corner, so that every corner belongs to exactly one colour.
        float length = (2f * SquareHalf) - thickness;
        Part(scene, "Square", new Vector2(0f, y), phase, 4, (square, k) =>
        {
            Vector2 outward = Outward(90f * k);
            var along = new Vector2(-outward.Y, outward.X);
            Segments.Bar(scene, square, SwitchColor.All[k], (outward * middle) + (along * (thickness / 2f)), (90f * k) + 90f, length, 2);
        }, new Rotator { speed = Turn(element) });
    }

    /// <summary>A cross of four arms round a hub; the mirrored one has its colours the other way round and turns the other way.</summary>
    private static void Cross(Scene scene, string name, float x, float y, float arm, CourseElement element, bool mirrored = false)
    {
        GameObject cross = Part(scene, name, new Vector2(x, y), 0f, 4, (arms, k) =>
        {
            float angle = mirrored ? 180f - (90f * k) : 90f * k;
            Segments.Bar(scene, arms, SwitchColor.All[k], Outward(angle) * (arm / 2f), angle, arm, 2);
        }, new Rotator { speed = (mirrored ? -1f : 1f) * Turn(element) });
        SpritePart.Add(scene, cross.Transform, "Hub", ColorSwitchArt.Hub, Vector2.Zero, Palette.PanelRaised, Segments.MarkOrder);
    }

    /// <summary>A bar sliding left and right; the one <paramref name="reversed"/> has its colours in the reverse order.</summary>
    private static void Bar(Scene scene, string name, float y, CourseElement element, bool fromRight, bool reversed = false)
    {
        Vector2 start = new(fromRight ? BarTravel : -BarTravel, y);
        Part(scene, name, start, 0f, BarPieces, (bar, i) =>
        {
            float x = (i - ((BarPieces - 1) / 2f)) * BarPiece;
            Segments.Bar(scene, bar, SwitchColor.All[(reversed ? BarPieces - 1 - i : i) % 4], new Vector2(x, 0f), 0f, BarPiece, 1);
        }, new LeftRightMove { Speed = element.Speed * SlideStep, left = -BarTravel, right = BarTravel });
    }

    /// <summary>A changer at (<paramref name="x"/>, <paramref name="y"/>): its trigger, and its four slices turning inside it.</summary>
    private static GameObject Changer(Scene scene, string name, float x, float y)
    {
        GameObject changer = Root(scene, name, new Vector2(x, y));
        changer.Tag = Player.ChangerTag;
        changer.Add(new CircleCollider2D { IsTrigger = true, Radius = ChangerRadius });
        GameObject slices = scene.CreateObject("Slices", changer.Transform);
        for (int k = 0; k < 4; k++)
        {
            SpritePart.Add(scene, slices.Transform, "Slice", ColorSwitchArt.ChangerSlice(90 * k), Vector2.Zero, SwitchColor.All[k].Tint, Segments.MarkOrder + 1);
        }

        slices.Add(new Rotator { speed = ChangerTurn });
        return changer;
    }

    private static void Finish(Scene scene, float y)
    {
        GameObject finish = Root(scene, "Finish", new Vector2(0f, y));
        finish.Tag = Player.WinTag;
        finish.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2f, 2f * FinishHalfHeight) });
        SpritePart.Look(finish, ColorSwitchArt.FinishLine, FinishColor.WithAlpha(0.5f), Segments.SegmentOrder);
        GameObject star = SpritePart.Add(scene, finish.Transform, "Star", UiShapes.Star, Vector2.Zero, FinishColor, Segments.MarkOrder + 1, new Vector2(StarSize, StarSize)).GameObject;
        star.Add(new Rotator { speed = StarTurn });
    }

    private static Vector2 Outward(float degrees) => new(MathF.Cos(degrees * Mathx.Deg2Rad), MathF.Sin(degrees * Mathx.Deg2Rad));
}
