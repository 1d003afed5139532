/*
 * Covers the shop's ways to get goods: diamond packs, deal packages, VIP cards, store slots,
 * adverts and the links that lead to a store. Each test starts its own game with a prepared player
 * and goes through the screens as a player would. Count reads the server's holdings and Wallet the
 * client's copy, so a test can tell a grant that was made from one that has also arrived.
 * Relaunches, some with time passing, show what was really stored.
 */
using Common.Goods;

namespace Journeys.Trade;

public sealed class ShopJourneys
{
    const string FirstPurchaseGift = "Shop/ShoppingMessage";

    [Fact]
    public void A_diamond_pack_is_confirmed_paid_for_at_the_portal_and_granted_once()
    {
        using var game = Journey.InTown(player => player.Level = 10);
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));

        game.Click("Currencies/Diamond/Buy").WaitFor("Shop/Diamonds/Pack2/Bonus").Picture("shop-diamonds");
        game.Click("Shop/Diamonds/Pack2/Buy").WaitFor("ShoppingMessage/Content/Line").Picture("shop-confirm");
        Assert.Equal(4, game.FindAll("ShoppingMessage/Content/Line").Count);

        // Cancelling at the portal changes nothing.
        game.Click("ShoppingMessage/Confirm").WaitFor("Payment/Cancel").Picture("shop-payment").Click("Payment/Cancel");
        // The extra second gives a wrong grant time to arrive before the balance is compared.
        game.WaitUntilGone("Payment").Wait(1);
        Assert.Equal(diamonds, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));

        game.Click("Shop/Diamonds/Pack2/Buy").Click("ShoppingMessage/Confirm").Click("Payment/Buy");
        game.WaitUntil(() => Wallet(GoodsConverter.DIAMOND) == diamonds + 130, "the diamonds");
        game.WaitUntilGone("Shop/Diamonds/Pack2/Bonus").Picture("shop-granted");

        game.Relaunch();
        // After the relaunch the wallet is filled afresh from the server, so a pack granted twice
        // would show here as more than 130.
        Assert.Equal(diamonds + 130, Wallet(GoodsConverter.DIAMOND));
        game.Click("Hud/Shop").Click("Shop/Tabs/Tab1").WaitFor("Shop/Diamonds/Pack2/Buy");
        // Pack1 was not bought, yet it must show no bonus either once Pack2 has been paid for.
        // Waiting for Pack2's button first makes sure the packs are on screen, as a missing bonus
        // would prove nothing before that.
        Assert.False(game.Sees("Shop/Diamonds/Pack1/Bonus"));
    }

    [Fact]
    public void A_test_deployment_shows_its_paid_offers_locked_without_a_price()
    {
        // The server's mode is set through the options before the game starts; the player is the
        // same as in the paid journeys.
        using var game = Journey.InTown(player => player.Level = 10, options => options with { Mode = "test" });

        game.Click("Currencies/Diamond/Buy").WaitFor("Shop/Diamonds/Pack2/Buy/Locked").Picture("shop-test-locked");
        Assert.False(game.Sees("Shop/Diamonds/Pack2/Buy/Price"));
        Assert.False(game.Find("Shop/Diamonds/Pack2/Buy").Get<Button>().Interactable);
        // The click on the locked button is meant to do nothing, and the wait leaves time for a
        // purchase question to turn up if it did.
        game.Click("Shop/Diamonds/Pack2/Buy").Wait(1);
        Assert.False(game.Sees("ShoppingMessage/Confirm"));

        game.Click("Shop/Tabs/Tab0").WaitFor("Shop/Deals/Packages/Package1/Buy/Locked");
        Assert.False(game.Find("Shop/Deals/Packages/Package1/Buy").Get<Button>().Interactable);
        game.Click("Shop/Tabs/Tab2").WaitFor("Shop/Vip/Card1/Buy/Locked").Picture("shop-test-vip");
        Assert.False(game.Find("Shop/Vip/Card1/Buy").Get<Button>().Interactable);
    }

    [Fact]
    public void A_deal_package_sells_up_to_its_limit_and_a_deposit_opens_the_vip_packages()
    {
        using var game = Journey.InTown(player => player.Level = 10);
        const string bundle = "Shop/Deals/Packages/Package2";
        var nails = Count(game, Nails);

        game.Click("Hud/Shop").WaitFor(bundle).WaitForText($"{bundle}/Left", "3/3").Picture("shop-deals");
        Assert.True(game.Sees("Shop/Deals/Packages/Package1/Expiry"));
        // The VIP packages' tab must be missing now, so that its appearance after the relaunch can
        // be put down to the purchases in between.
        Assert.False(game.Sees("Shop/Deals/SubTabs/Tab4"));
        // Three purchases take the label from 3/3 through 2/3 and 1/3 to 0/3, where the button
        // stops taking clicks.
        for (var left = 2; left >= 0; left--)
        {
            game.Click($"{bundle}/Buy").WaitFor("ShoppingMessage/Content/Line").Click("ShoppingMessage/Confirm");
            game.Click("Payment/Buy").WaitForText($"{bundle}/Left", $"{left}/3");
        }
        Assert.False(game.Find($"{bundle}/Buy").Get<Button>().Interactable);
        // Each of the three bundles holds 20 nails.
        Assert.Equal(nails + 60, Count(game, Nails));
        game.Click("Shop/Deals/SubTabs/Tab1").WaitFor("Shop/Deals/Packages/Package3").Picture("shop-daily");

        // The deposits count as VIP experience, which opens the VIP packages for good.
        game.Relaunch().Click("Hud/Shop").WaitFor("Shop/Deals/SubTabs/Tab4").Click("Shop/Deals/SubTabs/Tab4");
        game.WaitFor("Shop/Deals/Packages/Package6").Picture("shop-vip-deals");
        game.Click("Shop/Deals/SubTabs/Tab0").WaitFor("Shop/Deals/Packages/Package1");
        // The sold-out bundle has left the list. Package1 is waited for first, so the list is
        // known to be shown.
        Assert.False(game.Sees(bundle));
    }

    [Fact]
    public void A_vip_card_is_bought_then_its_reward_is_claimed_once_a_day_while_it_runs()
    {
        using var game = Journey.InTown(player => player.Level = 10);
        const string card = "Shop/Vip/Card1";
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));

        game.Click("Hud/Shop").Click("Shop/Tabs/Tab2").WaitFor($"{card}/Buy").Picture("shop-vip");
        game.Click($"{card}/Buy").Click("Payment/Buy").WaitFor($"{card}/Get");
        game.WaitForText($"{card}/GetPanel/Days", "7 days left").Picture("shop-vip-claim");
        game.Click($"{card}/Get").WaitFor($"{card}/Claimed");
        // The card itself grants 100 diamonds and the first daily reward 20.
        game.WaitUntil(() => Wallet(GoodsConverter.DIAMOND) == diamonds + 100 + 20, "the card and its first reward");
        Assert.False(game.Find($"{card}/Claimed").Get<Button>().Interactable);

        // A relaunch without a day passing must not offer the reward again.
        game.Relaunch().Click("Hud/Shop").Click("Shop/Tabs/Tab2").WaitFor($"{card}/Claimed");
        game.Quit(TimeSpan.FromDays(1)).Launch().WaitForTown();
        game.Click("Hud/Shop").Click("Shop/Tabs/Tab2").WaitFor($"{card}/Get").Click($"{card}/Get").WaitFor($"{card}/Claimed");
        // 100 for the card and 20 for each of the two days claimed make 140.
        Assert.Equal(diamonds + 140, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));
    }

    [Fact]
    public void A_store_slot_sells_until_it_is_sold_out_and_refreshes_are_paid_for_until_the_last_price()
    {
        using var game = Journey.InTown(player =>
        {
            // The gifts cover what the test spends: 300 gold on ropes and 51 diamonds on
            // refreshes.
            player.Level = 10;
            player.Give(GoodsConverter.GOLD, 1000);
            player.Give(GoodsConverter.DIAMOND, 100);
        });
        var (gold, ropes) = (game.FromServer(player => player.Count(GoodsConverter.GOLD)), Count(game, Rope));

        game.Click("Hud/Shop").Click("Shop/Tabs/Tab7").WaitFor("Shop/Items/Offers/Slot1/Buy").Picture("shop-bazaar");
        const string rope = "Shop/Items/Offers/Slot1";
        game.WaitForText($"{rope}/Name", "Rope").WaitForText($"{rope}/Left", "3/3");
        for (var left = 2; left >= 0; left--)
            game.Click($"{rope}/Buy").Click("Dialog/Confirm").WaitForText($"{rope}/Left", $"{left}/3");
        Assert.True(game.Sees($"{rope}/SoldOut"));
        game.Picture("shop-sold-out");
        // Three purchases cost 100 gold each and bring 3 ropes each, hence 300 and 9.
        Assert.Equal((gold - 300, ropes + 9), (game.FromServer(player => player.Count(GoodsConverter.GOLD)), Count(game, Rope)));

        // A sold-out slot takes no more clicks.
        game.Click($"{rope}/Buy").Wait(.5f);
        Assert.False(game.Sees("Dialog"));

        // Six refreshes climb the price; the seventh is past the last price.
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));
        // These are the prices in the order the dialog must ask for them; together they make the
        // 51 diamonds checked below.
        foreach (var price in (int[])[3, 3, 5, 8, 12, 20])
        {
            game.Click("Shop/Items/CoolDown/Refresh").WaitFor("Dialog/Confirm");
            Assert.Contains($"{price}", game.TextOf("Dialog"));
            // The dialog has to be gone before the next round, or its wait for the confirm button
            // could be met by the old dialog.
            game.Click("Dialog/Confirm").WaitUntilGone("Dialog");
        }
        game.WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.DIAMOND)) == diamonds - 51, "the refreshes");
        // The seventh click still opens a dialog, but it tells of the limit, and confirming just
        // closes it.
        game.Click("Shop/Items/CoolDown/Refresh").WaitForText("You have reached the purchase limit.").Picture("shop-refresh-limit");
        game.Click("Dialog/Confirm").WaitUntilGone("Dialog");

        // What was bought and how often the store was refreshed survive a relaunch.
        game.Relaunch().Click("Hud/Shop").Click("Shop/Tabs/Tab7").WaitFor("Shop/Items/Offers/Slot1");
        Assert.Equal(ropes + 9, Count(game, Rope));
        game.Click("Shop/Items/CoolDown/Refresh").WaitForText("You have reached the purchase limit.");
    }

    [Fact]
    public void An_offer_of_the_advert_store_is_taken_by_watching_an_advert_to_its_end()
    {
        using var game = Journey.InTown(player => player.Level = 10);
        var flakes = Count(game, FishFlakes);

        game.Click("Hud/Shop").Click("Shop/Tabs/Tab6").WaitFor("Shop/Items/Offers/Slot2/Watch").Picture("shop-adverts");
        // Unlike the bazaar's, this store's refresh button takes no clicks.
        Assert.False(game.Find("Shop/Items/CoolDown/Refresh").Get<Button>().Interactable);
        const string offer = "Shop/Items/Offers/Slot2";
        game.WaitForText($"{offer}/Name", "Fish Flakes").Click($"{offer}/Watch").WaitFor("Advert/Watch");
        Assert.Contains("Fish Flakes ×10", game.TextOf("Advert/Content"));
        // The card is closed after its countdown reports the reward as earned, since this journey
        // is about an advert watched to its end.
        game.Click("Advert/Watch").WaitForText("AdvertCard/Countdown", "Reward earned! Close to collect it");
        game.Click("AdvertCard/Close").WaitFor("Rewards/RewardSlot").Click("Rewards/Close");
        game.WaitUntil(() => Count(game, FishFlakes) == flakes + 10, "the flakes");

        game.Relaunch().Click("Hud/Shop").Click("Shop/Tabs/Tab6").WaitFor($"{offer}/SoldOut").Picture("shop-advert-taken");
    }

    [Fact]
    public void A_where_to_get_link_opens_the_store_that_sells_the_goods()
    {
        using var game = Journey.InTown(player => player.Level = 10);

        // The link window is opened by a direct call into the client, which saves finding a screen
        // that leads to it.
        Game.UI.Links.HyperlinkGoodsComponent.Open(Hourglass);
        game.WaitFor("Links/Sources").Click("ShopLink/Go").WaitForText("Shop/Items/Offers/Slot2/Name", "Hourglass");
        Assert.False(game.Sees("Links"));
    }

    const int Hourglass = 900000006;
    const int Rope = 701000005;
    const int Nails = 704000001;
    const int FishFlakes = 702000001;

    static int Count(Journey game, int goodsId) => game.FromServer(player => player.Count(goodsId));

    /// <summary>
    /// Reads the client's own wallet through the player singleton, so a grant shows here once it
    /// has reached the client, which can be later than in the server's count.
    /// </summary>
    static int Wallet(int goodsId) => Game.User.Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(goodsId);
}
