using Game.Social.Guilds;

namespace Game.Fish.Aquarium.Room;

/// <summary>Collects what happened during a short period, and reports it in one request when the period ends.</summary>
public abstract class AquariumFeedQueueBase<T> : Component
{
    public enum EType
    {
        Normal,
        Guild,
    }

    float _deltaTime;

    /// <summary>Seconds between two reports.</summary>
    public float Interval { get; init; } = .1f;

    public EType ETypeValue { get; init; }

    protected Queue<T> Queue { get; } = new();

    public void DoUpdate()
    {
        _deltaTime += Time.Delta;
        if (_deltaTime < Interval)
            return;
        _deltaTime = 0;
        if (Queue.Count > 0)
            Execute();
    }

    public abstract void Execute();

    protected override void OnUpdate() => DoUpdate();
}

/// <summary>
/// The fish that ate, one id a pellet, reported once a period. In the guild aquarium each id goes with the code of the
/// pellet it ate, in the same order.
/// </summary>
public sealed class AquariumFeedQueue : AquariumFeedQueueBase<int>
{
    readonly List<string> _hashIds = [];

    public void Add(int fishId) => Queue.Enqueue(fishId);

    public void AddHashId(string hashCode) => _hashIds.Add(hashCode);

    /// <summary>Reports what is queued now, as at the end of a period.</summary>
    public void Flush()
    {
        if (Queue.Count > 0)
            Execute();
    }

    public override void Execute()
    {
        List<int> ids = [.. Queue];
        Queue.Clear();
        if (ETypeValue == EType.Guild)
        {
            GuildSender.SendRequestEat(Player.Instance.NinId, ids, [.. _hashIds]);
            _hashIds.Clear();
        }
        else
        {
            AquariumSender.SendFeedingFeed(Player.Instance.NinId, [.. ids]);
        }
    }

    /// <summary>A normal aquarium reports its last bites as it closes.</summary>
    public void Destroy()
    {
        if (ETypeValue == EType.Normal)
            Flush();
    }

    protected override void OnDestroy() => Destroy();
}
