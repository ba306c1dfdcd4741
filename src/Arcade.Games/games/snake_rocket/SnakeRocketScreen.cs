using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// The Snake and Rocket Brick screen: the camera, the snake, the two spawners, the block, food,
/// rocket and shot templates and the panels. The mode chosen on the main menu decides the title,
/// the parts the snake is built of and whether food is laid.
/// </summary>
public static class SnakeRocketScreen
{
    public static string Name => ArcadeGames.SnakeRocket.Screen;

    // The snake. Five balls get a new player through the first rows (lives 1 to 4) with room to
    // learn; the rocket is a single part, as every extra one would be another rocket at the origin.
    public const int InitialSnakeParts = 5;
    public const int InitialRockets = 1;
    public const float StartingSpeed = 3f;
    public const float SteeringForce = 50f;

    // Followers ease a tenth of the way up per frame: at speed 3 that trails each ball one
    // diameter behind the one ahead; sideways they follow faster, so the tail does not cut
    // through bars the head went round.
    public const float LerpTimeX = 0.25f;
    public const float LerpTimeY = 0.1f;

    // With this mass and damping the head slides as far as the finger moved (1.05 units for 1),
    // three quarters of the way within a tenth of a second. A held arrow key is a finger sliding
    // 4 units a second: the head crosses the 5.6-unit field in about a second and a half.
    public const float HeadMass = 0.1f;
    public const float HeadDamping = 8f;
    public const float KeySteerRate = 4f;

    // Rows: one every 6 units of climb, laid 6 units beyond the lane margin, so that a new row
    // appears just above the top of the view. Single blocks (lives 5 to 49) every 1.5 to 3.5 s.
    public const float DistanceSnakeBarrier = 6f;
    public const int MinSpawnDist = 6;
    public const float MinSpawnTime = 1.5f;
    public const float MaxSpawnTime = 3.5f;

    // Food: a row every 0.8 s, each lane filled one time in fifteen — an item every 2.4 s on
    // average, about one between two rows of blocks: the snake outgrows the early rows and
    // starves on those past a score of about 60, whose weakest block is 6 or more.
    public const int AppearanceFrequency = 85;
    public const float TimeBetweenFoodSpawn = 0.8f;

    // Shots at ten a second, fast enough to clear a row block of life 4 well before the rocket
    // reaches it.
    public const float ShotSpeed = 14f;
    public const float ShotInterval = 0.1f;
    public const float ImpactSeconds = 0.5f;

    // The camera shows 10 units of height; its start puts the head 2 units below the centre, so
    // the player sees 7 units ahead.
    public const float CameraHalfHeight = 5f;
    public const float CameraStartY = 4.5f;
    public const float CameraZ = -10f;
    public const float BorderAboveView = 1.5f;

    public const int MaxLifeForRed = 50;
    public const float LoadingSeconds = 1.2f;

    // Sizes in world units, for a 9:16 screen where a lane is 1.125 wide.
    public const float LaneHalfWidth = 0.5625f;
    public const float BallDiameter = 0.42f;
    public const float BlockSize = 1.05f;
    public const float BlockNumberSize = 0.5f;
    public const float BarWidth = 0.07f;
    public const float BarLength = 2.4f;
    public const float FoodDiameter = 0.34f;
    public const float FoodReach = 0.3f;
    public const float RocketWidth = 0.42f;
    public const float RocketHeight = 0.8f;
    public const float ShotRadius = 0.08f;
    public const float FoodNumberSize = 0.36f;
    public const float CountTextScale = 0.36f;

    public const int SnakeLayer = 8;
    public const int ShotLayer = 9;
    public const int BorderLayer = 10;

    public static Vector3 CameraStart { get; } = new(0f, CameraStartY, CameraZ);

    public static void Build(Scene scene)
    {
        bool rocket = SnakeMovement.GameSelectCheck == GameModes.Rocket;
        scene.Physics.Gravity = Vector2.Zero;
        scene.Physics.IgnoreLayerCollision(SnakeLayer, SnakeLayer);
        scene.Physics.IgnoreLayerCollision(ShotLayer, ShotLayer);
        scene.Physics.IgnoreLayerCollision(ShotLayer, SnakeLayer);
        scene.Physics.IgnoreLayerCollision(BorderLayer, SnakeLayer);
        scene.Physics.IgnoreLayerCollision(BorderLayer, 0);

        GameObject controllerObject = scene.CreateObject("GameController");
        GameController controller = controllerObject.AddComponent<GameController>();
        SelectRocketOrSnakeGame select = controllerObject.AddComponent<SelectRocketOrSnakeGame>();

        GameObject snakeObject = scene.CreateObject("Snake");
        snakeObject.Tag = FoodManager.SnakeTag;
        snakeObject.AddComponent<AudioSource>();
        SnakeMovement snake = snakeObject.AddComponent<SnakeMovement>();
        snake.GC = controller;
        snake.initialAmount = rocket ? InitialRockets : InitialSnakeParts;
        snake.speed = StartingSpeed;
        snake.rotationSpeed = SteeringForce;
        snake.LerpTimeX = LerpTimeX;
        snake.LerpTimeY = LerpTimeY;
        snake.KeySteerRate = KeySteerRate;
        snake.BodyPrefab = SnakeRocketTemplates.Ball;
        snake.RocketPrefab = SnakeRocketTemplates.Rocket;
        snake.audioClip = [SoundLibrary.Hit, SoundLibrary.Lose];
        snake.PartsAmountTextMesh = SnakeRocketTemplates.CountText(scene);
        snake.SnakeParticle = SnakeRocketTemplates.HitBurst(scene);
        controller.SM = snake;

        BuildCamera(scene, snakeObject.Transform);

        GameObject blocksObject = scene.CreateObject("Blocks");
        BlocksManager blocks = blocksObject.AddComponent<BlocksManager>();
        blocks.SM = snake;
        blocks.distanceSnakeBarrier = DistanceSnakeBarrier;
        blocks.SnakeBlockPrefeb = SnakeRocketTemplates.Block;
        blocks.RocketBlockPrefeb = SnakeRocketTemplates.RocketBlock;
        blocks.minSpawnTime = MinSpawnTime;
        blocks.maxSpawntime = MaxSpawnTime;
        blocks.minSpawnDist = MinSpawnDist;
        controller.BM = blocks;

        GameObject foodObject = scene.CreateObject("Food");
        FoodManager food = foodObject.AddComponent<FoodManager>();
        food.FoodPrefab = SnakeRocketTemplates.Food;
        food.appearanceFrequency = AppearanceFrequency;
        food.timeBetweenFoodSpawn = TimeBetweenFoodSpawn;
        select.FoodObject = foodObject;

        SnakeRocketPanels.Build(scene, controller, rocket);
    }

    private static void BuildCamera(Scene scene, Transform snakeContainer)
    {
        GameObject cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Transform.Position = CameraStart;
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.HalfHeight = CameraHalfHeight;
        camera.BackgroundColor = Palette.Background;
        cameraObject.AddComponent<CameraMovement>().SnakeContainer = snakeContainer;

        // Shots vanish once they fly out past the top of the view.
        GameObject border = scene.CreateObject("DestroyBorder", cameraObject.Transform);
        border.Tag = ShootingScript.BorderTag;
        border.Layer = BorderLayer;
        border.Transform.LocalPosition = new Vector3(0f, CameraHalfHeight + BorderAboveView, 0f);
        BoxCollider2D area = border.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(4f * CameraHalfHeight, 1f);
        area.IsTrigger = true;
    }
}
