using static Common.Wire.TrainDealExtension;

namespace Server.Trade;

/// <summary>
/// The train station. Each train of the table asks for goods in three slots; once every slot is loaded it leaves on a trip,
/// and when it is back its score counts for the day and the period, and it asks for new goods. A hero who rides along
/// raises the score of what is loaded while the hero is one of the week's super stars. An order that the player throws
/// away leaves the train resting for a while before the next one.
/// </summary>
static class Trains
{
    const int Slots = 3;
    const int Waiting = 0;
    const int Sealing = 1;
    const int Resting = 2;

    /// <summary>When the hero may step off, on a train.</summary>
    const string HeroLock = "_hero";

    public static readonly TimeSpan TripPerIndex = TimeSpan.FromMinutes(20);
    public static readonly TimeSpan Rest = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan HeroStay = TimeSpan.FromHours(1);

    [On]
    static void Renew(Player player, DayStarted _)
    {
        foreach (var reward in player.Rows(RecordKeys.TrainDailyRewards))
            reward["se"] = 0;
    }

    /// <summary>Adds the trains that the player lacks; trains that run already are left as they are.</summary>
    [Command(Code, Create)]
    static void Start(Call call)
    {
        var player = call.Player;
        var trains = player.Rows(RecordKeys.TrainDeals);
        foreach (var index in call.Tables["train_deal_def"].Select(row => row["train_id"]).Distinct().Order())
        {
            if (trains.Find("d1", index) is not null)
                continue;
            var train = trains.Add(new Row { ["nd"] = player.Id, ["d0"] = Def(call, index)["id"], ["d1"] = index }
                .Having("d2", "d3", "v", "se", "t"));
            Order(player, train);
        }

        Open(call);
    }

    [Command(Code, Enter)]
    static void Open(Call call)
    {
        var player = call.Player;
        Update(player);
        History(player);
        foreach (var condition in call.Tables["train_deal_daily_reward_conditional"])
            player.Rows(RecordKeys.TrainDailyRewards).GetOrAdd(condition["id"]).Having("se")["d0"] = condition["id"];
        foreach (var reward in player.Rows(RecordKeys.TrainDailyRewards))
            (reward["id"], reward["nd"]) = (reward.Key, player.Id);
        Reach(player);
        SendHistory(player, call.Reply);
    }

    [Command(Code, Put)]
    static void Load(Call call)
    {
        var player = call.Player;
        var train = Train(call, "d0");
        var slot = player.Rows(RecordKeys.TrainMaterials).Get(call.Int("d1"));
        if (train["se"] != Waiting || slot["d0"] != train["d1"] || slot["c"] < 1)
            throw Refusal.NotReady;
        if (player.Level < Def(call, train["d1"])["display_level"])
            throw Refusal.LevelTooLow;
        player.Pay(slot["gid"], slot["c"]);

        var score = (long)slot["c"] * MaterialScore(call.Tables, slot["gid"]);
        score += (long)(HeroFactor(player, train) * score);
        train["v"] = (int)Math.Min(int.MaxValue, train["v"] + score);
        slot["c"] = 0;
        if (SlotsOf(player, train).All(each => each["c"] == 0))
        {
            train["se"] = Sealing;
            train.EndsAt = call.Now + TripPerIndex * train["d1"];
        }

        (call.Reply.IntDict["d0"], call.Reply.IntDict["d1"]) = (train.Key, slot.Key);
        SendHistory(player, call.Reply);
    }

    /// <summary>Brings a train back from its trip at once, for the train's price.</summary>
    [Command(Code, Arrival)]
    static void CallBack(Call call)
    {
        var train = Train(call, "id");
        if (train["se"] != Sealing)
            throw Refusal.NotReady;
        var def = Def(call, train["d1"]);
        call.Player.Pay(def["call_back_currency"], def["call_back_price"]);
        Arrive(call.Player, train);
        call.Reply.IntDict["id"] = train.Key;
    }

    [Command(Code, ThrowAway)]
    static void Discard(Call call)
    {
        var train = Train(call, "id");
        if (train["se"] != Waiting)
            throw Refusal.NotReady;
        Order(call.Player, train);
        train["se"] = Resting;
        train.EndsAt = call.Now + Rest;
        call.Reply.IntDict["id"] = train.Key;
    }

    [Command(Code, Refresh)]
    static void Look(Call call)
    {
        Update(call.Player);
        call.Reply.IntDict["id"] = Train(call, "id").Key;
    }

    /// <summary>Asks for other goods in one slot that is still empty, for the train's price.</summary>
    [Command(Code, RefreshSlot)]
    static void Replace(Call call)
    {
        var player = call.Player;
        var train = Train(call, "id");
        var slot = player.Rows(RecordKeys.TrainMaterials).Get(call.Int("m"));
        if (train["se"] != Waiting || slot["d0"] != train["d1"] || slot["c"] < 1)
            throw Refusal.NotReady;
        var def = Def(call, train["d1"]);
        player.Pay(def["refresh_currency"], def["refresh_price"]);
        Ask(player, slot, except: slot["gid"]);
        call.Reply.IntDict["id"] = train.Key;
    }

    [Command(Code, Equip)]
    static void Board(Call call)
    {
        var (player, train) = (call.Player, Train(call, "id"));
        var fish = player.Rows(RecordKeys.Fish).Get(call.Int("fid"));
        if (train["d2"] > 0 || player.Rows(RecordKeys.TrainDeals).Any(other => other["d2"] == fish.Key))
            throw Refusal.AlreadyDone;
        train["d2"] = fish.Key;
        train.Texts[HeroLock] = (call.Now + HeroStay).UtcTicks.ToString();
        train["d3"] = (int)HeroStay.TotalSeconds;
        (call.Reply.IntDict["id"], call.Reply.IntDict["fid"]) = (train.Key, fish.Key);
    }

    [Command(Code, UnEquip)]
    static void Alight(Call call)
    {
        var train = Train(call, "id");
        Update(call.Player);
        if (train["d2"] < 1 || train["d3"] > 0)
            throw Refusal.NotReady;
        (call.Reply.IntDict["id"], call.Reply.IntDict["fid"]) = (train.Key, train["d2"]);
        train["d2"] = 0;
        train.Texts.Remove(HeroLock);
    }

    [Command(Code, GetDailyReward)]
    static void Claim(Call call)
    {
        var player = call.Player;
        var reward = player.Rows(RecordKeys.TrainDailyRewards).Get(call.Int("id"));
        if (reward["se"] != 1)
            throw Refusal.NotReady;
        var condition = call.Tables["train_deal_daily_reward_conditional"].Get(reward["d0"]);
        player.Give(Amount.Of(call.Tables["train_deal_daily_reward"].Get("attachment", condition["attachment"])));
        reward["se"] = 2;
        call.Reply.IntDict["id"] = reward.Key;
    }

    /// <summary>Brings back the trains whose trip is over and gives new orders to those that have rested.</summary>
    static void Update(Player player)
    {
        var now = player.World.Now;
        foreach (var train in player.Rows(RecordKeys.TrainDeals))
        {
            if (train["se"] == Sealing && train.SecondsLeft(now) == 0)
                Arrive(player, train);
            else if (train["se"] == Resting && train.SecondsLeft(now) == 0)
                (train["se"], train.EndsAt) = (Waiting, null);

            train["d3"] = train.Texts.TryGetValue(HeroLock, out var ticks)
                ? Calendar.SecondsUntil(new DateTimeOffset(long.Parse(ticks), TimeSpan.Zero), now)
                : 0;
        }
    }

    static void Arrive(Player player, Row train)
    {
        var history = History(player);
        history["d0"] = (int)Math.Min(int.MaxValue, (long)history["d0"] + train["v"]);
        history["d1"] = (int)Math.Min(int.MaxValue, (long)history["d1"] + train["v"]);
        history["d2"]++;
        (train["v"], train["se"], train.EndsAt) = (0, Waiting, null);
        Order(player, train);
        Reach(player);
    }

    /// <summary>Opens the daily rewards that the day's deliveries have reached.</summary>
    static void Reach(Player player)
    {
        var times = History(player)["d2"];
        foreach (var reward in player.Rows(RecordKeys.TrainDailyRewards).Where(reward => reward["se"] == 0))
        {
            if (player.Tables["train_deal_daily_reward_conditional"].Find(reward["d0"]) is { } condition &&
                times >= condition["completed_times"])
                reward["se"] = 1;
        }
    }

    /// <summary>Fills the train's three slots with goods that it asks for, one row a slot for good.</summary>
    static void Order(Player player, Row train)
    {
        var slots = player.Rows(RecordKeys.TrainMaterials);
        for (var slotId = 1; slotId <= Slots; slotId++)
        {
            var slot = SlotsOf(player, train).FirstOrDefault(each => each["st"] == slotId)
                ?? slots.Add(new Row { ["nd"] = player.Id, ["st"] = slotId, ["d0"] = train["d1"] });
            Ask(player, slot, except: 0);
        }
    }

    static void Ask(Player player, Row slot, int except)
    {
        var wanted = player.Tables["train_deal_material_def"].Where(row => row["goods_id"] != except).ToList();
        var material = wanted[player.World.Random.Next(wanted.Count)];
        (slot["gid"], slot["c"]) = (material["goods_id"], material["count_value"]);
    }

    /// <summary>The totals go whole with the reply, so their changes need no message of their own.</summary>
    static void SendHistory(Player player, ProtoObj reply)
    {
        History(player);
        player.Rows(RecordKeys.TrainHistory).Save();
        player.CopyTo(reply, RecordKeys.TrainHistory);
    }

    static IEnumerable<Row> SlotsOf(Player player, Row train) =>
        player.Rows(RecordKeys.TrainMaterials).Where(slot => slot["d0"] == train["d1"]);

    static Row History(Player player)
    {
        var history = player.Row(RecordKeys.TrainHistory);
        history["nd"] = player.Id;
        return history.Having("d0", "d1", "d2", "t");
    }

    /// <summary>The share that the hero on board adds, while the hero is one of the super stars.</summary>
    static float HeroFactor(Player player, Row train)
    {
        if (train["d2"] < 1 || player.Rows(RecordKeys.Fish).Find(train["d2"]) is not { } hero)
            return 0;
        var tables = player.Tables;
        var now = player.World.Now;
        if (!tables["train_deal_hero_schedule"].Any(row => row["goods_id"] == hero["fid"] && row.IsOpen(now)))
            return 0;
        var rank = tables["fish_def"].Find("goods_id", hero["fid"])?["rank_id"] ?? 0;
        var bonus = tables["train_deal_hero_bonus"].FirstOrDefault(row => row["rank_id"] == rank && row["star"] == hero["a"]);
        return bonus is null ? 0 : (bonus["bonus_percent"] - 100) / 100f;
    }

    static int MaterialScore(TableSet tables, int goodsId) => tables["train_deal_material_score_def"].Find("goods_id", goodsId)?["score"] ?? 0;

    static Row Train(Call call, string key) => call.Player.Rows(RecordKeys.TrainDeals).Get(call.Int(key));

    /// <summary>The train's row for the player's level.</summary>
    static TableRow Def(Call call, int trainId) => call.Tables["train_deal_def"].FirstOrDefault(row =>
        row["train_id"] == trainId && row["level_min"] <= call.Player.Level && call.Player.Level < row["level_max"])
        ?? throw Refusal.LevelTooLow;
}
