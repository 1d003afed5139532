using Common.Town;
using Common.Town.Footprints;

namespace Server.Town;

/// <summary>The tiles of one town that are taken, and whether one more object fits among them.</summary>
public sealed class TownPlan
{
    readonly Player owner;
    readonly HashSet<(int Tile, int Layer, bool ByFloorPiece)> taken = [];

    public TownPlan(Player owner, IEnumerable<Site> standing)
    {
        this.owner = owner;
        foreach (var site in standing)
        {
            var kind = KindOf(site);
            if (kind["obstacle"] > 0)
                taken.UnionWith(TilesOf(site, kind).Select(tile => (tile, site.Layer, kind["floor"] > 0)));
        }
    }

    TownMap Map => owner.World.Map;

    public bool HasRoomFor(Site site)
    {
        var kind = KindOf(site);
        return site.Row >= 0 && site.Row < Map.Height && site.Col >= 0 && site.Col < Map.Width
            && TilesOf(site, kind) is { Count: > 0 } tiles
            && Land.Floors.Any(floor => site.Layer == (Map.IsInArea(floor, tiles) ? floor : Land.Ground))
            && Land.FloorsOf(site.Layer).Append(Land.Ground).All(layer => tiles.TrueForAll(tile => IsFree(tile, layer, kind)));
    }

    /// <summary>Floor pieces are in the way of each other only.</summary>
    bool IsFree(int tile, int layer, TableRow kind) =>
        Map.GroundAt(tile) is { } ground && !Land.Refuses(ground.Marks[layer], layer, kind["area"])
        && !taken.Contains((tile, layer, false)) && !taken.Contains((tile, layer, kind["floor"] > 0));

    TableRow KindOf(Site site) => owner.Tables["build_def"].Get("goods_id", site.GoodsId);

    List<int> TilesOf(Site site, TableRow kind) =>
        Footprint.Of(Map.Width, site.Row, site.Col, kind["row_size"], kind["col_size"], site.Mirror);
}
