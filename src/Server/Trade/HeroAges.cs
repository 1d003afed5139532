namespace Server.Trade;

/// <summary>
/// How many days the player has had each kind of fish, counted from the day the first one came. A hero's deal package is
/// on sale for a window of those days.
/// </summary>
public static class HeroAges
{
    const string FirstDay = "_day";

    [On]
    static void Update(Player player, LoggingIn _)
    {
        foreach (var fish in player.Rows(RecordKeys.Fish))
            Note(player, fish["fid"]);
        var today = Calendar.Day(player.World.Now);
        foreach (var hero in player.Rows(RecordKeys.DealPackageHeroLog))
            hero["t"] = today - hero[FirstDay];
    }

    [On]
    static void NoteGained(Player player, GoodsGained gained) => Note(player, gained.Amount.GoodsId);

    /// <summary>The days since the player first had that fish, or none.</summary>
    public static int? DaysWith(Player player, int goodsId) =>
        player.Rows(RecordKeys.DealPackageHeroLog).Find(goodsId) is { } hero ? Calendar.Day(player.World.Now) - hero[FirstDay] : null;

    static void Note(Player player, int goodsId)
    {
        var log = player.Rows(RecordKeys.DealPackageHeroLog);
        if (log.Find(goodsId) is not null || player.Tables["fish_def"].Find("goods_id", goodsId) is null)
            return;
        log.Add(goodsId, new Row { ["id"] = goodsId, ["nd"] = player.Id, ["gid"] = goodsId, [FirstDay] = Calendar.Day(player.World.Now) }.Having("t"));
    }
}
