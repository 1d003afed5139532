using Common.Town;

namespace Game.Town.Paths;

/// <summary>The nodes that walkers move over, along the diagonals of the staggered grid.</summary>
public sealed class PathGrid
{
    readonly PathNode[,] nodes;
    readonly List<PathNode> neighbours = new(4);
    int searches;

    public PathGrid(int columns, int rows)
    {
        nodes = new PathNode[columns, rows];
        for (var col = 0; col < columns; col++)
        {
            for (var row = 0; row < rows; row++)
                nodes[col, row] = new PathNode(walkable: false, penalty: 1, col, row);
        }
    }

    int Columns => nodes.GetLength(0);

    public PathNode? GetNode(int row, int col) =>
        col >= 0 && col < Columns && row >= 0 && row < nodes.GetLength(1) ? nodes[col, row] : null;

    /// <summary>Makes a node one that a walk may start or end on.</summary>
    public void AddMovable(PathNode node) => node.Movable = true;

    public PathNode? GetMovable(int row, int col) => GetNode(row, col) is { Movable: true } node ? node : null;

    /// <summary>
    /// Numbers a search over these nodes, which marks them as it opens and closes them: searches of the same grid, by
    /// whichever walker, therefore follow one another, as the costs that they leave on the nodes already require.
    /// </summary>
    internal int BeginSearch() => ++searches;

    /// <summary>
    /// The nodes that the current search has opened, in the order of opening, which settles ties. Whether a node is open
    /// or closed is marked on the node with the number of the search, as its costs are: sets of their own cost every
    /// walker some 30 kB, and a list of its own some 2 kB.
    /// </summary>
    internal List<PathNode> OpenInOrder { get; } = new(256);

    /// <summary>The list is shared, and valid until the next call.</summary>
    public List<PathNode> GetNeighbours(PathNode node, int offset = 1)
    {
        neighbours.Clear();
        var left = node.GridX + Math.Min(0, TownMap.ConvertRowToColOffset(node.GridY));
        for (var side = -1; side <= 1; side += 2)
        {
            for (var col = left; col <= left + 1; col++)
            {
                if (GetNode(node.GridY + offset * side, col) is { } neighbour)
                    neighbours.Add(neighbour);
            }
        }

        return neighbours;
    }
}
