/*
 * Checks how orders are counted, handed in and displayed over a small merge board. Board places
 * pearls on a 3 x 3 grid and adds a TaskManager to its node; Order makes an order for pearls. Each
 * test puts its orders into taskPool, calls DoAwake and then activates them. Handing in makes the
 * pearls fly, so tests of a met order step the stage until it is done.
 */
using Engine.Content;
using Engine.Headless;
using Game.Minigames.Merge;

namespace Game.Tests.Minigames;

public sealed class MergeTaskListTests : IDisposable
{
    readonly Stage stage = new();

    public MergeTaskListTests() => Assets.Mount(new FolderSource(Repository.Content, ["art/merge", "art/ui"]));

    static readonly ItemData Pearl = new() { itemName = "Pearl", tableId = 1, level = 3, icon = "merge/103" };

    public void Dispose() => stage.Dispose();

    (TaskManager Orders, GridManager Grid) Board(params (int Col, int Row, bool Box)[] pearls)
    {
        var grid = stage.Add(new Node("Board").Add(new GridManager { gridContainer = new Node("Cells"), mergeManager = new MergeManager { _mergeTableManager = new([]) } }));
        // The grid gets its cells here, before any pearl can occupy one.
        grid.DoAwake(rows: 3, cols: 3);
        foreach (var (col, row, box) in pearls)
        {
            var item = MergeItem.Build();
            item.Node.SetParent(grid.Node);
            // A boxed pearl is still a pearl of the same table and level; only this flag sets it
            // apart.
            item.SetData(Pearl, isLocked: false, isBoxLocked: box);
            grid.OccupyCell(new Coord(col, row), item);
        }

        return (grid.Node.Add(new TaskManager { _gridManager = grid, flyDuration = .2f }), grid);
    }

    /// <summary>
    /// Each count becomes a target of its own for the same pearl. The taskId is always 1, so orders
    /// are told apart by the TaskData object.
    /// </summary>
    static TaskData Order(params int[] counts) =>
        new() { taskId = 1, description = "Pearls", targets = [.. counts.Select(count => new TaskTarget(Pearl, count))] };

    [Fact]
    public void A_short_order_shows_its_progress_and_is_refused()
    {
        var (orders, _) = Board((0, 0, false));
        var order = Order(2);
        orders.taskPool.Add(order);
        orders.DoAwake();
        orders.Activate(order);

        // One pearl on the board against two wanted; the state is kept per target.
        Assert.Equal(1, orders.GetTaskState(order)[order.targets[0]]);
        var done = false;
        orders.TrySubmitTask(order, Vector3.Zero, () => done = true);
        // The callback runs even though the order is refused, and without a stage step in between;
        // the order stays active.
        Assert.True(done);
        Assert.Contains(order, orders.GetActiveTasks());
    }

    [Fact]
    public void A_box_counts_towards_an_order_but_stays_and_two_targets_of_one_kind_take_one_item()
    {
        var (orders, grid) = Board((0, 0, false), (1, 0, true));
        // One loose pearl and one in a box together meet the count of 2.
        var boxed = Order(2);
        orders.taskPool.Add(boxed);
        orders.DoAwake();
        orders.Activate(boxed);

        var completed = new List<TaskData>();
        orders.OnTaskCompleted += completed.Add;
        orders.TrySubmitTask(boxed, Vector3.Zero, () => { });
        stage.RunUntil(() => completed.Count == 1);
        // Only the loose pearl was taken; the boxed one is still at (1, 0).
        Assert.Equal([new Coord(1, 0)], grid.Occupied().Select(pair => pair.Cell));

        var (twice, board) = Board((2, 2, false));
        // Two targets of one pearl each, but a single pearl on the board meets both and is the
        // only one used.
        var order = Order(1, 1);
        twice.taskPool.Add(order);
        twice.DoAwake();
        twice.Activate(order);
        var finished = false;
        twice.TrySubmitTask(order, Vector3.Zero, () => finished = true);
        stage.RunUntil(() => finished);
        Assert.Empty(board.Occupied());
        Assert.Empty(twice.GetActiveTasks());
    }

    [Fact]
    public void The_display_shows_each_order_with_its_progress_and_hands_it_in_from_its_card()
    {
        var (orders, grid) = Board((0, 0, false), (1, 1, false));
        var repository = grid.Node.Add(new ObjectRepository());
        repository.Register(ObjectRepository.EObject.TaskUIComponent, () => TaskUIComponent.Build(slots: 3, "Hand in").Node);
        var (short_, ready) = (Order(3), Order(2));
        orders.taskPool.AddRange([short_, ready]);
        // TaskUI is given no references; it is only placed under the board's node, which holds the
        // order manager and the repository.
        var display = new Node("Orders").Add(new TaskUI());
        display.Node.SetParent(grid.Node);
        orders.DoAwake();
        orders.Activate(short_);
        orders.Activate(ready);
        // The display makes its cards during this step, so Entries can be read only after it.
        stage.Step();

        var (first, second) = (display.Entries[short_], display.Entries[ready]);
        // The same two pearls count towards both orders, 2/3 here and 2/2 on the other card. One
        // target uses one of the card's three slots, and only the met order shows its effect
        // layer.
        Assert.Equal(["2/3"], first.RequiredRewards.Where(slot => slot.Node.Active).Select(slot => slot.progressText.Text));
        Assert.Equal([true, false, false], first.RequiredRewards.Select(slot => slot.Node.Active));
        Assert.Equal((false, true), (first.effectLayer.Active, second.effectLayer.Active));

        // Handing in the met order flies both pearls off, and its card goes with it.
        second.SubmitButton.Clicked!();
        stage.RunUntil(() => !display.Entries.ContainsKey(ready));
        Assert.Empty(grid.Occupied());
        Assert.True(second.Node.IsDestroyed);
        // Handing in used both pearls, so the order that stays falls from 2/3 to 0/3.
        Assert.Equal("0/3", display.Entries[short_].RequiredRewards[0].progressText.Text);
    }
}
