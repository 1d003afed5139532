/*
 * Runs a bubble through its stages as a small state machine. ChangeState shows the look of the new
 * stage and restarts its clock; DoUpdate, which the owner must call each frame, advances it.
 * Pending, Hit and Idle end when their duration is over, while Move ends when the track calls
 * MoveCompleted. The usual path is Pending, Move, Hit, Idle and then None, with Completed raised
 * as Hit ends.
 */
using Game.Framework.Pools;

namespace Game.Battle.Tower.Bullets;

/// <summary>A pooled bubble: it waits, flies to its visitor, pops, and rests, each stage with a look of its own.</summary>
public sealed class BulletController : Component
{
    public enum EState
    {
        None,
        Idle,
        Move,
        Hit,
        Pending,
    }

    public Action<BulletController>? Entry;
    public Action<BulletController>? Completed;

    /// <summary>
    /// Each state given to ChangeState needs an entry here, because Find throws otherwise. None has
    /// no entry in Template; Stop and the end of Idle set it directly.
    /// </summary>
    public required List<BulletData> entities;

    bool _active;
    float elapsed;
    Node? _startAnchor;
    Node? _endAnchor;
    Vector3 goal;

    public int AimTargetId { get; set; }
    public BulletTrackBase? BulletTrack { get; set; }
    public EState State { get; private set; }

    /// <summary>A bubble of the given colour, and the pop it makes.</summary>
    public static Template Template(string poolName, string art, float speed, int size = 20) => new(() =>
    {
        var flight = Ui.Image(art).Named("Flight").Size(size + 16);
        var pop = Ui.Image("battle/pop").Named("Pop").Size(size + 40);
        var node = new Node(poolName, flight.Node, pop.Node).Size(0).With(new PoolEntity { primaryKey = poolName, size = 12 });
        return node.With(new BulletController
        {
            entities =
            [
                new() { state = EState.Move, parent = node, go = flight.Node, speed = speed },
                new() { state = EState.Hit, parent = node, go = pop.Node, duration = .18f },
                new() { state = EState.Idle, parent = node, go = new Node("Rest"), duration = 0 },
            ],
        });
    });

    public void ChangeState(EState state, Node start, Node end)
    {
        (_startAnchor, _endAnchor) = (start, end);
        ChangeState(state);
    }

    /// <summary>
    /// Case does not matter, so "hit" gives Hit; an unknown name throws.
    /// </summary>
    public void ChangeState(string stateName, bool loop) => ChangeState(Enum.Parse<EState>(stateName, ignoreCase: true));

    public void ChangeState(EState state)
    {
        _active = state == EState.Move;
        foreach (var entry in entities)
            entry.go.Active = entry.state == state;
        State = state;
        elapsed = 0;
        var data = Find(state);
        if (state == EState.Pending && _startAnchor is not null)
        {
            data.parent.Position = _startAnchor.Position;
            goal = _startAnchor.Position + data.offset;
        }

        // The track has to be assigned before Move begins, or nothing is hooked up to bring on
        // Hit.
        if (state == EState.Move && BulletTrack is not null)
            BulletTrack.MoveCompleted = () => ChangeState(EState.Hit);
        // Raised last, so listeners already see the new State and look.
        Entry?.Invoke(this);
    }

    public BulletData Find(EState e) => entities.Find(entry => entry.state == e) ?? throw new ArgumentOutOfRangeException(nameof(e));

    public void Hide()
    {
        foreach (var entry in entities)
            entry.go.Active = false;
    }

    /// <summary>Ends the stage without its exit: no next stage and no <see cref="Completed"/>.</summary>
    public void Stop() => (State, _active) = (EState.None, false);

    public void DoUpdate()
    {
        // Runs before the track, so a bubble whose wait ends in this call can start flying in the
        // same one.
        UpdateStage();
        if (_active && BulletTrack is { State: BulletTrackBase.EState.Running } track)
        {
            track.State = track.Condition();
            if (track.State == BulletTrackBase.EState.Stopped)
                track.Exit();
        }
    }

    protected override void OnCreate()
    {
        Hide();
        if (Node.Find<PoolEntity>() is { Die: false })
            Node.LocalPosition = Constants.HidePosition;
    }

    void UpdateStage()
    {
        if (State is EState.None or EState.Move)
            return;
        var data = Find(State);
        elapsed += Time.Delta;
        // Covers a share of the remaining distance, slowing towards the goal: speed 5 and a frame
        // of 0.02 s move it a tenth of the way. The cap at 1 stops a long frame from overshooting.
        if (State == EState.Pending)
            data.parent.Position = Vector3.Lerp(data.parent.Position, goal, Math.Min(1, data.speed * Time.Delta));
        // A duration of .18 lasts about 11 frames at 60 a second; a duration of 0 ends on the
        // first update.
        if (elapsed < data.duration)
            return;
        switch (State)
        {
            case EState.Pending:
                ChangeState(EState.Move);
                break;
            case EState.Hit:
                // Listeners run while State is still Hit; a stage they set is replaced by Idle
                // straight after.
                Completed?.Invoke(this);
                ChangeState(EState.Idle);
                break;
            case EState.Idle:
                // Set directly, so Entry is not raised for the end of the cycle.
                State = EState.None;
                break;
        }
    }
}
