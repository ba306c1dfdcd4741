using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Tests.BallLauncher;

public class SpriteReuseTests
{
    // The window bakes every sprite into a texture of its own: a sprite made per copy or per
    // screen load would bake without end.
    [Fact]
    public void Pooled_copies_and_a_reloaded_screen_draw_with_the_same_few_sprites()
    {
        LauncherGame play = LauncherGame.Start();
        HashSet<int> first = PoolSprites(play.Pool);

        play.Game.Engine.Screens.Load(BallLauncherScreen.Name);
        play.Game.Step(2);
        HashSet<int> second = PoolSprites(play.Pool);

        Assert.InRange(first.Count, 5, 20);
        Assert.Equal(first, second);
    }

    private static HashSet<int> PoolSprites(ObjectPool pool)
    {
        var renderers = new List<SpriteRenderer>();
        foreach (GameObject copy in pool.pooledObjects)
        {
            copy.GetComponentsInChildren(renderers, includeInactive: true);
        }

        return [.. renderers.Where(r => r.Sprite is not null).Select(r => r.Sprite!.Id)];
    }
}
