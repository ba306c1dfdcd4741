/*
 * Tests frame pacing on a simulated clock, so nothing really sleeps. Starts plays the host loop:
 * it notes a frame's start, adds its work time, asks the cap how long to wait and adds that wait
 * with its error. The tests then judge the gaps between the starts.
 */
namespace Arcade.Desktop.Tests;

public class FrameCapTests
{
    private const double Work = 0.004;

    /// <summary>The start of each of <paramref name="frames"/> frames, on a clock where every wait lasts <paramref name="oversleep"/> longer than asked.</summary>
    private static List<double> Starts(FrameCap cap, int frames, double oversleep, Func<int, double>? workOf = null)
    {
        var starts = new List<double>();
        double now = 0;
        for (int i = 0; i < frames; i++)
        {
            starts.Add(now);
            now += workOf?.Invoke(i) ?? Work;
            double wait = cap.SecondsToWait(now);
            // A negative oversleep is a wait that wakes early; the inner limit keeps the clock
            // from running backwards.
            now += wait > 0 ? Math.Max(0, wait + oversleep) : 0;
        }

        return starts;
    }

    [Theory]
    [InlineData(60, 0.0)]
    [InlineData(60, 0.0009)]
    [InlineData(60, -0.0009)]
    [InlineData(144, 0.0003)]
    public void Quick_frames_come_at_the_rate_however_the_waits_wake(int rate, double oversleep)
    {
        var cap = new FrameCap(rate);

        // The first start is dropped. At rate 60 that leaves 601 of 602 starts, hence 600 gaps,
        // which should take 10 seconds.
        List<double> starts = Starts(cap, (10 * rate) + 2, oversleep).Skip(1).ToList();

        Assert.Equal(10.0, starts[^1] - starts[0], 2);
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, cap.Period - 0.001, cap.Period + 0.001));
    }

    [Fact]
    public void A_late_frame_is_not_followed_by_a_burst_of_short_ones()
    {
        var cap = new FrameCap(60);

        // Frame 3 works for 0.1 seconds, about six periods. The frames after it must keep the full
        // period and not hurry to make up the loss.
        List<double> starts = Starts(cap, 10, 0, i => i == 3 ? 0.1 : Work);

        Assert.Equal(0.1, starts[4] - starts[3], 6);
        Assert.All(starts.Skip(4).Zip(starts.Skip(5)), pair => Assert.Equal(cap.Period, pair.Second - pair.First, 6));
    }

    [Fact]
    public void Frames_slower_than_the_rate_never_wait()
    {
        var cap = new FrameCap(60);

        List<double> starts = Starts(cap, 20, 0, _ => 0.025);

        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.Equal(0.025, pair.Second - pair.First, 6));
    }

    /// <summary>
    /// A reported rate of 0 or less counts as unknown and gives the default.
    /// </summary>
    [Theory]
    [InlineData(0, FrameCap.DefaultRate)]
    [InlineData(-1, FrameCap.DefaultRate)]
    [InlineData(75, 75)]
    [InlineData(144, 144)]
    public void The_cap_is_the_display_rate_or_sixty_where_it_is_not_known(int reported, int expected) =>
        Assert.Equal(expected, FrameCap.ForDisplay(reported).FramesPerSecond);
}
