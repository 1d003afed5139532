/*
 * Takes the first deposit's gift through its whole life: offered, unlocked by buying diamonds,
 * claimed, and gone from the town. The steps build on each other, since each one needs the state
 * the last has left in the player's event log. State reads that stage on the server: 1 once the
 * deposit is made, 2 once the gift is claimed.
 */
using Common.Goods;
using Common.Wire;

namespace Journeys.Events;

public sealed class FirstDepositJourneys
{
    const string Scene = "FirstDeposit";
    /// <summary>
    /// The "d0" by which this event's row is found in the event log.
    /// </summary>
    const int FirstDeposit = 13;

    [Fact]
    public void The_gift_leads_to_the_diamond_shop_and_after_the_first_purchase_is_claimed_once()
    {
        using var game = Journey.InTown(player => player.Level = 12);

        game.Click("Hud/Deals").WaitFor($"{Scene}/GoToDeposit").WaitFor($"{Scene}/Reward3/Icon").Wait(.5f).Picture("first-deposit");

        // The back key closes the gift as its button does, and does not ask to quit.
        game.Press(Key.Escape).WaitUntilGone($"{Scene}/Deposit");
        Assert.False(game.Sees("Dialog/Content"));
        game.Click("Hud/Deals").WaitFor($"{Scene}/GoToDeposit");
        Assert.False(game.Sees($"{Scene}/Reward4"));
        Assert.False(game.Sees($"{Scene}/Get"));

        game.Click($"{Scene}/GoToDeposit").WaitFor("Shop/Diamonds/Pack2/Buy");
        game.Click("Shop/Diamonds/Pack2/Buy").Click("ShoppingMessage/Confirm").Click("Payment/Buy");
        // The deposit must be booked on the server before the gift is opened again, or the gift
        // could still show the way to the shop in place of its claim.
        game.WaitUntil(() => game.FromServer(player => State(player)) == 1, "the deposit");
        game.Click("Shop/Close").WaitUntilGone("Shop/Diamonds");
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Deposit");

        // Read after the purchase and just before the claim, so that the gain of 5000 can come
        // only from the gift.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Click("Hud/Deals").WaitFor($"{Scene}/Get").WaitFor($"{Scene}/Tip").Picture("first-deposit-claim");
        Assert.False(game.Sees($"{Scene}/GoToDeposit"));
        game.Click($"{Scene}/Get").WaitFor("Rewards/RewardSlot").Click("Rewards/Close").WaitUntilGone("Rewards/RewardSlot");
        game.WaitUntilGone($"{Scene}/Tip");
        Assert.False(game.Find($"{Scene}/Get").Get<Button>().Interactable);
        Assert.Equal(gold + 5000, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Deposit").WaitUntilGone("Hud/Deals");

        // The pause gives a button that wrongly came back the time to appear.
        game.Relaunch().Wait(1);
        Assert.False(game.Sees("Hud/Deals"));
        Assert.Equal(2, game.FromServer(player => State(player)));
    }

    /// <summary>
    /// A player without the row makes this throw, so a missing row cannot pass for a stage.
    /// </summary>
    static int State(Server.Players.Player player) => player.Rows(RecordKeys.EventLog).Find("d0", FirstDeposit)!["se"];
}
