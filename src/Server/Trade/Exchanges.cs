using static Common.Wire.TradingExchangeExtension;

namespace Server.Trade;

/// <summary>
/// The trading exchange: at each open exchange the player loads goods onto a ship, each unit worth its points, more for
/// the goods that the exchange recommends and for a super-star hero on board. A ship whose score lies between the
/// exchange's bounds sails for the exchange's time, and the player then claims its reward. The score never goes above the
/// exchange's most, which the client may overshoot in its preview.
/// </summary>
static class Exchanges
{
    const int Loading = 0;
    const int Sailed = 1;

    /// <summary>The bubble of a ship that is full.</summary>
    const int Full = 10;

    public static readonly TimeSpan HeroStay = TimeSpan.FromHours(1);

    [Command(Code, Enter)]
    static void Open(Call call)
    {
        var id = OpenExchange(call);
        Ship(call.Player, id);
        Star(call.Player, id);
        call.Player.Rows(RecordKeys.TradingExchange).Save();
        call.Player.CopyTo(call.Reply, RecordKeys.TradingExchange);
        call.Reply.IntDict["id"] = id;
    }

    [Command(Code, TradingExchangeExtension.Loading)]
    static void Load(Call call)
    {
        var (player, id) = (call.Player, OpenExchange(call));
        var ship = Ship(player, id);
        var exchange = Exchange(call, id);
        if (ship["se"] != Loading)
            throw Refusal.NotReady;
        if (ship["v"] >= exchange["max_value"])
            throw Refusal.Bubble(Full);

        var schedule = Schedule(call, id)!;
        var goodsId = call.Int("gid");
        var material = call.Tables["def_trading_exchange_mat"]
            .FirstOrDefault(row => row["group_id"] == schedule["mat_group_id"] && row["goods_id"] == goodsId) ?? throw Refusal.BadRequest;
        var point = call.Tables["def_trading_exchange_mat_points"].Find("goods_id", goodsId)?["point"] ?? 0;
        if (point < 1)
            throw Refusal.BadRequest;
        var count = call.Count("c");
        player.Pay(goodsId, count);

        var gained = (int)(material["recommend_factor"] / 100f * (count * (float)point));
        gained += (int)(HeroBonus(player, id, schedule) * gained);
        ship["v"] = (int)Math.Min(exchange["max_value"], (long)ship["v"] + gained);
        call.Reply.IntDict["id"] = id;
        call.Reply.IntDict["gid"] = goodsId;
    }

    [Command(Code, Sealing)]
    static void SetSail(Call call)
    {
        var id = OpenExchange(call);
        var (ship, exchange) = (Ship(call.Player, id), Exchange(call, id));
        if (ship["se"] != Loading || ship["v"] < exchange["min_value"] || ship["v"] > exchange["max_value"])
            throw Refusal.NotReady;
        ship["se"] = Sailed;
        ship.EndsAt = call.Now + TimeSpan.FromSeconds(exchange["expired_time"]);
        call.Reply.IntDict["id"] = id;
    }

    /// <summary>Brings the ship in at once, for a diamond each started minute of its voyage.</summary>
    [Command(Code, SailsBack)]
    static void Hurry(Call call)
    {
        var id = call.Int("id");
        var ship = call.Player.Rows(RecordKeys.TradingExchange).Get(id);
        var left = ship.SecondsLeft(call.Now);
        if (ship["se"] != Sailed || left < 1)
            throw Refusal.NotReady;
        call.Player.Pay(GoodsConverter.DIAMOND, (left + 59) / 60);
        ship.EndsAt = call.Now;
        call.Reply.IntDict["id"] = id;
    }

    [Command(Code, Claim)]
    static void Collect(Call call)
    {
        var id = call.Int("id");
        var ship = call.Player.Rows(RecordKeys.TradingExchange).Get(id);
        if (ship["se"] != Sailed || ship.SecondsLeft(call.Now) > 0)
            throw Refusal.NotReady;
        var exchange = Exchange(call, id);
        call.Player.Give(call.Tables["def_trading_exchange_reward"].Where("attachment", exchange["attachment_id"]).Select(Amount.Of));
        ship["d0"] = (int)Math.Min(int.MaxValue, (long)ship["d0"] + ship["v"]);
        ship["d1"]++;
        (ship["se"], ship["v"], ship.EndsAt) = (Loading, 0, null);
        call.Reply.IntDict["id"] = id;
    }

    /// <summary>Puts a hero of the exchange's group on board ("d0" 1), or takes the hero off once the stay is over.</summary>
    [Command(Code, UpdateSuperStar)]
    static void ChooseStar(Call call)
    {
        var (player, id) = (call.Player, OpenExchange(call));
        var star = Star(player, id);
        var putOn = call.Int("d0") == 1;
        if (putOn)
        {
            var fish = player.Rows(RecordKeys.Fish).Get(call.Int("fid"));
            var group = Schedule(call, id)!["hero_group_id"];
            if (!call.Tables["def_trading_exchange_hero_schedule"].Any(row => row["group_id"] == group && row["goods_id"] == fish["fid"]))
                throw Refusal.BadRequest;
            if (star["d1"] > 0 && star.SecondsLeft(call.Now) > 0)
                throw Refusal.NotReady;
            star["d1"] = fish.Key;
            star.EndsAt = call.Now + HeroStay;
        }
        else
        {
            if (star["d1"] < 1 || star.SecondsLeft(call.Now) > 0)
                throw Refusal.NotReady;
            (star["d1"], star.EndsAt) = (0, null);
        }

        call.Reply.IntDict["id"] = id;
        call.Reply.IntDict["d0"] = putOn ? 1 : 0;
    }

    /// <summary>The share that the super star adds, while it belongs to the exchange's current group of heroes.</summary>
    static float HeroBonus(Player player, int id, TableRow schedule)
    {
        var star = Star(player, id);
        if (star["d1"] < 1 || player.Rows(RecordKeys.Fish).Find(star["d1"]) is not { } hero)
            return 0;
        var tables = player.Tables;
        if (!tables["def_trading_exchange_hero_schedule"].Any(row =>
                row["group_id"] == schedule["hero_group_id"] && row["goods_id"] == hero["fid"]))
            return 0;
        var rank = tables["fish_def"].Find("goods_id", hero["fid"])?["rank_id"] ?? 0;
        var bonus = tables["def_trading_exchange_hero_bonus"].FirstOrDefault(row => row["rank_id"] == rank && row["star"] == hero["a"]);
        return bonus is null ? 0 : bonus["bonus_percent"] / 100f;
    }

    static Row Ship(Player player, int id)
    {
        var ship = player.Rows(RecordKeys.TradingExchange).GetOrAdd(id);
        (ship["id"], ship["nd"], ship["d2"]) = (id, player.Id, id);
        return ship.Having("se", "v", "d0", "d1", "t");
    }

    static Row Star(Player player, int id)
    {
        var star = player.Rows(RecordKeys.TradingSuperStar).GetOrAdd(id);
        (star["id"], star["nd"], star["d0"]) = (id, player.Id, id);
        return star.Having("d1", "t");
    }

    /// <summary>The exchange of the request, which must be open now.</summary>
    static int OpenExchange(Call call)
    {
        var id = call.Int("id");
        _ = Exchange(call, id);
        return Schedule(call, id) is null ? throw Refusal.Unavailable : id;
    }

    static TableRow Exchange(Call call, int id) => call.Tables["def_trading_exchange"].Get("trading_exchange_id", id);

    static TableRow? Schedule(Call call, int id) =>
        call.Tables["def_trading_exchange_schedule"].FirstOrDefault(row => row["trading_exchange_id"] == id && row.IsOpen(call.Now));
}
