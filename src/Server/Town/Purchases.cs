/*
 * Handles purchases for the town and the sale of stored decorations. Each buying command names the
 * record it serves and goes through Buy, which checks the offer, claims the site, takes the price
 * and places the goods. Build then adds the construction countdown that buildings and carts need,
 * while decorations stand at once and add to the score. Announce comes last, so that the reply
 * carries the finished row.
 */
using Server.Lobby;
using Server.Tasks;
using static Common.Wire.StoreExtension;

namespace Server.Town;

/// <summary>The building store: buying what stands in a town, and selling stored decorations.</summary>
static class Purchases
{
    const int UnderConstruction = 0;

    [Command(Code, ACTION_STORE_BUY_BUILDING)]
    [Command(Code, ActionBuyAquariumLab)]
    static void BuyBuilding(Call call) => Build(call, RecordKeys.Buildings);

    [Command(Code, ACTION_STORE_BUY_DEPARTMENT)]
    static void BuyPunCar(Call call) => Build(call, RecordKeys.PunCars);

    [Command(Code, ACTION_STORE_BUY_DECO)]
    static void BuyDecoration(Call call)
    {
        var placed = Buy(call, RecordKeys.Decorations);
        call.Player.Did(Deed.Decorate);
        call.Player.Tally(Activity.DecorationScore, call.Tables["build_def"].Get("goods_id", placed["gid"])["point"]);
        Announce(call, placed);
    }

    [Command(Code, ActionSell)]
    static void SellDecoration(Call call)
    {
        var goodsId = call.Player.Rows(RecordKeys.StoredDecorations).Get(call.Int("id"))["gid"];
        var price = call.Tables["store_product_price_def"].Get("goods_id", goodsId);
        // The sale takes one of the goods as a payment; the goods come from the player's stored
        // row, not from a number the client sends.
        call.Player.Pay(goodsId, 1);
        call.Player.Give(price["currency_goods_id"], price["price"]);
        call.Reply.IntDict["gid"] = goodsId;
    }

    static void Build(Call call, string record)
    {
        var placed = Buy(call, record);
        placed["se"] = UnderConstruction;
        // The building time is in seconds from now; Construction lets the site open once it has
        // run out.
        placed.EndsAt = call.Now.AddSeconds(call.Tables["build_def"].Get("goods_id", placed["gid"])["building_time"]);
        call.Player.Did(Deed.Build);
        Announce(call, placed);
    }

    static Row Buy(Call call, string record)
    {
        var (player, goodsId) = (call.Player, call.Int("gid"));
        var offer = call.Tables["store_def"].Get("goods_id", goodsId);
        // The goods must be of the kind that the command sells, so a cart cannot be bought as a
        // building and land in the wrong record.
        if (RecordOf(goodsId) != record || offer["store_id"] != call.Int("sid"))
            throw Refusal.BadRequest;
        if (offer["purchase"] != 1 || offer["release_flag"] <= 0)
            throw Refusal.Unavailable;
        if (player.Level < offer["level_min"])
            throw Refusal.LevelTooLow;
        // Copies held count along with placed ones: with a limit of 3, two placed and one held
        // refuse another.
        if (player.Rows(record).Count(owned => owned["gid"] == goodsId) + player.Count(goodsId) >= LimitOf(offer, player))
            throw Refusal.AtLimit;

        // The site is claimed before the payment, so a claim that throws leaves the price untaken.
        var site = Site.Requested(call, goodsId).Claim(player);
        player.Pay(offer["currency_id"], offer["cost_value"]);
        return player.Place(goodsId, site.Row, site.Col, site.Layer, site.Mirror);
    }

    /// <summary>The record that holds the placed copies of a goods.</summary>
    static string RecordOf(int goodsId) =>
        GoodsConverter.IsDeco(goodsId) ? RecordKeys.Decorations
        : GoodsConverter.IsPunCar(goodsId) ? RecordKeys.PunCars
        : RecordKeys.Buildings;

    /// <summary>
    /// A band includes its lower level and excludes its upper, so bands of 1 to 5 and 5 to 10 put
    /// level 5 in the second. A matching band allows at least one copy, even with a count of 0.
    /// Without one the limit is 0, and Buy refuses the purchase.
    /// </summary>
    static int LimitOf(TableRow offer, Player player) => player.Tables["store_product_constraint"].Where("store_def_id", offer.Id)
        .Where(band => band["level_min"] <= player.Level && player.Level < band["level_max"])
        .Select(band => Math.Max(1, band["count_value"]))
        .FirstOrDefault();

    static void Announce(Call call, Row placed)
    {
        PublicProfile.Refresh(call.Player);
        call.Reply.IntDict["gid"] = placed["gid"];
        call.ReplyWithRow(RecordOf(placed["gid"]), placed);
    }
}
