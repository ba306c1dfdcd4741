/*
 * Tests how HostClock turns real frame times into engine time as the window loses and regains
 * focus. Each test feeds Tick a series of frames, and the clock remembers earlier ones, so the
 * order of the calls is part of each case. A null EngineDelta means the game stands still for that
 * frame.
 */
namespace Arcade.Desktop.Tests;

public class HostClockTests
{
    private const double Frame = 1.0 / 60.0;

    [Fact]
    public void Losing_the_focus_stops_the_game_and_mutes_it()
    {
        var clock = new HostClock();
        // The focused frame has to come first: a window that has not yet had the focus is not
        // stopped for lacking it.
        Assert.Equal(Frame, clock.Tick(Frame, focused: true, playing: true).EngineDelta!.Value, 5);

        HostTick away = clock.Tick(Frame, focused: false, playing: true);

        Assert.Null(away.EngineDelta);
        Assert.True(away.Muted);
    }

    [Fact]
    public void Coming_back_to_a_game_counts_three_two_one_in_real_time_before_play_goes_on()
    {
        var clock = new HostClock();
        clock.Tick(Frame, focused: true, playing: true);
        clock.Tick(Frame, focused: false, playing: true);

        var shown = new List<int>();
        double waited = 0;
        HostTick tick = clock.Tick(Frame, focused: true, playing: true);
        // Each pass stands for 0.1 real seconds, and the loop ends on the first tick that gives
        // the engine time again.
        while (tick.EngineDelta is null)
        {
            Assert.False(tick.Muted);
            // Stores a number just when it changes, so the final list shows the order and would
            // reveal a skipped or returning number.
            if (shown.Count == 0 || shown[^1] != tick.Countdown)
            {
                shown.Add(tick.Countdown);
            }

            waited += 0.1;
            tick = clock.Tick(0.1, focused: true, playing: true);
        }

        Assert.Equal([3, 2, 1], shown);
        // The steps are 0.1 long and the first returning frame is not counted, so the total may
        // miss the exact length by about one step.
        Assert.InRange(waited, HostClock.CountdownSeconds - 0.11, HostClock.CountdownSeconds + 0.11);
        Assert.Equal(0, tick.Countdown);
        Assert.Equal(Frame, clock.Tick(Frame, focused: true, playing: true).EngineDelta!.Value, 5);
    }

    [Fact]
    public void A_menu_or_a_paused_game_resumes_at_once()
    {
        var clock = new HostClock();
        clock.Tick(Frame, focused: true, playing: false);
        clock.Tick(Frame, focused: false, playing: false);

        // With playing false the same loss and return of focus brings no countdown, and the first
        // frame back already carries engine time.
        HostTick back = clock.Tick(Frame, focused: true, playing: false);

        Assert.NotNull(back.EngineDelta);
        Assert.Equal(0, back.Countdown);
    }

    [Fact]
    public void Losing_the_focus_again_during_the_countdown_stops_it_and_it_starts_over()
    {
        var clock = new HostClock();
        clock.Tick(Frame, focused: true, playing: true);
        clock.Tick(Frame, focused: false, playing: true);
        clock.Tick(Frame, focused: true, playing: true);
        // One long tick moves the countdown on, so that starting over at 3 can be told from
        // carrying on where it stopped.
        clock.Tick(2.5, focused: true, playing: true);

        Assert.Null(clock.Tick(Frame, focused: false, playing: true).EngineDelta);
        Assert.Equal(3, clock.Tick(Frame, focused: true, playing: true).Countdown);
    }

    [Fact]
    public void A_long_frame_after_a_minimise_counts_as_at_most_a_third_of_a_second()
    {
        var clock = new HostClock();

        // Twelve seconds arrive as one frame, and the engine must receive no more than the
        // platform's own limit.
        HostTick tick = clock.Tick(12.0, focused: true, playing: true);

        Assert.Equal(Arcade.Platform.Clock.MaxDeltaTime, tick.EngineDelta!.Value, 5);
    }

    [Fact]
    public void A_window_that_never_had_the_focus_keeps_running()
    {
        var clock = new HostClock();

        // No focused tick comes before this one, unlike in the tests where losing the focus stops
        // the game.
        HostTick tick = clock.Tick(Frame, focused: false, playing: true);

        Assert.NotNull(tick.EngineDelta);
        Assert.False(tick.Muted);
    }
}
