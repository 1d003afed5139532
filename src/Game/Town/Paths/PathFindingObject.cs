/*
 * Finds the cheapest way between two tiles of a PathGrid with A*. FindPath opens nodes, closes the
 * cheapest one at a time, and lets Retrace follow the parents back once the target is closed.
 * Costs, parents and open marks live on the grid's own entries, stamped with a search number, so
 * nothing has to be wiped between searches. For the same reason two searches of one grid must not
 * overlap.
 */
namespace Game.Town.Paths;

/// <summary>An A* search that keeps its path from one search to the next.</summary>
public sealed class PathFindingObject
{
    /// <summary>
    /// Whole numbers in the ratio 1 to 1.4, close to the square root of 2, keep the costs in
    /// integers.
    /// </summary>
    const int StraightCost = 10;
    const int DiagonalCost = 14;

    // Grows to the longest path that this walker has taken, where room for 64 steps stood mostly empty.
    readonly List<GridPoint> path = [];
    PathGrid grid = null!;
    List<int> openInOrder = null!;
    int search;

    /// <summary>The steps after the start, up to the target, or null when there is no way. The list is reused.</summary>
    public List<GridPoint>? FindPath(PathGrid grid, GridPoint from, GridPoint to)
    {
        if (grid.GetMovable(from.Y, from.X) is not { } startNode || grid.GetMovable(to.Y, to.X) is not { } targetNode)
            return null;

        (this.grid, search, openInOrder) = (grid, grid.BeginSearch(), grid.OpenInOrder);
        var (start, target) = (startNode.Index, targetNode.Index);
        openInOrder.Clear();
        // The start's HCost may be left from an earlier search, which does no harm: it is the sole
        // open node and is taken first regardless.
        grid.EntryAt(start).GCost = 0;
        Open(start);

        Span<int> around = stackalloc int[4];
        while (openInOrder.Count > 0)
        {
            var current = CloseCheapest();
            if (current == target)
                return Retrace(start, target);

            var currentCost = grid.EntryAt(current).GCost;
            foreach (var neighbour in around[..grid.Neighbours(current, 1, around)])
            {
                ref var next = ref grid.EntryAt(neighbour);
                // Closed counts only together with this search's number, since an older search may
                // have left the flag set.
                if (!next.Walkable || next.Closed && next.OpenedBy == search)
                    continue;

                // The penalty of the tile being entered scales the step of 10 or 14; its product
                // with BasePenalty is cut to a whole number first.
                var cost = currentCost + GetDistance(current, neighbour) * (int)(next.Penalty * PathNode.BasePenalty);
                // Open must stand on the left: it marks a node on first meeting and makes the
                // values be written, whatever GCost an older search left. A node already open is
                // rewritten only for a cheaper way.
                if (Open(neighbour) || cost < next.GCost)
                    (next.GCost, next.HCost, next.Parent) = (cost, GetDistance(neighbour, target), current);
            }
        }

        return null;
    }

    /// <summary>
    /// Diagonal steps cover the shorter side and straight ones the rest: 5 across and 2 down cost
    /// 14 * 2 + 10 * 3 = 58.
    /// </summary>
    int GetDistance(int a, int b)
    {
        var (rowA, colA) = Math.DivRem(a, grid.Columns);
        var (rowB, colB) = Math.DivRem(b, grid.Columns);
        var (across, down) = (Math.Abs(colA - colB), Math.Abs(rowA - rowB));
        return DiagonalCost * Math.Min(across, down) + StraightCost * Math.Abs(across - down);
    }

    bool Open(int node)
    {
        ref var entry = ref grid.EntryAt(node);
        if (entry.OpenedBy == search)
            return false;
        (entry.OpenedBy, entry.Closed) = (search, false);
        openInOrder.Add(node);
        return true;
    }

    /// <summary>
    /// Scans the whole open list, which must not be empty. Equal totals go to the node nearer the
    /// target by estimate, and then to the one opened first, so RemoveAt must keep the order.
    /// </summary>
    int CloseCheapest()
    {
        var (at, best) = (0, grid.EntryAt(openInOrder[0]));
        for (var i = 1; i < openInOrder.Count; i++)
        {
            ref var node = ref grid.EntryAt(openInOrder[i]);
            var (cost, bestCost) = (node.GCost + node.HCost, best.GCost + best.HCost);
            if (cost < bestCost || (cost == bestCost && node.HCost < best.HCost))
                (at, best) = (i, node);
        }

        var cheapest = openInOrder[at];
        openInOrder.RemoveAt(at);
        grid.EntryAt(cheapest).Closed = true;
        return cheapest;
    }

    List<GridPoint> Retrace(int start, int target)
    {
        path.Clear();
        // The start is left out, so a search from a tile to itself gives an empty list, not null.
        for (var node = target; node != start; node = grid.EntryAt(node).Parent)
        {
            var (row, col) = Math.DivRem(node, grid.Columns);
            path.Add(new GridPoint(col, row));
        }

        path.Reverse();
        return path;
    }
}
