using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// A Color Switch level screen: the controller, the ball with its trail and marks, the camera
/// that climbs with it and the lose area that follows the camera below the view, the course and
/// the panels.
/// </summary>
public static class ColorSwitchScreen
{
    // The camera shows 12.8 units of height and starts with the ball 3 units below its middle,
    // clear of the advertisement strip, and the first obstacle in view above.
    public const float CameraHalfHeight = 6.4f;
    public const float CameraStartY = 3f;
    public const float LoseAreaHeight = 1f;

    // A tap throws the ball up at 10 units a second against three times the world's gravity:
    // it rises 1.7 units in a third of a second, a little under the room inside a ring.
    public const float JumpForce = 10f;
    public const float BallGravity = 3f;

    /// <summary>The ball touches things a little inside its drawn edge.</summary>
    public const float BallReach = 0.2f;

    public const int BallOrder = 6;
    public const float BurstSeconds = 1.5f;

    // The ring of light that spreads from the ball when a changer gives it a colour.
    public const float FlashSeconds = 0.4f;
    public const float FlashStartSize = 0.45f;
    public const float FlashEndSize = 1.9f;

    private static readonly BurstPreset Trail =
        BurstPreset.Stream with { Rate = 45f, Lifetime = 0.3f, MaxSpeed = 0f, Size = ColorSwitchArt.BallDiameter * 0.8f, EndSize = 0.05f, Sprite = ColorSwitchArt.Puff, Order = BallOrder - 2 };

    private static readonly BurstPreset Pieces =
        BurstPreset.Blast with { Count = 8, Lifetime = 0.9f, MinSpeed = 2f, MaxSpeed = 6f, Size = 0.16f, EndSize = 0.05f, Gravity = 6f, Sprite = ColorSwitchArt.Puff };

    public static string Name(int level) => ArcadeGames.ColorSwitch.LevelName(level);

    public static void Build(Scene scene, ColorSwitchLevel level, DemoPlay? watchHow = null)
    {
        GameObject controllerObject = scene.CreateObject("GameController");
        controllerObject.Add(new AudioSource());
        Player player = Ball(scene);
        ColorSwitchGameController controller = controllerObject.Add(new ColorSwitchGameController
        {
            CurrentLevel = level.Number,
            Ball = player,
            GoldAmount = level.GoldAmount,
            audioClip = [SoundLibrary.WinJingle, SoundLibrary.Lose],
        });
        BuildCamera(scene, player.Transform);
        float finishY = ColorSwitchCourse.Build(scene, level);
        ColorSwitchPanels.Build(scene, controller, player, level, finishY, watchHow);
    }

    private static Player Ball(Scene scene)
    {
        GameObject ball = scene.CreateObject("Ball");

        // The ball rests where it starts until the first tap gives it its gravity.
        Rigidbody2D body = ball.Add(new Rigidbody2D { GravityScale = 0f, FreezeRotation = true });
        ball.AddComponent<CircleCollider2D>().Radius = BallReach;
        SpriteRenderer sprite = ball.Add(new SpriteRenderer { Sprite = ColorSwitchArt.Ball, SortingOrder = BallOrder });
        return ball.Add(new Player
        {
            ps = Burst(),
            jumpForce = JumpForce,
            BallGravity = BallGravity,
            rb = body,
            sr = sprite,
            Trail = Trail.AddTo(Child(scene, ball, "Trail"), Color.White),
            Mark = Child(scene, ball, "Mark").Add(new SpriteRenderer { Color = Palette.Background, SortingOrder = BallOrder + 1 }),
            Flash = Ripple.Add(scene, ball.Transform, "Flash", ColorSwitchArt.Flash, BallOrder - 1, FlashSeconds, FlashStartSize, FlashEndSize),
            Sound = ball.Add(new AudioSource()),
        });
    }

    private static GameObject Child(Scene scene, GameObject parent, string name) => scene.CreateObject(name, parent.Transform);

    private static void BuildCamera(Scene scene, Transform ball)
    {
        Transform camera = GameCamera.Create(scene, CameraHalfHeight, CameraStartY).Transform;
        camera.GameObject.Add(new FollowPlayer { player = ball });

        // Untagged, so a ball that falls out of the view touches it and loses.
        GameObject loseArea = scene.CreateObject("Lose Area", camera);
        loseArea.Transform.LocalPosition = new Vector3(0f, -CameraHalfHeight - (LoseAreaHeight / 2f), -camera.Position.Z);
        loseArea.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(4f * CameraHalfHeight, LoseAreaHeight) });
    }

    /// <summary>The ball's pieces, in the four colours, flying apart and falling.</summary>
    private static Template Burst() => new("Burst", scene =>
    {
        GameObject burst = scene.CreateObject("Burst");
        foreach (SwitchColor color in SwitchColor.All)
        {
            Pieces.AddTo(Child(scene, burst, color.Name), color.Tint);
        }

        burst.Add(new ParticleLifeManager { lifeTime = BurstSeconds });
        return burst;
    });
}
