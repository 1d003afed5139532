namespace Server.Town;

/// <summary>Where an object stands, or is meant to.</summary>
/// <param name="Layer">A floor, or 0 for the ground that both floors share.</param>
public sealed record Site(int GoodsId, int Row, int Col, int Layer, int Mirror)
{
    const int NoRoomHere = 125;

    public static bool IsStored(Row placed) => placed["d2"] == 1;

    /// <summary>Everything that stands in a town: the player's own objects, the scenery and the obstacles that are left.</summary>
    public static IEnumerable<Site> AllOf(Player player, Row? except = null) =>
        OwnOf(player, except).Concat(FixturesOf(player.Tables, ClearedBy(player)));

    /// <summary>The scenery, and the obstacles of the groups that have not been cleared: the same in every town that has
    /// cleared the same.</summary>
    public static IEnumerable<Site> FixturesOf(TableSet tables, IReadOnlySet<int> cleared) =>
        tables["default_build"].Where(plan => plan["persistent"] <= 0).Select(plan => Planned(plan, "layer_id"))
            .Concat(tables["obstacle_def"].Where(plan => !cleared.Contains(plan["group_id"])).Select(plan => Planned(plan, "layer")));

    /// <summary>The groups of obstacles that the player has cleared.</summary>
    public static IReadOnlySet<int> ClearedBy(Player player) =>
        player.Rows(RecordKeys.ClearedObstacles).Select(row => row["v"]).ToHashSet();

    /// <exception cref="Refusal">The map or another object is in the way.</exception>
    public Site Claim(Player player, Row? moved = null)
    {
        var (map, tables) = (player.World.Map, player.Tables);
        var fixtures = TownPlan.Fixtures(map, tables, ClearedBy(player));
        return TownPlan.HasRoomFor(this, map, tables, OwnOf(player, except: moved), beneath: fixtures)
            ? this
            : throw Refusal.Bubble(NoRoomHere);
    }

    public void WriteTo(Row placed) =>
        (placed["r"], placed["c"], placed["lid"], placed[MirrorField(GoodsId)]) = (Row, Col, Layer, Mirror);

    internal static Site Requested(Call call, int goodsId) =>
        new(goodsId, call.Int("r"), call.Int("c"), call.Int("lid"), call.Int("d0") == 1 ? 1 : 0);

    static IEnumerable<Site> OwnOf(Player player, Row? except) =>
        new[] { RecordKeys.Buildings, RecordKeys.PunCars, RecordKeys.Decorations }.SelectMany(player.Rows)
            .Where(placed => placed != except && !IsStored(placed))
            .Select(row => new Site(row["gid"], row["r"], row["c"], row["lid"], row[MirrorField(row["gid"])]));

    static Site Planned(TableRow plan, string layerColumn) =>
        new(plan["goods_id"], plan["row"], plan["col"], plan[layerColumn], plan["mirror"]);

    static string MirrorField(int goodsId) => GoodsConverter.IsDeco(goodsId) ? "d1" : "d0";
}
