namespace Server.Players;

/// <summary>The figures that others see of a player. They follow from other records, and are worked out on demand.</summary>
public static class PublicProfile
{
    // By rank: first the base forms, then the advanced ones.
    static readonly string[] FishFields = ["d0", "d1", "d2", "d3", "d4", "d5"];

    /// <summary>Brings the row up to date. Call it after fish, decorations or pun cars have come or gone.</summary>
    public static Row Refresh(Player player)
    {
        var profile = player.Row(RecordKeys.PublicProfile).Having("d8", "d9", "d10");
        (profile["nd"], profile["lv"]) = (player.Id, player.Level);
        profile.SetText("nk", player.Nickname);

        var counts = new int[FishFields.Length];
        foreach (var fish in player.Rows(RecordKeys.Fish))
            counts[FishField(player.Tables, fish["fid"])]++;
        for (var field = 0; field < FishFields.Length; field++)
            profile[FishFields[field]] = counts[field];

        profile["d6"] = Points(player, RecordKeys.Decorations);
        profile["d7"] = Points(player, RecordKeys.PunCars);
        return profile;
    }

    [On]
    static void BeforeLogin(Player player, LoggingIn _) => Refresh(player);

    [On]
    static void AfterLevelUp(Player player, LevelReached _) => Refresh(player);

    /// <summary>Which of <see cref="FishFields"/> counts a fish.</summary>
    static int FishField(TableSet tables, int goodsId)
    {
        var rank = Math.Clamp(tables["fish_def"].Find("goods_id", goodsId)?["rank_id"] ?? 1, 1, 3);
        return rank - 1 + (GoodsConverter.IsAdvance(goodsId) ? 3 : 0);
    }

    static int Points(Player player, string record)
    {
        var (points, builds) = (0, player.Tables["build_def"]);
        foreach (var placed in player.Rows(record))
            points = checked(points + Math.Max(0, builds.Find("goods_id", placed["gid"])?["point"] ?? 0));
        return points;
    }
}
