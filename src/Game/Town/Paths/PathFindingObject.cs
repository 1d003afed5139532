namespace Game.Town.Paths;

/// <summary>An A* search that keeps its path from one search to the next.</summary>
public sealed class PathFindingObject
{
    const int StraightCost = 10;
    const int DiagonalCost = 14;

    readonly List<GridPoint> path = new(64);
    List<PathNode> openInOrder = null!;
    int search;

    /// <summary>The steps after the start, up to the target, or null when there is no way. The list is reused.</summary>
    public List<GridPoint>? FindPath(PathGrid grid, GridPoint from, GridPoint to)
    {
        if (grid.GetMovable(from.Y, from.X) is not { } start || grid.GetMovable(to.Y, to.X) is not { } target)
            return null;

        (search, openInOrder) = (grid.BeginSearch(), grid.OpenInOrder);
        openInOrder.Clear();
        start.GCost = 0;
        Open(start);

        while (openInOrder.Count > 0)
        {
            var current = CloseCheapest();
            if (current == target)
                return Retrace(start, target);

            foreach (var neighbour in grid.GetNeighbours(current))
            {
                if (!neighbour.Walkable || neighbour.ClosedBy == search)
                    continue;

                var cost = current.GCost + GetDistance(current, neighbour) * (int)(neighbour.Penalty * PathNode.BasePenalty);
                if (Open(neighbour) || cost < neighbour.GCost)
                    (neighbour.GCost, neighbour.HCost, neighbour.Parent) = (cost, GetDistance(neighbour, target), current);
            }
        }

        return null;
    }

    static int GetDistance(PathNode a, PathNode b)
    {
        var (across, down) = (Math.Abs(a.GridX - b.GridX), Math.Abs(a.GridY - b.GridY));
        return DiagonalCost * Math.Min(across, down) + StraightCost * Math.Abs(across - down);
    }

    bool Open(PathNode node)
    {
        if (node.OpenedBy == search)
            return false;
        node.OpenedBy = search;
        openInOrder.Add(node);
        return true;
    }

    PathNode CloseCheapest()
    {
        var best = openInOrder[0];
        foreach (var node in openInOrder)
        {
            if (node.FCost < best.FCost || (node.FCost == best.FCost && node.HCost < best.HCost))
                best = node;
        }

        openInOrder.Remove(best);
        best.ClosedBy = search;
        return best;
    }

    List<GridPoint> Retrace(PathNode start, PathNode target)
    {
        path.Clear();
        for (var node = target; node != start; node = node.Parent!)
            path.Add(new GridPoint(node.GridX, node.GridY));
        path.Reverse();
        return path;
    }
}
