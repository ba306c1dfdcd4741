/*
 * Turns obstacles on a live screen and compares the colours the ball would touch, reading them
 * from the tag of the collider under a point. Each test builds a one-obstacle course through
 * SwitchPlay, then samples and steps by turns, so the comparisons within one pass see the same
 * moment. ColourOf asks a single obstacle, ColourAt the whole scene.
 */
using System.Numerics;
using Arcade.Games.ColorSwitch;
using Arcade.Platform;

namespace Arcade.Tests.ColorSwitch;

/// <summary>
/// What the ball meets on its line as the obstacles turn: read off the live screen, a frame at a
/// time, from the segment under a point.
/// </summary>
public sealed class CourseColourTests
{
    /// <summary>
    /// With a step of 5, a loop over 600 frames takes 120 samples.
    /// </summary>
    private const int Frames = 600;
    private const int EveryFrames = 5;

    /// <summary>Just inside a gear's rim, either side of the ball's line: where the ball touches it.</summary>
    private const float Inside = (ColorSwitchCourse.GearGap / 2f) + 0.05f;

    [Fact]
    public void Across_the_gap_between_the_gears_both_always_show_one_colour()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", ["F...", "G3<."]);
        // The order matters: gears[0] is sampled at negative x and gears[1] at positive x, so the
        // left gear has to come first.
        GameObject[] gears = [.. play.Game.Scene.Roots.Where(o => o.Name == "Gear")];
        Assert.Equal(2, gears.Length);
        float y = gears[0].Transform.Position.Y;
        float[] heights = [y - 0.3f, y, y + 0.3f];

        var seen = new HashSet<string>();
        for (int frame = 0; frame < Frames; frame += EveryFrames)
        {
            foreach (float height in heights)
            {
                string left = ColourOf(gears[0], new Vector2(-Inside, height));
                Assert.Equal(left, ColourOf(gears[1], new Vector2(Inside, height)));
                seen.Add(left);
            }

            play.Game.Step(EveryFrames);
        }

        // Guards the equality above: if neither point ever hit a collider, both sides would read
        // "nothing" and agree, but only one entry would be seen.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void A_ring_of_eight_arcs_shows_the_ball_one_colour_below_and_above_it()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", ["F...", "E4>."]);
        float y = play.Game.Find("Eight Ring")!.Transform.Position.Y;
        // Halfway between the inner and outer radius, so the sample lies in the middle of the band
        // and not on its edge.
        float middle = (ColorSwitchCourse.SingleRing.Outer + ColorSwitchCourse.SingleRing.Inner) / 2f;

        for (int frame = 0; frame < Frames; frame += EveryFrames)
        {
            Assert.Equal(ColourAt(play, new Vector2(0f, y - middle)), ColourAt(play, new Vector2(0f, y + middle)));
            play.Game.Step(EveryFrames);
        }
    }

    [Fact]
    public void The_two_rings_of_a_double_ring_show_one_colour_below_the_ball_half_the_time_and_the_same_above()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", ["F...", "@1<."]);
        float y = play.Game.Find("Outer Ring")!.Transform.Position.Y;
        float outer = (ColorSwitchCourse.OuterRing.Outer + ColorSwitchCourse.OuterRing.Inner) / 2f;
        float inner = (ColorSwitchCourse.InnerRing.Outer + ColorSwitchCourse.InnerRing.Inner) / 2f;

        int alike = 0;
        int samples = 0;
        var passes = new HashSet<string>();
        // 1200 frames at a step of 5 give 240 samples.
        for (int frame = 0; frame < 1200; frame += EveryFrames, samples++)
        {
            string below = ColourAt(play, new Vector2(0f, y - outer));
            Assert.Equal(below, ColourAt(play, new Vector2(0f, y + outer)));
            // The inner ring is compared above the ball only when it matches below; other samples
            // count towards the total alone.
            if (below == ColourAt(play, new Vector2(0f, y - inner)))
            {
                alike++;
                passes.Add(below);
                Assert.Equal(below, ColourAt(play, new Vector2(0f, y + inner)));
            }

            play.Game.Step(EveryFrames);
        }

        // Between 96 and 144 of the 240 samples may be alike. The cast keeps the division from
        // truncating to 0.
        Assert.InRange(alike / (float)samples, 0.4f, 0.6f);
        Assert.Equal(4, passes.Count);
    }

    /// <summary>
    /// Searches only this obstacle's own colliders, so a neighbour near the same point can't answer
    /// for it.
    /// </summary>
    private static string ColourOf(GameObject obstacle, Vector2 point)
    {
        var colliders = new List<Collider2D>();
        obstacle.GetComponentsInChildren(colliders);
        return colliders.FirstOrDefault(c => c.OverlapPoint(point))?.GameObject.Tag ?? "nothing";
    }

    private static string ColourAt(SwitchPlay play, Vector2 point) =>
        play.Game.Scene.Physics.OverlapPoint(point)?.GameObject.Tag ?? "nothing";
}
