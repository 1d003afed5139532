/*
 * Follows one supply balloon from its landing to its claim and past a relaunch. The second box is
 * tried without a voucher first, which must leave the balloon standing, because the first box is
 * then taken from that same balloon. The end checks that neither waiting nor relaunching brings it
 * back.
 */
using Common.Goods;
using Game.Events.Airdrop;

namespace Journeys.Events;

public sealed class AirdropJourneys
{
    const string Balloon = "Airdrops/911000003";

    [Fact]
    public void A_balloon_lands_with_a_notice_its_second_box_asks_for_a_voucher_and_its_first_is_taken_and_it_goes()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        game.WaitFor(Balloon, 10).WaitForText("A supply balloon has arrived. Click it to claim your gift!");
        game.Picture("airdrop-landed");

        game.ClickAt(game.ReachInTown(game.Find(Balloon))).WaitFor("Airdrop/Box2").Picture("airdrop-boxes");
        game.Click("Airdrop/Box2").WaitFor("Advert/UseVoucher").Click("Advert/UseVoucher").WaitForText("Not enough Advert voucher");
        game.Click("Advert/Close").WaitUntilGone("Advert/Watch");
        Assert.True(game.Sees(Balloon));

        // The next check finds the slot of the balloon that still stands; once it is claimed, no other lands for it.
        game.Wait(301);
        game.ClickAt(game.ReachInTown(game.Find(Balloon))).Click("Airdrop/Box1");
        game.WaitFor("Rewards/RewardSlot").Picture("airdrop-reward").Click("Rewards/Close").WaitUntilGone(Balloon);
        Assert.False(game.Wait(2).Sees(Balloon));
        Assert.Equal(1, game.FromServer(player => player.Row(Common.Wire.RecordKeys.Settings)["d3"]));

        game.Relaunch().Wait(5);
        Assert.False(game.Sees(Balloon));
        // The handler itself must still exist in the scene, as a null here would throw; it is its
        // node that has to be hidden.
        Assert.False(Scenes.Find<AirdropHandler>()!.IsShown);
    }
}
