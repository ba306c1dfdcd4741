/*
 * Checks that the physics gives the same result twice for the same seed. `Run` builds a fresh
 * game, fills a walled pit with forty bouncing balls and crates, steps it 300 times and returns
 * where they ended. The test compares two such runs exactly, with no tolerance.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class DeterminismTests
{
    [Fact]
    public void A_seeded_scene_stepped_twice_from_scratch_ends_with_the_same_bodies_in_the_same_places()
    {
        Assert.Equal(Run(), Run());
    }

    private static List<(Vector2 Position, float Angle)> Run()
    {
        var bodies = new List<Rigidbody2D>();
        var catalogue = new ScreenCatalogue().Add("pile", scene =>
        {
            // Sizes, places and speeds are all drawn from the engine's seeded generator, so both
            // runs must make the same draws in the same order.
            GameRandom random = scene.Engine.Random;
            scene.Wall("floor", new Vector2(0f, -6f), new Vector2(12f, 1f));
            scene.Wall("left", new Vector2(-6f, 0f), new Vector2(1f, 12f));
            scene.Wall("right", new Vector2(6f, 0f), new Vector2(1f, 12f));
            for (int i = 0; i < 40; i++)
            {
                var at = new Vector2(random.Range(-5f, 5f), random.Range(-4f, 6f));
                Rigidbody2D body = i % 2 == 0
                    ? scene.Ball($"ball{i}", at, random.Range(0.2f, 0.5f))
                    : scene.Crate($"crate{i}", at, new Vector2(random.Range(0.3f, 0.8f), 0.4f));
                body.Velocity = new Vector2(random.Range(-3f, 3f), random.Range(-3f, 3f));
                body.GetComponent<Collider2D>()!.Bounciness = 0.5f;
                bodies.Add(body);
            }
        });
        var game = new HeadlessGame(catalogue, seed: 7).GoTo("pile");

        game.Step(300);

        // List order is creation order, so each body is compared with its own counterpart.
        return bodies.Select(b => (b.Position, b.Transform.EulerAngles.Z)).ToList();
    }
}
