/*
 * Exercises the framework's reusable parts: pools, the back key, a state machine, a timed
 * sequence, a list of unique items and a threaded job. Callbacks write words to Heard, the list
 * inherited from FrameworkFixture, so that one comparison shows both which callbacks ran and in
 * what order. Time moves when a test steps or runs the Stage, and calls made between two steps see
 * the same frame. The nested classes at the end give the scaled pool and the state machine
 * something concrete to work with.
 */
using Game.Framework.BackKey;
using Game.Framework.Containers;
using Game.Framework.Pools;
using Game.Framework.StateMachines;
using Game.Framework.Utilities.Jobs;

namespace Game.Tests.Framework;

public sealed class BuildingBlockTests : FrameworkFixture
{
    /// <summary>
    /// The template's size is 2, so the third Borrow has to grow the pool, and Queue then lists the
    /// newcomer last.
    /// </summary>
    [Fact]
    public void A_pool_lends_in_order_grows_when_empty_and_bears_a_double_return()
    {
        var template = new Template(() => new Node("Tip").Inactive().With(new PoolEntity { primaryKey = "tip", size = 2 }));
        var pools = Stage.Spawn(new PoolManager { templateModel = [template] });
        var pool = pools.GetObjectPoolByName("tip");

        PoolEntity[] lent = [pool.Borrow(), pool.Borrow(), pool.Borrow()];
        Assert.Equal(pool.Queue, lent);

        // The same entity goes back twice, first by its node and then by itself. Had the second
        // return queued it again, the second Borrow below would hand out lent[1] once more.
        pools.ReturnToObjectPool(lent[1].Node);
        pools.ReturnToObjectPool(lent[1]);
        Assert.False(lent[1].Node.Active);
        Assert.Same(lent[1], pool.Borrow());
        Assert.DoesNotContain(pool.Borrow(), lent);
    }

    /// <summary>
    /// Two sparks exist at first and the third Borrow adds a batch of two, which makes four. The
    /// first is hidden by its return and the fourth has not been lent yet, hence false at both
    /// ends.
    /// </summary>
    [Fact]
    public void A_scaled_pool_grows_by_whole_batches()
    {
        var pool = Stage.Spawn(new Sparks { entity = new(() => new Node().Add(new Spark())), size = 2 });
        var first = pool.Borrow();
        pool.Borrow();
        pool.Borrow();
        pool.ReturnObject(first);

        Assert.Equal([false, true, true, false], pool.PoolSet.Select(spark => spark.Node.IsShown));
    }

    /// <summary>
    /// The dialog runs first and is gone afterwards because it was registered with purge, while
    /// town, without it, answers both later presses. Registering town again neither replaces its
    /// action nor moves it to the front, so "again" is not heard.
    /// </summary>
    [Fact]
    public void The_back_key_runs_the_newest_entry_still_there()
    {
        var keys = CustomEscapeManager.Instance;
        Node town = new(), shop = new(), dialog = new();
        keys.Register(town, () => Heard.Add("town"), purge: false);
        keys.Register(shop, () => Heard.Add("shop"), purge: true);
        keys.Register(dialog, () => Heard.Add("dialog"), purge: true);
        keys.Register(town, () => Heard.Add("again"), purge: false);
        keys.Unregister(shop);

        for (var press = 0; press < 3; press++)
            keys.Execute();

        Assert.Equal(["dialog", "town", "town"], Heard);
    }

    /// <summary>
    /// No Update follows the second entry, so the last "exit" comes from the change to the unknown
    /// "fly": the machine leaves its current state before it throws.
    /// </summary>
    [Fact]
    public void A_state_wakes_once_and_exits_once_for_each_entry()
    {
        var machine = new Machine();
        machine.AddState("swim", new Swim(Heard));
        machine.ChangeState("swim");
        machine.Update();
        machine.Update();
        machine.ChangeState("swim");

        Assert.Throws<ArgumentException>(() => machine.ChangeState("fly"));
        Assert.Equal(["awake", "enter", "exit", "enter", "exit"], Heard);
    }

    /// <summary>
    /// Each Update adds the .2 seconds of the last stage step, so .5 is passed on the third: x at
    /// frame 3 and y at frame 6. The Update on the empty sequence must not count, and the .1 left
    /// over is not carried on, or y would come a frame early.
    /// </summary>
    [Fact]
    public void A_sequence_waits_a_full_interval_for_each_item()
    {
        var frame = 0;
        var sequence = new SequenceObject<string>(.5f) { CompletedAction = item => Heard.Add($"{item}{frame}") };
        Stage.Step(1, .2f);
        sequence.Update();
        sequence.Add("x");
        sequence.Add("y");

        for (frame = 1; frame < 10; frame++)
            sequence.Update();

        Assert.Equal(["x3", "y6"], Heard);
    }

    /// <summary>
    /// Two updates of .3 seconds pass the interval while nobody listens. The item must survive that
    /// and be handed over once when a listener is there.
    /// </summary>
    [Fact]
    public void A_sequence_without_a_listener_keeps_its_items()
    {
        var sequence = new SequenceObject<string>(.5f);
        Stage.Step(1, .3f);
        sequence.Add("x");
        sequence.Update();
        sequence.Update();

        sequence.CompletedAction = Heard.Add;
        sequence.Update();
        sequence.Update();

        Assert.Equal(["x"], Heard);
    }

    /// <summary>
    /// Setting by index has to take the old item out of the set as well as put the new one in, or
    /// Contains would disagree with the list.
    /// </summary>
    [Fact]
    public void Replacing_an_item_updates_membership()
    {
        var list = new HashSetList<string>(2);
        list.Add("a");
        list[0] = "d";

        Assert.Equal((false, true), (list.Contains("a"), list.Contains("d")));
        Assert.Throws<ArgumentException>(() => list.Add("d"));
    }

    /// <summary>
    /// The worker id starts out equal to the main one, so the test also fails if the work never
    /// runs.
    /// </summary>
    [Fact]
    public void A_job_works_on_another_thread_and_finishes_on_the_main_one_unless_aborted()
    {
        int main = Environment.CurrentManagedThreadId, worker = main;
        var job = new ThreadJob(
            _ => worker = Environment.CurrentManagedThreadId,
            () => Heard.Add($"{Environment.CurrentManagedThreadId}"));
        // This work blocks until Abort cancels its token, so its routine can end only through the
        // abort.
        var aborted = new ThreadJob(token => token.WaitHandle.WaitOne(), () => Heard.Add("aborted"));
        job.Start();
        aborted.Start();
        Routine[] waits = [RoutineRunner.StartRoutine(job.WaitFor()), RoutineRunner.StartRoutine(aborted.WaitFor())];
        aborted.Abort();

        Stage.RunUntil(() => !waits.Any(wait => wait.IsRunning), seconds: 300);

        Assert.NotEqual(main, worker);
        Assert.Equal([$"{main}"], Heard);
    }

    /// <summary>
    /// The full names are needed because the imported Game.Framework.Pools has a PoolEntity of its
    /// own.
    /// </summary>
    sealed class Spark : Game.Framework.ScaledPools.PoolEntity;

    sealed class Sparks : Game.Framework.ScaledPools.PoolAbstract<Spark>;

    sealed class Machine : StateMachineBuilder
    {
        public override void Init()
        {
        }
    }

    /// <summary>
    /// The handler is the test's own list, so what the state does lands in Heard directly. Ended
    /// from DoUpdate together with loop: false lets the state finish on its first update.
    /// </summary>
    sealed class Swim(List<string> heard) : StateBase<List<string>>(heard, "swim", loop: false)
    {
        protected override void DoAwake() => Handler.Add("awake");

        protected override void DoEnter() => Handler.Add("enter");

        protected override EResult DoUpdate() => EResult.Ended;

        protected override void DoExit() => Handler.Add("exit");
    }
}
