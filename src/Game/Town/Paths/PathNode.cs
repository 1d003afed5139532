namespace Game.Town.Paths;

/// <summary>
/// A tile as the path search sees it: a handle on its entry in the grid, which holds the values of every node in one
/// array. A node of its own for each tile, with the array that held them, took some 300 kB in a town.
/// </summary>
public readonly struct PathNode : IEquatable<PathNode>
{
    /// <summary>Turns a penalty into the multiplier of a step.</summary>
    public const int BasePenalty = 10;

    readonly PathGrid grid;

    internal PathNode(PathGrid grid, int index) => (this.grid, Index) = (grid, index);

    /// <summary>The tile's id.</summary>
    public int Index { get; }

    ref PathGrid.Entry Entry => ref grid.EntryAt(Index);

    public bool Walkable => Entry.Walkable;

    public int GridX => Index % grid.Columns;

    public int GridY => Index / grid.Columns;

    public float Penalty
    {
        get => Entry.Penalty;
        set => Entry.Penalty = value;
    }

    public bool Persistent => Entry.Persistent;

    /// <summary>Whether a walk may start or end here.</summary>
    internal bool Movable => Entry.Movable;

    /// <summary>The cost from the start of the search that met this node last.</summary>
    internal int GCost => Entry.GCost;

    /// <summary>The estimate to that search's target.</summary>
    internal int HCost => Entry.HCost;

    internal int FCost => GCost + HCost;

    /// <summary>The node that the search that met this node last came from.</summary>
    internal PathNode? Parent => Entry.Parent < 0 ? null : new PathNode(grid, Entry.Parent);

    public void SetWalkable(bool value) => Entry.Walkable = value;

    public void SetWalkableWithPersistent(bool value, bool persistent)
    {
        ref var entry = ref Entry;
        if (!entry.Persistent)
            (entry.Walkable, entry.Persistent) = (value, persistent);
    }

    public bool Equals(PathNode other) => grid == other.grid && Index == other.Index;

    public override bool Equals(object? obj) => obj is PathNode other && Equals(other);

    public override int GetHashCode() => Index;

    public static bool operator ==(PathNode left, PathNode right) => left.Equals(right);

    public static bool operator !=(PathNode left, PathNode right) => !left.Equals(right);

    public override string ToString() => $"Node {Index} (row {GridY}, col {GridX})";
}
