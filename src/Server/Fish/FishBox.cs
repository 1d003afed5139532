using Common.Formulas;
using Server.Town;

namespace Server.Fish;

/// <summary>
/// The player's fish: into and out of their aquariums, sold, hatched from cells, fed, starred, advanced, locked and freed.
/// A fish that is gone is sent one last time with "nd" -1.
/// </summary>
static class FishBox
{
    const int Coins = 900000001;
    const int Gone = -1;
    const int PaidWithMoney = 1;
    const int PaidWithMaterials = 2;
    const int FewestFishToSell = 3;
    const int NoneLeft = -1;
    const int NotInTeam = 0;

    static readonly string[] TeamPositions = ["d1", "d2", "d3", "d4", "d5", "d6"];

    /// <summary>What freeing a fish from a building costs.</summary>
    const int TakeOffPrice = 500;

    static readonly Dictionary<int, string> GrowthItems = new()
    {
        [707000001] = "fish_exp_min",
        [707000002] = "fish_exp_middle",
        [707000003] = "fish_exp_large",
    };

    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.PutInBox)]
    static void PutIn(Call call)
    {
        var fish = FishOf(call, "id");
        if (fish["rid"] > 0)
            throw Refusal.AlreadyDone;
        var kind = KindOf(call, fish);
        var room = RoomOf(call.Player, kind["fish_room_id"]) ?? throw Refusal.NotFound;
        if (Used(call.Player, room) + kind["capacity"] > CapacityOf(call, kind["fish_room_id"], room["lv"]))
            throw Refusal.AtLimit;

        fish["rid"] = room.Key;
        call.Reply.IntDict["id"] = fish.Key;
    }

    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.DropoutFromRoom)]
    static void TakeOut(Call call)
    {
        var fish = FishOf(call, "id");
        if (fish["rid"] <= 0)
            throw Refusal.AlreadyDone;
        fish["rid"] = 0;
        call.Reply.IntDict["id"] = fish.Key;
    }

    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.SellingFish)]
    static void Sell(Call call)
    {
        var fish = FishOf(call, "id");
        if (call.Player.Rows(RecordKeys.Fish).Count < FewestFishToSell)
            throw Refusal.AtLimit;
        if (fish["d9"] == 1 || IsBusy(call.Player, fish))
            throw Refusal.Unavailable;

        var kind = KindOf(call, fish);
        call.Player.Give(Coins, FishFormulas.Price(kind["cost_value"], fish["ep"], kind["rank_id"]));
        Release(call.Player, fish);
        call.Reply.IntDict["id"] = fish.Key;
    }

    /// <summary>Hatches a fish from enough of its cells, for coins. It starts at level 1 and star 1.</summary>
    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.ConvertToFish)]
    static void Exchange(Call call)
    {
        var cells = call.Player.Rows(RecordKeys.FishPieces).Get(call.Int("id"));
        var kind = call.Tables["fish_def"].Get("goods_id", cells["gid"]);
        if (call.Player.Rows(RecordKeys.Fish).Count >= Setting(call, "spawner_capacity"))
            throw Refusal.AtLimit;
        if (cells["c"] < kind["cell"])
            throw Refusal.NotEnough(cells["gid"]);

        call.Player.Pay(new Amount(Coins, kind["cost_value"]), new Amount(cells["gid"], kind["cell"]));
        var fish = call.Player.AddFish(cells["gid"]);
        call.Reply.IntDict["id"] = cells.Key;
        call.ReplyWithRow(RecordKeys.Fish, fish);
    }

    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.IncreaseCapacity)]
    static void Enlarge(Call call)
    {
        var room = call.Player.Rows(RecordKeys.Rooms).Get(call.Int("rid"));
        var aquarium = call.Player.Rows(RecordKeys.Buildings).Get(room["bid"]);
        if (room["lv"] >= Setting(call, "aquarium_capacity_level"))
            throw Refusal.AtLimit;
        var next = call.Tables["fish_box_level_def"].Where("goods_id", aquarium["gid"])
            .FirstOrDefault(level => level["box_level"] == room["lv"] + 1) ?? throw Refusal.AtLimit;

        call.Player.Pay(call.Int("d0") switch
        {
            PaidWithMoney => [new Amount(next["coin_id"], next["cost_value"])],
            PaidWithMaterials => Enumerable.Range(1, 3).Where(i => next[$"m_goods_{i}"] > 0)
                .Select(i => new Amount(next[$"m_goods_{i}"], next[$"m_count_{i}"])).ToList(),
            _ => throw Refusal.BadRequest,
        });
        room["lv"]++;
    }

    /// <summary>
    /// Feeds growth items. "c" is what the client has left of the item after feeding, -1 for none. The client has fed the
    /// fish before it asks, so the answer always carries the fish and the item as they now are, and "d0" the number of
    /// items eaten: a fish that has reached its owner's level eats none, and the client goes back to the answer.
    /// </summary>
    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.LevelUp)]
    static void Feed(Call call)
    {
        var fish = FishOf(call, "id");
        var item = call.Int("gid");
        var left = call.Int("c") == NoneLeft ? 0 : call.Int("c");
        if (!GrowthItems.TryGetValue(item, out var setting) || left < 0)
            throw Refusal.BadRequest;
        var eaten = call.Player.Count(item) - left;
        if (eaten < 1)
            throw Refusal.BadRequest;
        if (fish["lv"] >= call.Player.Level)
            throw Uneaten(call, fish, item);

        call.Player.Pay(item, eaten);
        (fish["ep"], fish["lv"]) = LevelFor(call, fish["ep"] + eaten * Setting(call, setting));
        call.Reply.IntDict["id"] = fish.Key;
        call.Reply.IntDict["d0"] = eaten;
    }

    /// <summary>A refused feed, answered with the fish and the item as the server holds them.</summary>
    static Refusal Uneaten(Call call, Row fish, int item)
    {
        var answer = ProtoCmd.Create(SpawnPoolExtension.Code, SpawnPoolExtension.LevelUp, -1).With("id", fish.Key).With("d0", 0);
        answer.Obj.ProtoDict[RecordKeys.Fish] = fish.ToWire(call.Now);
        answer.Obj.ProtoDict[RecordKeys.Goods] = call.Player.Rows(RecordKeys.Goods).Get(item).ToWire(call.Now);
        return new Refusal(nameof(Refusal.LevelTooLow), answer);
    }

    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.UpgradeStar)]
    static void RaiseStar(Call call)
    {
        var fish = FishOf(call, "id");
        var rank = KindOf(call, fish)["rank_id"];
        var stars = call.Tables["fish_star_def"].Where("rank", rank).ToList();
        var star = Math.Max(fish["a"], 1);
        if (star >= stars.Count)
            throw Refusal.AtLimit;

        var cost = stars.FirstOrDefault(row => row["star"] == star) ?? throw Refusal.NotFound;
        call.Player.Pay(GoodsConverter.ConvertAdvanceGoodsFishGoodsId(fish["fid"]), cost["count_value"]);
        fish["a"] = star + 1;
        call.Reply.IntDict["id"] = fish.Key;
    }

    /// <summary>Turns a fish into its advanced form, which keeps its level, experience, star and lock.</summary>
    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.FishAdvance)]
    static void Advance(Call call)
    {
        var fish = FishOf(call, "id");
        var kind = KindOf(call, fish);
        var advance = call.Tables["fish_advance_def"].Get("fish_goods_id", fish["fid"]);
        if (fish["lv"] < kind["limit_level"])
            throw Refusal.LevelTooLow;
        if (IsBusy(call.Player, fish))
            throw Refusal.Unavailable;

        call.Player.Pay([new Amount(Coins, advance["cost_value"]), .. Enumerable.Range(1, 3)
            .Where(i => advance[$"material_goods_{i}"] > 0)
            .Select(i => new Amount(advance[$"material_goods_{i}"], advance[$"material_count_{i}"]))]);
        var advanced = call.Player.AddFish(advance["product_goods_id"]);
        (advanced["rid"], advanced["lv"], advanced["ep"], advanced["a"], advanced["d9"]) = (0, fish["lv"], fish["ep"], fish["a"], fish["d9"]);
        Release(call.Player, fish);
        call.Reply.IntDict["id"] = advanced.Key;
        call.Reply.IntDict["d0"] = fish.Key;
    }

    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.Locked)]
    static void Lock(Call call)
    {
        var fish = FishOf(call, "fid");
        fish["d9"] = fish["d9"] == 1 ? 0 : 1;
        call.Reply.IntDict["fid"] = fish.Key;
    }

    /// <summary>Frees a fish from its aquarium and from every line-up.</summary>
    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.TakeOff)]
    static void TakeOff(Call call)
    {
        var fish = FishOf(call, "fid");
        fish["rid"] = 0;
        LeaveTeams(call.Player, fish);
        call.Reply.IntDict["fid"] = fish.Key;
    }

    /// <summary>Frees, for coins, a fish that works in a building.</summary>
    [Command(SpawnPoolExtension.Code, SpawnPoolExtension.TakeOffByCoin)]
    static void TakeOffByCoin(Call call)
    {
        var fish = FishOf(call, "fid");
        var workplace = Staff.WorkplaceOf(call.Player, fish) ?? throw Refusal.AlreadyDone;
        call.Player.Pay(Coins, TakeOffPrice);
        workplace["d1"] = 0;
        call.Reply.IntDict["fid"] = fish.Key;
    }

    static Row FishOf(Call call, string key) => call.Player.Rows(RecordKeys.Fish).Get(call.Int(key));

    static TableRow KindOf(Call call, Row fish) => call.Tables["fish_def"].Get("goods_id", fish["fid"]);

    static int Setting(Call call, string name) => call.Tables["game_setting"].Get(1)[name];

    static Row? RoomOf(Player player, int aquariumGoodsId) =>
        player.Rows(RecordKeys.Buildings).Find("gid", aquariumGoodsId) is { } aquarium
            ? player.Rows(RecordKeys.Rooms).Find("bid", aquarium.Key)
            : null;

    static int Used(Player player, Row room) => player.Rows(RecordKeys.Fish).Where(fish => fish["rid"] == room.Key)
        .Sum(fish => player.Tables["fish_def"].Get("goods_id", fish["fid"])["capacity"]);

    /// <summary>The room that an aquarium has at a level; a level past the table's last has the last one's.</summary>
    static int CapacityOf(Call call, int aquariumGoodsId, int level)
    {
        var levels = call.Tables["fish_box_level_def"].Where("goods_id", aquariumGoodsId).OrderBy(row => row["box_level"]).ToList();
        return (levels.LastOrDefault(row => row["box_level"] <= level) ?? levels.FirstOrDefault())?["capacity"] ?? 0;
    }

    /// <summary>The level that experience reaches, and the experience, which stops at the top level's end.</summary>
    static (int Exp, int Level) LevelFor(Call call, int exp)
    {
        var top = Setting(call, "fish_max_level");
        foreach (var level in call.Tables["fish_level_def"])
        {
            if (level["level_id"] >= top)
                return (level["max_value"], level["level_id"]);
            if (level["min_value"] <= exp && exp < level["max_value"])
                return (exp, level["level_id"]);
        }
        return (exp, call.Tables["fish_level_def"][^1]["level_id"]);
    }

    static bool IsBusy(Player player, Row fish) =>
        fish["rid"] > 0 || Staff.WorkplaceOf(player, fish) is not null || TeamPlaces(player, fish).Any();

    static IEnumerable<(Row Team, string Position)> TeamPlaces(Player player, Row fish) =>
        from team in player.Rows(RecordKeys.Teams)
        from position in TeamPositions
        where team[position] == fish.Key
        select (team, position);

    static void LeaveTeams(Player player, Row fish)
    {
        foreach (var (team, position) in TeamPlaces(player, fish).ToList())
            team[position] = NotInTeam;
    }

    static void Release(Player player, Row fish)
    {
        LeaveTeams(player, fish);
        fish["nd"] = Gone;
        player.Rows(RecordKeys.Fish).Remove(fish);
    }
}
