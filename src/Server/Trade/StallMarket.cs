using Common.Formulas;
using static Common.Wire.StoreTransactionExtension;

namespace Server.Trade;

/// <summary>
/// The market that lists what is on sale in other players' stalls. The neighbours keep stalls too, which they stock anew
/// whenever the market is looked at. A purchase in someone's stall uses up one of the day's purchases; more are bought for
/// diamonds at a price that grows each time.
/// </summary>
static class StallMarket
{
    /// <summary>The most offers listed at once.</summary>
    const int Listed = 48;

    /// <summary>The purchases that one refill gives.</summary>
    const int Refill = 5;

    const int PurchasePrices = 4;
    const int ShowEntryPrices = 2;

    /// <summary>The kind of goods that neighbours sell: materials and products.</summary>
    const int Materials = 7;

    [Command(Code, GetShopItem)]
    static void List(Call call)
    {
        var offers = new List<ProtoObj>();
        foreach (var seller in call.World.Players.Where(other => other.Id != call.Player.Id))
        {
            if (seller.IsNeighbour)
                Stock(seller);
            offers.AddRange(Stalls.OnSale(seller).Select(slot => Offer(seller, slot)));
        }

        call.Reply.ProtoDict[Offers] = ProtoObj.OfRows(offers.OrderBy(offer => offer.IntDict["id"] % 10)
            .ThenBy(offer => offer.IntDict["nd"]).Take(Listed));
        call.Player.CopyTo(call.Reply, RecordKeys.StallQuota);
    }

    /// <summary>Answered only so that the client may go on; the fish-show entries are not listed here.</summary>
    [Command(Code, GetDollyItem)]
    static void ListShowEntries(Call call)
    {
    }

    [Command(Code, PurchaseItemCount)]
    static void BuyPurchases(Call call)
    {
        var quota = call.Player.Row(RecordKeys.StallQuota);
        if (quota["d0"] > 0)
            throw Refusal.AlreadyDone;
        call.Player.Pay(Price(call, PurchasePrices, quota["d1"]));
        quota["nd"] = call.Player.Id;
        quota["d0"] += Refill;
        quota["d1"]++;
    }

    [Command(Code, PurchaseFishShowCount)]
    static void BuyShowEntry(Call call)
    {
        var entries = call.Player.Row(RecordKeys.DollSlots);
        if (entries["d0"] > 0)
            throw Refusal.AlreadyDone;
        call.Player.Pay(Price(call, ShowEntryPrices, entries["d1"] + 1));
        entries["d0"]++;
        entries["d1"]++;
    }

    static Amount Price(Call call, int type, int purchases)
    {
        var prices = call.Tables["purchase_growing_up"].Where("type_id", type).ToList();
        if (prices.Count < 2)
            throw Refusal.Unavailable;
        var price = prices[GrowingPrice.PositionFor(purchases, prices.Count)];
        return price["count_value"] < 1 ? throw Refusal.Dialog(108) : Amount.Of(price);
    }

    /// <summary>Fills a neighbour's free slots with goods of their level at the lowest fair price.</summary>
    static void Stock(Player neighbour)
    {
        var wares = neighbour.Tables["goods_def"]
            .Where(goods => goods["release_flag"] == 1 && goods["price_min"] > 0 && goods["maximum"] > 0 &&
                goods["level_value"] <= neighbour.Level && goods["goods_id"] / 100_000_000 == Materials)
            .ToList();
        if (wares.Count == 0)
            return;

        var now = neighbour.World.Now;
        for (var position = 1; position <= Stalls.FirstSlots; position++)
        {
            var slot = Stalls.Slot(neighbour, position);
            if (slot["d2"] == Stalls.OnSell)
                continue;
            var goods = wares[neighbour.World.Random.Next(wares.Count)];
            var count = Math.Min(goods["maximum"], 1 + neighbour.World.Random.Next(5));
            (slot["nd"], slot["gid"], slot["c"], slot["d0"], slot["d2"], slot["d4"]) =
                (neighbour.Id, goods["goods_id"], count, count * goods["price_min"], Stalls.OnSell, 0);
            slot.Data.IntDict.Remove("at");
            slot.Texts.Remove("nk");
            slot.EndsAt = now + Stalls.OfferLife;
        }
    }

    static ProtoObj Offer(Player seller, Row slot) => new()
    {
        IntDict =
        {
            ["id"] = slot.Key,
            ["nd"] = seller.Id,
            ["gid"] = slot["gid"],
            ["v"] = slot["d0"],
            ["d0"] = GoodsConverter.GOLD,
            ["c"] = slot["c"],
            ["at"] = seller.Profile["at"],
        },
        StrDict = { ["nk"] = seller.Nickname, ["d1"] = "" },
    };
}
