/*
 * Takes tiles into a fixed row of cells and judges the row each time a piece lands. DoPut reserves
 * a cell and lends a flying piece; DoUpdate moves the pieces, and a landing runs a callback that
 * shows the symbol, adds it to the RaisedMatchCounter and calls Detect, which clears a triple or
 * reports a full row. The cells, the fill order and the counter are shared by these steps and must
 * change together. Sorting after a landing is queued for RunDeferred. DoAwake has to run before
 * DoStart, DoUpdate or DoPut, as it builds both handlers.
 */
namespace Game.Minigames.TileMatch;

/// <summary>
/// The row that every clicked tile goes into. The tile leaves the board at once and its piece flies to the cell kept for
/// it; on arrival three equal pieces clear, or a full row without a triple ends the board. Equal pieces stand together.
/// </summary>
public sealed class RaisedCollector : Component
{
    RaisedPositiveCellHandler? cellHandler;
    RaisedNegativeCellHandler? flightHandler;
    /// <summary>
    /// True from a put until the last lent piece has landed. CanRollback refuses in that time, when
    /// a reserved cell may have no symbol yet and not be in the counter.
    /// </summary>
    bool busy;

    public Action? OnMatchCompleted { get; set; }
    public Action? OnGameOver { get; set; }

    /// <summary>The row's cells and the pieces that can be in flight at once.</summary>
    public required Node positiveCell { get; init; }
    public required Node negativeCell { get; init; }
    public float cellSpeed { get; init; } = 1600;
    public int matchConditionalSize { get; init; } = 3;

    public RaisedPositiveCellHandler Cells => cellHandler!;

    public static RaisedCollector Build(int cells, int pieces, out Node row, out Node flights)
    {
        row = Ui.Row(Enumerable.Range(0, cells).Select(index => RaisedPositiveCell.Build(index).Node)).Gap(6).Named("Collector");
        flights = Ui.Stack(Enumerable.Range(0, pieces).Select(index => RaisedNegativeCell.Build(index).Node)).Named("Flights").Float();
        return new RaisedCollector { positiveCell = row, negativeCell = flights };
    }

    public void DoAwake()
    {
        var views = positiveCell.Children.Select(child => child.Get<RaisedPositiveCell>()).ToList();
        // The row's capacity is taken from the child nodes at this point, so cells added later are
        // not counted.
        var counter = new RaisedMatchCounter(views.Count, matchConditionalSize);
        cellHandler = new RaisedPositiveCellHandler(counter, new RaisedPositiveCellService(positiveCell, views, counter));
        flightHandler = new RaisedNegativeCellHandler(negativeCell.Children.Select(child => child.Get<RaisedNegativeCell>()), cellSpeed);
    }

    public void DoStart()
    {
        foreach (var cell in cellHandler!.Service.list)
            cell.View.HideEffect();
    }

    public void DoUpdate(float deltaTime)
    {
        // Flights go first, so a sort queued by a landing can run in the same update. If two
        // pieces land together, the second sort waits for the next update.
        flightHandler!.DoUpdate(deltaTime);
        cellHandler!.RunDeferred();
    }

    public void DoPut(RaisedTile tile, Action<RaisedPositiveCellController, int> onSuccess, Action<RaisedPositiveCellController, int> onMoveDone)
    {
        var (cells, goodsId) = (cellHandler!, tile.GoodsId);
        // Lend runs only if a cell was found, so a put refused for want of a cell leaves no piece
        // marked busy. On refusal neither callback runs.
        if (cells.Service.FirstEmpty() is not { } cell || flightHandler!.Lend() is not { } piece)
            return;

        cell.Fill(tile);
        // The cell's GoodsId stays 0 until the landing, so this entry is what reserves it:
        // FirstEmpty skips cells in order. It also makes the cell the next one for Rollback.
        cells.Service.order.Add(cell);
        // Read before onSuccess, which takes the tile's node off the board.
        var from = tile.Node.Position;
        onSuccess(cell, goodsId);

        busy = true;
        piece.Fly(tile.enableGo.Sprite, from, cell.View.Node, () =>
        {
            // Only pieces that have landed count, so a match or a full row is judged on what the row really holds.
            onMoveDone(cell, goodsId);
            // onMoveDone has just given the cell its symbol. The count must include it too before
            // Detect, which takes the match from the counter but finds the cells by GoodsId.
            cells.Counter.Add(goodsId);
            cells.Detect(goodsId, () => OnGameOver?.Invoke(), () => OnMatchCompleted?.Invoke());
            // Given back before Lent is read, or the piece would count itself and busy would stay
            // true.
            flightHandler.Return(piece);
            busy = flightHandler.Lent > 0;
        });
    }

    public bool CanRollback() => !busy && cellHandler!.Service.order.Count > 0;

    public bool CanRefresh() => !busy;

    public void Rollback(Action<RaisedPositiveCellController> onSuccess)
    {
        var service = cellHandler!.Service;
        if (service.order.Count == 0)
            return;
        // Matched cells have already left order, so this is the latest tile still in the row, not
        // simply the last one clicked.
        var cell = service.order[^1];
        service.order.RemoveAt(service.order.Count - 1);
        // The callback reads LayerId and Index, and the counter needs GoodsId, so both come before
        // Reset, which zeroes them.
        onSuccess(cell);
        cellHandler.Counter.Remove(cell.GoodsId);
        cell.Reset();
        service.Sort();
    }

    public void Clear() => cellHandler?.Clear();
}

/// <summary>Counts the pieces of each symbol that have landed in the row.</summary>
public sealed class RaisedMatchCounter(int size, int matchSize)
{
    public sealed class RaisedValue
    {
        public int Count { get; set; }
    }

    readonly Dictionary<int, RaisedValue> counts = [];

    public int size { get; } = size;
    public int matchSize { get; } = matchSize;
    /// <summary>
    /// The landed pieces of all symbols together. It has to change along with the symbol's Count,
    /// or IsFull goes wrong.
    /// </summary>
    public int current { get; private set; }

    public int CountOf(int goodsId) => counts.GetValueOrDefault(goodsId)?.Count ?? 0;

    public void Add(int goodsId)
    {
        Entry(goodsId).Count++;
        current++;
    }

    public void Remove(int goodsId)
    {
        // A symbol with no entry is ignored, so current is not lowered for it.
        if (!counts.TryGetValue(goodsId, out var entry))
            return;
        entry.Count--;
        current--;
    }

    /// <summary>Takes a match out of the count when there are enough of the symbol.</summary>
    public bool TakeMatch(int goodsId)
    {
        var entry = Entry(goodsId);
        // With matchSize 3, a second equal piece makes Count 2 and gives false. The third makes it
        // 3, which drops to 0 and lowers current by 3, say from 5 to 2.
        if (entry.Count < matchSize)
            return false;
        entry.Count -= matchSize;
        current -= matchSize;
        return true;
    }

    /// <summary>
    /// In a row of 7 with six landed pieces and one in flight, current is 6 and the row is not full
    /// yet.
    /// </summary>
    public bool IsFull => current == size;

    public void Clear()
    {
        counts.Clear();
        current = 0;
    }

    RaisedValue Entry(int goodsId)
    {
        if (!counts.TryGetValue(goodsId, out var entry))
            counts[goodsId] = entry = new RaisedValue();
        return entry;
    }
}

/// <summary>One cell of the row: the symbol it holds (0 for none) and the tile it came from.</summary>
public sealed class RaisedPositiveCellController(RaisedPositiveCell view)
{
    public RaisedPositiveCell View { get; } = view;
    public int LayerId { get; private set; }
    public int Index { get; private set; }
    public int Row { get; private set; }
    public int Col { get; private set; }
    public int GoodsId { get; private set; }

    /// <summary>
    /// True for a cell without a symbol, so also for one reserved for a piece in flight; only order
    /// tells the two apart.
    /// </summary>
    public bool Active => GoodsId == 0;

    /// <summary>Kept for a piece in flight: it takes its symbol when it lands.</summary>
    public void Fill(RaisedTile tile) => (LayerId, Index, Row, Col) = (tile.LayerId, tile.Index, tile.Row, tile.Col);

    /// <summary>The piece has landed.</summary>
    public void Show(Sprite? picture, int goodsId)
    {
        View.picture.Sprite = picture;
        GoodsId = goodsId;
    }

    /// <summary>Cleared by a match: the place it came from is kept.</summary>
    public void Empty()
    {
        View.picture.Sprite = null;
        GoodsId = 0;
    }

    /// <summary>Taken back by an undo.</summary>
    public void Reset()
    {
        Empty();
        (LayerId, Index, Row, Col) = (0, 0, 0, 0);
    }
}

/// <summary>The cells in the order they stand, and the order in which they were filled.</summary>
public sealed class RaisedPositiveCellService
{
    readonly Node positiveCellRect;

    public RaisedPositiveCellService(Node container, IEnumerable<RaisedPositiveCell> views, RaisedMatchCounter counter)
    {
        positiveCellRect = container;
        list = [.. views.Select(view => new RaisedPositiveCellController(view))];
        Counter = counter;
    }

    public List<RaisedPositiveCellController> list { get; private set; }

    public List<RaisedPositiveCellController> order { get; } = [];

    public RaisedMatchCounter Counter { get; }

    public RaisedPositiveCellController? FirstEmpty() => list.FirstOrDefault(cell => cell.Active && !order.Contains(cell));

    /// <summary>Higher symbols first, equal ones together in their order, empty cells last.</summary>
    public void Sort()
    {
        // A landed cell sorts by its GoodsId, a reserved one by 1 and a free one by 0: 5, free, 8,
        // reserved, 5 becomes 8, 5, 5, reserved, free. OrderByDescending is stable, so equal keys
        // keep their order.
        list = [.. list.OrderByDescending(cell => cell.Active && !order.Contains(cell) ? 0 : Math.Max(cell.GoodsId, 1))];
        var holder = new Node("Sorting");
        // Moving the nodes out to a holder and back in list order makes the child order match the
        // list before the layout is rebuilt.
        foreach (var cell in list)
            cell.View.Node.SetParent(holder);
        foreach (var cell in list)
            cell.View.Node.SetParent(positiveCellRect);
        holder.Destroy();
        positiveCellRect.RebuildLayout();
    }
}

/// <summary>Finds and clears matches, and runs one deferred step a frame.</summary>
public sealed class RaisedPositiveCellHandler(RaisedMatchCounter counter, RaisedPositiveCellService service)
{
    readonly Queue<Action> actions = [];
    readonly List<RaisedPositiveCellController> pending = [];

    public RaisedMatchCounter Counter => counter;
    public RaisedPositiveCellService Service => service;

    public int GetInboxCount() => service.list.Count(cell => cell.GoodsId > 0);

    public void RunDeferred()
    {
        if (actions.TryDequeue(out var action))
            action();
    }

    public void Detect(int goodsId, Action onGameOver, Action onMatch)
    {
        // The match is tried before the full row, so a piece that fills the last cell and
        // completes a triple clears it instead of losing.
        if (!counter.TakeMatch(goodsId))
        {
            if (counter.IsFull)
                onGameOver();
            actions.Enqueue(service.Sort);
            return;
        }

        Log.Info($"Match goodsId:{goodsId}");
        pending.Clear();
        foreach (var cell in service.list.Where(cell => cell.GoodsId == goodsId))
        {
            pending.Add(cell);
            if (pending.Count != 3)
                continue;
            foreach (var matched in pending)
            {
                // Both the empty symbol and the removal from order are needed before FirstEmpty
                // offers the cell again; the removal also keeps Rollback from taking back a
                // matched tile.
                matched.Empty();
                Log.Info("Cell cleared");
                service.order.Remove(matched);
                matched.View.PlayEffect();
            }

            pending.Clear();
            actions.Enqueue(service.Sort);
            // Called once the three cells are empty, because the win check it leads to counts the
            // symbols left in the row.
            onMatch();
            Log.Info("RaisedPositiveCellHandler::cleared on arrival");
        }
    }

    public void Clear()
    {
        foreach (var cell in service.list)
            cell.Reset();
        service.order.Clear();
        counter.Clear();
        actions.Clear();
        pending.Clear();
    }
}

/// <summary>A cell of the row, with the burst that plays when its piece clears.</summary>
public sealed class RaisedPositiveCell : Component
{
    public float effectDuration { get; init; } = 1;
    public required Image picture { get; init; }
    public required Node effect { get; init; }
    public Action? OnPlayDone { get; set; }

    public static RaisedPositiveCell Build(int index)
    {
        var picture = Ui.Image().Named("Symbol").Size(46).At(Anchor.Center, 0, 3);
        var burst = Ui.Icon("ui/burst", 84).Named("Burst").At(Anchor.Center).Float().Inactive();
        var cell = Ui.Shape(new ShapeStyle(Theme.Paper, 12) { Outline = Theme.Ink.WithAlpha(.35f), OutlineWidth = 2 }, picture, burst)
            .Named($"Cell{index}").Size(RaisedTile.Width, RaisedTile.Height);
        return cell.Node.Add(new RaisedPositiveCell { picture = picture, effect = burst });
    }

    public void HideEffect() => effect.Active = false;

    public void PlayEffect()
    {
        effect.Active = true;
        effect.Scale = new Vector2(.4f);
        effect.TweenScale(1.2f, effectDuration * .6f).Ease(Ease.OutBack);
        // With effectDuration 1 the burst grows from .4 to 1.2 in .6 s and holds until 1 s, when
        // OnPlayDone runs and the burst is then hidden.
        After(effectDuration, () =>
        {
            OnPlayDone?.Invoke();
            HideEffect();
        });
    }
}

/// <summary>A piece in flight from its tile to its cell.</summary>
public sealed class RaisedNegativeCell : Component
{
    public float distanceMin { get; init; } = .1f;
    public required Image picture { get; init; }
    public required Node movingGo { get; init; }
    public required Node doneGo { get; init; }

    public static RaisedNegativeCell Build(int index)
    {
        var picture = Ui.Image().Named("Symbol").Size(46).At(Anchor.Center, 0, 3);
        var moving = Ui.Shape(new ShapeStyle(Theme.Paper, Theme.Inset, 12) { Outline = Theme.Ink, OutlineWidth = 2, Shadow = 8 }).Named("Moving").Float();
        var done = Ui.Stack().Named("Done").Float().Inactive();
        var piece = Ui.Stack(moving, done, picture).Named($"Piece{index}").Size(RaisedTile.Width, RaisedTile.Height).At(Anchor.TopLeft).Inactive();
        return piece.Add(new RaisedNegativeCell { picture = picture, movingGo = moving, doneGo = done });
    }
}

/// <summary>Lends the pieces and moves them at their speed.</summary>
public sealed class RaisedNegativeCellHandler(IEnumerable<RaisedNegativeCell> views, float speed)
{
    public sealed class RaisedNegativeCellController(RaisedNegativeCell view, float speed)
    {
        public enum EState
        {
            Waiting = 0,
            Moving = 1,
            Done = 2,
        }

        Node? target;

        public RaisedNegativeCell View => view;
        public bool Busy { get; set; }
        public bool running { get; private set; }
        public EState State { get; private set; }
        public Action? OnMoveDone { get; set; }

        public void Fly(Sprite? sprite, Vector3 from, Node to, Action onMoveDone)
        {
            view.picture.Sprite = sprite;
            view.Node.Active = true;
            view.Node.Position = from;
            (target, OnMoveDone, running, State) = (to, onMoveDone, true, EState.Waiting);
        }

        public void DoUpdate(float deltaTime)
        {
            if (!running || target is null)
                return;
            view.movingGo.Active = State != EState.Done;
            view.doneGo.Active = State == EState.Done;
            State = EState.Moving;
            // The target's position is read on each update, so a piece follows its cell when a
            // sort moves it in mid-flight.
            var (position, goal) = (view.Node.Position, target.Position);
            var away = goal - position;
            var step = speed * deltaTime;
            // Landing exactly on the goal when it is within one step prevents overshoot and the
            // normalising of a zero vector. At speed 1600 and 1/64 s a step is 25: from 60 away
            // the piece goes to 35, to 10, then onto the goal.
            view.Node.Position = away.Length() <= step ? goal : position + Vector3.Normalize(away) * step;
            if ((goal - view.Node.Position).Length() > view.distanceMin)
                return;
            running = false;
            State = EState.Done;
            view.Node.Active = false;
            OnMoveDone?.Invoke();
        }
    }

    readonly List<RaisedNegativeCellController> pieces = [.. views.Select(view => new RaisedNegativeCellController(view, speed))];

    public int Lent => pieces.Count(piece => piece.Busy);

    public RaisedNegativeCellController? Lend()
    {
        // The first idle piece is marked Busy here and stays so until Return; the result is null
        // when all are out.
        var piece = pieces.FirstOrDefault(each => !each.Busy);
        piece?.Busy = true;
        return piece;
    }

    public void Return(RaisedNegativeCellController piece)
    {
        piece.Busy = false;
        piece.View.Node.Active = false;
    }

    public void DoUpdate(float deltaTime)
    {
        // ToArray fixes the set before any piece moves, because a landing callback returns its
        // piece and so changes Busy during the loop.
        foreach (var piece in pieces.Where(piece => piece.Busy).ToArray())
            piece.DoUpdate(deltaTime);
    }
}
