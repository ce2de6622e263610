/*
 * Pins down when components receive their lifecycle calls and when objects join, leave or survive
 * a scene. Most tests build a small World, step it by whole frames and compare the call list that
 * a Probe has recorded; the ordering tests share one log between several components instead.
 * Building the world already delivers Awake and OnEnable, while Start waits for a frame or for
 * StartLoaded. Clock, scene manager and lookups are static, so they refer to the world started
 * last.
 */
using Household.Engine;

namespace Household.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Calls_come_in_the_documented_order()
    {
        var world = new World(scene => scene.Create("A").AddComponent<Probe>());
        var probe = world.Probe("A");
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.Calls);

        world.Frames(2);
        // At 1/60 s a frame the first 50 Hz step comes in the second frame.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "FixedUpdate", "Update", "LateUpdate" }, probe.Calls);
    }

    [Fact]
    public void A_scene_started_ahead_of_its_first_frame_starts_once_and_what_comes_after_starts_in_that_frame()
    {
        var world = new World(scene =>
        {
            scene.Create("A").AddComponent<Probe>();
            var sleeping = scene.Create("Sleeping");
            sleeping.AddComponent<Probe>();
            sleeping.SetActive(false);
        });
        // Starts what is already loaded without running a frame. The exact call list after the
        // next frame then proves that A is not started a second time.
        world.Runtime.StartLoaded();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, world.Probe("A").Calls);
        // Created after StartLoaded but before the frame, so it gets its Start from that frame and
        // still takes part in its Update and LateUpdate.
        var later = world.Scene.Create("Later").AddComponent<Probe>();

        world.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, world.Probe("A").Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, later.Calls);
        Assert.Equal(new[] { "Awake" }, world.Probe("Sleeping").Calls);
    }

    [Fact]
    public void Awake_runs_after_the_whole_scene_exists_and_inactive_objects_wait_for_start()
    {
        SceneObject? later = null;
        var world = new World(scene =>
        {
            var first = scene.Create("First");
            first.AddComponent<Probe>();
            // Switched off while the scene is still being built, so the object gets its Awake but
            // no OnEnable.
            first.SetActive(false);
            later = scene.Create("Later");
        });
        Assert.Equal(new[] { "Awake" }, world.Probe("First").Calls);
        Assert.NotNull(later);

        world.Frames(1);
        Assert.Equal(new[] { "Awake" }, world.Probe("First").Calls);

        world.Object("First").SetActive(true);
        world.Frames(1);
        // FixedUpdate is filtered out because this is the second frame, where the first 50 Hz step
        // falls due; its place among the calls is not the point here.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, world.Probe("First").Calls.Where(c => c != "FixedUpdate"));
    }

    [Fact]
    public void Objects_switched_on_start_in_the_runtimes_order_and_one_a_start_switches_on_starts_in_the_same_frame()
    {
        var log = new List<string>();
        var world = new World(scene =>
        {
            // Creation order sets the runtime's order: Early, B, C, Waker. Early comes first so
            // that it lies behind the point the start pass has reached when Waker switches it on.
            foreach (var name in new[] { "Early", "B", "C" })
            {
                var sleeping = scene.Create(name);
                sleeping.AddComponent<Noting>().Log = log;
                sleeping.SetActive(false);
            }
            var waker = scene.Create("Waker");
            waker.AddComponent<Noting>().Log = log;
            waker.AddComponent<SwitchesOnAtStart>().Target = "Early";
            waker.SetActive(false);
        });
        world.Frames(1);
        Assert.Empty(log);

        // Switched on in the reverse of creation order, so a runtime that started objects in the
        // order of activation would log Waker, C, B and fail.
        world.Object("Waker").SetActive(true);
        world.Object("C").SetActive(true);
        world.Object("B").SetActive(true);
        world.Frames(1);

        // Early starts last, because Waker's Start is what wakes it, yet it updates first: updates
        // begin after the starts are done and go by the runtime's order again.
        Assert.Equal(new[] { "B.Start", "C.Start", "Waker.Start", "Early.Start", "Early.Update", "B.Update", "C.Update", "Waker.Update" }, log);
    }

    [Fact]
    public void A_kind_that_inherits_its_frame_calls_gets_them()
    {
        var log = new List<string>();
        var world = new World(scene => scene.Create("Heir").AddComponent<InheritsUpdate>().Log = log);
        world.Frames(2);
        Assert.Equal(new[] { "Heir.Start", "Heir.Update", "Heir.Update" }, log);
    }

    class Noting : Component
    {
        /// <summary>
        /// Has to be set while the scene is built, since Start and Update write to it without a
        /// null check.
        /// </summary>
        public List<string> Log = null!;
        protected internal override void Start() => Log.Add(Name + ".Start");
        protected internal override void Update() => Log.Add(Name + ".Update");
    }

    /// <summary>
    /// Declares no calls of its own, so Start and Update reach it only if the runtime also honours
    /// overrides made in a base class.
    /// </summary>
    sealed class InheritsUpdate : Noting { }

    sealed class SwitchesOnAtStart : Component
    {
        public string Target = "";
        /// <summary>
        /// The target is still inactive, and a plain lookup would not find it; hence
        /// includeInactive. A wrong name fails here with a null reference.
        /// </summary>
        protected internal override void Start() => Find.ByName(Target, includeInactive: true)!.SetActive(true);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them()
    {
        var world = new World(scene =>
        {
            var parent = scene.Create("Parent");
            scene.Create("Child", parent).AddComponent<Probe>();
        });
        world.Frames(1);
        var child = world.Probe("Child");
        world.Object("Parent").SetActive(false);
        // The child's own switch stays on. It is inactive only through its parent, which is why
        // switching the parent back on is enough to enable it again.
        Assert.False(world.Object("Child").ActiveInHierarchy);
        Assert.True(world.Object("Child").ActiveSelf);
        world.Frames(1);
        world.Object("Parent").SetActive(true);
        // Skip(1) drops the OnEnable from the scene's build. The second OnEnable is there without
        // another frame, so enabling happens inside SetActive.
        Assert.Equal(new[] { "OnDisable", "OnEnable" }, child.Calls.Where(c => c.StartsWith("On")).Skip(1));
    }

    [Fact]
    public void Objects_created_during_a_frame_join_the_next_frame_and_destroyed_ones_leave_at_its_end()
    {
        var world = new World(scene => scene.Create("Spawner").AddComponent<SpawnOnFirstUpdate>());
        world.Frames(1);
        var spawned = world.Probe("Spawned");
        // Instantiate has already woken the object during the spawner's Update, but Start is left
        // to the next frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, spawned.Calls);
        world.Frames(1);
        Assert.Contains("Start", spawned.Calls);

        SceneManager.Destroy(spawned.SceneObject);
        // The object counts as destroyed and can't be found from the moment of the call, while its
        // removal from the scene's list is checked after the frame has ended.
        Assert.True(spawned.SceneObject.IsDestroyed);
        Assert.Null(Find.ByName("Spawned"));
        world.Frames(1);
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, spawned.Calls.TakeLast(2));
        Assert.DoesNotContain(spawned.SceneObject, world.Scene.Objects);
    }

    sealed class SpawnOnFirstUpdate : Component
    {
        bool done;
        protected internal override void Update()
        {
            // Update comes every frame, so without this flag a second Spawned would appear in the
            // next one.
            if (done) return;
            done = true;
            new Template("Spawned", root => root.AddComponent<Probe>()).Instantiate();
        }
    }

    [Fact]
    public void A_scene_load_happens_at_the_end_of_the_frame_and_keeps_objects_marked_to_survive()
    {
        var world = new World(scene =>
        {
            scene.Create("Leaves").AddComponent<Probe>();
            var keeper = scene.Create("Keeper");
            keeper.AddComponent<Probe>();
            SceneManager.DontDestroyOnLoad(keeper);
        });
        world.Frames(1);
        SceneManager.LoadScene("Other");
        // LoadScene only asks for the change; the old scene stays active until the next frame has
        // run.
        Assert.Equal("Test", SceneManager.ActiveSceneName);
        // Fetched before the frame that carries out the load, because afterwards the object can no
        // longer be found by name.
        var leaving = world.Probe("Leaves");
        world.Frames(1);
        Assert.Equal("Other", SceneManager.ActiveSceneName);
        Assert.Equal("OnDestroy", leaving.Calls.Last());
        Assert.NotNull(Find.ByName("Keeper"));
        Assert.Null(Find.ByName("Leaves"));
        world.Frames(1);
        Assert.Equal("LateUpdate", world.Probe("Keeper").Calls.Last());
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused_with_its_name()
    {
        var world = new World(_ => { });
        // The name is checked in the call itself, not at the end of the frame, so the caller gets
        // the error and the current scene stays as it was.
        var error = Assert.Throws<SceneDataException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("\"Nowhere\"", error.Message);
        Assert.Equal("Test", world.Scene.Name);
    }

    [Fact]
    public void Find_by_tag_sees_only_active_objects()
    {
        var world = new World(scene =>
        {
            // Hidden has the same tag and is created first, so getting Shown back proves that
            // inactive objects are passed over.
            var hidden = scene.Create("Hidden");
            hidden.Tag = "Point";
            hidden.SetActive(false);
            scene.Create("Shown").Tag = "Point";
        });
        Assert.Equal("Shown", Find.WithTag("Point")!.Name);
        Assert.Single(Find.AllWithTag("Point"));
        world.Object("Shown").SetActive(false);
        Assert.Null(Find.WithTag("Point"));
        Assert.NotNull(Find.ByName("Hidden", includeInactive: true));
    }

    [Fact]
    public void App_lifetime_state_is_reset_when_a_runtime_starts()
    {
        // Static state is spoiled before the world exists, since it is the building of a new World
        // that has to restore it.
        GameClock.TimeScale = 0f;
        AudioListener.Pause = true;
        _ = new World(_ => { });
        Assert.Equal(1f, GameClock.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.Equal(0, GameClock.FrameCount);
    }
}
