/*
 * Checks how TemplatePool lends out copies of a template and takes them back. Each test opens a
 * screen that holds only a camera, calls Take or Fill for copies of Falling, and returns them with
 * Pooled.Remove. What comes out next is compared by identity, to tell a reused copy from a new
 * one, and by its state, to show that nothing of its last use is left. An object made without a
 * pool goes through the same Remove and is destroyed.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class TemplatePoolTests
{
    /// <summary>
    /// The tag lets tests count the copies in the scene, the body lets them fall and gather speed,
    /// and the collider is needed for the test of ignored collisions.
    /// </summary>
    private static readonly Template Falling = new("Falling", scene =>
    {
        GameObject obj = scene.CreateObject("Falling");
        obj.Tag = "Falling";
        obj.AddComponent<Rigidbody2D>();
        obj.AddComponent<CircleCollider2D>().Radius = 0.5f;
        return obj;
    });

    [Fact]
    public void A_copy_taken_away_is_the_next_one_given_out_switched_on_and_at_rest_where_it_is_wanted()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add("pool", scene => scene.CreateObject("Camera").AddComponent<Camera>()));
        game.GoTo("pool");
        var pool = new TemplatePool(Falling);
        GameObject first = pool.Take(game.Scene, new Vector3(0f, 5f, 0f), Quaternion.Identity);
        // Half a second of falling gives the copy a speed, without which finding it at rest later
        // would prove nothing.
        game.Advance(0.5f);
        Assert.True(first.GetComponent<Rigidbody2D>()!.Velocity.Y < -1f);

        Pooled.Remove(first);
        Assert.False(first.ActiveSelf);
        // The copy still exists but is switched off, and the search by tag must pass over it.
        Assert.Empty(game.Scene.FindAllWithTag("Falling"));
        GameObject again = pool.Take(game.Scene, new Vector3(2f, 3f, 0f), Quaternion.Identity);

        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(2f, 3f, 0f), again.Position);
        Assert.Equal(Vector2.Zero, again.GetComponent<Rigidbody2D>()!.Velocity);
        // The only spare is out again by now, so the pool has to make a new object.
        Assert.NotSame(first, pool.Take(game.Scene, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void A_copy_put_by_comes_back_under_the_parent_asked_for_touching_what_it_was_told_to_pass_through()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add("pool", scene => scene.CreateObject("Camera").AddComponent<Camera>()));
        game.GoTo("pool");
        var pool = new TemplatePool(Falling);
        Transform holder = game.Scene.CreateObject("Holder").Transform;
        Collider2D floor = game.Scene.CreateObject("Floor").AddComponent<BoxCollider2D>();
        GameObject copy = pool.Take(game.Scene, new Vector3(0f, 5f, 0f), Quaternion.Identity, holder);
        // This sets the pair to pass through each other. It has to be forgotten when the copy goes
        // back, or its next use would fall through the floor.
        game.Scene.Physics.IgnoreCollision(copy.GetComponent<Collider2D>()!, floor);

        Pooled.Remove(copy);
        GameObject again = pool.Take(game.Scene, new Vector3(1f, 2f, 0f), Quaternion.Identity, holder);

        Assert.Same(copy, again);
        Assert.Same(holder, again.Transform.Parent);
        Assert.Equal(new Vector3(1f, 2f, 0f), again.Position);
        Assert.False(game.Scene.Physics.GetIgnoreCollision(again.GetComponent<Collider2D>()!, floor));
    }

    [Fact]
    public void Copies_made_ahead_wait_switched_off_and_are_given_out_before_any_new_one_is_made()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add("pool", scene => scene.CreateObject("Camera").AddComponent<Camera>()));
        game.GoTo("pool");
        // Fill hands back the pool, so it can be chained to the constructor. Its two copies count
        // as spares and stay switched off, which is why the tag search finds none.
        var pool = new TemplatePool(Falling).Fill(game.Scene, 2, new Vector3(0f, 5f, 0f), Quaternion.Identity);
        Assert.Equal(2, pool.SpareCount);
        Assert.Empty(game.Scene.FindAllWithTag("Falling"));

        GameObject first = pool.Take(game.Scene, new Vector3(1f, 2f, 0f), Quaternion.Identity);
        GameObject second = pool.Take(game.Scene, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(0, pool.SpareCount);
        // Exactly two are found after two takes, so both spares were used and no third was made.
        Assert.Equal(2, game.Scene.FindAllWithTag("Falling").Count);
        Assert.Equal(new Vector3(1f, 2f, 0f), first.Position);

        // A copy made ahead goes back to the pool and comes out again just like one made on
        // demand.
        Pooled.Remove(second);
        Assert.Same(second, pool.Take(game.Scene, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Removing_an_object_that_came_from_no_pool_destroys_it()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add("pool", scene => scene.CreateObject("Camera").AddComponent<Camera>()));
        game.GoTo("pool");
        // Made straight from the template, so no pool is there to take it back.
        GameObject made = game.Scene.Instantiate(Falling, Vector3.Zero, Quaternion.Identity);
        Pooled.Remove(made);
        game.Step();

        Assert.False(made.IsAlive);
    }
}
