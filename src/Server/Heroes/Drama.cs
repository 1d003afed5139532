using Common.Formulas;

namespace Server.Heroes;

/// <summary>
/// The story heroes. A gift costs story energy and raises the hero's favour; a card opens when the one before it is open
/// and its conditions are met, and then gives its rewards, among them the badges that complete the badge puzzles.
/// </summary>
static class Drama
{
    const int Favour = 1;
    const int Star = 2;
    const int Released = 1;
    const int EnergyPurchases = 10;

    [On]
    static void Meet(Player player, LoggingIn _) => MeetHeroes(player);

    /// <summary>Sends the energy, the heroes, the badges and the puzzles whole, since the scene reads them all.</summary>
    [Command(DramaExtension.Code, DramaExtension.Open)]
    static void Open(Call call)
    {
        MeetHeroes(call.Player);
        Energy.Stories(call.Tables).Refresh(EnergyRow(call.Player), call.Now);
        call.Player.CopyTo(call.Reply, RecordKeys.Stories, RecordKeys.DramaHeroes, RecordKeys.HeroBadges, RecordKeys.HeroBadgePuzzles);
    }

    [Command(DramaExtension.Code, DramaExtension.Exchange)]
    static void Exchange(Call call)
    {
        var (player, hero) = (call.Player, HeroOf(call, call.Int(DramaExtension.Id)));
        var gift = call.Int(DramaExtension.Goods);
        var count = call.Count(DramaExtension.Count, max: 100);
        if (!call.Tables["def_drama_hero_requirement"].Where("hero_goods_id", hero["hero_goods_id"]).Any(row => row["goods_id"] == gift))
            throw Refusal.BadRequest;

        var friendship = FriendshipOf(player, hero["hero_goods_id"]);
        Energy.Stories(call.Tables).Spend(EnergyRow(player), hero["energy_consumption"] * count, call.Now);
        player.Pay(gift, count);
        friendship["d0"] += call.Tables["def_drama_goods"].Get("goods_id", gift)["favorability"] * count;

        call.Reply.IntDict[DramaExtension.Id] = hero["hero_goods_id"];
        call.Reply.IntDict[DramaExtension.Goods] = gift;
    }

    /// <summary>Opens the next card. Goods that a card asks for are handed over; favour and stars only have to be reached.</summary>
    [Command(DramaExtension.Code, DramaExtension.Unlock)]
    static void Unlock(Call call)
    {
        var player = call.Player;
        var friendship = player.Rows(RecordKeys.DramaHeroes).Get(call.Int(DramaExtension.Id));
        var hero = HeroOf(call, friendship["gid"]);
        var card = call.Tables["def_drama_hero_storyboard"]
            .FirstOrDefault(row => row["hero_goods_id"] == hero["hero_goods_id"] && row["card_id"] == friendship["d1"] + 1)
            ?? throw Refusal.AtLimit;

        foreach (var condition in call.Tables["def_drama_storyboard_conditional"].Where("conditional_id", card["conditional_id"]))
        {
            var (goodsId, needed) = (condition["goods_id"], condition["count_value"]);
            var reached = goodsId switch
            {
                Favour => friendship["d0"],
                Star => TopStar(player, hero["hero_goods_id"]),
                _ => player.Count(goodsId),
            };
            if (reached < needed)
                throw goodsId is Favour or Star ? Refusal.NotReady : Refusal.NotEnough(goodsId);
            if (goodsId is not (Favour or Star))
                player.Pay(goodsId, needed);
        }

        friendship["d1"] += 1;
        var rewards = call.Tables["def_drama_hero_reward"].Where("reward_group_id", card["reward_group_id"]).Select(Amount.Of).ToList();
        Grant(player, rewards);
        player.Push(Messages.Rewards(rewards));
        call.Reply.IntDict[DramaExtension.Goods] = hero["hero_goods_id"];
    }

    /// <summary>Fills up by the settings' amount, bought at the growing price of the purchases made today.</summary>
    [Command(DramaExtension.Code, DramaExtension.BuyEnergy)]
    static void BuyEnergy(Call call)
    {
        var (player, rules) = (call.Player, call.Tables["def_drama"].Get(1));
        var energy = EnergyRow(player);
        Energy.Stories(call.Tables).Refresh(energy, call.Now);
        if (energy["v"] >= rules["energy_max"])
            throw Refusal.AlreadyDone;

        var prices = call.Tables["purchase_growing_up"].Where("type_id", EnergyPurchases).ToList();
        var price = prices[GrowingPrice.PositionFor(energy["c"], prices.Count)];
        if (price["count_value"] < 1)
            throw Refusal.AtLimit;
        player.Pay(Amount.Of(price));
        energy["c"] += 1;
        energy["v"] = Math.Min(rules["energy_max"], energy["v"] + rules["energy_increase"]);
    }

    /// <summary>A page of badges gives its rewards once, when every badge of it is held.</summary>
    [Command(DramaExtension.Code, DramaExtension.UnlockedBadgePuzzle)]
    static void ClaimPuzzle(Call call)
    {
        var player = call.Player;
        var puzzle = call.Tables["def_badge_puzzle"].Get(call.Int(DramaExtension.Id));
        var claimed = player.Rows(RecordKeys.HeroBadgePuzzles);
        if (claimed.Find("d0", puzzle.Id) is not null)
            throw Refusal.AlreadyDone;
        var badges = player.Rows(RecordKeys.HeroBadges);
        if (call.Tables["def_badge_puzzle_conditional"].Where("conditional_id", puzzle["conditional_id"])
            .Any(badge => badges.Find("gid", badge["badge_goods_id"]) is null))
            throw Refusal.NotReady;

        claimed.Add(new Row { ["nd"] = player.Id, ["d0"] = puzzle.Id });
        var rewards = call.Tables["def_badge_reward"].Where("reward_group_id", puzzle["reward_group_id"]).Select(Amount.Of).ToList();
        Grant(player, rewards);
        player.Push(Messages.Rewards(rewards));
        call.Reply.IntDict[DramaExtension.Id] = puzzle.Id;
    }

    /// <summary>A story row for every released hero that the player has a fish of, in either form.</summary>
    static void MeetHeroes(Player player)
    {
        var friendships = player.Rows(RecordKeys.DramaHeroes);
        var owned = new HashSet<int>();
        foreach (var fish in player.Rows(RecordKeys.Fish))
            owned.Add(GoodsConverter.ConvertAdvanceGoodsFishGoodsId(fish["fid"]));
        foreach (var hero in player.Tables["def_drama_hero"])
        {
            if (hero["release"] == Released && owned.Contains(hero["hero_goods_id"]) && friendships.Find("gid", hero["hero_goods_id"]) is null)
                friendships.Add(new Row { ["gid"] = hero["hero_goods_id"] }.Having("d0", "d1"));
        }
    }

    static TableRow HeroOf(Call call, int heroGoodsId) =>
        call.Tables["def_drama_hero"].Find("hero_goods_id", heroGoodsId) is { } hero && hero["release"] == Released
            ? hero
            : throw Refusal.NotFound;

    static Row FriendshipOf(Player player, int heroGoodsId)
    {
        MeetHeroes(player);
        return player.Rows(RecordKeys.DramaHeroes).Find("gid", heroGoodsId) ?? throw Refusal.NotFound;
    }

    static Row EnergyRow(Player player)
    {
        var row = player.Row(RecordKeys.Stories);
        row["nd"] = player.Id;
        return row;
    }

    /// <summary>The best star among the player's fish of the hero's kind, in either form.</summary>
    static int TopStar(Player player, int heroGoodsId) => player.Rows(RecordKeys.Fish)
        .Where(fish => GoodsConverter.ConvertAdvanceGoodsFishGoodsId(fish["fid"]) == heroGoodsId)
        .Select(fish => fish["a"])
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>Badges go into the badge record; everything else is given as usual.</summary>
    static void Grant(Player player, List<Amount> rewards)
    {
        var badges = player.Rows(RecordKeys.HeroBadges);
        foreach (var reward in rewards)
        {
            if (!player.Tables["def_badge"].Where("badge_goods_id", reward.GoodsId).Any())
                player.Give(reward);
            else if (badges.Find("gid", reward.GoodsId) is null)
                badges.Add(new Row { ["nd"] = player.Id, ["gid"] = reward.GoodsId });
        }
    }
}
