using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;

namespace Arcade.Tests.SnakeRocket;

public class SteadyPlayTests
{
    [Fact]
    public void A_long_snake_steering_between_blocks_allocates_nothing_once_warmed_up()
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: 60);
        game.Blocks().Enabled = false;
        game.Find("Food")!.GetComponent<FoodManager>()!.Enabled = false;
        game.ClearField();
        game.PressKey(Key.Space);
        Steer(game, 600);

        // Held in place among blocks that stay in view: climbing past them would take the ones
        // left behind away, and removing objects is not steady play.
        game.Snake().speed = 0f;
        for (int i = 0; i < 5; i++)
        {
            float y = game.Head().Position.Y - 2f + (2f * i);
            game.PlaceBlock(new Vector3(-2.25f, y, 0f), life: 5 + i);
            game.PlaceBlock(new Vector3(2.25f, y + 1f, 0f), life: 40 + i);
        }

        Steer(game, 120);
        int score = GameController.SCORE;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Steer(game, 300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(SnakeRocketGame.Playing);
        Assert.Equal((score, 60), (GameController.SCORE, game.Snake().BodyParts.Count));
        Assert.Equal(0, allocated);
    }

    /// <summary>Weaves a little either side of the middle lane, with the keys and with a finger.</summary>
    private static void Steer(HeadlessGame game, int frames)
    {
        var finger = new Vector2(540f, 1300f);
        for (int i = 0; i < frames; i++)
        {
            int phase = i / 10 % 4;
            game.HoldKey(Key.Right, phase == 0);
            game.HoldKey(Key.Left, phase == 1);
            if (phase == 2)
            {
                finger += new Vector2(i % 10 < 5 ? 10f : -10f, 0f);
            }

            if (i % 40 == 20)
            {
                game.Press(finger);
            }
            else if (i % 40 == 39)
            {
                game.Release();
            }
            else
            {
                game.MoveTo(finger);
            }
        }

        game.HoldKey(Key.Right, false);
        game.HoldKey(Key.Left, false);
    }
}
