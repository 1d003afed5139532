using Common.Town;

namespace Server.Town;

/// <summary>Where an object stands, or is meant to.</summary>
/// <param name="Layer">A floor, or 0 for the ground that both floors share.</param>
sealed record Site(int GoodsId, int Row, int Col, int Layer, int Mirror)
{
    const int Ground = 0;
    const int NoRoomHere = 125;

    static readonly int[] Floors = [1, 2];

    public static Site Requested(Call call, int goodsId) =>
        new(goodsId, call.Int("r"), call.Int("c"), call.Int("lid"), call.Int("d0") == 1 ? 1 : 0);

    public static bool IsStored(Row placed) => placed["d2"] == 1;

    /// <exception cref="Refusal">The map or another object is in the way.</exception>
    public Site Claim(Player player, Row? moved = null) => IsFree(player, moved) ? this : throw Refusal.Bubble(NoRoomHere);

    public void WriteTo(Row placed) =>
        (placed["r"], placed["c"], placed["lid"], placed[MirrorField(GoodsId)]) = (Row, Col, Layer, Mirror);

    /// <summary>A ground layer does not tell from which floor it was chosen, so either may vouch for it.</summary>
    bool IsFree(Player player, Row? moved)
    {
        var map = player.World.Map;
        if (Row < 0 || Row >= map.Height || Col < 0 || Col >= map.Width || TilesIn(player) is not { Count: > 0 } tiles)
            return false;

        var kind = KindIn(player);
        var inTheWay = Occupants(player, moved)
            .Where(other => other.KeepsOut(kind, player) && other.TilesIn(player).Intersect(tiles).Any());
        return Floors.Any(floor =>
            Layer == (map.IsInArea(floor, tiles) ? floor : Ground)
            && tiles.TrueForAll(tile => Allows(map.GroundAt(tile), floor, kind["area"]))
            && !inTheWay.Any(other => other.Layer == Ground || other.Layer == floor));
    }

    /// <summary>Floor pieces are in the way of each other only.</summary>
    bool KeepsOut(TableRow newcomer, Player player) =>
        KindIn(player) is var kind && kind["obstacle"] > 0 && (kind["floor"] == 0 || newcomer["floor"] > 0);

    TableRow KindIn(Player player) => player.Tables["build_def"].Get("goods_id", GoodsId);

    List<int> TilesIn(Player player) =>
        Footprint.Of(player.World.Map.Width, Row, Col, KindIn(player)["row_size"], KindIn(player)["col_size"], Mirror);

    static bool Allows(TownMap.Ground? ground, int floor, int area) =>
        ground is not null && !Land.Refuses(ground.Marks[Ground], Ground, area)
            && !Land.Refuses(ground.Marks[floor], floor, area);

    static IEnumerable<Site> Occupants(Player player, Row? except)
    {
        var own = new[] { Records.Buildings, Records.PunCars, Records.Decorations }.SelectMany(player.Rows)
            .Where(placed => placed != except && !IsStored(placed))
            .Select(row => new Site(row["gid"], row["r"], row["c"], row["lid"], row[MirrorField(row["gid"])]));
        var scenery = player.Tables["default_build"].Where(plan => plan["persistent"] <= 0)
            .Select(plan => Planned(plan, "layer_id"));
        var obstacles = player.Tables["obstacle_def"].Where(plan => !player.HasCleared(plan["group_id"]))
            .Select(plan => Planned(plan, "layer"));
        return own.Concat(scenery).Concat(obstacles);
    }

    static Site Planned(TableRow plan, string layerColumn) =>
        new(plan["goods_id"], plan["row"], plan["col"], plan[layerColumn], plan["mirror"]);

    static string MirrorField(int goodsId) => GoodsConverter.IsDeco(goodsId) ? "d1" : "d0";
}
