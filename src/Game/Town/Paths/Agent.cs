using Game.Town.Grid;

namespace Game.Town.Paths;

/// <summary>Walks its node over the town's grid, tile by tile.</summary>
/// <remarks>It moves within its parent, which stands at the origin, so that it goes on while that is scaled away.</remarks>
public sealed class Agent : Component
{
    readonly PathFindingObject search = new();
    Vector3 zOffset;
    int currentIndex;
    int lastIndex;

    public event Action? OnCompleted;

    /// <summary>Whether a path was found.</summary>
    /// <remarks>
    /// Its handlers are kept side by side and called in turn, in the order in which they were added, and not combined into
    /// one delegate: the runtime calls a delegate of several handlers through a stub that it has the JIT compile as the
    /// second is added, and the town's walkers first take a second one some seconds in, after the runtime has let go of
    /// the JIT's working memory from the launch, which it then took again for seconds more.
    /// </remarks>
    public event Action<bool>? OnResult
    {
        add
        {
            if (value is null)
                return;
            var handlers = new Action<bool>[resultHandlers.Length + 1];
            resultHandlers.CopyTo(handlers, 0);
            handlers[^1] = value;
            resultHandlers = handlers;
        }
        remove
        {
            // As for a delegate, the last one added of those equal to it goes.
            var at = value is null ? -1 : Array.LastIndexOf(resultHandlers, value);
            if (at < 0)
                return;
            var handlers = new Action<bool>[resultHandlers.Length - 1];
            Array.Copy(resultHandlers, handlers, at);
            Array.Copy(resultHandlers, at + 1, handlers, at, handlers.Length - at);
            resultHandlers = handlers;
        }
    }

    Action<bool>[] resultHandlers = [];

    /// <summary>Raised every frame of a walk, with the point being walked to.</summary>
    public event Action<GridPoint>? OnUpdatePosition;

    /// <summary>World units a second.</summary>
    public float speed { get; set; } = .5f;

    /// <summary>Where the walker is, or the step it is taking.</summary>
    public GridPoint Point { get; private set; }

    public int startRow => Point.Y;

    public int startCol => Point.X;

    public int endRow { get; private set; }

    public int endCol { get; private set; }

    /// <summary>A walk was started and has not ended, even one for which no path was found.</summary>
    public bool Running { get; set; }

    public bool Pause { get; set; }

    public List<GridPoint>? Paths { get; private set; }

    public bool HasNext() => lastIndex >= currentIndex;

    public void SetStartPosition(int row, int col) => Point = new GridPoint(col, row);

    /// <param name="offset">Taken off every position on the way; a positive z brings the walker forward.</param>
    public void MoveTo(int row, int col, Vector3 offset = default)
    {
        (endRow, endCol, zOffset) = (row, col, offset);
        Paths = search.FindPath(CustomTileManager.Instance.Grid, Point, new GridPoint(col, row));
        (Running, Pause, currentIndex) = (true, false, 0);
        if (Paths is null)
            Log.Warning("path not found!");
        else
            lastIndex = Paths.Count - 1;
        var found = Paths is not null;
        // A handler that is added or taken off meanwhile changes the next result's handlers, not these.
        foreach (var handler in resultHandlers)
            handler(found);
    }

    public void End()
    {
        DoReset();
        OnCompleted?.Invoke();
    }

    /// <summary>Stops without telling anyone.</summary>
    public void DoReset() => (Paths, currentIndex, lastIndex, Running) = (null, 0, 0, false);

    protected override void OnUpdate()
    {
        if (!Running || Paths is null || Pause)
            return;
        if (!HasNext())
        {
            End();
            return;
        }

        Point = Paths[currentIndex];
        OnUpdatePosition?.Invoke(Point);

        var target = CustomTileManager.Instance.GetTile(Point.Y, Point.X)!.position - zOffset;
        var step = speed * Time.Delta;
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition with { Z = target.Z }, target, step);
        if (Vector3.DistanceSquared(Node.LocalPosition, target) < step * step)
            currentIndex++;
    }
}
