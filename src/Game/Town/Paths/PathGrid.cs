using Common.Town;

namespace Game.Town.Paths;

/// <summary>The nodes that walkers move over, along the diagonals of the staggered grid.</summary>
public sealed class PathGrid
{
    // A node's values, in one array indexed by tile id, col + row * columns; nodes are handles on them.
    readonly Entry[] entries;
    List<PathNode>? neighbours;
    int searches;

    public PathGrid(int columns, int rows)
    {
        (Columns, Rows) = (columns, rows);
        if ((long)columns * rows > Entry.MostNodes)
            throw new ArgumentOutOfRangeException(nameof(rows), $"A grid of {columns} by {rows} nodes is too large.");
        entries = new Entry[columns * rows];
        Array.Fill(entries, new Entry { Penalty = 1, Parent = -1 });
    }

    internal int Columns { get; }

    internal int Rows { get; }

    public PathNode? GetNode(int row, int col) => Contains(row, col) ? new PathNode(this, col + row * Columns) : null;

    /// <summary>The node of a tile id, which must be on the grid.</summary>
    public PathNode this[int index] => (uint)index < (uint)entries.Length
        ? new PathNode(this, index)
        : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Makes a node one that a walk may start or end on.</summary>
    public void AddMovable(PathNode node) => entries[node.Index].Movable = true;

    public PathNode? GetMovable(int row, int col) => GetNode(row, col) is { Movable: true } node ? node : null;

    /// <summary>
    /// Numbers a search over these nodes, which marks them as it opens and closes them: searches of the same grid, by
    /// whichever walker, therefore follow one another, as the costs that they leave on the nodes already require.
    /// </summary>
    internal int BeginSearch() => ++searches;

    /// <summary>
    /// The ids of the nodes that the current search has opened, in the order of opening, which settles ties. Whether a
    /// node is open or closed is marked on the node with the number of the search, as its costs are: sets of their own
    /// cost every walker some 30 kB, and a list of its own some 2 kB.
    /// </summary>
    internal List<int> OpenInOrder { get; } = new(256);

    /// <summary>The list is shared, and valid until the next call.</summary>
    public List<PathNode> GetNeighbours(PathNode node, int offset = 1)
    {
        // The search itself goes by ids, so a town never makes this list.
        var neighbours = this.neighbours ??= new(4);
        neighbours.Clear();
        Span<int> around = stackalloc int[4];
        foreach (var index in around[..Neighbours(node.Index, offset, around)])
            neighbours.Add(new PathNode(this, index));
        return neighbours;
    }

    /// <summary>Writes the ids of a node's neighbours, in the order of <see cref="GetNeighbours"/>, and counts them.</summary>
    internal int Neighbours(int index, int offset, Span<int> around)
    {
        var (row, col) = Math.DivRem(index, Columns);
        var (left, count) = (col + Math.Min(0, TownMap.ConvertRowToColOffset(row)), 0);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var next = left; next <= left + 1; next++)
            {
                if (Contains(row + offset * side, next))
                    around[count++] = next + (row + offset * side) * Columns;
            }
        }

        return count;
    }

    internal ref Entry EntryAt(int index) => ref entries[index];

    bool Contains(int row, int col) => col >= 0 && col < Columns && row >= 0 && row < Rows;

    /// <summary>What the grid knows of a node, and what the last search that met it left there.</summary>
    /// <remarks>
    /// The node that a search came from and the node's four flags share one number, which took a town's grid from 24
    /// bytes a node to 20 (some 17 kB): the id, one more than it so that none is zero, below the flags.
    /// </remarks>
    internal struct Entry
    {
        const uint IdBits = (1u << 28) - 1;
        const uint ClosedBit = 1u << 28, WalkableBit = 1u << 29, PersistentBit = 1u << 30, MovableBit = 1u << 31;

        /// <summary>The most nodes that a grid may have, so that every id fits below the flags.</summary>
        internal const int MostNodes = (int)IdBits - 1;

        public float Penalty;

        /// <summary>The cost from the start of the search that met this node last.</summary>
        public int GCost;

        /// <summary>The estimate to that search's target.</summary>
        public int HCost;

        /// <summary>The number of the last search that opened this node.</summary>
        public int OpenedBy;

        uint links;

        /// <summary>The id of the node that search came from, or -1.</summary>
        public int Parent
        {
            readonly get => (int)(links & IdBits) - 1;
            set => links = (links & ~IdBits) | (uint)(value + 1);
        }

        /// <summary>
        /// Whether that search has closed it too: a node is closed only by the search that opened it, so a flag beside
        /// the number serves, where a number of its own took a sixth more for each node of the grid.
        /// </summary>
        public bool Closed
        {
            readonly get => (links & ClosedBit) != 0;
            set => Set(ClosedBit, value);
        }

        public bool Walkable
        {
            readonly get => (links & WalkableBit) != 0;
            set => Set(WalkableBit, value);
        }

        public bool Persistent
        {
            readonly get => (links & PersistentBit) != 0;
            set => Set(PersistentBit, value);
        }

        /// <summary>Whether a walk may start or end here.</summary>
        public bool Movable
        {
            readonly get => (links & MovableBit) != 0;
            set => Set(MovableBit, value);
        }

        void Set(uint flag, bool value) => links = value ? links | flag : links & ~flag;
    }
}
