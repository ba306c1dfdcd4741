using System.Numerics;
using Arcade.Games.BallCatch;
using Arcade.Platform;

namespace Arcade.Tests.BallCatch;

/// <summary>Ball Catch opened in a fresh process, with handy ways to drop things where a test wants them.</summary>
internal static class BallCatchGame
{
    /// <summary>Opens the screen; <paramref name="range"/> replaces the catcher's range before its first frame.</summary>
    public static HeadlessGame Open(ISettingsStore? settings = null, int seed = 1, bool begin = true, float? range = null)
    {
        HeadlessGame game = ShellGame.Start(BallCatchScreen.Name, settings);
        game.Engine.Random.Reseed(seed);
        if (range is float k)
        {
            game.Catcher().maxWidth = k;
        }

        game.Step();
        if (begin)
        {
            game.Click("PLAY");
        }

        return game;
    }

    public static HT_GameController Controller(this HeadlessGame game) => game.FindObjectOfType<HT_GameController>()!;

    public static HT_HatController Catcher(this HeadlessGame game) => game.Scene.Find("Catcher")!.GetComponent<HT_HatController>()!;

    public static HT_Score Score(this HeadlessGame game) => game.FindObjectOfType<HT_Score>()!;

    public static float CatcherX(this HeadlessGame game) => game.Catcher().Transform.Position.X;

    public static float WallGap(this HeadlessGame game) =>
        game.Score().RightSideWall!.Position.X - game.Score().LeftSideWall!.Position.X;

    /// <summary>Drops a copy of entry <paramref name="index"/> of the drop list at <paramref name="x"/>, just above the catcher.</summary>
    public static GameObject DropAt(this HeadlessGame game, int index, float x, float height = 1.5f) =>
        game.Scene.Instantiate(game.Controller().balls[index], new Vector3(x, height, 0f), Quaternion.Identity);

    public static GameObject DropBall(this HeadlessGame game, float x) => game.DropAt(0, x);

    public static GameObject DropBomb(this HeadlessGame game, float x) => game.DropAt(game.Controller().balls.Length - 1, x);

    /// <summary>Clears the field, drops onto the catcher where it stands and steps until the drop has gone.</summary>
    public static void LandOnCatcher(this HeadlessGame game, bool bomb)
    {
        game.ClearDrops();
        float x = game.CatcherX();
        GameObject drop = bomb ? game.DropBomb(x) : game.DropBall(x);
        Assert.True(game.StepUntil(() => !drop.IsAlive, 3f), $"{drop.Name} did not land");
    }

    /// <summary>Puts the pointer over world x on the catcher's line and lets the catcher follow it.</summary>
    public static void PointAt(this HeadlessGame game, float x)
    {
        game.MoveTo(game.WorldToScreen(new Vector3(x, 0f, 0f)));
        game.Step(2);
    }

    /// <summary>Removes every ball and bomb on the screen.</summary>
    public static void ClearDrops(this HeadlessGame game)
    {
        foreach (string tag in new[] { HT_Score.BallTag, HT_Explode.BombTag })
        {
            foreach (GameObject drop in game.Scene.FindAllWithTag(tag).ToList())
            {
                game.Scene.Destroy(drop);
            }
        }

        game.Step();
    }

    /// <summary>Removes the balls and bombs that have fallen below <paramref name="y"/>, before they reach the catcher.</summary>
    public static void ClearDropsBelow(this HeadlessGame game, float y)
    {
        foreach (string tag in new[] { HT_Score.BallTag, HT_Explode.BombTag })
        {
            foreach (GameObject drop in game.Scene.FindAllWithTag(tag))
            {
                if (drop.Position.Y < y)
                {
                    game.Scene.Destroy(drop);
                }
            }
        }
    }

    public static int Drops(this HeadlessGame game) =>
        game.Scene.FindAllWithTag(HT_Score.BallTag).Count + game.Scene.FindAllWithTag(HT_Explode.BombTag).Count;

    public static int Sounds(this HeadlessGame game, AudioClip clip) => game.Audio.Plays.Count(p => p.Clip == clip.Name);
}
