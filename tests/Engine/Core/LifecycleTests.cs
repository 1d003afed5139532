/*
 * Pins down when component hooks run as scenes load, nodes switch on and off, the app pauses and
 * nodes are destroyed, and covers routines, parenting, copies and per-launch values too. Most
 * tests attach Probe components that write the node's name and the hook into the shared calls
 * list, advance the stage, and compare what TakeCalls returns. Some hooks run at once on a change
 * of Active and others wait for a step, so where a test steps is part of what it checks.
 */
namespace Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_scene_creates_all_then_starts_all_in_order_and_reports_before_its_first_update()
    {
        // Creating, enabling and updating follow the order in the tree, so "late" leads there;
        // only the starts are sorted by StartOrder, which puts "early" (0) before "late" (1). The
        // inactive "off" adds nothing to the list.
        Builders.Current.AddScene(
            "Bay", () => new Node("Top", Probed("late", order: 1), Probed("early"), Probed("off").Inactive()));

        // The callback writes into the same list as the probes, which places the report after the
        // last start and before the first update.
        Scenes.Load("Bay", SceneMode.Single).Then(_ => calls.Add("loaded"));
        stage.Step();

        Assert.Equal(
            "late create, early create, late enable, early enable, early start, late start, loaded, late update, early update",
            TakeCalls());
    }

    [Fact]
    public void A_single_load_replaces_all_but_what_is_kept_and_a_failed_one_replaces_nothing()
    {
        Builders.Current.AddScene("Bay", () => new Node("Top", new Node("kept"), new Node("dropped")));
        Builders.Current.AddScene("Reef", () => new Node());
        Scenes.Load("Bay", SceneMode.Single);
        Scenes.Load("Reef", SceneMode.Additive);
        stage.Step();
        var (kept, dropped) = (Scenes.FindByName("kept")!, Scenes.FindByName("dropped")!);
        // The kept node is a child of Top, so it must outlive the parent it was built under.
        kept.KeepAcrossScenes();

        // No builder is registered under this name. The operation must finish as failed and leave
        // both loaded scenes in place, although a single load would otherwise replace them.
        var failed = Scenes.Load("Nowhere", SceneMode.Single);
        stage.ExpectError("Nowhere", () => stage.Step());
        Assert.True(failed is { IsDone: true, Succeeded: false });
        Assert.Equal(["Bay", "Reef"], Scenes.Loaded.Select(scene => scene.Name));

        Scenes.Load("Reef", SceneMode.Single);
        stage.Step();
        Assert.Equal((false, true, "Reef"), (kept.IsDestroyed, dropped.IsDestroyed, Scenes.Active.Name));
    }

    [Fact]
    public void Hooks_wait_for_activation_and_destruction_waits_for_the_end_of_the_frame()
    {
        var parent = stage.Add(new Node("parent", Probed("a")).Inactive());
        stage.Step();
        Assert.Empty(calls);

        parent.Active = true;
        stage.Step();
        // Switching off and on again runs disable and enable at once, without a second create or
        // start. Destroy only marks the node, so IsDestroyed is still false until the step.
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        Assert.Equal("a create, a enable, a start, a update, a disable, a enable", TakeCalls());
        Assert.False(parent.IsDestroyed);

        // The doomed node gets one more update in this frame, then disable and destroy at its end,
        // and its child goes with it.
        stage.Step();
        Assert.Equal("a update, a disable, a destroy", TakeCalls());
        Assert.True(parent.Children[0].IsDestroyed);
    }

    [Fact]
    public void A_node_switched_on_while_another_is_made_runs_too_and_switching_on_again_makes_nothing()
    {
        var inner = stage.Add(Probed("inner").Inactive());
        // SwitchOn stands before the probe, so its OnCreate activates inner while outer is still
        // being made. That is why inner's create and enable come before outer's, and the starts of
        // both wait for the next step.
        var outer = stage.Add(new Node("outer").With(new SwitchOn(inner)).With(new Probe(calls, 0)).Inactive());

        outer.Active = true;
        Assert.Equal("inner create, inner enable, outer create, outer enable", TakeCalls());
        stage.Step();
        Assert.Equal("inner start, outer start, inner update, outer update", TakeCalls());

        // A pooled visitor is switched off and on at every walk.
        var plain = stage.Add(new Node("plain", new Node("body").With(new SwitchOn(inner)), new Node("name")));
        // One round trip before measuring keeps anything allocated only once out of the count; the
        // second must allocate nothing on this thread.
        plain.Active = false;
        plain.Active = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        plain.Active = false;
        plain.Active = true;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Those_that_were_paused_are_resumed_and_no_others()
    {
        var (hidden, late) = (stage.Add(Probed("hidden")), stage.Add(Probed("late").Inactive()));

        // "hidden" is active when the pause comes and "late" is not. They swap before resuming, so
        // the resume must follow who was paused and not who is active now. The repeated
        // SetPaused(false) must not resume anyone twice.
        stage.App.SetPaused(true);
        (hidden.Active, late.Active) = (false, true);
        stage.App.SetPaused(false);
        stage.App.SetPaused(false);

        Assert.Equal(["hidden pause", "hidden resume"], calls.Where(call => call.EndsWith("pause") || call.EndsWith("resume")));
    }

    [Fact]
    public void Only_the_hooks_that_a_class_or_its_bases_give_run_also_through_a_generic_base()
    {
        // Inherits gets its update from the closed generic base Updates<string>, LateOnly<int> is
        // itself generic, and Plain overrides no hook, so exactly one update and one late call are
        // expected.
        stage.Add(new Node("bay").With(new Inherits(calls), new LateOnly<int>(calls), new Plain()));

        stage.Step();

        Assert.Equal("update, late", TakeCalls());
    }

    [Fact]
    public void A_fault_is_logged_with_its_path_and_the_frame_goes_on()
    {
        stage.Add(new Node("outer", new Node("inner").With(new Faulty()), Probed("sound")));

        // The logged error must name the path of the throwing node, and its sibling "sound" must
        // still get its update in the same frame.
        stage.ExpectError("outer/inner: broken", () => stage.Step());

        Assert.Contains("sound update", calls);
    }

    [Fact]
    public void A_routine_begins_at_once_nests_waits_and_ends_when_its_node_deactivates()
    {
        var owner = stage.Add(Probed("owner")).Get<Probe>();
        List<string> steps = [];
        // Starting runs Outer to its first yield straight away, which in turn runs Inner to its
        // own, so both first steps are there before any frame.
        var routine = owner.StartRoutine(Outer());
        Assert.Equal(["begun", "inner"], steps);

        stage.Run(.9f);
        Assert.Equal(2, steps.Count);
        // This completes the one second Inner waits for. Outer resumes and passes its end-of-frame
        // wait within the same run, which adds two steps together.
        stage.Run(.1f);
        Assert.Equal(["begun", "inner", "a second on", "drawn"], steps);

        // The routine is now waiting for the next frame. Deactivating the node ends it for good,
        // so switching back on and stepping three times never reaches "never".
        owner.Node.Active = false;
        owner.Node.Active = true;
        stage.Step(3);
        Assert.Equal((4, false), (steps.Count, routine.IsRunning));

        IEnumerator<Wait> Outer()
        {
            steps.Add("begun");
            yield return Wait.For(Inner());
            steps.Add("a second on");
            yield return Wait.EndOfFrame;
            steps.Add("drawn");
            yield return Wait.NextFrame;
            steps.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Positions_follow_the_parent_and_can_be_kept_when_it_changes()
    {
        var child = new Node().MovedTo(1, 0, .001f);
        // The child's world x is 10 + (-2 × 1) = 8. Depth is only added, 1 + .001, and not scaled.
        var mirrored = stage.Add(new Node("mirrored", child) { Scale = new Vector2(-2, 2) }.MovedTo(10, 5, 1));
        var turned = stage.Add(new Node { Rotation = 90 });
        Assert.Equal(new Vector3(8, 5, 1.001f), child.Position);

        // Keeping the world position (8, 5) under a parent turned by 90 degrees gives the local
        // position (5, -8).
        child.SetParent(turned, keepWorldPosition: true);
        Assert.Equal(new Vector3(5, -8, 1.001f), child.LocalPosition);
        // Without keepWorldPosition the local (5, -8) stays, so the world position becomes (10 -
        // 10, 5 - 16) = (0, -11). Parenting mirrored to its own child would close a loop and must
        // throw.
        child.SetParent(mirrored);
        Assert.Equal(new Vector2(0, -11), child.Position.AsVector2());
        Assert.Throws<InvalidOperationException>(() => mirrored.SetParent(child));
    }

    [Fact]
    public void A_copy_is_wired_to_itself_and_a_relaunch_forgets_class_wide_values()
    {
        var counter = new PerLaunch<int>();
        var made = 0;
        var shared = new PerLaunch(() => new List<int> { ++made });
        // The first instance takes the name copy0. Copy runs the builder again, so it gets copy1
        // and leaves the counter at 2.
        var original = new Template(() => Probed($"copy{counter.Value++}")).Instantiate();
        Assert.Equal("copy1", original.Copy().Name);
        var own = shared.Value;
        Assert.Same(own, shared.Value);

        // A new stage becomes the current app, where the counter is back at its default and the
        // factory runs a second time, giving a list holding 2.
        using (new Stage())
        {
            Assert.Equal(0, counter.Value);
            Assert.Equal([2], (List<int>)shared.Value!);
        }

        // Returning to the first app brings back its own values, down to the same list instance,
        // so values are stored per app and not reset.
        stage.App.MakeCurrent();
        Assert.Equal(2, counter.Value);
        Assert.Same(own, shared.Value);
    }

    Node Probed(string name, int order = 0) => new Node(name).With(new Probe(calls, order));

    string TakeCalls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    sealed class Probe(List<string> calls, int order) : Component
    {
        protected internal override int StartOrder => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

        void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }

    /// <summary>
    /// Changes another node from inside a create hook, to exercise activation that happens during
    /// activation.
    /// </summary>
    sealed class SwitchOn(Node other) : Component
    {
        protected override void OnCreate() => other.Active = true;
    }

    class Updates<T>(List<string> calls) : Component
    {
        protected override void OnUpdate() => calls.Add("update");
    }

    sealed class Inherits(List<string> calls) : Updates<string>(calls);

    sealed class LateOnly<T>(List<string> calls) : Component
    {
        protected override void OnLateUpdate() => calls.Add("late");
    }

    sealed class Plain : Component;

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }
}
