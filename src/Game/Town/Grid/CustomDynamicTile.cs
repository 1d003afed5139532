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
    // never hold one, and those that do hold one or two, so they are chained from the latest, with no list to hold them.
    Occupant? latest;

    internal void Mark(int layer, bool floor, BuildDef.EType obstacle, int mark)
    {
        SetBlockProperty(layer, floor, mark);
        Occupant? kept = null;
        for (var occupant = latest; occupant != null; occupant = occupant.Earlier)
        {
            if (occupant.Layer == layer && occupant.Floor == floor)
            {
                if (kept == null)
                    latest = occupant.Earlier;
                else
                    kept.Earlier = occupant.Earlier;
            }
            else
                kept = occupant;
        }

        if (mark != Unmarked)
            latest = new Occupant(layer, floor, obstacle, mark) { Earlier = latest };
    }

    /// <summary>Gives a path node the walkability and penalty that the map and the objects on this tile call for.</summary>
    internal void ApplyTo(PathNode node)
    {
        if (latest == null)
        {
            ApplyGround(node, GetProperty1(0), cost);
            return;
        }

        var walkable = true;
        for (var occupant = latest; occupant != null; occupant = occupant.Earlier)
            walkable &= occupant.Obstacle != BuildDef.EType.Obstacle;
        node.SetWalkable(walkable);
        node.Penalty = latest.Mark == TakenButWalkable ? .1f : 1;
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

        /// <summary>The one that marked the tile before this one, still on it.</summary>
        public Occupant? Earlier { get; set; }
    }
}
