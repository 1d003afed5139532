namespace Server.Events;

/// <summary>
/// What a completed decoration set adds to other features while its set is on show: the best bonus of a kind among the
/// running sets whose every member the player has placed or keeps in storage.
/// </summary>
public static class DecorationBonuses
{
    public const string Exhibition = "exhibition_point";

    public static int Best(Player player, string kind)
    {
        var tables = player.World.Tables;
        var members = tables["def_deco_bonus_mat"].ToLookup(member => member["group_id"], member => member["goods_id"]);
        return tables["def_deco_bonus"]
            .Where(set => set.IsOpen(player.World.Now) && members[set["group_id"]].All(goodsId => Owns(player, goodsId)))
            .Select(set => set[kind]).Append(0).Max();
    }

    static bool Owns(Player player, int goodsId) =>
        player.Rows(RecordKeys.Decorations).Find("gid", goodsId) is not null
        || player.Rows(RecordKeys.StoredDecorations).Find("gid", goodsId) is { } stored && stored["c"] > 0;
}
