/*
 * Keeps a pool of two currencies in each player's public profile, adds to it by command and pays
 * shares of it when a day starts. Change takes the payment and raises the two sums; nothing here
 * lowers them, so the same sums earn again on a later day. PayOut reads them through Put, and Pay
 * hands out the shares and writes the log that Open shows.
 */
using static Common.Wire.CooperationExtension;

namespace Server.Social;

/// <summary>
/// Friends pool gold and fish coin. Each new day the pool pays: a player earns a share of what they put in and a
/// smaller one of what each friend has put in, and the log says from whom. Neighbours always have something put in.
/// </summary>
public static class Cooperation
{
    const string Log = "_cooperation_log";
    const string GoldField = "d9";
    const string FishCoinField = "d10";
    const int LogLength = 20;

    const int OwnSharePercent = 5;
    const int FriendSharePercent = 1;

    [Command(Code, Enter)]
    static void Open(Call call)
    {
        var player = call.Player;
        var buddies = player.Rows(Friends.Record).Select(friend => call.World.Player(friend["tnd"])).Where(friend => Put(friend) != (0, 0));
        call.Reply.ProtoDict[ProtoLogs] = ProtoObj.OfRows(player.Rows(Log).OrderByDescending(entry => entry.Key).Select(entry => entry.ToWire(call.Now)));
        call.Reply.ProtoDict[ProtoBuddies] = ProtoObj.OfRows(buddies.Select(Entry));
        call.Reply.ProtoDict[ProtoHost] = ProtoObj.OfRows([Entry(player)]);
    }

    [Command(Code, Edit)]
    static void Change(Call call)
    {
        var (player, gold, fishCoin) = (call.Player, call.Int("d0"), call.Int("d1"));
        // Either sum may be zero but not both, and a negative one is refused because it would
        // shrink the pool.
        if (gold < 0 || fishCoin < 0 || (gold < 1 && fishCoin < 1))
            throw Refusal.BadRequest;
        // Payment comes first: if it throws, the sums below are not raised.
        player.Pay([new(GoodsConverter.GOLD, gold), new(GoodsConverter.FishCoin, fishCoin)]);
        var profile = PublicProfile.Refresh(player);
        (profile[GoldField], profile[FishCoinField]) = (profile[GoldField] + gold, profile[FishCoinField] + fishCoin);
        call.Reply.ProtoDict[ProtoHost] = ProtoObj.OfRows([Entry(player)]);
    }

    [On]
    static void PayOut(Player player, DayStarted _)
    {
        var (gold, fishCoin) = Put(player);
        // A player who has put in nothing stops here, and so earns nothing from friends either.
        if (player.IsNeighbour || (gold, fishCoin) == (0, 0))
            return;

        // Whole-number division drops the fraction: 150 gold earns 7 here, while a friend's 99
        // gold earns 0 below.
        Pay(player, player, gold * OwnSharePercent / 100, fishCoin * OwnSharePercent / 100);
        foreach (var friend in player.Rows(Friends.Record).Select(row => player.World.Player(row["tnd"])))
        {
            var (theirGold, theirFishCoin) = Put(friend);
            Pay(player, friend, theirGold * FriendSharePercent / 100, theirFishCoin * FriendSharePercent / 100);
        }

        var log = player.Rows(Log);
        // Keeps the 20 entries with the highest keys. The list is made first because the loop
        // removes from the rows it came from.
        foreach (var old in log.OrderBy(entry => entry.Key).SkipLast(LogLength).ToList())
            log.Remove(old);
    }

    static void Pay(Player player, Player from, int gold, int fishCoin)
    {
        // A share of zero is neither given nor logged.
        foreach (var amount in new Amount[] { new(GoodsConverter.GOLD, gold), new(GoodsConverter.FishCoin, fishCoin) }.Where(each => each.Count > 0))
        {
            player.Give(amount);
            player.Rows(Log).Add(new Row
            {
                ["nd"] = player.Id,
                ["tnd"] = from.Id,
                ["d0"] = amount.GoodsId,
                ["gid"] = amount.GoodsId,
                ["c"] = amount.Count,
                ["t"] = Calendar.Day(player.World.Now),
                Texts = { ["nk"] = from.Nickname },
            });
        }
    }

    /// <summary>What a player has put in. A neighbour has a sum of its own from the start.</summary>
    static (int Gold, int FishCoin) Put(Player player)
    {
        var profile = PublicProfile.Refresh(player);
        // Worked out from the id and then stored: id 12 gets 100 + 444 % 400 = 144 gold and 20 +
        // 156 % 80 = 96 fish coin.
        if (player.IsNeighbour && profile[GoldField] == 0)
            (profile[GoldField], profile[FishCoinField]) = (100 + player.Id * 37 % 400, 20 + player.Id * 13 % 80);
        return (profile[GoldField], profile[FishCoinField]);
    }

    static ProtoObj Entry(Player player)
    {
        var (gold, fishCoin) = Put(player);
        return new ProtoObj
        {
            IntDict = { ["nd"] = player.Id, ["at"] = player.Profile["at"], ["lv"] = player.Level, ["d0"] = gold, ["d1"] = fishCoin },
            StrDict = { ["nk"] = player.Nickname },
        };
    }
}
