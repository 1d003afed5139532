using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Common.Town;
using Common.Town.Footprints;

namespace Server.Town;

/// <summary>The tiles of one town that are taken, and whether one more object fits among them.</summary>
public sealed class TownPlan
{
    /// <summary>How many plans of fixtures are kept for each content: one for each set of cleared groups seen.</summary>
    const int KeptFixtures = 256;

    /// <summary>The plans of the fixtures of each content, by the groups of obstacles cleared.</summary>
    static readonly ConditionalWeakTable<TableSet, ConcurrentDictionary<string, TownPlan>> SharedFixtures = [];

    readonly TownMap map;
    readonly TableSet tables;
    readonly HashSet<(int Tile, int Layer, bool ByFloorPiece)> taken = [];
    readonly TownPlan? beneath;

    /// <param name="beneath">A plan of what stands there as well, such as the scenery, whose tiles are taken too.</param>
    public TownPlan(TownMap map, TableSet tables, IEnumerable<Site> standing, TownPlan? beneath = null)
        : this(map, tables, standing, beneath, within: null)
    {
    }

    /// <param name="within">The only tiles that the plan is asked about; null for all.</param>
    TownPlan(TownMap map, TableSet tables, IEnumerable<Site> standing, TownPlan? beneath, List<int>? within)
    {
        (this.map, this.tables, this.beneath) = (map, tables, beneath);
        foreach (var site in standing)
        {
            var kind = KindOf(site);
            if (kind["obstacle"] > 0)
            {
                foreach (var tile in TilesOf(site, kind))
                {
                    if (within?.Contains(tile) ?? true)
                        taken.Add((tile, site.Layer, kind["floor"] > 0));
                }
            }
        }
    }

    /// <summary>
    /// Whether the site has room among what stands, above what stands beneath. Only the tiles of the site are noted, which
    /// are all that are asked about: a set of every tile that a town's objects take was made for each purchase.
    /// </summary>
    public static bool HasRoomFor(Site site, TownMap map, TableSet tables, IEnumerable<Site> standing, TownPlan beneath) =>
        new TownPlan(map, tables, standing, beneath, TilesOf(map, site, KindOf(tables, site))).HasRoomFor(site);

    /// <summary>
    /// The plan of the scenery and the obstacles left, which every town that has cleared the same groups shares. It is
    /// made once, for the first few hundred such sets.
    /// </summary>
    public static TownPlan Fixtures(TownMap map, TableSet tables, IReadOnlySet<int> cleared)
    {
        var kept = SharedFixtures.GetValue(tables, _ => new());
        var key = string.Join(',', cleared.Order());
        if (kept.TryGetValue(key, out var plan))
            return plan;
        plan = new TownPlan(map, tables, Site.FixturesOf(tables, cleared));
        return kept.Count < KeptFixtures ? kept.GetOrAdd(key, plan) : plan;
    }

    public bool HasRoomFor(Site site)
    {
        var kind = KindOf(site);
        return site.Row >= 0 && site.Row < map.Height && site.Col >= 0 && site.Col < map.Width
            && TilesOf(site, kind) is { Count: > 0 } tiles
            && Land.Floors.Any(floor => site.Layer == (map.IsInArea(floor, tiles) ? floor : Land.Ground))
            && Land.FloorsOf(site.Layer).Append(Land.Ground).All(layer => tiles.TrueForAll(tile => IsFree(tile, layer, kind)));
    }

    /// <summary>Floor pieces are in the way of each other only.</summary>
    bool IsFree(int tile, int layer, TableRow kind) =>
        map.GroundAt(tile) is { } ground && !Land.Refuses(ground.Marks[layer], layer, kind["area"])
        && !IsTaken(tile, layer, kind["floor"] > 0);

    bool IsTaken(int tile, int layer, bool byFloorPiece) =>
        taken.Contains((tile, layer, false)) || taken.Contains((tile, layer, byFloorPiece))
        || (beneath?.IsTaken(tile, layer, byFloorPiece) ?? false);

    TableRow KindOf(Site site) => KindOf(tables, site);

    static TableRow KindOf(TableSet tables, Site site) => tables["build_def"].Get("goods_id", site.GoodsId);

    List<int> TilesOf(Site site, TableRow kind) => TilesOf(map, site, kind);

    static List<int> TilesOf(TownMap map, Site site, TableRow kind) =>
        Footprint.Of(map.Width, site.Row, site.Col, kind["row_size"], kind["col_size"], site.Mirror);
}
