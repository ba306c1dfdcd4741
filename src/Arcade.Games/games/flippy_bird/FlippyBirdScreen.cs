using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// The Flippy Bird screen: the bird on its stand, the column pairs, the ground and the sky that
/// scroll and wrap, and the panels. Sizes are world units on a view 10 units high.
/// </summary>
public static class FlippyBirdScreen
{
    public static string Name => ArcadeGames.FlippyBird.Screen;

    public const float CameraHalfHeight = 5f;

    // The ground's top edge sits well above the foot of the view, so that it shows above the
    // advertisement strip; the ceiling just over the top bar keeps the bird in sight.
    public const float GroundTop = -3.4f;
    public const float GroundDepth = 2.4f;
    public const float CeilingThickness = 1f;

    // The bird flies a third of the way in from the left, which leaves a second and a half of
    // view ahead of it at the scroll speed.
    public const float BirdX = -1.2f;
    public const float BirdStartY = 0.6f;
    public const float BirdRadius = 0.28f;

    // A flap gives 7 units a second upward against a pull of 22: a hop of 1.1 units that peaks
    // after a third of a second, so about three taps every two seconds hold the bird level.
    // The mass turns the controller's one-step push into that speed.
    public const float FlapSpeed = 7f;
    public const float BirdGravity = 22f;
    public const float WorldGravity = 9.81f;
    public const float BirdGravityScale = BirdGravity / WorldGravity;
    public const float UpForce = 200f;
    public const float PhysicsStep = 0.02f;
    public const float BirdMass = UpForce * PhysicsStep / FlapSpeed;

    // Columns pass at 2.5 units a second, one every 1.6 s: 4 units apart, a little under a view's
    // width. The gap is five birds high; its middle varies over 3.4 units, so two gaps in a row
    // can differ by a climb of about three flaps, and the highest gap ends below the top bar.
    public const float ScrollSpeed = -2.5f;
    public const float SpawnRate = 1.6f;
    public const float ColumnWidth = 1f;
    public const float ColumnLip = 0.14f;
    public const float GapHeight = 2.8f;
    public const float ColumnLength = 14f;
    public const float ColumnYMin = -1f;
    public const float ColumnYMax = 2.4f;
    public const int MinPoolSize = 5;
    public const float ScoreLineWidth = 0.1f;

    // About a third of the gaps carry a crystal, a little off the middle of the gap.
    public const float CrystalChance = 0.35f;
    public const float CrystalReach = 0.6f;
    public const float CrystalSize = 0.42f;
    public const float CrystalRadius = 0.24f;

    // Sorting: sky, hills, columns, crystals, ground, bird, then bursts.
    public const int SkyOrder = -20;
    public const int HillOrder = -15;
    public const int ColumnOrder = 0;
    public const int CrystalOrder = 2;
    public const int GroundOrder = 5;
    public const int BirdOrder = 10;

    public const int BirdLayer = 8;
    public const int SceneryLayer = 9;
    public const int LayerCount = 32;

    public static Color Accent => ArcadeGames.FlippyBird.Accent;

    public static void Build(Scene scene)
    {
        scene.Physics.Gravity = new Vector2(0f, -WorldGravity);
        for (int layer = 0; layer < LayerCount; layer++)
        {
            scene.Physics.IgnoreLayerCollision(SceneryLayer, layer);
        }

        Camera camera = GameCamera.Create(scene, CameraHalfHeight, background: FlippyBirdWorld.Sky);
        float halfWidth = camera.HalfWidth;
        float tileWidth = MathF.Ceiling(2f * halfWidth) + 1f;

        GameObject controllerObject = scene.CreateObject("GameController");
        controllerObject.AddComponent<AudioSource>();
        FlippyBirdGameController controller = controllerObject.AddComponent<FlippyBirdGameController>();
        controller.scrollSpeed = ScrollSpeed;
        controller.audioClip = [SoundLibrary.Thud];

        GameObject poolObject = scene.CreateObject("ColumnPool");
        ColumnPool pool = poolObject.AddComponent<ColumnPool>();
        pool.spawnRate = SpawnRate;
        pool.spawnXPosition = halfWidth + ColumnWidth;
        pool.columnYMin = ColumnYMin;
        pool.columnYMax = ColumnYMax;
        pool.columnPoolSize = PoolSize(halfWidth);
        pool.columnsPrefab = FlippyBirdTemplates.Columns;

        FlippyBirdWorld.BuildSky(scene, tileWidth);
        FlippyBirdWorld.BuildGround(scene, tileWidth);
        FlippyBirdWorld.BuildCeiling(scene);
        controller.BallStartStand = FlippyBirdWorld.BuildStand(scene);
        Bird bird = FlippyBirdWorld.BuildBird(scene);
        controller.Player = bird;
        controller.Effects = bird.Effects;

        FlippyBirdPanels.Build(scene, controller);
    }

    /// <summary>Enough pairs that the one moved out to the right has always left the view on the left.</summary>
    public static int PoolSize(float halfWidth)
    {
        float spacing = -ScrollSpeed * SpawnRate;
        int inView = (int)MathF.Ceiling(((2f * halfWidth) + (2f * ColumnWidth)) / spacing) + 1;
        return Math.Max(MinPoolSize, inView);
    }
}
