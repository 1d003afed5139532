using Common.Town;
using Game.Data.Buildings;
using Game.Town.Paths;

namespace Game.Town.Grid;

/// <summary>A tile of the running town, which placed objects mark and clear.</summary>
public sealed record CustomDynamicTile(int id, int row, int col, Vector3 center, Vector2 size) : CustomTile(id, row, col, center, size)
{
    public const int Unmarked = 0;
    public const int Taken = 1;
    public const int TakenButWalkable = 2;

    // Several objects can share a tile, on different floors; when one leaves, the others must still count. Most tiles
    // never hold one, so the list is made for the first, with room for it alone: room for four took some 11 kB in a town.
    List<Occupant>? occupants;

    internal void Mark(int layer, bool floor, BuildDef.EType obstacle, int mark)
    {
        SetBlockProperty(layer, floor, mark);
        occupants?.RemoveAll(occupant => occupant.Layer == layer && occupant.Floor == floor);
        if (mark != Unmarked)
            (occupants ??= new(1)).Add(new Occupant(layer, floor, obstacle, mark));
    }

    /// <summary>Gives a path node the walkability and penalty that the map and the objects on this tile call for.</summary>
    internal void ApplyTo(PathNode node)
    {
        if (occupants is not { Count: > 0 })
        {
            ApplyGround(node, GetProperty1(0), cost);
            return;
        }

        node.SetWalkable(!occupants.Exists(occupant => occupant.Obstacle == BuildDef.EType.Obstacle));
        node.Penalty = occupants[^1].Mark == TakenButWalkable ? .1f : 1;
    }

    /// <summary>What a tile that nothing stands on gives its path node: its ground's mark and cost.</summary>
    internal static void ApplyGround(PathNode node, int groundMark, int cost)
    {
        node.SetWalkable(groundMark != (int)BlockTile.BlockTile);
        node.Penalty = cost / (float)PathNode.BasePenalty;
    }

    /// <summary>How an object on one layer and floor marks the tile.</summary>
    sealed class Occupant(int layer, bool floor, BuildDef.EType obstacle, int mark)
    {
        public int Layer { get; } = layer;

        public bool Floor { get; } = floor;

        public BuildDef.EType Obstacle { get; } = obstacle;

        public int Mark { get; } = mark;
    }
}
