using Common.Formulas;
using static Common.Wire.ShopExtension;

namespace Server.Trade;

/// <summary>
/// The shop's seven item stores. Each deals one offer into each of its slots, drawn among the offers for the player's
/// level, and deals again when its countdown has run out or when the player pays for it at once. A slot keeps its row for
/// good, so that the client, which forgets a store's rows before it reads a new stock, always gets them all back.
/// </summary>
static class ItemStores
{
    public const int AdStore = 4;

    /// <summary>The price steps of a paid refresh.</summary>
    const int RefreshPrices = 4;

    static ReadOnlySpan<int> StoreIds => [1, 2, 3, AdStore, 5, 6, 7];

    [On]
    static void Stock(Player player, LoggingIn _)
    {
        foreach (var storeId in StoreIds)
        {
            if (State(player, storeId) is null)
                Deal(player, storeId, restart: true);
        }
    }

    [On]
    static void Renew(Player player, DayStarted _)
    {
        foreach (var store in player.Rows(RecordKeys.ShopStore))
            store["v"] = 0;
    }

    [Command(Code, ItemRefresh)]
    static void RefreshWhenDue(Call call)
    {
        var storeId = StoreOf(call);
        if (State(call.Player, storeId) is { } store && store.SecondsLeft(call.Now) > 0)
            Resend(call.Player, storeId);
        else
            Deal(call.Player, storeId, restart: true);
        call.Reply.IntDict[StoreId] = storeId;
    }

    [Command(Code, ItemForeRefresh)]
    static void RefreshNow(Call call)
    {
        var storeId = StoreOf(call);
        if (storeId == AdStore)
            throw Refusal.BadRequest;
        var store = State(call.Player, storeId) ?? throw Refusal.NotFound;
        var prices = call.Tables["purchase_growing_up"].Where("type_id", RefreshPrices).ToList();
        if (prices.Count < 2)
            throw Refusal.Unavailable;
        var price = prices[GrowingPrice.PositionFor(store["v"], prices.Count)];
        if (price["count_value"] < 1)
            throw Refusal.Dialog(108);
        call.Player.Pay(Amount.Of(price));
        store["v"]++;
        Deal(call.Player, storeId, restart: false);
        call.Reply.IntDict[StoreId] = storeId;
    }

    [Command(Code, ItemBuy)]
    static void Buy(Call call)
    {
        var storeId = StoreOf(call);
        if (storeId == AdStore)
            throw Refusal.BadRequest;
        var (item, _) = Take(call.Player, storeId, call.Int(SlotId));
        var offer = call.Tables["shop_store_def"].Get(item["d0"]);
        call.Player.Pay(offer["cost_type"], offer["price"]);
        call.Reply.IntDict[StoreId] = storeId;
        call.Reply.IntDict["id"] = item["id"];
    }

    /// <summary>Hands over one purchase of a slot, which must have some left; the caller pays for it.</summary>
    public static (Row Item, Amount Goods) Take(Player player, int storeId, int slotId)
    {
        var item = Item(player, storeId, slotId) ?? throw Refusal.NotFound;
        if (item["c"] <= 0)
            throw Refusal.AtLimit;
        var offer = player.Tables["shop_store_def"].Get(item["d0"]);
        var goods = new Amount(offer["goods_id"], offer["count_value"]);
        item["c"]--;
        player.Give(goods);
        return (item, goods);
    }

    /// <summary>Refuses a slot of the advertising store that has nothing left to give.</summary>
    public static void CheckAdvertSlot(Player player, int slotId)
    {
        if ((Item(player, AdStore, slotId) ?? throw Refusal.NotFound)["c"] <= 0)
            throw Refusal.AtLimit;
    }

    static int StoreOf(Call call) => call.Int(StoreId) is var id && StoreIds.Contains(id) ? id : throw Refusal.BadRequest;

    static Row? State(Player player, int storeId) => player.Rows(RecordKeys.ShopStore).Find("sid", storeId);

    static Row? Item(Player player, int storeId, int slotId) =>
        player.Rows(RecordKeys.StoreItems).FirstOrDefault(row => row["sid"] == storeId && row["st"] == slotId);

    static void Deal(Player player, int storeId, bool restart)
    {
        var items = player.Rows(RecordKeys.StoreItems);
        var level = player.Level;
        var slots = player.Tables["shop_store_def"].Where("store_id", storeId)
            .Where(offer => offer["min_level"] <= level && (offer["max_level"] == 0 || level <= offer["max_level"]))
            .GroupBy(offer => offer["slot_id"]).OrderBy(slot => slot.Key).ToDictionary(slot => slot.Key, slot => slot.ToList());

        foreach (var stale in items.Where(row => row["sid"] == storeId && !slots.ContainsKey(row["st"])).ToList())
            items.Remove(stale);
        foreach (var (slotId, offers) in slots)
        {
            var offer = player.World.Random.DrawOne(offers);
            var item = Item(player, storeId, slotId)
                ?? items.Add(new Row { ["nd"] = player.Id, ["sid"] = storeId, ["st"] = slotId, ["se"] = 0 });
            item["d0"] = offer.Id;
            item["c"] = Math.Max(1, offer["purchase_limit"]);
        }

        var store = State(player, storeId)
            ?? player.Rows(RecordKeys.ShopStore).Add(new Row { ["nd"] = player.Id, ["sid"] = storeId, ["v"] = 0 });
        if (restart)
            store.EndsAt = player.World.Now.AddSeconds(RefreshSeconds(player, storeId));
        Resend(player, storeId);
    }

    /// <summary>Sends every row of a store, changed or not.</summary>
    static void Resend(Player player, int storeId)
    {
        var items = player.Rows(RecordKeys.StoreItems);
        foreach (var item in items.Where(row => row["sid"] == storeId))
            items.Resend(item);
        var stores = player.Rows(RecordKeys.ShopStore);
        if (State(player, storeId) is { } store)
            stores.Resend(store);
    }

    static int RefreshSeconds(Player player, int storeId) =>
        (player.Tables["shop_store_refresh"].Find("store_id", storeId) ?? throw Refusal.Unavailable)["seconds"];
}
