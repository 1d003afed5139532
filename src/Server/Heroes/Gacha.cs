namespace Server.Heroes;

/// <summary>
/// The capsule machines. Each pool has one row for a single draw and one for ten; a draw is paid in the pool's currency and
/// picks each capsule from all the items of the pool's gift boxes by their weights, the same odds that the client shows.
/// </summary>
static class Gacha
{
    const int Free = 0;
    const int Single = 1;
    const int Ten = 2;
    const int Released = 1;

    /// <summary>Every pool gets its two rows, so that a pool added to the tables can be drawn from at the next login.</summary>
    [On]
    static void Deal(Player player, LoggingIn _)
    {
        var rows = player.Rows(RecordKeys.Gasha);
        foreach (var pool in player.Tables["gasha_def"])
        {
            foreach (var kind in (int[])[Single, Ten])
            {
                if (!Holds(rows, pool["gasha_id"], kind))
                    rows.Add(new Row { ["gsid"] = pool["gasha_id"], ["p"] = kind });
            }
        }
    }

    /// <summary>Whether the player has a row of the pool's draws of that kind. A loop: it runs at every login.</summary>
    static bool Holds(RowSet rows, int poolId, int kind)
    {
        foreach (var row in rows)
        {
            if (row["gsid"] == poolId && row["p"] == kind)
                return true;
        }

        return false;
    }

    [Command(GashaExtension.Code, GashaExtension.TurnOnce)]
    static void TurnOnce(Call call) => Turn(call, Single, draws: 1);

    [Command(GashaExtension.Code, GashaExtension.TurnTenTimes)]
    static void TurnTenTimes(Call call) => Turn(call, Ten, draws: 10);

    /// <summary>No pool gives free draws, so the request is turned down like any other that cannot be met.</summary>
    [Command(GashaExtension.Code, GashaExtension.TurnFree)]
    static void TurnFree(Call call)
    {
        var row = call.Player.Rows(RecordKeys.Gasha).Get(call.Int("id"));
        throw row["p"] == Free ? Refusal.Unavailable : Refusal.BadRequest;
    }

    static void Turn(Call call, int kind, int draws)
    {
        var row = call.Player.Rows(RecordKeys.Gasha).Get(call.Int("id"));
        if (row["p"] != kind)
            throw Refusal.BadRequest;
        var pool = call.Tables["gasha_def"].Get("gasha_id", row["gsid"]);
        if (pool["release_flag"] != Released || !IsScheduled(call, pool["gasha_id"]))
            throw Refusal.Unavailable;

        call.Player.Pay(new Amount(pool["goods_id"], pool["price"]).Times(draws));
        var items = ItemsOf(call.Tables, pool["gasha_id"]);
        var goods = Enumerable.Range(0, draws).Select(_ => Amount.Of(call.World.Random.DrawOne(items))).ToList();
        call.Player.Give(goods);

        call.Reply.IntDict["p"] = kind;
        call.Reply.ProtoDict["d0"] = Amount.ToWire(goods);
    }

    static bool IsScheduled(Call call, int gashaId) =>
        call.Tables["gasha_schedule_def"].Where("gasha_id", gashaId).Any(window => window.IsOpen(call.Now));

    /// <summary>Only the items' weights count, not those of their gift boxes.</summary>
    internal static List<TableRow> ItemsOf(TableSet tables, int gashaId) =>
    [
        .. tables["gasha_exchange"].Where("gasha_id", gashaId)
            .SelectMany(box => tables["gasha_item_def"].Where("gift_id", box["gift_id"])),
    ];
}
