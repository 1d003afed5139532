/*
 * Runs behaviour trees one frame at a time and compares what their tasks did with an expected line
 * of text. Plant spawns a tree on the stage, and the TracedJob tasks write "+name" on start,
 * "-name" on end and "reset" on reset into one shared list. Tick steps the stage, then returns and
 * empties that list, so a result covers whatever happened since the previous Tick.
 */
using Engine.Behaviours;

namespace Engine.Tests.Behaviours;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> trace = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Finished_tasks_hand_over_within_a_tick_and_a_running_one_is_resumed()
    {
        var tree = Plant(new Selector(
            new Sequence(Job("a"), new Check(() => false), Job("never")),
            new Sequence(Job("b", ticks: 2), Job("c"))));

        // The failed check sends the selector on to its second branch in the same tick. There b
        // needs two updates, so c starts only in the next tick, right after b ends.
        Assert.Equal("+a -a +b", Tick());
        Assert.Equal("-b +c -c", Tick());
        Assert.Equal(("", TickStatus.Success), (Tick(), tree.Status));
    }

    [Theory]
    [InlineData(AbortMode.None, "", "")]
    [InlineData(AbortMode.Self, "", "")]
    [InlineData(AbortMode.LowerPriority, "-swim +eat", "")]
    [InlineData(AbortMode.Both, "-swim +eat", "-eat +swim")]
    public void A_changed_condition_aborts_what_its_composite_allows(AbortMode mode, string whenHungry, string whenFull)
    {
        var hungry = false;
        // The check fails at first, so swim is running when the condition changes. Self then has
        // nothing to abort, as eat never started. LowerPriority lets eat interrupt swim but keeps
        // eat going once the check turns false; only Both also ends eat.
        Plant(new Selector(new Sequence(new Check(() => hungry), Job("eat", 99)) { Aborts = mode }, Job("swim", 99)));
        Tick();

        hungry = true;
        Assert.Equal(whenHungry, Tick());
        Assert.Equal("", Tick());
        hungry = false;
        Assert.Equal(whenFull, Tick());
    }

    [Fact]
    public void A_failure_among_parallel_tasks_ends_the_others()
    {
        var tree = Plant(
            new Together(Job("long", 99), new Repeat(Job("r"), 2), new Sequence(new WaitTask(.09f), new Check(() => false))));

        // Repeat runs r in two successive ticks and is then done. In the fourth tick the wait is
        // over, the check fails, and long is ended although it has many updates left.
        Assert.Equal(["+long +r -r", "+r -r", "", "-long"], [Tick(), Tick(), Tick(), Tick()]);
        Assert.Equal(TickStatus.Failure, tree.Status);
    }

    [Fact]
    public void A_task_may_pool_its_own_node_which_comes_back_at_the_root()
    {
        // Declared before it is assigned because the lambda captures the variable and reads it
        // only when the task runs.
        BehaviourTree? tree = null;
        tree = Plant(new Sequence(Job("walk"), new Do(() => tree!.Node.Active = false), Job("never")));
        Assert.Equal("+walk -walk", Tick());

        tree.Node.Active = true;
        // Walk starting again shows that the sequence begins anew and does not resume behind the
        // task that switched the node off.
        Assert.Equal("+walk -walk", Tick());
    }

    [Fact]
    public void A_restart_ends_and_resets_and_fixed_steps_keep_their_own_pace()
    {
        var job = Job("a", 999);
        var tree = Plant(job);
        Tick();
        stage.Run(1);
        Assert.InRange(job.FixedSteps, 49, 51);

        tree.Restart();
        // Tick also returns what Restart itself may have traced, so this fixes the order of the
        // events and not the moment at which they happen.
        Assert.Equal("-a reset +a", Tick());
        Assert.Equal(0, stage.BytesOfSteadyFrames());
    }

    [Fact]
    public void A_looping_tree_starts_again_the_next_frame_whatever_its_end_and_its_tasks_share_variables()
    {
        BehaviourTree? tree = null;
        tree = stage.Spawn(new BehaviourTree(new Sequence(
            new Do(() => tree!.Variable<int>("bites").Value++),
            new Check(() => tree!.Variable<int>("bites").Value < 3),
            Job("swim")))
        { Loops = true });

        Assert.Equal(["+swim -swim", "+swim -swim", "", ""], [Tick(), Tick(), Tick(), Tick()]);
        // The runs raise bites to 1, 2, 3 and 4. The check fails at 3, so a count of 4 proves that
        // a failed run is followed by another.
        Assert.Equal((4, TickStatus.Failure), (tree.Variable<int>("bites").Value, tree.Status));
    }

    BehaviourTree Plant(BehaviourTask root) => stage.Spawn(new BehaviourTree(root));

    TracedJob Job(string name, int ticks = 1) => new(name, ticks, trace);

    string Tick()
    {
        stage.Step();
        var happened = string.Join(' ', trace);
        trace.Clear();
        return happened;
    }

    sealed class TracedJob(string name, int ticks, List<string> trace) : BehaviourTask
    {
        int left;

        public int FixedSteps { get; private set; }

        protected override void OnStart()
        {
            left = ticks;
            trace.Add($"+{name}");
        }

        /// <summary>
        /// With ticks at 1 the first update already succeeds; with 2 the first returns Running and
        /// the second Success.
        /// </summary>
        protected override TickStatus OnUpdate() => --left > 0 ? TickStatus.Running : TickStatus.Success;

        protected override void OnFixedUpdate() => FixedSteps++;

        protected override void OnEnd() => trace.Add($"-{name}");

        protected override void OnReset() => trace.Add("reset");
    }
}
