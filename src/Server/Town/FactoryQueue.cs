/*
 * Runs the production queue of each factory building. Make checks the order, takes the materials
 * and appends a row whose end follows the last one's; SpeedUp pays to end the current production
 * and pulls the rest forward; BuySlot raises the number of rows a queue may hold. Collect, shared
 * by the two collecting commands, takes finished rows out through Take, grants goods and
 * experience, and counts the deed. The queue is read afresh from the player's productions through
 * QueueOf, and time is judged by each row's EndsAt.
 */
using Server.Lobby;
using Server.Tasks;

namespace Server.Town;

/// <summary>
/// A factory makes one product at a time. Each production's countdown includes the wait for those before it, so the queue
/// runs on by itself.
/// </summary>
static class FactoryQueue
{

    const int Working = 1;
    const int Waiting = 2;
    const int Collected = 3;

    const int MostSlots = 6;
    const int FreeSlots = 2;
    const int SlotPriceRow = 7;
    const int SlotPriceStep = 50;

    /// <summary>A full warehouse still takes this many of each goods, so the materials that enlarge it can be made.</summary>
    const int AlwaysRoomFor = 10;

    [Command(FactoryExtension.Code, FactoryExtension.ACTION_FACTORY_CREATE_ITEM)]
    static void Make(Call call)
    {
        var player = call.Player;
        var building = player.Rows(RecordKeys.Buildings).Get(call.Int("bid"));
        var product = call.Tables["factory_product_def"].Get("goods_id", call.Int("m"));
        var (goodsId, result) = (product["goods_id"], product["res_goods_id"]);
        var category = call.Tables["factory_category_def"].Get("factory_id", building["gid"])["category_id"];
        // The product must belong to the category of this factory, so a client cannot order
        // another factory's goods here.
        if (GoodsConverter.ConvertToCategoryId(goodsId) != category || product["release_flag"] == 0 || building["d2"] != 0)
            throw Refusal.Unavailable;
        if (building["se"] < Construction.Idle)
            throw Refusal.NotReady;
        if (player.Level < product["level_limit"])
            throw Refusal.LevelTooLow;
        var queue = QueueOf(player, building.Key);
        // Finished productions hold their slot until collected, because a row leaves the queue in
        // Take and not when its time ends.
        if (queue.Count >= player.Rows(RecordKeys.Factories).Get(building.Key)["c"])
            throw Refusal.AtLimit;

        var recipe = call.Tables["factory_item_def"].Where("goods_id", goodsId);
        player.Pay(recipe.Select(material => new Amount(material["material_id"], material["count_value"])));

        // Room is asked for now: by the time of the collection the client has already credited the goods.
        if (GoodsConverter.IsGoods(result) && player.WarehouseRoom <= 0 && player.Count(result) >= AlwaysRoomFor)
            throw Refusal.WarehouseFull;

        // An empty queue has no maximum, and one whose last end has passed is idle; both start
        // now. If the last production ends in 5 minutes and the new one takes 2, it starts in 5,
        // ends in 7 and is marked as waiting.
        var start = queue.Max(production => production.EndsAt) is { } last && last > call.Now ? last : call.Now;
        var added = player.Rows(RecordKeys.Productions).Add(new Row
        {
            ["bid"] = building.Key,
            ["m"] = goodsId,
            ["se"] = start > call.Now ? Waiting : Working,
            EndsAt = start.AddSeconds(Resident.SecondsFor(player, building, product)),
        });
        call.ReplyWithRow(RecordKeys.Productions, added);
    }

    [Command(FactoryExtension.Code, FactoryExtension.ACTION_FACTORY_COOLDOWN)]
    static void SpeedUp(Call call)
    {
        var queue = QueueOf(call.Player, call.Int("bid"));
        var production = queue.Find(row => row.Key == call.Int("id")) ?? throw Refusal.NotFound;
        var unfinished = queue.FindAll(row => row.EndsAt > call.Now);

        // It ended while the player was confirming the price.
        if (!unfinished.Contains(production))
            return;
        // Productions ahead in the queue must be over, so a waiting one cannot be finished before
        // the one being made.
        if (!unfinished.TakeWhile(row => row != production).All(row => row.IsOver(call.Now)))
            throw Refusal.NotReady;

        // Measured before PayToFinish is given the row, since the saving depends on its old end.
        // With ends in 5, 8 and 15 minutes, finishing the first saves 5 and leaves the others 3
        // and 10.
        var saved = production.EndsAt - call.Now;
        call.Player.PayToFinish(production);
        foreach (var row in unfinished.Where(row => row != production))
            row.EndsAt -= saved;
        // The first row with time left is now the one being made. When there is none, the
        // conditional assignment does nothing.
        unfinished.Find(row => row.EndsAt > call.Now)?["se"] = Working;
    }

    [Command(FactoryExtension.Code, FactoryExtension.ACTION_FACTORY_BUY_SLOT)]
    static void BuySlot(Call call)
    {
        var factory = call.Player.Rows(RecordKeys.Factories).Get(call.Int("bid"));
        if (factory["c"] >= MostSlots)
            throw Refusal.AtLimit;
        // The table row gives the price at two slots, and each slot owned beyond those adds 50.
        // The third slot costs the base price, the fourth 50 more and the sixth, the last allowed,
        // 150 more.
        var price = Amount.Of(call.Tables["consumption_def"].Get(SlotPriceRow));
        call.Player.Pay(price.GoodsId, price.Count + SlotPriceStep * (factory["c"] - FreeSlots));
        factory["c"]++;
    }

    [Command(FactoryExtension.Code, FactoryExtension.FactoryCollection)]
    static void CollectProducts(Call call) => Collect(call);

    /// <summary>
    /// Collects as any other product is collected, then plays an opening for each chest with the
    /// contents already granted by Take.
    /// </summary>
    [Command(FactoryExtension.Code, FactoryExtension.OpenTreasureChest)]
    static void OpenChest(Call call)
    {
        foreach (var (chestId, contents) in Collect(call))
            Chests.PlayOpening(call.Player, chestId, [contents]);
    }

    static List<(int Product, Amount Made)> Collect(Call call)
    {
        var player = call.Player;
        var building = player.Rows(RecordKeys.Buildings).Get(call.Int("bid"));
        if (call.Request.IntArray.Count == 0)
            throw Refusal.BadRequest;

        // ToList makes each Take run once and at this point, before the deeds are counted. An id
        // listed twice is refused the second time, as its row has left the queue.
        var haul = call.Request.IntArray.Select(id => Take(call, building, id)).ToList();
        player.Did(Deed.CollectProduct, haul.Count);
        player.Tally(Activity.FactoryProduct, haul.Count);

        // The client has played the collection already. With "d8" it takes over the totals and does not play it again.
        call.Reply.IntDict["bid"] = building.Key;
        call.Reply.IntDict["d8"] = 1;
        call.SendChangesApart(except: [RecordKeys.Productions, RecordKeys.Wallet, RecordKeys.Profile, RecordKeys.Goods]);
        return haul;
    }

    static (int Product, Amount Made) Take(Call call, Row building, int id)
    {
        var player = call.Player;
        var production = QueueOf(player, building.Key).Find(row => row.Key == id) ?? throw Refusal.NotFound;
        if (!production.IsOver(call.Now))
            throw Refusal.NotReady;
        production["se"] = Collected;
        player.Rows(RecordKeys.Productions).Remove(production);

        var product = call.Tables["factory_product_def"].Get("goods_id", production["m"]);
        var made = new Amount(product["res_goods_id"], Resident.YieldOf(player, building, product));
        // Experience comes from the product's time in the table, not from the countdown that this
        // production had.
        var exp = GoodsConverter.ConvertSecondTimeToExp(product["timer"], call.Tables["game_setting"].Get(1)["minutes_exp"]);
        player.Give(made, new Amount(GoodsConverter.Exp, exp));
        // The message reports just the surplus, as the whole amount is given above: 5 made with a
        // count_max of 3 announces 2.
        if (made.Count - product["count_max"] is > 0 and var extra)
            player.Push(Messages.Lobby(WorldMapExtension.ExtraGain).With("gid", made.GoodsId).With("c", extra));
        return (production["m"], made);
    }

    /// <summary>
    /// The list is a copy, so removing a production from the record does not disturb it, but the
    /// rows are the player's own and changes to them stick. They keep the record's order, which
    /// SpeedUp takes as the order of the queue.
    /// </summary>
    static List<Row> QueueOf(Player player, int buildingId) =>
        [.. player.Rows(RecordKeys.Productions).Where(row => row["bid"] == buildingId)];
}
