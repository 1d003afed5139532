namespace Server.Players;

/// <summary>The other players of a local world: stored like anyone, but without an account to log in with.</summary>
static class Neighbours
{
    /// <summary>Makes those who are missing, so that a neighbour added to the table also moves into an old store.</summary>
    public static void Seed(World world)
    {
        foreach (var plan in world.Tables["neighbours"])
        {
            if (world.FindPlayer(plan.Id) is null)
                Settle(NewPlayer.Create(world, plan.Id, plan.Text("nickname")), plan);
        }
    }

    static void Settle(Player neighbour, TableRow plan)
    {
        var tables = neighbour.Tables;
        var band = tables["def_user_level_def"].LastOrDefault(band => band["level_id"] <= plan["level"]);
        Levels.SetExp(neighbour, band?["min_value"] ?? 0);
        neighbour.Profile["at"] = plan["avatar"];
        BuildTown(neighbour, plan);

        var kinds = tables["fish_def"].Select(kind => kind["goods_id"]).Where(kind => !GoodsConverter.IsAdvance(kind));
        foreach (var kind in kinds.Skip(neighbour.Rows(RecordKeys.Fish).Count).Take(plan["fish"]))
            neighbour.AddFish(kind);

        PublicProfile.Refresh(neighbour);
    }

    static void BuildTown(Player neighbour, TableRow plan)
    {
        for (var group = 1; group <= plan["cleared_groups"]; group++)
            neighbour.Rows(RecordKeys.ClearedObstacles).Add(new Row { ["nd"] = neighbour.Id, ["v"] = group });
        foreach (var placed in neighbour.Tables["neighbour_towns"].Where("neighbour_id", plan.Id))
            neighbour.Place(placed["goods_id"], placed["row"], placed["col"], placed["layer_id"], placed["mirror"]);
    }
}
