/*
 * Keeps what the server sends about other players on the tour: visitors standing on tiles, and
 * raid candidates with their points and shields. The two repositories treat repeats differently.
 * Visitors pile up over calls until Clear and the first on a tile stays, while candidates start
 * afresh with each list and the last entry for a player wins.
 */
using Game.Minigames.WorldTravel.Model;
using Keys = Common.Wire.WorldTravelExtension;

namespace Game.Minigames.WorldTravel;

/// <summary>A player's points and shields on the tour: a raid candidate, or the player's own.</summary>
public sealed class WorldTravelVisitorResource
{
    public int NinId { get; set; }
    public string Nickname { get; set; } = "";
    public int Avatar { get; set; }
    public int Point { get; set; }
    public int Shield { get; set; }

    /// <summary>
    /// Points arrive under the general key D0 and shields under D1.
    /// </summary>
    public static WorldTravelVisitorResource Parse(ProtoObj obj) => new()
    {
        NinId = obj.IntDict[Keys.NinId],
        Nickname = obj.StrDict[Keys.Nickname],
        Avatar = obj.IntDict[Keys.Avatar],
        Point = obj.IntDict[Keys.D0],
        Shield = obj.IntDict[Keys.D1],
    };

    /// <summary>
    /// Overwrites this object in place, so whoever holds it sees the new values.
    /// </summary>
    public void Copy(WorldTravelVisitorResource resource) =>
        (NinId, Nickname, Avatar, Point, Shield) = (resource.NinId, resource.Nickname, resource.Avatar, resource.Point, resource.Shield);
}

/// <summary>The visitors of every map, by map and tile number. The first visitor of a tile keeps it.</summary>
public sealed class WorldTravelVisitorRepository
{
    readonly Dictionary<int, Dictionary<int, WorldTravelVisitor>> maps = [];

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var visitor in list.Select(WorldTravelVisitor.Parse))
        {
            if (!maps.TryGetValue(visitor.MapId, out var tiles))
                maps[visitor.MapId] = tiles = [];
            // Does nothing when the tile is taken: of two visitors sent for tile 4 of one map, the
            // first stays.
            tiles.TryAdd(visitor.TileId, visitor);
        }
    }

    public bool Contains(int mapId, int tileId) => Find(mapId, tileId) is not null;

    /// <summary>
    /// Null both for a map without visitors and for a tile without one.
    /// </summary>
    public WorldTravelVisitor? Find(int mapId, int tileId) =>
        maps.TryGetValue(mapId, out var tiles) ? tiles.GetValueOrDefault(tileId) : null;

    public void Clear() => maps.Clear();
}

/// <summary>The raid candidates in the order they came. Each list that arrives replaces the last.</summary>
public sealed class WorldTravelVisitorResourceRepository
{
    readonly List<WorldTravelVisitorResource> visitors = [];

    /// <summary>
    /// The live list, not a copy: it changes with the next Parse or Clear.
    /// </summary>
    public IReadOnlyList<WorldTravelVisitorResource> Visitors => visitors;

    public void Parse(IEnumerable<ProtoObj> list)
    {
        visitors.Clear();
        foreach (var resource in list.Select(WorldTravelVisitorResource.Parse))
        {
            // The list was emptied above, so a match is a repeat within this same list. Players 5,
            // 8, 5 give two entries, 5 then 8, with the values of 5 from its last one.
            if (Find(resource.NinId) is { } known)
                known.Copy(resource);
            else
                visitors.Add(resource);
        }
    }

    public bool Contains(int ninId) => Find(ninId) is not null;

    public WorldTravelVisitorResource? Find(int ninId) => visitors.Find(visitor => visitor.NinId == ninId);

    public int Count() => visitors.Count;

    public void Clear() => visitors.Clear();
}
