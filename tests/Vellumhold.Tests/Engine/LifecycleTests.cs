/*
 * Checks the order in which the engine creates, enables, starts, updates and destroys objects, and
 * how routines, transforms and animators behave over time. Probe writes each callback into a
 * shared list, and Start sends the engine's log to the same list, so a test can compare one
 * sequence of entries. Start also plays the first frame, which the expected sequences and counts
 * include.
 */
namespace Vellumhold.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_is_enabled_and_goes_whole()
    {
        using var run = Start(() => [new("a", new Probe(calls)), new("b", new Probe(calls))]);
        Assert.Equal(
            ["a create", "b create", "a enable", "b enable", "a start", "b start", "a update", "b update"], calls);

        calls.Clear();
        run.Scenes.FindAll<Probe>().First().SceneObject.SurvivesSceneLoads = true;
        run.Scenes.Load("Empty");
        run.Tick();
        // The survivor goes on updating without being created, enabled or started again, while the
        // other is disabled before it is destroyed.
        Assert.Equal(["b disable", "b destroy", "a update"], calls);
    }

    [Fact]
    public void A_child_wakes_with_its_parent_and_updates_once_however_often_it_is_toggled()
    {
        using var run = Start(() => []);
        var parent = new SceneObject("parent").Inactive().With(new SceneObject("a", new Probe(calls))).Spawn();
        run.Tick();
        Assert.Empty(calls);

        parent.IsActive = true;
        parent.IsActive = false;
        parent.IsActive = true;
        run.Tick();
        // Creation and start happen once, and the start waits for the tick, while enabling and
        // disabling answer each toggle at once.
        Assert.Equal(["a create", "a enable", "a disable", "a enable", "a start", "a update"], calls);
    }

    [Fact]
    public void An_exception_ends_only_the_callback_or_routine_that_threw_it()
    {
        using var run = Start(() => [new("a", new Probe(calls) { Throws = true }), new("b", new Probe(calls))]);
        run.Scenes.FindAll<Probe>().Last().StartRoutine(Fail());
        run.Tick();

        // Two frames were played, one of them in Start. The failing update is called again in the
        // second, whereas the routine is over after its one failure.
        Assert.Equal(2, calls.Count(call => call == "b update"));
        Assert.Equal(2, calls.Count(call => call.StartsWith("'a' failed")));
        Assert.Single(calls, call => call.StartsWith("'b' failed"));

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Routines_start_at_once_nest_keep_their_kind_of_time_and_stop_with_their_object()
    {
        using var run = Start(() => [new("a", new Probe([]))]);
        var probe = run.Scenes.FindAll<Probe>().Single();
        var start = Time.Frame;
        var frames = new List<int>();
        Time.Scale = 0.5f;

        probe.StartRoutine(Outer());
        for (var i = 0; i < 200; i++)
            run.Tick();

        // Half a second at half speed takes 60 frames, and half a real second takes 30 more.
        // Switching the object off stops the routine even though it is on again at once, so the
        // last note is never made.
        Assert.Equal([0, 0, 60, 60, 90], frames);

        IEnumerator<Wait> Outer()
        {
            Note();
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner());
            Note();
            yield return Wait.RealSeconds(0.5f);
            Note();
            probe.SceneObject.IsActive = false;
            probe.SceneObject.IsActive = true;
            yield return Wait.NextFrame;
            Note();
        }

        IEnumerator<Wait> Inner()
        {
            Note();
            yield return Wait.Seconds(0.5f);
            Note();
        }

        void Note() => frames.Add(Time.Frame - start);
    }

    [Fact]
    public void Children_follow_a_turned_and_mirrored_parent_and_keep_their_place_when_adopted()
    {
        using var run = Start(() => []);
        var parent = new SceneObject("parent") { Position = new Vector2(10, 0) }.Spawn();
        var child = parent.AddChild(new SceneObject("child") { Position = new Vector2(2, 0) });

        parent.Transform.LocalScale = new Vector2(-1, 1);
        parent.Transform.Rotation = 90;
        // The child's offset (2, 0) is mirrored to (-2, 0), then turned by 90 degrees to (0, -2),
        // and the parent's position is added last.
        Assert.Equal(new Vector2(10, -2), child.Position);

        child.SetParent(null);
        parent.Destroy();
        run.Tick();
        Assert.Equal(new Vector2(10, -2), child.Position);
        Assert.True(child.IsActiveInHierarchy);
    }

    [Fact]
    public void An_animator_raises_each_event_once_a_lap_and_stands_still_while_disabled()
    {
        using var run = Start(() => []);
        var clip = new AnimationClip([], 1)
        {
            Events = [(0, () => calls.Add("first")), (0.5f, () => calls.Add("half"))],
        };
        var animator = new SceneObject("a").Spawn().Add(new Animator(clip));

        for (var frame = 0; frame < 200; frame++)
        {
            // The animator runs for 20 and then 80 frames, 100 in all. The one-second lap raises
            // its events at 0, 30, 60 and 90 of those, so the 100 frames in between must not
            // count.
            animator.Enabled = frame is < 20 or >= 120;
            run.Tick();
        }

        Assert.Equal(["first", "half", "first", "half"], calls);
    }

    Run Start(Func<SceneObject[]> scene)
    {
        SceneDefinition[] scenes = [new("Test", scene), new("Empty", () => [])];
        // Logged lines join the calls, which is where the entries about failures come from.
        var run = new Run(TestGame.Content, scenes, seed: 1, (_, line) => calls.Add(line));
        run.Tick();
        return run;
    }

    sealed class Probe(List<string> calls) : Component, IUpdate
    {
        public bool Throws { get; init; }

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a throwing probe leaves no
        /// "update" entry.
        /// </summary>
        public void OnUpdate() => Note(Throws ? throw new InvalidOperationException() : "update");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{SceneObject.Name} {call}");
    }
}
