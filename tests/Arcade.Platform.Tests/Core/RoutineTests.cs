/*
 * Checks routines, delayed calls and the clock that drives them, in a headless game stepped by
 * hand. The tests put a Runner or a recording behaviour in a scene, begin something on it, then
 * move time with Step, which runs frames, or Advance, which runs seconds. Runner's routine sets
 * one flag before its wait and another after it, so a test can tell where it stands. Frame times
 * are set explicitly where the result depends on how many frames or physics steps fit in.
 */
using System.Collections;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class RoutineTests
{
    /// <summary>
    /// At scale 2, half a real second is one second of game time, so the wait ends. At scale 0 a
    /// wait in game time never ends, however long the game runs, while one in real time does.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1.0f, true)]
    [InlineData(1f, false, 0.9f, false)]
    [InlineData(0f, false, 5.0f, false)]
    [InlineData(0f, true, 1.0f, true)]
    [InlineData(2f, false, 0.5f, true)]
    public void A_wait_ends_after_its_seconds_in_the_time_it_counts(float timeScale, bool realTime, float realSeconds, bool ended)
    {
        // The builder passed to With fills this in before With returns, so it is null only until
        // the next statement is done.
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));
        game.FrameTime = 0.05f;
        game.Engine.Time.TimeScale = timeScale;

        runner.Begin(realTime ? Wait.RealSeconds(1f) : Wait.Seconds(1f));
        game.Advance(realSeconds);

        Assert.Equal(ended, runner.Done);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_in_a_later_frame()
    {
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));

        // Yielding null waits for the next frame. The first flag must be set before any step,
        // which shows that the routine's opening part runs inside the call that starts it.
        runner.Begin(null);
        Assert.True(runner.BeganAt);
        Assert.False(runner.Done);

        game.Step();
        Assert.True(runner.Done);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_for_good()
    {
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));
        runner.Begin(Wait.Seconds(0.1f));

        runner.GameObject.SetActive(false);
        // Both stretches are longer than the 0.1 second wait, so a routine that was merely paused
        // would finish in the second one.
        game.Advance(0.2f);
        runner.GameObject.SetActive(true);
        game.Advance(0.2f);

        Assert.False(runner.Done);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_switches_off_or_destroys_its_own_object_as_it_ends_ends_quietly(bool destroy)
    {
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));
        // The owner goes away while its own routine is still running, so the engine has to finish
        // that routine after its owner has already dropped it.
        runner.StartRoutine("Last", TakeAway(runner.GameObject, destroy));

        game.Advance(0.2f);

        Assert.Equal(0, game.Log.ErrorCount);
        Assert.Equal(destroy, !runner.GameObject.IsAlive);
        Assert.False(runner.GameObject.IsAlive && runner.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_routine_stopped_by_name_never_resumes_and_others_go_on()
    {
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));
        var other = new List<int>();
        runner.StartRoutine("Other", Count(other));
        runner.Begin(Wait.Seconds(0.1f));

        // Runner.Begin starts its routine under its own name, which is why this name finds it.
        runner.StopRoutine(nameof(Runner.Begin));
        game.Advance(0.5f);

        Assert.False(runner.Done);
        Assert.True(other.Count > 5);
    }

    [Fact]
    public void A_physics_step_wait_resumes_only_in_a_frame_that_steps()
    {
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));
        // Frames of 0.01 against physics steps of 0.02 mean that only each second frame steps. Two
        // frames are run first, so the next one is known to have no step and the one after it to
        // have one.
        game.FrameTime = 0.01f;
        game.Step(2);

        runner.Begin(Wait.ForPhysicsStep);
        game.Step();
        Assert.False(runner.Done);
        game.Step();
        Assert.True(runner.Done);
    }

    [Fact]
    public void Delayed_calls_wait_for_game_time_and_end_with_their_owner()
    {
        Runner runner = null!;
        HeadlessGame game = TestScreens.With(scene => runner = scene.AddTo<Runner>("runner"));
        game.FrameTime = 0.1f;
        int calls = 0;
        runner.Invoke(() => calls++, 0.3f);
        // Adding 100 rather than 1 shows which call ran. This one is due at 0.5 but its owner is
        // destroyed after 0.3, so the total must stay 1 even when time has passed 0.5.
        runner.Invoke(() => calls += 100, 0.5f);

        game.Step(2);
        Assert.Equal(0, calls);
        game.Step();
        Assert.Equal(1, calls);

        game.Scene.Destroy(runner.GameObject);
        game.Step(5);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_and_physics_but_not_real_time()
    {
        RecordingBehaviour probe = null!;
        HeadlessGame game = TestScreens.With(scene => probe = scene.AddTo<RecordingBehaviour>("probe"));
        Clock clock = game.Engine.Time;
        game.Step();
        float time = clock.Time;
        float realTime = clock.UnscaledTime;
        // Forgets the calls made before the pause, so that the checks below see only frames run at
        // scale zero.
        probe.Calls.Clear();

        clock.TimeScale = 0f;
        game.Advance(1f);

        Assert.Equal(time, clock.Time);
        Assert.Equal(1f, clock.UnscaledTime - realTime, 2);
        Assert.Equal(0f, clock.SmoothDeltaTime);
        Assert.DoesNotContain("FixedUpdate", probe.Calls);
        Assert.Contains("Update", probe.Calls);

        clock.TimeScale = 1f;
        game.Step();
        // One frame is enough to bring the smoothed time back, so the zeros of the pause must not
        // linger in it.
        Assert.Equal(game.FrameTime, clock.SmoothDeltaTime, 4);
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second_and_at_most_eight_physics_steps()
    {
        RecordingBehaviour probe = null!;
        HeadlessGame game = TestScreens.With(scene => probe = scene.AddTo<RecordingBehaviour>("probe"));
        game.FrameTime = 5f;

        game.Step();

        // The frame of 5 seconds is first cut to a third of a second. That still has room for 16
        // steps of 0.02, so it is the limit on steps that decides the count below.
        Assert.Equal(1f / 3f, game.Engine.Time.DeltaTime, 4);
        Assert.Equal(Clock.MaxStepsPerFrame, probe.Calls.Count(c => c == "FixedUpdate"));
    }

    /// <summary>
    /// Never ends and adds one number per resume, so the list's length tells how many times it ran.
    /// </summary>
    private static IEnumerator Count(List<int> into)
    {
        while (true)
        {
            into.Add(into.Count);
            yield return null;
        }
    }

    /// <summary>
    /// The wait comes first so that the removal happens in a later resume by the engine, not inside
    /// StartRoutine.
    /// </summary>
    private static IEnumerator TakeAway(GameObject owner, bool destroy)
    {
        yield return Wait.Seconds(0.1f);
        if (destroy)
        {
            owner.Scene.Destroy(owner);
        }
        else
        {
            owner.SetActive(false);
        }
    }

    private sealed class Runner : Behaviour
    {
        public bool BeganAt { get; private set; }

        public bool Done { get; private set; }

        /// <summary>
        /// Naming the routine after the method lets a test stop it with nameof. A null wait means
        /// one frame.
        /// </summary>
        public void Begin(Wait? wait) => StartRoutine(nameof(Begin), Body(wait));

        private IEnumerator Body(Wait? wait)
        {
            BeganAt = true;
            yield return wait;
            Done = true;
        }
    }
}
