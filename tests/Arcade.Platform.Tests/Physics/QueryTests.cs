/*
 * Checks the questions a game can ask of the physics world: rays, point overlaps and pointer
 * presses. The walls are one unit wide, so their near face is half a unit before their centre, and
 * the expected distances follow from that. Layer masks carry one bit per layer, and a collider is
 * considered only if its bit is set.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class QueryTests
{
    /// <summary>
    /// The near wall's face is at 4 - 0.5 = 3.5 and the far one's at 7.5. Clearing bit 5 hides the
    /// near wall, and a mask with only bit 9 matches nothing in the scene.
    /// </summary>
    [Theory]
    [InlineData(PhysicsWorld.AllLayers, "near", 3.5f)]
    [InlineData(~(1 << 5), "far", 7.5f)]
    [InlineData(1 << 9, null, 0f)]
    public void A_ray_stops_at_the_first_solid_collider_on_its_layers(int mask, string? hit, float distance)
    {
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            // The trigger lies first on the ray's path and must be passed over, since only solid
            // colliders stop it.
            scene.Wall("sensor", new Vector2(2f, 0f), Vector2.One, trigger: true);
            scene.Wall("near", new Vector2(4f, 0f), Vector2.One).GameObject.Layer = 5;
            scene.Wall("far", new Vector2(8f, 0f), Vector2.One);
        });

        // The direction has length 2 on purpose: the reported distance must be in world units, not
        // multiples of that vector.
        RaycastHit2D? result = game.Scene.Physics.Raycast(Vector2.Zero, new Vector2(2f, 0f), 20f, mask);

        Assert.Equal(hit, result?.Collider.Name);
        if (result is RaycastHit2D found)
        {
            Assert.Equal(distance, found.Distance, 3);
            Assert.Equal(new Vector2(distance, 0f), found.Point);
            Assert.Equal(new Vector2(-1f, 0f), found.Normal);
        }
    }

    [Fact]
    public void A_ray_shorter_than_the_gap_hits_nothing()
    {
        HeadlessGame game = PhysicsScene.Weightless(scene => scene.Wall("wall", new Vector2(4f, 0f), Vector2.One));

        // The wall's face is at 3.5, so a length of 3 ends before it.
        Assert.Null(game.Scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 3f));
        Assert.NotNull(game.Scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX));
    }

    [Fact]
    public void Pointer_down_reaches_the_objects_under_the_pointer_only()
    {
        Tappable tapped = null!;
        Tappable missed = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            scene.CreateObject("camera").AddComponent<Camera>();
            tapped = scene.Wall("button", new Vector2(1f, 1f), Vector2.One, trigger: true).GameObject.AddComponent<Tappable>();
            missed = scene.Wall("other", new Vector2(-2f, 1f), Vector2.One).GameObject.AddComponent<Tappable>();
        });

        game.TapWorld(new Vector3(1.2f, 0.8f, 0f));

        Assert.Equal(1, tapped.Presses);
        Assert.Equal(0, missed.Presses);
        // Unlike the ray, a point query does find a trigger.
        Assert.Same(tapped.GetComponent<Collider2D>(), game.Scene.Physics.OverlapPoint(new Vector2(1.2f, 0.8f)));
        // Shifting all ones left by one clears bit 0, which leaves out the layer the button is on.
        Assert.Null(game.Scene.Physics.OverlapPoint(new Vector2(1.2f, 0.8f), ~0 << 1));
    }

    private sealed class Tappable : Behaviour
    {
        public int Presses { get; private set; }

        protected override void OnPointerDown() => Presses++;
    }
}
