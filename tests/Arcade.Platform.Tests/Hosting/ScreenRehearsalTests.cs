/*
 * Checks that screens can be rehearsed on a second thread while a game is running. The catalogue
 * holds a screen that fails, a menu, and three levels sharing one builder. The running game opens
 * the menu first and leaves marks in its settings and in a counter. After the rehearsal the test
 * looks for exactly one level built and for those marks unchanged.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class ScreenRehearsalTests
{
    private static readonly ProcessCell<int> Visits = new(0);

    [Fact]
    public void A_rehearsal_on_another_thread_opens_each_builder_once_and_leaves_the_running_program_alone()
    {
        var built = new List<string>();
        void Level(Scene scene, int number)
        {
            // The builder runs on the rehearsal's thread, while the list belongs to the test's.
            lock (built)
            {
                built.Add($"level {number}");
            }

            scene.AddTo<Visitor>("visitor");
        }

        var catalogue = new ScreenCatalogue()
            .Add("Broken", _ => throw new InvalidOperationException("a screen that cannot be built"))
            .Add("Menu", scene => scene.AddTo<Visitor>("visitor"));
        for (int number = 1; number <= 3; number++)
        {
            // A for loop has one variable for all its rounds, so without this copy the builders
            // would all see its final value, 4.
            int level = number;
            catalogue.Add($"Level{level}", scene => Level(scene, level));
        }

        HeadlessGame running = new HeadlessGame(catalogue).GoTo("Menu");
        running.Step();
        running.Settings.SetInt("kept", 7);

        var thread = new Thread(() => ScreenRehearsal.Run(catalogue, new Vector2(1080, 1920), CancellationToken.None));
        thread.Start();
        // Waiting for the thread to end makes its writes visible before they are checked.
        thread.Join();

        Assert.Equal(["level 1"], built);
        // The one visit is the running game's menu. Visitors started by the rehearsal raise a
        // counter too, but that must not show here or in the settings.
        Assert.Equal(1, Visits.Value);
        Assert.Equal(7, running.Settings.GetInt("kept"));
        Assert.Equal(1, running.Settings.GetInt("visited"));
    }

    private sealed class Visitor : Behaviour
    {
        protected override void Start()
        {
            Visits.Value++;
            Settings.SetInt("visited", Visits.Value);
        }
    }
}
