namespace Server.Town;

/// <summary>Where an object stands, or is meant to.</summary>
/// <param name="Layer">A floor, or 0 for the ground that both floors share.</param>
public sealed record Site(int GoodsId, int Row, int Col, int Layer, int Mirror)
{
    const int NoRoomHere = 125;

    public static bool IsStored(Row placed) => placed["d2"] == 1;

    /// <summary>Everything that stands in a town: the player's own objects, the scenery and the obstacles that are left.</summary>
    public static IEnumerable<Site> AllOf(Player player, Row? except = null)
    {
        var own = new[] { RecordKeys.Buildings, RecordKeys.PunCars, RecordKeys.Decorations }.SelectMany(player.Rows)
            .Where(placed => placed != except && !IsStored(placed))
            .Select(row => new Site(row["gid"], row["r"], row["c"], row["lid"], row[MirrorField(row["gid"])]));
        var scenery = player.Tables["default_build"].Where(plan => plan["persistent"] <= 0)
            .Select(plan => Planned(plan, "layer_id"));
        var obstacles = player.Tables["obstacle_def"].Where(plan => !player.HasCleared(plan["group_id"]))
            .Select(plan => Planned(plan, "layer"));
        return own.Concat(scenery).Concat(obstacles);
    }

    /// <exception cref="Refusal">The map or another object is in the way.</exception>
    public Site Claim(Player player, Row? moved = null) =>
        new TownPlan(player, AllOf(player, except: moved)).HasRoomFor(this) ? this : throw Refusal.Bubble(NoRoomHere);

    public void WriteTo(Row placed) =>
        (placed["r"], placed["c"], placed["lid"], placed[MirrorField(GoodsId)]) = (Row, Col, Layer, Mirror);

    internal static Site Requested(Call call, int goodsId) =>
        new(goodsId, call.Int("r"), call.Int("c"), call.Int("lid"), call.Int("d0") == 1 ? 1 : 0);

    static Site Planned(TableRow plan, string layerColumn) =>
        new(plan["goods_id"], plan["row"], plan["col"], plan[layerColumn], plan["mirror"]);

    static string MirrorField(int goodsId) => GoodsConverter.IsDeco(goodsId) ? "d1" : "d0";
}
