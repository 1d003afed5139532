/*
 * Follows the links window, which lists where a kind of goods can be got and offers a button to go
 * there. Some tests reach it as a player does, from a missing material or missing gold; the others
 * call the Open helper. They then click a source's button and check where it leads, or check that
 * the button is absent. The last test opens no window and compares the server's price tables with
 * the client's table of links.
 */
using Common.Goods;
using Game.Data;
using Game.Data.Shop;
using Game.Framework.SceneLoading;
using Game.UI.Links;
using Game.UI.Links.Jumps;
using Journeys.Hud;
using Server.Players;

namespace Journeys.Shell;

public sealed class LinkJourneys
{
    const int Farm = 100000001;
    const int FeedMill = 100000002;
    const int Sawmill = 100000004;
    const int Kelp = 700000001;
    const int Plank = 701000004;
    const int Rope = 701000005;

    [Fact]
    public void A_missing_material_leads_to_the_factory_that_makes_it()
    {
        // Takes all the kelp the player has, which the links window then shows as "You have 0".
        using var game = Journey.InTown(player => player.Pay(Kelp, 4));

        game.ClickObject(FeedMill).Hold("Product0", 1.05f).Picture("materials-box", settle: .2f).Click("Material/Button");
        game.WaitForText("Links/Name", "Kelp").WaitForText("Links/Owned", "You have 0").Picture("links-kelp");

        // The view glides from the feed mill to the farm, the building that the link names, before its window opens.
        var view = Camera.Main!.View.Center;
        game.Click("FactoryLink/Go").WaitForText("Factory/Title", "Tide Farm").WaitUntilGone("Links");
        // Just these two scenes, in this order, show that the link opened the factory's window
        // once and left nothing else loaded.
        Assert.Equal([nameof(EScene.FarmScene), nameof(EScene.FactoryStoreScene)], Scenes.Loaded.Select(scene => scene.Name));
        Assert.DoesNotContain(game.Stage.Log.Lines, line => line.Contains("not found by goodsId"));
        Assert.NotEqual(view, Camera.Main!.View.Center);

        // With no kelp at the start, the count of 2 is this one harvest: Product0 is started,
        // given six seconds, and collected by the click on the farm.
        game.Click("Product0").Wait(6).Click("Factory/Close").ClickObject(Farm);
        game.WaitUntil(() => game.FromServer(player => player.Count(Kelp)) == 2, "the kelp to be collected");
    }

    [Fact]
    public void Missing_gold_leads_from_the_store_to_the_friends()
    {
        // Leaves 10 gold, the amount that the links window shows below.
        using var game = Journey.InTown(player => player.Pay(GoodsConverter.GOLD, 1490));

        game.OpenStore("Factories").Click($"Items/{Sawmill}").Click("BuyCheck/Place").WaitFor("Dialog/Goods");
        game.Picture("missing-goods").Click("Dialog/Goods").WaitForText("Links/Owned", "You have 10").Picture("links-gold");
        Assert.False(game.Sees("Dialog"));

        game.Click("BuddyLink/Go").WaitFor("Friends/List").Click("Guide/GotIt").Click("Friends/Close").WaitFor("Hud/Player");
        // The town must be the one scene left, so the way through the store, the links and the
        // friends has closed behind the player.
        Assert.Single(Scenes.Loaded);
    }

    [Fact]
    public void A_line_has_a_button_only_once_its_factory_stands_and_its_level_is_reached()
    {
        using var game = Journey.InTown();
        Assert.False(Open(game, Plank).Picture("links-unbuilt").Sees("FactoryLink/Go"));

        // A sawmill just placed from the store does not count as standing yet, so planks still
        // have no button.
        game.Click("BuildingStoreLink/Go").TakeFromStore(Sawmill).PlaceAt(72, 17).Object(Sawmill);
        Assert.False(Open(game, Plank).Sees("FactoryLink/Go"));

        // Here the server placed the sawmill before the town opened, so it stands. Rope still has
        // no button, because its level is not reached; planks do.
        using var later = Journey.InTown(player => player.Place(Sawmill, 72, 17));
        Assert.False(Open(later, Rope).Sees("FactoryLink/Go"));
        later.Click("Links/Close").WaitUntilGone("Links");
        Open(later, Plank).Click("FactoryLink/Go").WaitForText("Factory/Title", "Sawmill");
    }

    [Fact]
    public void Each_button_follows_its_own_row()
    {
        const int TreasureCove = 100010001;
        using var game = Journey.InTown(player =>
        {
            player.Level = 10;
            player.Place(TreasureCove, 72, 17);
        });

        // The first row of gold is a hint, which names no building.
        Open(game, GoodsConverter.GOLD).Click("TreasureChestLink/Go").WaitForText("Factory/Title", "Treasure Cove");
    }

    [Fact]
    public void The_aquarium_link_opens_the_aquarium_once()
    {
        using var game = HudJourneys.InTownWith([EScene.AquariumScene]);

        // Three seconds leave time for a second opening, which would add another name to the list
        // below.
        Open(game, GoodsConverter.GOLD).Click("AquariumLink/Go").WaitFor("AquariumScene").Wait(3);

        // The aquarium's first-visit guide comes with it.
        Assert.Equal([nameof(EScene.FarmScene), nameof(EScene.AquariumScene)], Scenes.Loaded.Select(scene => scene.Name)
            .Where(name => name != nameof(EScene.GsAquarium)));
    }

    [Fact]
    public void A_friends_factory_cannot_be_entered_through_a_link()
    {
        using var game = Journey.InTown();
        // Waiting for the farm proves that the friend's town has one. The missing button then
        // comes from the visit and not from a missing building.
        game.OpenFriends().Click("Friends/102/Visit").WaitFor("Hud/Back").Object(Farm);

        Assert.False(Open(game, Kelp).Sees("FactoryLink/Go"));
    }

    [Fact]
    public void Places_are_listed_only_in_a_game_that_has_them()
    {
        const int Clownfish = 300000001;
        using var game = HudJourneys.InTownWith([EScene.TransactionScene]);

        Open(game, Kelp).Click("SellPortLink/Go").Click("TransactionScene/Close").WaitUntilGone("TransactionScene");
        // Holds with and without a shop: the link has to show exactly when the shop's scene
        // exists.
        Assert.Equal(Scenes.Exists(nameof(EScene.ShopScene)), Open(game, GoodsConverter.DIAMOND).Sees("ShopLink"));
        game.Click("Links/Close").WaitUntilGone("Links");
        // Goods without any source still open the window, which then shows its empty notice.
        Open(game, Clownfish).WaitFor("Links/Empty").Picture("links-none").Click("Links/Close").WaitUntilGone("Links");
        Open(game, Sawmill).WaitFor("BuildingStoreLink/Go");
    }

    [Fact]
    public void Whatever_can_be_asked_for_has_a_source_and_every_link_has_a_jump()
    {
        (string Table, string Column)[] prices =
        [
            ("factory_item_def", "material_id"), ("goods_bank_material", "goods_id"), ("obstacle_store", "goods_id"),
            ("store_def", "currency_id"),
        ];
        using var game = Journey.InTown();
        var links = FileManager.Instance.Get<MaterialHyperlinkObject>();

        // Collects the goods ids in the price columns from the server's tables, while the links
        // come from the client's. A new price whose goods have no link therefore fails below, with
        // its id as the message.
        var wanted = game.FromServer(player =>
            prices.SelectMany(price => player.Tables[price.Table].Select(row => row[price.Column])).ToList());
        Assert.All([.. wanted, GoodsConverter.ArenaCoin], goodsId => Assert.True(links.ContainsKey(goodsId), $"{goodsId}"));
        // Rows with a TriggerId of 0 are left out. For the others a throw from Create fails the
        // test, and Assert.All reports every row that fails, not just the first.
        Assert.All(links.Rows.Where(link => link.TriggerId != 0), link => HyperlinkFactory.Create(link));
    }

    /// <summary>
    /// Opens the links without going through a shortage. The short wait after the sources appear
    /// lets the window settle, so that a Sees check straight afterwards judges its final buttons.
    /// </summary>
    static Driver Open(Journey game, int goodsId)
    {
        HyperlinkGoodsComponent.Open(goodsId);
        return game.WaitFor("Links/Sources").Wait(.3f);
    }
}
