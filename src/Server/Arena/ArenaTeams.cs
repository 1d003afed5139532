using Common.Formulas;

namespace Server.Arena;

/// <summary>
/// The fish of arena line-ups as both sides of a battle see them: each member with its values, and the line-up's
/// summary. A player's line-up is read from their records; a computer player's from its table row.
/// </summary>
static class ArenaTeams
{
    /// <summary>The line-up that fights in the arena.</summary>
    public const int LineUp = Lobby.Teams.Arena;

    /// <summary>The fish level at which the attack has grown by its base once more; the client uses the same.</summary>
    const float LevelFactor = 20;

    /// <summary>What a star and a level add to a fish's favour with the audience.</summary>
    const int FavourPerStar = 10;
    const int FavourPerLevel = 2;

    public static List<ProtoObj> Members(Player player) =>
        [.. Lobby.Teams.Members(player, LineUp).Select((fish, index) => Member(player.Tables, player.Id, index + 1, fish["fid"], fish["lv"], fish["a"]))];

    public static List<ProtoObj> Members(TableSet tables, TableRow bot) =>
        [.. Ladder.FishOf(bot).Select((goodsId, index) => Member(tables, bot.Id, index + 1, goodsId, bot["level"], bot["star"]))];

    /// <summary>The summary of a line-up, as the competitor list shows it.</summary>
    public static ProtoObj Summary(int ninId, bool bot, string nickname, int rank, int avatar, IReadOnlyList<ProtoObj> members)
    {
        var summary = new ProtoObj
        {
            IntDict =
            {
                ["nd"] = ninId,
                ["d0"] = bot ? 1 : 0,
                ["rnk"] = rank,
                ["at"] = avatar,
                ["d1"] = Power(members),
                ["d2"] = members.Sum(member => member.IntDict["d1"]),
                ["d3"] = members.Sum(member => member.IntDict["d2"]),
                ["d4"] = members.Sum(member => member.IntDict["d3"]),
            },
        };
        summary.StrDict["nk"] = nickname;
        return summary;
    }

    /// <summary>The power of a line-up as the player sees it, a star's premium included.</summary>
    public static int Power(IEnumerable<ProtoObj> members) => members.Sum(member => member.IntDict[ShownPower]);

    /// <summary>The members as replies carry them, without what only the server reads.</summary>
    public static ProtoObj Wire(IEnumerable<ProtoObj> members) => ProtoObj.OfRows(members.Select(member =>
    {
        var wire = member.Clone();
        wire.IntDict.Remove(ShownPower);
        return wire;
    }));

    /// <summary>A member's shown power, kept on the server's own copy only.</summary>
    const string ShownPower = "_p";

    static ProtoObj Member(TableSet tables, int ninId, int order, int goodsId, int level, int star)
    {
        var hero = tables["compass_hero_def"].Get("goods_id", goodsId);
        var rank = tables["fish_def"].Get("goods_id", goodsId)["rank_id"];
        var factor = tables["compass_rank_star_def"].Where("rank_id", rank).FirstOrDefault(row => row["star"] == star)?["factor_value"] ?? 100;
        var attack = FishFormulas.Attack(FishFormulas.BaseAttack(hero["dps_value"], level, LevelFactor), factor / 100f, 1);
        return new ProtoObj
        {
            IntDict =
            {
                ["nd"] = ninId,
                ["o"] = order,
                ["gid"] = goodsId,
                ["a"] = star,
                ["lv"] = level,
                ["d0"] = (int)attack,
                ["d1"] = hero["per_value"],
                ["d2"] = hero["per_percent"],
                ["d3"] = level * FavourPerLevel + star * FavourPerStar,
                [ShownPower] = FishFormulas.DisplayPower(attack, hero["factor"], star),
            },
        };
    }
}
