/*
 * Checks when GameStateMonitor sees a board and its orders as changed since the last snapshot.
 */
using Game.Minigames.Merge;

namespace Game.Tests.Minigames;

public sealed class GameStateMonitorTests
{
    static readonly Dictionary<string, string> Board = new() { ["0_0"] = "1_2", ["1_0"] = "3_1" };

    /// <summary>
    /// The first case changes nothing; each of the others changes one thing: the item, its cell, or
    /// the order.
    /// </summary>
    [Theory]
    [InlineData("0_0", "1_2", "Task_1_1_2_1", false)]
    [InlineData("0_0", "1_3", "Task_1_1_2_1", true)]
    [InlineData("2_0", "1_2", "Task_1_1_2_1", true)]
    [InlineData("0_0", "1_2", "Task_1_1_2_0", true)]
    public void A_snapshot_differs_when_a_cell_or_an_order_changed(string cell, string item, string order, bool differs)
    {
        var now = new Dictionary<string, string> { [cell] = item, ["1_0"] = "3_1" };
        Assert.Equal(differs, GameStateMonitor.Differs(now, [order], Board, ["Task_1_1_2_1"]));
    }

    /// <summary>
    /// Everything still on the board matches the last snapshot, so walking only the current cells
    /// would miss the loss. Both order lists are empty, which leaves the board as the only
    /// difference.
    /// </summary>
    [Fact]
    public void A_board_that_lost_an_item_differs_from_the_last_one() =>
        Assert.True(GameStateMonitor.Differs(new() { ["0_0"] = "1_2" }, [], Board, []));
}
