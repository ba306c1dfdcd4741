/*
 * Checks that a particle burst can be placed and turned in one call. EmitAt moves the system to
 * the point and turns a direction vector into degrees.
 */
using System.Numerics;

namespace Arcade.Platform.Tests;

public class ParticleTests
{
    /// <summary>
    /// The vectors need not have length one: (-2, 0) gives 180 degrees, and (1, -1) gives -45
    /// rather than 315.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-2f, 0f, 180f)]
    [InlineData(1f, -1f, -45f)]
    public void A_burst_where_something_happened_sprays_from_there_about_the_way_it_is_turned(float x, float y, float degrees)
    {
        ParticleSystem? sparks = null;
        HeadlessGame game = TestScreens.With(scene =>
        {
            sparks = scene.AddTo<ParticleSystem>("sparks");
            // Without this the system could emit by itself, and the count of 5 would not be the
            // burst's alone.
            sparks.PlayOnAwake = false;
        });
        var at = new Vector3(1.5f, -2f, 0f);

        sparks!.EmitAt(at, new Vector2(x, y), 5);
        game.Step();

        Assert.Equal(at, sparks.Transform.Position);
        Assert.Equal(degrees, sparks.Direction, 3);
        Assert.Equal(5, sparks.ParticleCount);
    }
}
