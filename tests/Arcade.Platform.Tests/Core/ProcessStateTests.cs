/*
 * Checks that a static ProcessCell holds a separate value for each engine, although the tests
 * share the field itself. Reads outside a hook go to the engine that was created or stepped last,
 * so the order of steps and reads matters.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class ProcessStateTests
{
    private static readonly ProcessCell<int> Counter = new(5);
    private static readonly ProcessCell<List<string>> Visits = new(() => []);

    private sealed class Counting : Behaviour
    {
        protected override void Update() => Counter.Value++;
    }

    [Fact]
    public void Every_engine_starts_from_the_initial_values_and_keeps_its_own()
    {
        HeadlessGame first = TestScreens.With(scene => scene.AddTo<Counting>("counter"));
        first.Step(3);
        Visits.Value.Add("first");
        Assert.Equal(8, Counter.Value);

        // Creating the second engine makes it the current one, so the reads below see fresh
        // values.
        HeadlessGame second = TestScreens.With(scene => scene.AddTo<Counting>("counter"));
        Assert.Equal(5, Counter.Value);
        Assert.Empty(Visits.Value);
        second.Step();
        Assert.Equal(6, Counter.Value);

        first.Step();
        Assert.Equal(9, Counter.Value);
        Assert.Equal(["first"], Visits.Value);
    }

    [Fact]
    public void A_value_survives_a_screen_load()
    {
        HeadlessGame game = TestScreens.With(scene => scene.AddTo<Counting>("counter"));
        game.Step(2);
        game.GoTo("Other");
        game.Step();

        // The two steps before the load give 5 + 2 = 7; the screen Other has no counter to add
        // more.
        Assert.Equal(7, Counter.Value);
    }
}
