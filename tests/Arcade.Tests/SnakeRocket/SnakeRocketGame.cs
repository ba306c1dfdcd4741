using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.SnakeRocket;

/// <summary>The Snake and Rocket Brick screen opened in a fresh process, loading panel gone and snake built.</summary>
internal static class SnakeRocketGame
{
    public static HeadlessGame Open(int mode = GameModes.Snake, ISettingsStore? settings = null, Vector2? screenSize = null, int? parts = null, Action<HeadlessGame>? beforeSnake = null)
    {
        HeadlessGame game = ShellGame.Start(SnakeRocketScreen.Name, settings, screenSize: screenSize, prepare: () => SnakeMovement.GameSelectCheck = mode);
        game.Step();
        if (parts is int count)
        {
            game.Snake().initialAmount = count;
        }

        beforeSnake?.Invoke(game);

        game.Advance(SnakeRocketScreen.LoadingSeconds + 0.1f);
        return game;
    }

    public static SnakeMovement Snake(this HeadlessGame game) => game.FindObjectOfType<SnakeMovement>()!;

    public static GameController Controller(this HeadlessGame game) => game.FindObjectOfType<GameController>()!;

    public static BlocksManager Blocks(this HeadlessGame game) => game.FindObjectOfType<BlocksManager>()!;

    public static Transform Head(this HeadlessGame game) => game.Snake().BodyParts[0];

    public static int Count(this HeadlessGame game, string tag) => game.Scene.FindAllWithTag(tag).Count;

    /// <summary>Lays a block straight onto the field and gives it a life once it has had its first frame.</summary>
    public static AutoDestroy PlaceBlock(this HeadlessGame game, Vector3 at, int life)
    {
        GameObject obj = game.Scene.Instantiate(SnakeRocketTemplates.Block, at, Quaternion.Identity);
        game.Step();
        AutoDestroy block = obj.GetComponent<AutoDestroy>()!;
        block.life = life;
        block.UpdateText();
        block.SetBoxColor();
        return block;
    }

    /// <summary>Lays a single block as the spawner does: renamed, retagged, with a body held in place.</summary>
    public static GameObject PlaceSingleBlock(this HeadlessGame game, Vector3 at)
    {
        GameObject single = game.Scene.Instantiate(SnakeRocketTemplates.Block, at, Quaternion.Identity);
        single.Name = single.Tag = AutoDestroy.SingleTag;
        Rigidbody2D body = single.AddComponent<Rigidbody2D>();
        body.FreezePositionX = body.FreezePositionY = body.FreezeRotation = true;
        return single;
    }

    /// <summary>Takes away the blocks laid so far, so that a test's own block is the only one.</summary>
    /// <summary>Takes away the food waiting on the field, so that a test lays its own.</summary>
    public static void ClearFood(this HeadlessGame game)
    {
        foreach (GameObject waiting in game.Scene.FindAllWithTag(HitBoxBehavior.FoodTag).ToList())
        {
            game.Scene.Destroy(waiting);
        }

        game.Step();
    }

    public static void ClearField(this HeadlessGame game)
    {
        foreach (string tag in new[] { AutoDestroy.RowTag, AutoDestroy.SingleTag, AutoDestroy.BarTag })
        {
            foreach (GameObject obj in game.Scene.FindAllWithTag(tag).ToList())
            {
                game.Scene.Destroy(obj);
            }
        }

        game.Step();
    }

    public static bool Playing => GameController.gameState == GameController.GameState.GAME;
}
