/*
 * Plays the town through its Escape key and checks what each press closes: the newest dialog, then
 * the window or menu under it, and in the bare town a question whether to quit. Each test starts
 * its own town with Journey.InTown and chains clicks, presses and waits on it. The waits for a
 * thing to appear or vanish keep the presses apart, because a press sent too early would meet the
 * layer before. Before a check that nothing more has happened, the stage is stepped or time is
 * waited, so that a late reaction still shows.
 */
using Common.Goods;
using Game.Framework.SceneLoading;
using Journeys.Social;
using Server.Players;
using Server.Social;

namespace Journeys.Shell;

public class BackKeyJourneys
{
    [Fact]
    public void Escape_closes_the_newest_dialog_then_the_window_and_asks_to_quit_only_in_the_bare_town()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        game.OpenFriends().WaitFor("Friends/List/106");

        // Escape has to count as a refusal here. The server is asked below whether 106 is still a
        // friend, since the list alone could lag behind a deletion.
        game.Click("Friends/List/106/Delete").WaitFor("Dialog/Confirm").Press(Key.Escape).WaitUntilGone("Dialog/Confirm");
        game.WaitFor("Friends/List/106");
        Assert.True(game.FromServer(player => player.IsFriendOf(player.World.Player(106))));

        game.Press(Key.Escape).WaitUntilGone("Friends/List");
        // The press that closed the list must not reach the town as well. A quit question raised
        // by the same press gets three steps to appear before the check.
        game.Stage.Step(3);
        Assert.False(game.Sees("Dialog/Confirm"));

        game.Press(Key.Escape).WaitFor("Dialog/Confirm").Picture("back-key-quit").Press(Key.Escape).WaitUntilGone("Dialog/Confirm");
        game.Stage.Step(3);
        Assert.False(game.Stage.App.QuitRequested);

        // Only the confirming answer may set QuitRequested; the same question was just dismissed
        // with Escape and left it false.
        game.Press(Key.Escape).Click("Dialog/Confirm");
        Assert.True(game.Stage.App.QuitRequested);
    }

    [Fact]
    public void Escape_closes_the_town_s_menu_before_it_asks_to_quit()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        game.Click("Hud/Menu").WaitFor("HomeMenu/Arena").Press(Key.Escape).WaitUntilGone("HomeMenu");
        game.Stage.Step(3);
        Assert.False(game.Sees("Dialog/Confirm"));

        // Closed by a click beside it, the menu leaves the back key to the town.
        game.Click("Hud/Menu").WaitFor("HomeMenu").ClickAt(Screen.Size / 3).WaitUntilGone("HomeMenu");
        game.Press(Key.Escape).WaitFor("Dialog/Confirm").Click("Dialog/Cancel");
    }

    [Fact]
    public void A_window_that_goes_with_its_screen_leaves_the_back_key_to_the_town()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        game.Click("Hud/Profile").Click("Profile/Rename").WaitFor("Rename/Name");
        // The rename window is still open when its screen is unloaded, so it goes without a click
        // or a back key of its own. If it stayed registered for the back key, the next Escape
        // would be spent on it and no quit question would come.
        LoadingSceneManager.Instance.UnloadScene(EScene.ProfileScene);
        game.WaitUntilGone("Rename/Name");

        game.Press(Key.Escape).WaitFor("Dialog/Confirm").Click("Dialog/Cancel");
    }

    [Fact]
    public void Escape_closes_a_window_opened_inside_a_screen_and_leaves_the_screen_open()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        game.Click("Hud/Profile").Click("Profile/Avatar").WaitFor("Gallery/Pages").Press(Key.Escape).WaitUntilGone("Gallery/Pages");
        // A profile that closed from the same press would need a moment to go, so the check waits
        // a second.
        game.Wait(1);
        Assert.True(game.Sees("Profile/Rename"), "The back key closed the profile under the avatars' window.");

        game.Press(Key.Escape).WaitUntilGone("Profile/Rename");
        game.Press(Key.Escape).WaitFor("Dialog/Confirm").Click("Dialog/Cancel");
    }

    [Fact]
    public void Escape_over_a_stall_s_buy_question_after_a_where_to_get_link_closes_the_question_and_not_the_stall()
    {
        const int Sawmill = 100000004;
        const int Kelp = 700000001;
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            // Leaves too little gold for the sawmill, which is what raises the missing-goods
            // dialog.
            player.Pay(GoodsConverter.GOLD, 1490);
        });

        // The missing-gold dialog goes with its goods' link, as the soak's player went to a seller's stall.
        game.OpenStore("Factories").Click($"Items/{Sawmill}").Click("BuyCheck/Place").WaitFor("Dialog/Goods");
        game.Click("Dialog/Goods").WaitFor("Links/Sources");
        game.OnServer(player => player.Give(GoodsConverter.GOLD, 50_000));
        game.Click("PortLink/Go").WaitFor("Stall/Owner").WaitUntilGone("Links").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        // The gift is made on the server and reaches the client's wallet later. The comparison can
        // be strict because some gold was left after the payment: a remainder of 10 would give
        // 50,010.
        game.WaitUntil(() => ClientGold() > 50_000, "the gold on the client", seconds: 90);
        game.Click("Stall/Close").WaitUntilGone("Stall/Owner");

        Game.UI.Links.HyperlinkGoodsComponent.Open(Kelp);
        game.Click("SellPortLink/Go").WaitFor("Market/Offer1/Seller");
        // Read before the click, so that the stall that opens can be matched to this offer's
        // seller.
        var seller = game.TextOf("Market/Offer1/Seller");
        game.Click("Market/Offer1").WaitForText("Stall/Owner", seller);
        game.Click("Stall/Slot1").WaitFor("Dialog/Confirm").Press(Key.Escape).WaitUntilGone("Dialog/Confirm");
        game.Stage.Step(3);
        Assert.True(game.Sees("Stall/Owner"));

        // The slot is still for sale after the dismissed question; confirming it this time sells
        // it out.
        game.Click("Stall/Slot1").Click("Dialog/Confirm").WaitFor("Stall/Slot1/SoldOut");
        game.WaitUntil(() => ClientGold() == game.FromServer(player => player.Count(GoodsConverter.GOLD)), "the wallets to agree");

        static int ClientGold() => Game.User.Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.GOLD);
    }
}
