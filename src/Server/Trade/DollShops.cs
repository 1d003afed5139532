using static Common.Wire.DollShopExtension;

namespace Server.Trade;

/// <summary>
/// The doll shops: one a player for each aquarium kind. The player stocks up to five cells with fish cells, may add an
/// item that makes the show harder to rob, and opens the show for a while. Passers-by from the neighbourhood try their
/// luck every few minutes: the shop holds, or loses one fish. When the time is up the player reads the attempts, and
/// collecting gives back the fish that are left with the chest that the remaining score earns.
/// </summary>
static class DollShops
{
    const int Non = -1;
    const int Close = 0;
    const int Open = 2;

    const int Win = 1;
    const int Lost = -1;

    /// <summary>The shop of each aquarium kind, with its cells and item, under the aquarium's goods id.</summary>
    const string Shops = "_dollshop";

    /// <summary>The attempts, each under the aquarium's goods id in "aq".</summary>
    const string Battles = "_dollbattle";

    /// <summary>In a hundred attempts, the ones a shop without an item holds off.</summary>
    const int Defence = 55;

    public static readonly TimeSpan ShowLength = TimeSpan.FromHours(1);
    public static readonly TimeSpan AttemptEvery = TimeSpan.FromMinutes(6);

    [Command(Code, Enter)]
    static void Arrive(Call call) => Describe(call, FirstAquarium);

    [Command(Code, DollShopExtension.Get)]
    static void Show(Call call) => Describe(call, Aquarium(call));

    [Command(Code, Editor)]
    static void Edit(Call call)
    {
        var (player, aquarium) = (call.Player, Aquarium(call));
        var shop = Shop(player, aquarium);
        if (shop["se"] is Open or Close)
            throw Refusal.NotReady;
        var edit = call.Request.ProtoDict.TryGetValue("d", out var found) ? found.IntDict : throw Refusal.BadRequest;
        int Field(int index) => edit.TryGetValue($"d{index}", out var value) ? value : throw Refusal.BadRequest;

        var fishTable = call.Tables["fish_def"];
        var score = 0;
        var kinds = new HashSet<int>();
        for (var cell = 0; cell < Cells; cell++)
        {
            var (goodsId, count) = (Field(cell * 2), Field(cell * 2 + 1));
            (shop[$"g{cell}"], shop[$"n{cell}"], shop[$"x{cell}"]) = (0, 0, 0);
            if (goodsId <= 0)
                continue;
            var fish = fishTable.Get("goods_id", goodsId);
            var plain = GoodsConverter.ConvertAdvanceGoodsFishGoodsId(goodsId);
            if (fish["fish_room_id"] != aquarium || count < 1 || count > MostInCell || !kinds.Add(plain))
                throw Refusal.BadRequest;
            player.Pay(plain, count);
            (shop[$"g{cell}"], shop[$"n{cell}"]) = (goodsId, count);
            score += count * Points(fish["rank_id"]);
        }

        if (kinds.Count == 0)
            throw Refusal.BadRequest;
        var item = Field(11);
        shop["item"] = 0;
        if (item > 0)
        {
            var row = call.Tables["doll_shop_item_def"].Get(item);
            player.Pay(row["goods_value"], row["count_value"]);
            shop["item"] = item;
        }

        foreach (var battle in BattlesOf(player, aquarium).ToList())
            player.Rows(Battles).Remove(battle);
        (shop["se"], shop["v"], shop["seen"]) = (Open, score, 0);
        shop.EndsAt = call.Now + ShowLength;
        Reply(call, shop);
    }

    [Command(Code, RequestResult)]
    static void Result(Call call)
    {
        var (player, aquarium) = (call.Player, Aquarium(call));
        var shop = Shop(player, aquarium);
        Settle(call, shop);
        if (!IsOver(call, shop))
            throw Refusal.NotReady;
        shop["se"] = Close;
        shop.EndsAt = null;
        call.Reply.IntDict["gid"] = aquarium;
        ReplyBattles(call, aquarium);
        Reply(call, shop, item: false);
    }

    /// <summary>
    /// Collects a show that is over: the fish that are left, and the chest of the score that is left, which the reward
    /// list then shows. The answer is "g".
    /// </summary>
    [Command(Code, DollShopExtension.Reset)]
    static void Collect(Call call)
    {
        var (player, aquarium) = (call.Player, Aquarium(call));
        var shop = Shop(player, aquarium);
        Settle(call, shop);
        if (!IsOver(call, shop))
            throw Refusal.NotReady;

        var score = Math.Max(0, shop["v"] + Deducted(call, aquarium));
        var tier = call.Tables["show_time_point_def"].FirstOrDefault(row => row["min"] <= score && score < row["max"]);
        var gained = new List<Amount>();
        for (var cell = 0; cell < Cells; cell++)
        {
            if (shop[$"g{cell}"] > 0)
                gained.Add(new Amount(GoodsConverter.ConvertAdvanceGoodsFishGoodsId(shop[$"g{cell}"]), shop[$"n{cell}"] - shop[$"x{cell}"]));
            (shop[$"g{cell}"], shop[$"n{cell}"], shop[$"x{cell}"]) = (0, 0, 0);
        }

        if (tier is not null)
            gained.AddRange(Chest(call, aquarium, tier));
        gained = [.. gained.Where(amount => amount.Count > 0).GroupBy(amount => amount.GoodsId)
            .Select(kind => new Amount(kind.Key, kind.Sum(amount => amount.Count)))];
        player.Give(gained);
        if (gained.Count > 0)
            player.Push(Messages.Rewards(gained));
        foreach (var battle in BattlesOf(player, aquarium).ToList())
            player.Rows(Battles).Remove(battle);
        (shop["se"], shop["v"], shop["item"], shop["seen"]) = (Non, 0, 0, 0);
        shop.EndsAt = null;
        call.ReplyAs(Exchange);
        call.Reply.IntDict["gid"] = aquarium;
        Reply(call, shop);
    }

    static void Describe(Call call, int aquarium)
    {
        var shop = Shop(call.Player, aquarium);
        Settle(call, shop);
        var over = IsOver(call, shop);
        call.Reply.IntDict["d"] = over ? 1 : 0;
        if (over)
            call.Reply.IntDict["gid"] = aquarium;
        ReplyBattles(call, aquarium);
        Reply(call, shop);
    }

    /// <summary>The aquarium kind of the request, which must have fish.</summary>
    static int Aquarium(Call call)
    {
        var aquarium = call.Int("gid");
        return call.Tables["fish_def"].Where("fish_room_id", aquarium).Any() ? aquarium : throw Refusal.BadRequest;
    }

    static Row Shop(Player player, int aquarium)
    {
        var shop = player.Rows(Shops).GetOrAdd(aquarium);
        if (shop["gid"] == 0)
            (shop["gid"], shop["se"]) = (aquarium, Non);
        return shop;
    }

    static bool IsOver(Call call, Row shop) => shop["se"] == Close || (shop["se"] == Open && shop.SecondsLeft(call.Now) <= 0);

    static IEnumerable<Row> BattlesOf(Player player, int aquarium) => player.Rows(Battles).Where(battle => battle["aq"] == aquarium);

    static int Points(int rank) => rank switch { 1 => 1, 2 => 3, 3 => 5, _ => 0 };

    /// <summary>What the fish lost so far took off the score.</summary>
    static int Deducted(Call call, int aquarium) => -BattlesOf(call.Player, aquarium).Where(battle => battle["rt"] == Lost)
        .Sum(battle => battle["c"] * Points(call.Tables["fish_def"].Get("goods_id", battle["gid"])["rank_id"]));

    /// <summary>Plays the attempts that have fallen due since the show opened.</summary>
    static void Settle(Call call, Row shop)
    {
        if (shop["se"] != Open || shop.EndsAt is not { } ends)
            return;
        var (player, random) = (call.Player, call.World.Random);
        var until = call.Now < ends ? call.Now : ends;
        var due = (int)Math.Min(ShowLength / AttemptEvery, (until - (ends - ShowLength)) / AttemptEvery);
        var item = shop["item"] > 0 ? call.Tables["doll_shop_item_def"].Find(shop["item"]) : null;
        var defence = Defence + (item?["ability"] ?? 0);
        var visitors = player.World.Players.Where(other => other.IsNeighbour).ToList();
        for (; shop["seen"] < due; shop["seen"]++)
        {
            var visitor = visitors.Count == 0 ? null : visitors[random.Next(visitors.Count)];
            var left = Enumerable.Range(0, Cells).Where(cell => shop[$"g{cell}"] > 0 && shop[$"n{cell}"] > shop[$"x{cell}"]).ToList();
            var battle = new Row { ["aq"] = shop["gid"], ["id"] = shop["seen"] + 1, ["tnd"] = visitor?.Id ?? 0, ["c"] = 1 };
            battle.Texts["nk"] = visitor?.Nickname ?? "";
            if (left.Count == 0 || random.Next(100) < defence)
            {
                (battle["gid"], battle["rt"]) = (0, Win);
            }
            else
            {
                var cell = left[random.Next(left.Count)];
                shop[$"x{cell}"]++;
                (battle["gid"], battle["rt"]) = (shop[$"g{cell}"], Lost);
            }

            player.Rows(Battles).Add(battle);
        }
    }

    /// <summary>A chest holds cells of fish of each rank, of the aquarium's kinds where it has that rank.</summary>
    static IEnumerable<Amount> Chest(Call call, int aquarium, TableRow tier)
    {
        var fish = call.Tables["fish_def"].Where(row => !GoodsConverter.IsAdvance(row["goods_id"])).ToList();
        foreach (var (rank, count) in new[] { (1, tier["r_count"]), (2, tier["sr_count"]), (3, tier["ssr_count"]) })
        {
            var ofRank = fish.Where(row => row["rank_id"] == rank).ToList();
            var own = ofRank.Where(row => row["fish_room_id"] == aquarium).ToList();
            var pool = own.Count > 0 ? own : ofRank;
            for (var i = 0; i < count && pool.Count > 0; i++)
                yield return new Amount(pool[call.World.Random.Next(pool.Count)]["goods_id"], 1);
        }
    }

    static void ReplyBattles(Call call, int aquarium)
    {
        var battles = BattlesOf(call.Player, aquarium).ToList();
        if (battles.Count == 0)
            return;
        call.Reply.ProtoDict[RecordKeys.DollShopBattles] = ProtoObj.OfRows(battles.Select(battle =>
        {
            var wire = new ProtoObj { IntDict = { ["id"] = battle["id"], ["tnd"] = battle["tnd"], ["gid"] = battle["gid"], ["c"] = battle["c"], ["rt"] = battle["rt"] } };
            wire.StrDict["nk"] = battle.Texts["nk"];
            return wire;
        }));
        call.Reply.IntDict["v"] = Deducted(call, aquarium);
    }

    /// <summary>The shop, its cells and, unless left out, its item, as the client reads them.</summary>
    static void Reply(Call call, Row shop, bool item = true)
    {
        var aquarium = shop["gid"];
        var dict = call.Reply.ProtoDict;
        dict[RecordKeys.DollShop] = new ProtoObj
        {
            IntDict =
            {
                ["gid"] = aquarium, ["d0"] = shop["set"], ["m"] = shop["m"], ["se"] = shop["se"], ["v"] = shop["v"],
                ["t"] = shop["se"] == Open ? shop.SecondsLeft(call.Now) : 0,
            },
        };
        var cells = new ProtoObj { IntDict = { ["gid"] = aquarium } };
        for (var cell = 0; cell < Cells; cell++)
            (cells.IntDict[$"d{cell * 3}"], cells.IntDict[$"d{cell * 3 + 1}"], cells.IntDict[$"d{cell * 3 + 2}"]) =
                (shop[$"g{cell}"], shop[$"n{cell}"], shop[$"x{cell}"]);
        dict[RecordKeys.DollShopGoods] = cells;
        if (item)
            dict[RecordKeys.DollShopItems] = new ProtoObj { IntDict = { ["id"] = aquarium, ["gid"] = shop["item"], ["st"] = 0 } };
    }
}
