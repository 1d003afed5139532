namespace Game.Town.Paths;

/// <summary>A tile as the path search sees it.</summary>
public sealed class PathNode(bool walkable, float penalty, int col, int row)
{
    /// <summary>Turns a penalty into the multiplier of a step.</summary>
    public const int BasePenalty = 10;

    public bool Walkable { get; private set; } = walkable;

    /// <summary>The tile's id.</summary>
    public int Index { get; set; }

    public int GridX => col;

    public int GridY => row;

    public float Penalty { get; set; } = penalty;

    public bool Persistent { get; private set; }

    /// <summary>Whether a walk may start or end here. A flag on the node, where a table of them by id took some 110 kB.</summary>
    internal bool Movable { get; set; }

    /// <summary>The cost from the start of the search that met this node last.</summary>
    internal int GCost { get; set; }

    /// <summary>The estimate to that search's target.</summary>
    internal int HCost { get; set; }

    internal int FCost => GCost + HCost;

    internal PathNode? Parent { get; set; }

    /// <summary>The number of the last search that opened this node.</summary>
    internal int OpenedBy { get; set; }

    /// <summary>The number of the last search that closed it.</summary>
    internal int ClosedBy { get; set; }

    public void SetWalkable(bool value) => Walkable = value;

    public void SetWalkableWithPersistent(bool value, bool persistent)
    {
        if (!Persistent)
            (Walkable, Persistent) = (value, persistent);
    }
}
