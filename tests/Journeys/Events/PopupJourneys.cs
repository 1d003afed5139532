/*
 * Tries the popup openers directly: the test builds them, hangs them on one node of the stage and
 * calls Open, whose result tells whether a scene was opened. Between calls it changes the player's
 * rows on the server and waits for the client's controllers to show the change, since the openers
 * judge by what the client knows.
 */
using Common.Wire;
using Game.Framework.SceneLoading;
using Game.Popup;
using Game.UI.Kit;
using Game.User.Events;
using Game.User.Shop;

namespace Journeys.Events;

public sealed class PopupJourneys
{
    [Fact]
    public void Openers_open_within_their_levels_or_by_chance_and_only_what_the_player_can_still_have()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        var shop = new PopupScene();
        var gift = new PopupFirstDeposit { enable = false, openScene = EScene.FirstDepositEventScene };
        // Both deal openers lead to the first deposit's scene, so that scene appearing is the sign
        // that a deal opener worked. They differ only in their lists: 2 then 3, against 3 alone.
        var deals = new PopupDealPackage { dealPackageDefId = [2, 3], openScene = EScene.FirstDepositEventScene };
        var secondDeal = new PopupDealPackage { dealPackageDefId = [3], openScene = EScene.FirstDepositEventScene };
        game.Stage.Add(Ui.Canvas(Depth.Hud + 1, new Node("Openers").With(shop, gift, deals, secondDeal)));
        // Gives the new components some frames to start before they are asked anything.
        game.Wait(.2f);

        // Below its levels, a sure chance still opens the shop.
        Assert.False(shop.IsActivate());
        Assert.True(shop.Open(EScene.ShopScene));
        game.WaitFor("Shop/Close").Click("Shop/Close").WaitUntilGone("Shop/Close");

        // No scene is passed here, so the one that opens is the opener's own openScene; the shop's
        // opener above was given its scene in the call.
        Assert.True(gift.Open(EScene.None));
        game.WaitFor("FirstDeposit/GoToDeposit").Click("FirstDeposit/Close").WaitUntilGone("FirstDeposit/Deposit");
        game.OnServer(player => player.Rows(RecordKeys.EventLog).Find("d0", 13)!["se"] = 1);
        game.WaitUntil(() => !Game.User.Player.Instance.GetController<PlayerEventLogController>().IsActive(13), "the deposit");
        Assert.False(gift.Open(EScene.None));

        // The first package that is on has been bought out, so nothing opens, though the second could be bought.
        game.OnServer(player => player.Rows(RecordKeys.DealLog).Add(2, new Server.Storage.Row { ["id"] = 2, ["c"] = 3 }));
        // Three purchases use up package 2. The opener with [2, 3] stops at it and returns false,
        // while the one with [3] still opens.
        game.WaitUntil(() => Game.User.Player.Instance.GetController<PlayerDealController>().GetCount(2) == 3, "the purchases");
        Assert.False(deals.Open(EScene.None));
        Assert.True(secondDeal.Open(EScene.None));
        game.WaitFor("FirstDeposit/Get").Click("FirstDeposit/Close").WaitUntilGone("FirstDeposit/Deposit");
    }
}
