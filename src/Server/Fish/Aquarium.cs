using Common.Formulas;
using Server.Tasks;
using Server.Social;
using Server.Town;

namespace Server.Fish;

/// <summary>
/// Life in an aquarium: food bought and dropped, pellets eaten until a fish is full and goes to work, work finished for
/// coins, every finished fish harvested at once, and a fish taken out.
/// </summary>
static class Aquarium
{
    const int Working = 1;
    const int Completed = 2;
    const int Hungry = 3;

    [Command(AquariumExtension.Code, AquariumExtension.BuyFeed)]
    static void BuyFeed(Call call)
    {
        var food = call.Int("gid");
        var offer = call.Tables["feed_store_def"].Where("goods_id", food).FirstOrDefault(row => row["order"] == call.Int("o"))
            ?? throw Refusal.NotFound;
        call.Player.Pay(offer["currency_id"], offer["price"]);
        call.Player.Give(food, offer["count_value"]);
    }

    /// <summary>One pellet has fallen into the water. The client has taken it from its stock already.</summary>
    [Command(AquariumExtension.Code, AquariumExtension.AutoDeleteFeed, unanswered: true)]
    static void DropFeed(Call call)
    {
        call.ReplyNothing();
        var food = call.Int("gid");
        if (!IsFeed(food))
            throw Refusal.BadRequest;
        if (call.Player.Count(food) > 0)
            call.Player.Pay(food, 1);
    }

    /// <summary>Whether the goods are an aquarium's food: the aquarium's id moved into the food's category.</summary>
    static bool IsFeed(int goods) =>
        goods - GoodsConverter.ConvertBuildingToFeed(0) is var aquarium and >= 100_000_000 && GoodsConverter.IsAquarium(aquarium);

    /// <summary>
    /// The fish that ate a pellet, once for each pellet, in the order they ate. A fish in the guild's aquarium eats only
    /// the guild's pellets, which are told apart.
    /// </summary>
    [Command(AquariumExtension.Code, AquariumExtension.FeedingFeed, unanswered: true)]
    static void Eaten(Call call)
    {
        call.ReplyNothing();
        foreach (var id in call.Request.IntArray)
        {
            if (call.Player.Rows(RecordKeys.Fish).Find(id) is { } fish && fish["se"] == Hungry && fish["c"] >= 1 && fish["rid"] > 0
                && !GoodsConverter.IsGuildAquariumId(fish["rid"]))
                Bite(call, fish);
        }
    }

    /// <summary>Fills the hungry fish named from the stock of their aquarium's food, the whole need of each or none.</summary>
    [Command(AquariumExtension.Code, AquariumExtension.FeedingAll)]
    static void FeedAll(Call call)
    {
        foreach (var fish in FishNamed(call).Where(fish => fish["se"] == Hungry && fish["c"] >= 1))
        {
            var food = GoodsConverter.ConvertBuildingToFeed(KindOf(call, fish)["fish_room_id"]);
            call.Player.Pay(food, fish["c"]);
            while (fish["se"] == Hungry)
                Bite(call, fish);
        }
    }

    [Command(AquariumExtension.Code, AquariumExtension.QuicklyCompleted)]
    static void FinishNow(Call call)
    {
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("id"));
        if (fish["se"] != Working)
            throw Refusal.NotReady;
        call.Player.PayToFinish(fish);
        fish["se"] = Completed;
    }

    /// <summary>
    /// Harvests every finished fish named. The client bounces them and grants each one's rewards when its bounce ends,
    /// so the gains are stored now and reach the client only with its next records.
    /// </summary>
    [Command(AquariumExtension.Code, AquariumExtension.HarvestAll)]
    static void HarvestAll(Call call)
    {
        call.KeepChangesBack(BounceTime, RecordKeys.Wallet, RecordKeys.Goods, RecordKeys.FishPieces, RecordKeys.Profile, RecordKeys.Fish);
        var ids = new List<int>();
        foreach (var fish in FishNamed(call).Where(fish => Harvest.IsReady(call, fish)))
        {
            Harvest.Collect(call, fish);
            ids.Add(fish.Key);
        }

        if (ids.Count == 0)
            throw Refusal.NotReady;
        call.Reply.IntArray.Add(ids);
    }

    /// <summary>The client's bounce of a harvest of all, with time for the reply to reach it.</summary>
    static readonly TimeSpan BounceTime = TimeSpan.FromSeconds(4);

    /// <summary>
    /// A friend harvests the finished fish of a visited aquarium that its owner has not locked. The owner is paid what
    /// the fish made; the friend earns a friend coin for each fish, which flies from it.
    /// </summary>
    [Command(AquariumExtension.Code, AquariumExtension.HelpHarvestAll)]
    static void HelpHarvest(Call call)
    {
        var owner = call.Int("tnd") == call.Player.Id ? throw Refusal.BadRequest : call.World.Player(call.Int("tnd"));
        if (!call.Player.IsFriendOf(owner))
            throw Refusal.Unavailable;
        var rooms = owner.Rows(RecordKeys.Rooms)
            .Where(room => owner.Rows(RecordKeys.Buildings).Find(room["bid"])?["gid"] == call.Int("id")).Select(room => room.Key).ToHashSet();

        var helped = new List<int>();
        foreach (var id in call.Request.IntArray.Distinct())
        {
            if (owner.Rows(RecordKeys.Fish).Find(id) is not { } fish || fish[LockedField] == 1 || !rooms.Contains(fish["rid"])
                || !Harvest.IsReady(call, fish))
                continue;
            Harvest.Collect(call, fish, owner);
            call.Player.Give(HelperReward);
            helped.Add(id);
        }

        call.Reply.IntArray.Add(helped);
        if (helped.Count > 0)
            call.Reply.ProtoDict["rd"] = ProtoObj.OfRows([new ProtoObj { IntDict = { ["gid"] = HelperReward.GoodsId, ["c"] = HelperReward.Count } }]);
    }

    /// <summary>What a friend earns for each fish harvested for its owner.</summary>
    static readonly Amount HelperReward = new(GoodsConverter.FriendCoin, 1);

    /// <summary>The owner's lock, which keeps a fish from friends' hands.</summary>
    const string LockedField = "d9";

    [Command(AquariumExtension.Code, AquariumExtension.MovedOut)]
    static void TakeOut(Call call)
    {
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("id"));
        if (fish["rid"] <= 0)
            throw Refusal.AlreadyDone;
        fish["rid"] = 0;
        call.ReplyWithRow(RecordKeys.Fish, fish);
    }

    /// <summary>The fish of one room as they stand, after the client has been away.</summary>
    [Command(AquariumExtension.Code, AquariumExtension.Refresh)]
    static void Refresh(Call call)
    {
        var room = call.Int("rid");
        call.Reply.IntDict["d0"] = 0;
        call.Reply.ProtoDict[RecordKeys.Fish] = ProtoObj.OfRows(call.Player.Rows(RecordKeys.Fish)
            .Where(fish => fish["rid"] == room).Select(fish => fish.ToWire(call.Now)));
    }

    /// <summary>One pellet eaten. A fish that is full starts its work.</summary>
    static void Bite(Call call, Row fish)
    {
        fish["c"] -= 1;
        if (fish["c"] >= 1)
            return;
        fish["se"] = Working;
        fish.EndsAt = call.Now.AddSeconds(WorkSeconds(call, fish));
        call.Player.Did(Deed.Feed);
    }

    /// <summary>A working period of the fish's kind, shortened or lengthened by a time skill of its star.</summary>
    static int WorkSeconds(Call call, Row fish)
    {
        var seconds = KindOf(call, fish)["energy_max"] * 60;
        var skill = call.Tables["fish_skill"].Where("goods_id", fish["fid"])
            .LastOrDefault(row => row["star"] == fish["a"] && row["skill_id"] == SkillKind.Time);
        return skill is null ? seconds : FishFormulas.ApplySkill(seconds, skill["skill_value"]);
    }

    static IEnumerable<Row> FishNamed(Call call) => call.Request.IntArray.Distinct()
        .Select(id => call.Player.Rows(RecordKeys.Fish).Get(id)).ToList();

    static TableRow KindOf(Call call, Row fish) => call.Tables["fish_def"].Get("goods_id", fish["fid"]);
}
