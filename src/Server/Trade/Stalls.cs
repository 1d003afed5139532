using static Common.Wire.SelfStallExtension;

namespace Server.Trade;

/// <summary>
/// Every player's stall: up to six slots in which goods from the warehouse are on sale for coins. Each slot keeps one row
/// under an id of its own for good, since the client never forgets an offer and shows the first one of a position. A
/// visitor buys an offer; otherwise a passer-by from the neighbourhood does after a while, if the price is fair. An offer
/// nobody buys runs out, and its owner takes it back.
/// </summary>
public static class Stalls
{
    public const int FirstSlots = 3;
    public const int MostSlots = 6;

    public const int Empty = 1;
    public const int OnSell = 2;
    public const int OutSell = 3;
    public const int Expired = 4;

    /// <summary>The owner's slots ("c") and the wait before advertising is free again (the countdown).</summary>
    const string Owner = "_stall";

    /// <summary>When advertising ends, on an offer.</summary>
    const string AdvertEnds = "_advert";

    /// <summary>When a passer-by buys an offer that nobody else has.</summary>
    const string PasserBy = "_passer";

    const int SlotPrice = 2;
    const int AdvertResetPrice = 4;

    /// <summary>The dialog of an offer that went before the request reached it.</summary>
    const int GoneDialog = 96;

    /// <summary>The bubble of a visitor who has no purchases left.</summary>
    const int NoPurchasesLeft = 220;

    public static readonly TimeSpan OfferLife = TimeSpan.FromHours(8);
    public static readonly TimeSpan AdvertLife = TimeSpan.FromHours(2);
    public static readonly TimeSpan AdvertWait = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan PasserByWait = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan AdvertisedPasserByWait = TimeSpan.FromMinutes(2);

    [Command(Code, Enter)]
    static void Open(Call call)
    {
        var player = call.Player;
        Describe(player, call.Reply);
        call.Reply.IntDict["t"] = Owned(player).SecondsLeft(call.Now);
    }

    [Command(Code, Sale)]
    static void List(Call call)
    {
        var player = call.Player;
        var position = call.Int("d1");
        if (position < 1 || position > Slots(player))
            throw Refusal.BadRequest;
        var slot = Slot(player, position);
        if (slot["d2"] != Empty)
            throw Refusal.AlreadyDone;

        var goods = call.Tables["goods_def"].Get("goods_id", call.Int("gid"));
        var (min, max) = (goods["price_min"], goods["price_max"]);
        var count = call.Count("c", Math.Max(goods["maximum"], 0));
        var cost = call.Count("d0", int.MaxValue);
        if (min < 0 || max < 1 || (long)cost < (long)count * min || cost > (long)count * max)
            throw Refusal.BadRequest;
        player.Pay(goods["goods_id"], count);

        var owner = Owned(player);
        var advertised = call.Int("d2") == 1;
        if (advertised && owner.SecondsLeft(call.Now) > 0)
            throw Refusal.NotReady;
        if (advertised)
            owner.EndsAt = call.Now + AdvertWait;

        (slot["nd"], slot["gid"], slot["c"], slot["d0"], slot["d2"]) = (player.Id, goods["goods_id"], count, cost, OnSell);
        slot.EndsAt = call.Now + OfferLife;
        SetTime(slot, AdvertEnds, advertised ? call.Now + AdvertLife : null);
        var fair = (long)cost * 2 <= (long)count * (min + max);
        SetTime(slot, PasserBy, fair ? call.Now + (advertised ? AdvertisedPasserByWait : PasserByWait) : null);
        Update(player);
        call.Reply.IntDict["t"] = owner.SecondsLeft(call.Now);
        call.Reply.IntDict["gid"] = goods["goods_id"];
    }

    [Command(Code, BuySlot)]
    static void AddSlot(Call call)
    {
        var owner = Owned(call.Player);
        if (Slots(call.Player) >= MostSlots)
            throw Refusal.AtLimit;
        call.Player.Pay(Amount.Of(call.Tables["consumption_def"].Get(SlotPrice)));
        owner["c"] = Slots(call.Player) + 1;
        call.Reply.IntDict["c"] = owner["c"];
    }

    [Command(Code, Harvest)]
    static void Collect(Call call)
    {
        var player = call.Player;
        Update(player);
        var slot = player.Rows(RecordKeys.StallOffers).Get(call.Int("id"));
        if (slot["d2"] == OutSell)
            player.Give(GoodsConverter.GOLD, slot["d0"]);
        else if (slot["d2"] == Expired)
            player.Give(slot["gid"], slot["c"]);
        else
            throw Refusal.NotReady;
        Clear(slot);
        call.Reply.IntDict["id"] = slot.Key;
    }

    [Command(Code, CancelOnSale)]
    static void TakeBack(Call call)
    {
        var player = call.Player;
        Update(player);
        var slot = player.Rows(RecordKeys.StallOffers).Get(call.Int("id"));
        if (slot["d2"] != OnSell)
            throw Refusal.NotReady;
        player.Give(slot["gid"], slot["c"]);
        Clear(slot);
    }

    [Command(Code, VisitEnterStall)]
    static void Visit(Call call)
    {
        var host = call.Int("nd") == call.Player.Id ? throw Refusal.BadRequest : call.World.Player(call.Int("nd"));
        Describe(host, call.Reply);
        call.Reply.IntDict["d0"] = call.Int("d0");
    }

    [Command(Code, ChangeStall)]
    static void Change(Call call) =>
        Describe(call.Int("nd") == call.Player.Id ? call.Player : call.World.Player(call.Int("nd")), call.Reply);

    [Command(Code, VisitBuyItem)]
    static void Buy(Call call)
    {
        var (buyer, id) = (call.Player, call.Int("id"));
        var seller = call.Int("nd") == buyer.Id ? throw Refusal.BadRequest : call.World.Player(call.Int("nd"));
        Update(seller);
        var slot = seller.Rows(RecordKeys.StallOffers).Find(id);
        if (slot is null || slot["d2"] != OnSell)
        {
            call.ReplyAs(AlreadyOnSell);
            call.Reply.IntDict["ms"] = GoneDialog;
            if (slot is not null)
                call.Reply.ProtoDict[Offers] = ProtoObj.OfRows([slot.ToWire(call.Now)]);
            return;
        }

        var quota = buyer.Row(RecordKeys.StallQuota);
        if (quota["d0"] < 1)
            throw Refusal.Bubble(NoPurchasesLeft);
        quota["d0"]--;
        buyer.Pay(GoodsConverter.GOLD, slot["d0"]);
        buyer.Give(slot["gid"], slot["c"]);
        Sell(slot, buyer);
        call.Reply.ProtoDict[Offers] = ProtoObj.OfRows([slot.ToWire(call.Now)]);
    }

    [Command(Code, ResetCoolDown)]
    static void ResetAdvertWait(Call call)
    {
        var owner = Owned(call.Player);
        if (owner.SecondsLeft(call.Now) < 1)
            throw Refusal.AlreadyDone;
        call.Player.Pay(Amount.Of(call.Tables["consumption_def"].Get(AdvertResetPrice)));
        owner.EndsAt = null;
        call.Reply.IntDict["t"] = 0;
    }

    /// <summary>The stall as a visitor or its owner sees it: whose it is, its slots and its offers, brought up to date.</summary>
    public static void Describe(Player owner, ProtoObj reply)
    {
        Update(owner);
        reply.IntDict["tnd"] = owner.Id;
        reply.IntDict["c"] = Slots(owner);
        reply.StrDict["nk"] = owner.Nickname;

        // The rows go whole with the reply, so their changes need no message of their own.
        owner.Rows(RecordKeys.StallOffers).Save();
        owner.CopyTo(reply, RecordKeys.StallOffers);
    }

    /// <summary>The offers of a stall that are on sale now.</summary>
    public static IEnumerable<Row> OnSale(Player owner)
    {
        Update(owner);
        return owner.Rows(RecordKeys.StallOffers).Where(slot => slot["d2"] == OnSell);
    }

    public static int Slots(Player owner) => Owned(owner)["c"] is > 0 and var slots ? slots : FirstSlots;

    /// <summary>The row of a position, made empty the first time.</summary>
    public static Row Slot(Player owner, int position)
    {
        var offers = owner.Rows(RecordKeys.StallOffers);
        var id = owner.Id * 10 + position;
        if (offers.Find(id) is { } slot)
            return slot;
        slot = offers.Add(id, new Row { ["id"] = id, ["d1"] = position });
        Clear(slot);
        return slot;
    }

    /// <summary>Lets time pass for the stall: passers-by buy what they wanted, and offers left too long run out.</summary>
    public static void Update(Player owner)
    {
        var now = owner.World.Now;
        foreach (var slot in owner.Rows(RecordKeys.StallOffers).Where(slot => slot["d2"] == OnSell))
        {
            if (TimeOf(slot, PasserBy) is { } due && due <= now && PasserByFor(owner, slot) is { } passer)
                Sell(slot, passer);
            else if (slot.SecondsLeft(now) < 1)
                (slot["d2"], slot["d4"]) = (Expired, 0);
            else
                slot["d4"] = TimeOf(slot, AdvertEnds) is { } end ? Calendar.SecondsUntil(end, now) : 0;
        }
    }

    static Player? PasserByFor(Player owner, Row slot)
    {
        var passers = owner.World.Players.Where(other => other.IsNeighbour && other.Id != owner.Id).ToList();
        return passers.Count == 0 ? null : passers[slot.Key % passers.Count];
    }

    static void Sell(Row slot, Player buyer)
    {
        (slot["d2"], slot["d4"], slot["at"]) = (OutSell, 0, buyer.Profile["at"]);
        slot.Texts["nk"] = buyer.Nickname;
        slot.EndsAt = null;
        SetTime(slot, AdvertEnds, null);
        SetTime(slot, PasserBy, null);
    }

    static void Clear(Row slot)
    {
        (slot["nd"], slot["gid"], slot["c"], slot["d0"], slot["d2"], slot["d4"]) = (0, 0, 0, 0, Empty, 0);
        slot.Texts["d3"] = "";
        slot.Data.IntDict.Remove("at");
        slot.Texts.Remove("nk");
        slot.EndsAt = null;
        SetTime(slot, AdvertEnds, null);
        SetTime(slot, PasserBy, null);
    }

    static Row Owned(Player owner) => owner.Row(Owner);

    static DateTimeOffset? TimeOf(Row row, string field) =>
        row.Texts.TryGetValue(field, out var ticks) ? new DateTimeOffset(long.Parse(ticks), TimeSpan.Zero) : null;

    static void SetTime(Row row, string field, DateTimeOffset? time)
    {
        if (time is { } value)
            row.Texts[field] = value.UtcTicks.ToString();
        else
            row.Texts.Remove(field);
    }
}
