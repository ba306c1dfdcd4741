/*
 * Checks what sets rocket mode apart: steady fire, shots that wear blocks down for rocket points,
 * and a play that ends when the rocket itself hits a block. Shots are found among the scene's root
 * objects by name, and NewShots runs frames while counting those not met before. Setting the speed
 * to 0 holds the rocket in place where a test needs undisturbed shooting.
 */
using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.SnakeRocket;

public class RocketModeTests
{
    [Fact]
    public void The_rocket_fires_about_ten_shots_a_second_never_two_in_one_frame_and_stops_for_pause_and_game_over()
    {
        HeadlessGame game = SnakeRocketGame.Open(GameModes.Rocket);
        game.Snake().speed = 0f;
        var seen = new HashSet<GameObject>();
        // Nothing may be fired before Space starts the play.
        Assert.Equal(0, NewShots(game, seen, frames: 30, out _));

        game.PressKey(Key.Space);
        int fired = NewShots(game, seen, frames: 120, out int mostInAFrame);
        Assert.InRange(fired, 16, 21);
        Assert.Equal(1, mostInAFrame);

        game.Click("Pause");
        // ToList takes the positions now; a lazy query would be read after the paused frames and
        // would compare the shots with themselves.
        List<Vector3> before = Shots(game).Select(s => s.Position).ToList();
        Assert.Equal(0, NewShots(game, seen, frames: 60, out _));
        Assert.Equal(before, Shots(game).Select(s => s.Position));
        game.Click("RESUME");
        Assert.InRange(NewShots(game, seen, frames: 30, out _), 3, 6);

        game.Controller().SetGameover();
        // Shots appearing in these ten frames are not entered in seen, so one still present
        // afterwards would count as new below.
        game.Step(10);
        Assert.Equal(0, NewShots(game, seen, frames: 60, out _));
    }

    [Fact]
    public void A_shot_breaks_a_block_of_one_for_one_rocket_point_and_a_bar_stops_shots_for_nothing()
    {
        HeadlessGame game = SnakeRocketGame.Open(GameModes.Rocket);
        game.Snake().speed = 0f;
        game.ClearField();
        AutoDestroy block = game.PlaceBlock(new Vector3(0f, 3f, 0f), life: 1);
        GameObject bar = block.Transform.Find("Bar")!.GameObject;
        // Detaching the bar makes it independent of the block, which is about to break, and moving
        // it to x 2.25 keeps it out of the first line of fire.
        bar.Transform.SetParent(null);
        bar.Transform.Position = new Vector3(2.25f, 3f, 0f);

        game.PressKey(Key.Space);
        game.Advance(0.5f);
        Assert.Equal(1, GameController.ROCKETSCORE);
        Assert.Equal(0, block.life);
        // Counted while the block is the target, before the rocket moves under the bar.
        int burstsAfterBlock = game.Scene.Roots.Count(r => r.Name == "Impact");

        game.Head().Position = new Vector3(2.25f, 0f, 0f);
        game.Advance(0.5f);

        Assert.Equal(1, GameController.ROCKETSCORE);
        Assert.Equal(0, GameController.SCORE);
        Assert.True(bar.IsAlive);
        Assert.True(burstsAfterBlock >= 1);
    }

    [Fact]
    public void The_rocket_hides_the_part_count_and_ends_the_play_when_it_strikes_a_block_itself()
    {
        HeadlessGame game = SnakeRocketGame.Open(GameModes.Rocket);
        game.PlaceBlock(new Vector3(2.25f, 2f, 0f), life: 40);
        game.PressKey(Key.Space);
        Assert.False(game.Snake().PartsAmountTextMesh!.GameObject.ActiveSelf);

        // Placed close below the block, so that the rocket touches it before its shots can wear
        // down 40 lives.
        game.Head().Position = new Vector3(2.25f, 0.8f, 0f);
        Assert.True(game.StepUntil(() => GameController.gameState == GameController.GameState.GAMEOVER, 2f));

        // The strike itself adds to SCORE, which is kept apart from the points that shots earn in
        // ROCKETSCORE.
        Assert.Equal(1, GameController.SCORE);
        Assert.Equal(0, RocketScript.WhenRocketStartShooting);
    }

    private static IEnumerable<GameObject> Shots(HeadlessGame game) => game.Scene.Roots.Where(r => r.Name == "Shot");

    private static int NewShots(HeadlessGame game, HashSet<GameObject> seen, int frames, out int mostInAFrame)
    {
        int total = 0;
        mostInAFrame = 0;
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            // HashSet.Add returns true for an object not yet in the set, so this one pass both
            // counts the new shots and remembers them. Sharing the set between calls keeps earlier
            // shots out of later counts.
            int fresh = Shots(game).Count(seen.Add);
            total += fresh;
            mostInAFrame = Math.Max(mostInAFrame, fresh);
        }

        return total;
    }
}
