using System.Globalization;
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallGlazer.BallGlazerScreen;

namespace Arcade.Games.BallGlazer;

/// <summary>The things the Ball Glazer screen makes: donuts, the fail mark and the scrolling background tiles.</summary>
public static class BallGlazerTemplates
{
    private const int TileDots = 26;

    private static readonly Color FailColor = Color.FromHex("#EF4444");
    private static readonly Color SparkleStart = Color.FromHex("#FEF3C7");
    private static readonly Color TileColor = Color.FromHex("#151927");
    private static readonly Color[] DotColors = [Color.FromHex("#2A3047"), Color.FromHex("#3B2F45"), Color.FromHex("#243B3F")];

    private static readonly Sprite FailRing = Sprite.RingSegment(DonutSize * 1.1f, 0.82f, 0f, 360f, "fail ring");
    private static readonly Sprite FailBar = Sprite.RoundedBox(DonutSize * 0.9f, 0.14f, 0.5f, "fail bar");
    private static readonly Sprite Dot = Sprite.Circle(0.09f, "tile dot");

    public static Template Donut { get; } = new("Donut", scene =>
    {
        GameObject donut = scene.CreateObject("Donut");
        donut.Tag = DonutScript.DonutTag;
        // The picture on a child of its own, so that the glazing punch grows the picture only:
        // the collider keeps its size and its shape is not made again every frame of the punch.
        GameObject picture = scene.CreateObject("Look", donut.Transform);
        picture.AddComponent<SpriteRenderer>().SortingOrder = 5;
        Rigidbody2D body = donut.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        donut.AddComponent<CircleCollider2D>().Radius = DonutSize / 2f;

        GameObject sparkle = scene.CreateObject("Glaze", donut.Transform);
        (BurstPreset.Sparks with { Count = 22, Lifetime = 0.45f, Size = 0.14f }).AddTo(sparkle, SparkleStart, DonutArt.PlayerGlaze);

        donut.AddComponent<DonutScript>();
        Scroller.On(donut, -Vector2.UnitY, ScrollSpeed);
        return donut;
    });

    /// <summary>The fail mark: a red ring and cross with a burst, copied to where the game was lost.</summary>
    public static Template Die { get; } = new("Die", scene =>
    {
        GameObject mark = scene.CreateObject("Die");
        mark.Tag = GameControllerPino.DieTag;
        SpritePart.Look(mark, FailRing, FailColor, 8);
        foreach (float turn in new[] { 45f, -45f })
        {
            GameObject bar = scene.CreateObject("Cross", mark.Transform);
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
            SpritePart.Look(bar, FailBar, FailColor, 9);
        }

        (BurstPreset.Sparks with { Count = 28, Lifetime = 0.6f, MaxSpeed = 5f, Size = 0.18f, EndSize = 0.04f, PlaysOnCreation = true }).AddTo(mark, FailColor);
        mark.AddComponent<FailMark>();
        return mark;
    });

    /// <summary>A background tile <paramref name="length"/> tall, scattered with faint crumbs that show the scroll.</summary>
    public static GameObject Tile(Scene scene, string name, float length, float y)
    {
        GameObject tile = scene.CreateObject(name);
        tile.Transform.Position = new Vector3(0f, y, 0f);
        SpriteRenderer look = SpritePart.Look(tile, TileSprite(length), TileColor, -30);
        tile.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;

        // Crumbs set out in a sunflower pattern, so they look scattered without a random source.
        for (int i = 0; i < TileDots; i++)
        {
            float across = (((i * 0.618034f) % 1f) - 0.5f) * TileWidth;
            float down = (((i + 0.5f) / TileDots) - 0.5f) * length;
            GameObject crumb = scene.CreateObject("Crumb", tile.Transform);
            crumb.Transform.LocalPosition = new Vector3(across, down, 0f);
            SpritePart.Look(crumb, Dot, DotColors[i % DotColors.Length], -25);
        }

        Scroller.On(tile, -Vector2.UnitY, ScrollSpeed);
        RepeatingTile.On(tile, -Vector2.UnitY, length);
        return tile;
    }

    /// <summary>Donuts and background move down as one at the screen's scroll speed, and stop together.</summary>
    private static float ScrollSpeed() => GameControllerPino.Instance?.ScrollSpeed ?? 0f;

    // One sprite per tile length: the length follows the screen's shape, which a run keeps.
    private static Sprite TileSprite(float length) =>
        SpriteCache.Get(string.Create(CultureInfo.InvariantCulture, $"glazer tile {length}"), () => Sprite.Box(TileWidth, length, "glazer tile"));
}
