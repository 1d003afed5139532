/*
 * Turns what the collector reports into the progress and the end of a board. RaisedFishHandler
 * hooks itself to the collector's two callbacks: a match lowers the RaisedDirector's score and
 * starts the bar's glow, and a full row makes the director end the board with a loss. The director
 * holds the game state and passes a win or a loss to RaisedResult, which shows the panel for it.
 * RaisedInputHandler runs beside this: button presses send requests, while UpdateItem and UseItem
 * apply the counts and the effects.
 */
using Game.Framework.EventBus;
using Game.Minigames.TileMatch.Lobby;
namespace Game.Minigames.TileMatch;

/// <summary>Counts the matches still needed and ends the board, once, with a win or a loss.</summary>
public sealed class RaisedDirector(IRaisedFish board, Label txtConditional, RaisedResult? result)
{
    public enum EGameState
    {
        Waiting = 0,
        Start = 1,
        End = 2,
    }

    EGameState gameState = EGameState.Waiting;

    public int candidateScore { get; private set; }

    public void SetCandidateScore(int n)
    {
        candidateScore = n;
        txtConditional.Text = $"{n}";
    }

    public void Decrease()
    {
        SetCandidateScore(candidateScore - 1);
        // At 0 or below the board is won outright. At exactly 1 it is won early if IsGameOver
        // finds few enough pieces left; at 2 or more the board is not asked.
        if (candidateScore <= 1 && (candidateScore <= 0 || board.IsGameOver()))
            DoWin();
    }

    /// <summary>A board ends once: a piece that lands after the end neither wins nor loses it again.</summary>
    public void DoWin()
    {
        if (gameState == EGameState.End)
            return;
        Log.Info("Board over: won");
        // Set before the result is told, so a call back into the director during Changed finds the
        // board already ended.
        gameState = EGameState.End;
        result?.Changed(RaisedResult.EState.Win);
    }

    public void DoGameOver()
    {
        if (gameState == EGameState.End)
            return;
        Log.Info("Board over: lost");
        gameState = EGameState.End;
        result?.Changed(RaisedResult.EState.Lose);
    }

    /// <summary>
    /// Sets the state unchecked. The board accepts clicks only in Start, and leaving End lets DoWin
    /// or DoGameOver run again.
    /// </summary>
    public void SetGameState(EGameState state) => gameState = state;

    public EGameState GetGameState() => gameState;
}

/// <summary>Links the collector's reports to the director, the bar and the sounds.</summary>
public sealed class RaisedFishHandler
{
    readonly RaisedCollector collector;
    readonly RaisedDirector director;
    readonly RaisedBarHandler bar;

    public RaisedFishHandler(RaisedCollector collector, RaisedDirector director, RaisedBarHandler bar)
    {
        (this.collector, this.director, this.bar) = (collector, director, bar);
        // Assigned, not added, so this handler replaces whatever was linked to the collector
        // before.
        collector.OnMatchCompleted = OnMatchCompleted;
        collector.OnGameOver = OnGameOver;
    }

    public Action? MatchCompletedAction { get; set; }
    public Action? GameOverAction { get; set; }

    /// <summary>The tile leaves the board at once; its cell shows it when its piece lands.</summary>
    public void DoRefresh(RaisedTile tile, Action<RaisedTile> taken) => collector.DoPut(tile,
        (_, _) =>
        {
            tile.SetFree(false);
            tile.Node.Active = false;
            taken(tile);
        },
        (cell, goodsId) =>
        {
            Log.Info("Piece landed");
            // Sets the cell's GoodsId, which Detect looks for right after; the symbol is the one
            // read at the click.
            cell.Show(tile.enableGo.Sprite, goodsId);
        });

    public void OnMatchCompleted()
    {
        // The score goes down first, so the win panel may already be up when the glow is scheduled
        // and the match callback runs.
        director.Decrease();
        bar.Play();
        MatchCompletedAction?.Invoke();
    }

    public void OnGameOver()
    {
        director.DoGameOver();
        GameOverAction?.Invoke();
    }

    public void Clear() => collector.Clear();
}

/// <summary>The glow along the target bar after a match.</summary>
public sealed class RaisedBarHandler : Component
{
    public required Node effect { get; init; }
    /// <summary>
    /// The wait before the glow appears, not its length; the growth to full size takes a fixed .3
    /// s.
    /// </summary>
    public float duration { get; init; } = .5f;

    protected override void OnStart() => effect.Active = false;

    public void Play() => After(duration, () =>
    {
        effect.Active = true;
        effect.Scale = new Vector2(.6f);
        effect.TweenScale(1, .3f).Ease(Ease.OutBack);
    });
}

/// <summary>The end of a board: a pending panel under the win or the loss panel.</summary>
public sealed class RaisedResult : Component
{
    public enum EState
    {
        Lose = 0,
        Win = 1,
    }

    /// <summary>
    /// Filled in OnStart, so Changed throws a KeyNotFoundException if it is called before that.
    /// </summary>
    readonly Dictionary<EState, Action> steps = [];
    RaisedResultBase? current;

    public Action? ExitAction { get; set; }
    public Action? WinAction { get; set; }
    public float pendingSeconds { get; init; } = 1;
    public required RaisedWin winner { get; init; }
    public required RaisedLose loser { get; init; }
    public required RaisedPendingResult pending { get; init; }

    protected override void OnStart()
    {
        steps[EState.Win] = () =>
        {
            pending.Show();
            current = winner;
            // Runs before the win panel appears, as Changed calls Show only after the step has
            // returned.
            WinAction?.Invoke();
        };
        steps[EState.Lose] = () =>
        {
            pending.Show();
            current = loser;
        };
        // Both panels share one exit. ExitAction is read at the press, so it can still be assigned
        // after OnStart.
        winner.ExitAction = loser.ExitAction = () => ExitAction?.Invoke();
    }

    public void Changed(EState state)
    {
        steps[state]();
        current?.Show();
    }
}

public abstract class RaisedResultBase : Component
{
    public Action? ExitAction { get; set; }

    protected override void OnStart()
    {
        // An override has to call this base method, or its panel is not hidden at the start.
        Node.LocalPosition = Vector3.Zero;
        Node.Active = false;
    }

    public void Show()
    {
        Node.Active = true;
        Node.Scale = new Vector2(.7f);
        Node.TweenScale(1, .25f).Ease(Ease.OutBack);
    }
}

/// <summary>The won board, with the rewards that the server's answer names.</summary>
public sealed class RaisedWin : RaisedResultBase
{
    public required Button btnExit { get; init; }
    public required MiniRaisedRewardHandler rewardHandler { get; init; }

    /// <summary>
    /// Listening is tied to the component's life and not to Show, so the answer can fill the
    /// rewards before or after the panel appears.
    /// </summary>
    protected override void OnCreate() =>
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.RaisedFishWin, OnWin);

    protected override void OnStart()
    {
        base.OnStart();
        btnExit.Clicked += () => ExitAction?.Invoke();
        rewardHandler.Hide();
    }

    /// <summary>
    /// Goes through Existing, so the removal is skipped when there is no notification instance.
    /// </summary>
    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.RaisedFishWin, OnWin);

    void OnWin(SFEvent e)
    {
        // An answer without a dictionary leaves the rewards as they are. A missing key reads as
        // the default, and the last argument is true only for a value of 1.
        if (((NotificationEvent)e).ProtoCmd?.Obj.IntDict is not { } reply)
            return;
        rewardHandler.DoUpdate(
            reply.GetValueOrDefault(MiniGameExtension.Level), reply.GetValueOrDefault(MiniGameExtension.Value),
            reply.GetValueOrDefault(MiniGameExtension.PastLast) == 1);
    }
}

public sealed class RaisedLose : RaisedResultBase
{
    public required Button btnExit { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        btnExit.Clicked += () => ExitAction?.Invoke();
    }
}

public sealed class RaisedPendingResult : RaisedResultBase;

/// <summary>The uses of a booster, and its button.</summary>
public sealed class RaisedHelperController(Label label, Button button, int defaultCount)
{
    /// <summary>
    /// Starts at the default and changes only through SetValue. A press does not lower it; the new
    /// count comes in through UpdateItem.
    /// </summary>
    public int pointValue { get; private set; } = defaultCount;

    public Action<bool>? OnClick { get; set; }

    /// <summary>
    /// Meant to be called once, as each call adds another handler to the button. OnClick is read at
    /// the press, so RaisedInputHandler.Clear silences the button by setting it to null, without
    /// unsubscribing.
    /// </summary>
    public void Bind() => button.Clicked += () => OnClick?.Invoke(pointValue >= 1);

    public void SetValue(int value)
    {
        pointValue = value;
        label.Text = $"{value}";
    }
}

/// <summary>The board's booster buttons.</summary>
public sealed class RaisedUI : Component
{
    public required Button btnRollback { get; init; }
    public required Label rollbackValue { get; init; }
    public int defaultRollbackCount { get; init; } = 3;
    public required Button btnShuffle { get; init; }
    public required Label shuffleValue { get; init; }
    public int defaultShuffleCount { get; init; } = 3;
}

/// <summary>
/// Runs the two boosters, take-back and shuffle. The server counts their uses: a press asks it, or offers a purchase
/// when none are left, and the booster works when the server confirms.
/// </summary>
public sealed class RaisedInputHandler(RaisedUI ui, RaisedCollector collector, RaisedGridController grids, RaisedShuffle shuffle)
{
    readonly RaisedHelperController undo = new(ui.rollbackValue, ui.btnRollback, ui.defaultRollbackCount);
    readonly RaisedHelperController shuffler = new(ui.shuffleValue, ui.btnShuffle, ui.defaultShuffleCount);

    public Action<int>? BuyItemAction { get; set; }

    /// <summary>A tile put back on the board by a take-back.</summary>
    public Action<RaisedTile>? Restored { get; set; }

    public void Init()
    {
        undo.SetValue(undo.pointValue);
        shuffler.SetValue(shuffler.pointValue);
        shuffler.OnClick = hasUses =>
        {
            if (hasUses)
                SendUse(MiniGameExtension.Shuffle);
            else
            {
                Log.Info("No uses left");
                BuyItemAction?.Invoke(MiniGameExtension.Shuffle);
            }
        };
        undo.OnClick = hasUses =>
        {
            // The uses are checked first, so with none left a press offers a purchase even when
            // nothing can be taken back. With uses left, a press during a flight or on an empty
            // row sends nothing.
            if (!hasUses)
            {
                Log.Info("No uses left");
                BuyItemAction?.Invoke(MiniGameExtension.Undo);
            }
            else if (collector.CanRollback())
                SendUse(MiniGameExtension.Undo);
        };
        undo.Bind();
        shuffler.Bind();
    }

    static void SendUse(int itemId) => Hub.MiniGameSender.SendRacingUseItem(Player.Instance.NinId, itemId);

    public void UpdateItem(int itemId, int uses)
    {
        if (itemId == MiniGameExtension.Undo)
            undo.SetValue(uses);
        else if (itemId == MiniGameExtension.Shuffle)
            shuffler.SetValue(uses);
    }

    public void UseItem(int itemId)
    {
        if (itemId == MiniGameExtension.Shuffle)
            shuffle.Shuffle();
        else if (itemId == MiniGameExtension.Undo)
            collector.Rollback(cell =>
            {
                // Rollback calls this before it resets the cell, so LayerId and Index still name
                // the tile's place. Restored then lets the board cover the tiles below again.
                if (grids.Resume(cell.LayerId, cell.Index) is { } tile)
                    Restored?.Invoke(tile);
            });
    }

    public void Clear()
    {
        undo.OnClick = null;
        shuffler.OnClick = null;
    }
}
