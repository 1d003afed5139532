/*
 * Follows one festival task from claimable to claimed, and then a second from a counted deed to
 * claimable. A task's stage is the "se" of its row on the server: the test writes 1 to make it
 * claimable and finds 2 after the claim. The relaunch in between shows that the claim was stored
 * and did not merely change the screen.
 */
using Common.Goods;
using Common.Wire;

namespace Journeys.Events;

public sealed class EventTaskJourneys
{
    const string Scene = "FestivalTasks";

    [Fact]
    public void The_festival_tab_lists_its_tasks_claimable_first_and_a_claim_pays_and_stays_claimed()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            // Finishes task 4 before the client first reads the list, so that there is one claim
            // to make and one task to sort to the top.
            player.Rows(RecordKeys.EventTasks).Get(4)["se"] = 1;
        });
        Assert.Equal(6, game.FromServer(player => player.Rows(RecordKeys.EventTasks).Count));

        game.Click("Hud/Events").WaitFor("Poster3/Open").Click("EventMenu/Festival").WaitFor($"{Scene}/Tasks/EventTaskSlot/Claim");
        Assert.Equal(6, game.FindAll($"{Scene}/Tasks/EventTaskSlot").Count);
        // All six slots share a name and the path reads the first of them, so this title is also
        // the check on the order.
        Assert.Equal("Bunting Up", game.TextOf($"{Scene}/Tasks/EventTaskSlot/Title"));
        Assert.NotEqual("", game.TextOf($"{Scene}/Countdown"));
        game.Wait(.6f).Picture("event-tasks");

        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        // Waiting for every Claim to go works only because no other task is claimable yet.
        game.Click($"{Scene}/Tasks/EventTaskSlot/Claim").WaitUntilGone($"{Scene}/Tasks/EventTaskSlot/Claim");
        Assert.Equal(gold + 700, game.FromServer(player => player.Count(GoodsConverter.GOLD)));

        // Deeds count for the festival too: twelve products finish its first task.
        game.OnServer(player => Server.Tasks.TaskProgress.Did(player, Server.Tasks.Deed.CollectProduct, 12));
        game.Relaunch().Click("Hud/Events").WaitFor("Poster3/Open").Click("EventMenu/Festival").WaitFor($"{Scene}/Tasks/EventTaskSlot/Claim");
        Assert.Equal("Festival Stock", game.TextOf($"{Scene}/Tasks/EventTaskSlot/Title"));
        Assert.Equal(2, game.FromServer(player => player.Rows(RecordKeys.EventTasks).Get(4)["se"]));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Tasks");
    }
}
