/*
 * Pins down when the engine calls a behaviour's hooks and how objects are activated, tagged,
 * destroyed and copied. Each test builds a screen through TestScreens.With, whose build action has
 * already run when it returns, so variables captured in the action are set by then. Stepping the
 * headless game then drives the frames, and RecordingBehaviour supplies the call list to compare.
 * FrameTime matters throughout, since it decides how many FixedUpdate calls a frame makes.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_the_documented_order_from_creation_to_destruction()
    {
        RecordingBehaviour probe = null!;
        HeadlessGame game = TestScreens.With(scene => probe = scene.AddTo<RecordingBehaviour>("probe"));
        // One frame of 0.02 s holds exactly one physics step, so FixedUpdate shows up once per
        // Step in the expected list.
        game.FrameTime = 0.02f;

        game.Step();
        probe.GameObject.SetActive(false);
        probe.GameObject.SetActive(true);
        // Destroy only marks the object here. It stays alive through the next frame and still gets
        // FixedUpdate and Update before OnDisable and OnDestroy.
        game.Scene.Destroy(probe.GameObject);
        Assert.True(probe.GameObject.IsAlive);
        game.Step();

        // Switching off and on again adds only OnDisable and OnEnable; Awake and Start do not run
        // a second time.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "OnDisable", "OnEnable", "FixedUpdate", "Update", "OnDisable", "OnDestroy"],
            probe.Calls);
        Assert.False(probe.GameObject.IsAlive);
    }

    [Fact]
    public void Behaviours_built_together_find_each_other_in_awake()
    {
        Finder finder = null!;
        TestScreens.With(scene =>
        {
            // The finder is added before the object it looks for, so its Awake can succeed only if
            // Awake waits until the whole screen is built.
            finder = scene.AddTo<Finder>("finder");
            scene.AddTo<RecordingBehaviour>("found");
        });

        Assert.NotNull(finder.Found);
    }

    [Fact]
    public void An_object_made_inactive_wakes_on_its_first_activation()
    {
        HeadlessGame game = TestScreens.With(_ => { });
        // Two frames of 0.005 s stay short of one 0.02 s physics step, which keeps FixedUpdate out
        // of the expected list.
        game.FrameTime = 0.005f;
        GameObject obj = game.Scene.CreateObject("late");
        obj.SetActive(false);
        RecordingBehaviour probe = obj.AddComponent<RecordingBehaviour>();
        game.Step();
        Assert.Empty(probe.Calls);

        obj.SetActive(true);
        game.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], probe.Calls);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_hides_them_from_tag_lookups()
    {
        GameObject parent = null!;
        RecordingBehaviour child = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            parent = scene.CreateObject("parent");
            GameObject c = scene.CreateObject("child", parent.Transform);
            c.Tag = "Ball";
            child = c.AddComponent<RecordingBehaviour>();
        });
        // The child has to be awake and enabled first, or there would be nothing for OnDisable to
        // undo.
        game.Step();
        Assert.Single(game.Scene.FindAllWithTag("Ball"));

        parent.SetActive(false);

        Assert.Empty(game.Scene.FindAllWithTag("Ball"));
        Assert.Null(game.Scene.FindWithTag("Ball"));
        Assert.Equal("OnDisable", child.Calls[^1]);
        // The child's own flag stays set; only its state in the hierarchy follows the parent.
        Assert.True(child.GameObject.ActiveSelf);
        Assert.False(child.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Changing_a_tag_moves_the_object_in_the_index()
    {
        GameObject obj = null!;
        HeadlessGame game = TestScreens.With(scene => obj = scene.CreateObject("thing"));
        obj.Tag = "Box";
        Assert.Same(obj, game.Scene.FindWithTag("Box"));

        obj.Tag = "Bar";

        Assert.Empty(game.Scene.FindAllWithTag("Box"));
        Assert.Same(obj, game.Scene.FindWithTag("Bar"));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_names_and_the_frame_goes_on()
    {
        RecordingBehaviour after = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            scene.AddTo<Thrower>("bomb");
            after = scene.AddTo<RecordingBehaviour>("after");
        });
        game.AllowErrors = true;

        game.Step();

        // The message opens with object name, class and hook, which is what lets a reader of the
        // log find the failing code.
        Assert.Contains(game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("bomb/Thrower.Update", StringComparison.Ordinal));
        Assert.Contains("Update", after.Calls);
    }

    [Fact]
    public void Destroy_after_a_delay_waits_for_game_time()
    {
        GameObject obj = null!;
        HeadlessGame game = TestScreens.With(scene => obj = scene.CreateObject("short-lived"));
        game.FrameTime = 0.1f;
        game.Scene.Destroy(obj, 0.5f);

        // Four frames make 0.4 s and six make 0.6 s. The frame at exactly 0.5 s is left unchecked,
        // as float rounding could tip it either way.
        game.Step(4);
        Assert.True(obj.IsAlive);
        game.Step(2);
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void Instantiating_a_live_object_rebuilds_it_from_its_template()
    {
        var template = new Template("crate", scene =>
        {
            GameObject crate = scene.CreateObject("crate");
            crate.Tag = "Box";
            scene.CreateObject("lid", crate.Transform);
            return crate;
        });
        HeadlessGame game = TestScreens.With(_ => { });
        GameObject first = game.Scene.Instantiate(template, new(1, 2, 0), System.Numerics.Quaternion.Identity);
        // This change is made on the live object only. The copy still has the tag Box because
        // instantiating runs the template's build again and copies no current state.
        first.Tag = "Changed";

        GameObject copy = game.Scene.Instantiate(first, new(5, 0, 0), System.Numerics.Quaternion.Identity);

        Assert.Equal("Box", copy.Tag);
        Assert.Equal(1, copy.Transform.ChildCount);
        Assert.Equal(5f, copy.Transform.Position.X);
        Assert.Same(template, copy.Template);
    }

    /// <summary>
    /// Looks up another behaviour during Awake, the earliest hook, and keeps the result for the
    /// test to read.
    /// </summary>
    private sealed class Finder : Behaviour
    {
        public RecordingBehaviour? Found { get; private set; }

        protected override void Awake() => Found = FindObjectOfType<RecordingBehaviour>();
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
