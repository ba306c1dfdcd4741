using Arcade;
using Arcade.Games.BrickBreaker;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// The heaviest brick level, Double Brick's last, played by the paddle's auto play with three
/// balls in play, two of them brought in at the start as caught power-ups would. For a steady
/// play the bricks are given damage pictures enough to outlast the run and drop nothing, and the
/// area below the paddle is made a floor that sends missed balls back.
/// </summary>
public static class BrickBreakerScene
{
    public const int BallsInPlay = 3;
    public const int HitsToLast = 1_000_000;

    private static readonly BrickLevel Level = BrickLevels.Load(ArcadeContent.DefaultFolder).DoubleBrick[^1];

    public static void Build(Scene scene)
    {
        DoubleBrickScreen.Build(scene, Level);
        scene.CreateObject("Bench Player").AddComponent<ThreeBallPlayer>();
    }

    private sealed class ThreeBallPlayer : Behaviour
    {
        private LevelBrickPaddle? paddle;
        private BrickLevelManager? manager;
        private Template? extraBall;

        protected override void Start()
        {
            paddle = FindObjectOfType<LevelBrickPaddle>();
            manager = FindObjectOfType<BrickLevelManager>();
            paddle?.StartAutoPlay();
            if (FindObjectOfType<LoseCollider>()?.GetComponent<BoxCollider2D>() is { } floor)
            {
                floor.IsTrigger = false;
                floor.Bounciness = 1f;
            }

            foreach (PowerUpDrop drop in FindAll<PowerUpDrop>())
            {
                if (drop.PowerUpPrefab?.Name == "Extra Ball Power-Up")
                {
                    extraBall = drop.PowerUpPrefab;
                }

                drop.PowerUpPrefab = null;
            }

            var lasting = new Sprite?[HitsToLast];
            Array.Fill(lasting, BrickArt.Cracks[0]);
            foreach (LevelBrickBrick brick in FindAll<LevelBrickBrick>())
            {
                brick.hitSprites = lasting;
            }
        }

        protected override void Update()
        {
            if (paddle is not null && manager is not null && extraBall is not null && manager.ballCount < BallsInPlay && manager.ballCount > 0)
            {
                Instantiate(extraBall, paddle.Transform.Position, System.Numerics.Quaternion.Identity);
            }
        }

        private List<T> FindAll<T>()
            where T : Behaviour
        {
            var found = new List<T>();
            Scene.FindObjectsOfType(found);
            return found;
        }
    }
}
