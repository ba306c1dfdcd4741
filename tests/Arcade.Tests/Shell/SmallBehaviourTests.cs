/*
 * Tests three small components, each on a bare one-screen game made by With. The build callback
 * creates the component and hands it out through a captured local, after which frames are run and
 * its transform or active state is read. The cases tell apart behaviour that counts frames, which
 * goes on in a pause, from behaviour that follows game time.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class SmallBehaviourTests
{
    [Fact]
    public void The_spinner_turns_a_degree_a_frame_paused_or_not()
    {
        Object_Rotation spinner = null!;
        HeadlessGame game = With(scene => spinner = scene.CreateObject("spinner").AddComponent<Object_Rotation>());
        game.Engine.Time.TimeScale = 0f;

        game.Step(90);

        Assert.Equal(90f, spinner.Transform.LocalEulerAngles.Z, 1);
    }

    /// <summary>
    /// At speed 2 with tiles of 10, the rise is the distance modulo 10: 3 s gives 6, 5 s gives 10
    /// and wraps to 0, 6 s gives 12 and wraps to 2. It is added to the starting height of 4.
    /// </summary>
    [Theory]
    [InlineData(3f, 6f)]
    [InlineData(5f, 0f)]
    [InlineData(6f, 2f)]
    public void The_background_scroller_wraps_every_tile(float seconds, float expectedRise)
    {
        Done_BGScroller scroller = null!;
        HeadlessGame game = With(scene =>
        {
            GameObject bg = scene.CreateObject("bg");
            bg.Transform.Position = new Vector3(1f, 4f, 0f);
            scroller = bg.AddComponent<Done_BGScroller>();
            scroller.scrollSpeed = 2f;
            scroller.tileSizeZ = 10f;
        });
        game.FrameTime = 0.05f;
        game.Step();

        game.Advance(seconds);

        Assert.Equal(4f + expectedRise, scroller.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(1f, 2.1f, false)]
    [InlineData(1f, 1.9f, true)]
    [InlineData(0f, 10f, true)]
    public void The_effect_timer_switches_its_object_off_after_its_life_of_game_time(float timeScale, float seconds, bool stillOn)
    {
        ParticleLifeManager life = null!;
        HeadlessGame game = With(scene =>
        {
            life = scene.CreateObject("effect").AddComponent<ParticleLifeManager>();
            life.lifeTime = 2f;
        });
        game.FrameTime = 0.05f;
        game.Step();
        game.Engine.Time.TimeScale = timeScale;

        game.Advance(seconds);

        Assert.Equal(stillOn, life.GameObject.ActiveSelf);
        // Being switched off must not mean being destroyed.
        Assert.True(life.GameObject.IsAlive);
    }

    private static HeadlessGame With(Action<Scene> build) =>
        new HeadlessGame(new ScreenCatalogue().Add("Test", scene => build(scene))).GoTo("Test");
}
