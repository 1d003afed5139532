namespace Server.Arena;

/// <summary>The arena's running season: which contests its battles hold, and which fish are its superstars.</summary>
static class Season
{
    public static TableRow? Current(TableSet tables, DateTimeOffset now) =>
        tables["def_new_arena_schedule"].FirstOrDefault(schedule => schedule["active"] == 1 && schedule.IsOpen(now));

    /// <summary>The contests in the order of the table; none outside a season.</summary>
    public static List<int> Programmes(TableSet tables, DateTimeOffset now) => Current(tables, now) is { } season
        ? [.. tables["def_new_arena_programme"].Where("schedule_id", season["schedule_id"]).Select(row => row["programme_id"]).Distinct()]
        : [];

    /// <summary>The attack of the season's superstars in a line-up, raised by the bonus of their rank and stars.</summary>
    public static int SuperstarScore(TableSet tables, DateTimeOffset now, IEnumerable<ProtoObj> members)
    {
        if (Current(tables, now) is not { } season)
            return 0;
        var stars = tables["def_new_arena_superstar"].Where("superstar_id", season["superstar_id"]).Select(row => row["goods_id"]).ToHashSet();
        return members.Where(member => stars.Contains(member.IntDict["gid"])).Sum(member =>
        {
            var rank = tables["fish_def"].Get("goods_id", member.IntDict["gid"])["rank_id"];
            var bonus = tables["def_new_arena_superstar_bonus"].Where("rank_id", rank)
                .FirstOrDefault(row => row["star"] == member.IntDict["a"])?["bonus_percent"] ?? 100;
            return member.IntDict["d0"] * bonus / 100;
        });
    }
}
