using Game.Framework.Configuration;
using Game.Town.Visitors.Influence;

namespace Game.Town.Visitors.Spawning;

/// <summary>Lets visitors out one at a time, as many as have landed and as the town's buildings hold.</summary>
public sealed class VisitorSpawnDispatcher : Component
{
    const float RecountSeconds = 60;

    readonly SortedSet<int> freeNumbers = [];
    float elapsedTime;
    bool active;

    // How many are out, and how many may be.
    int head;
    int tail;

    public required VisitorSpawn visitorSpawn { get; init; }

    /// <summary>One more than the most visitors out at once.</summary>
    public required int max { get; init; }

    /// <summary>Seconds between two visitors.</summary>
    public required float interval { get; init; }

    /// <summary>Seconds before the first.</summary>
    public float delay { get; init; }

    /// <summary>It hears of a change in the town at once, and not only at its next check.</summary>
    public bool master { get; init; }

    public int limit { get; private set; }

    /// <summary>Creates a visitor and answers whether it did.</summary>
    public Func<bool>? onDispatch { get; set; }

    public VisitorSpawn VisitorSpawn => visitorSpawn;

    public int GetMax() => max - 1;

    public bool IsEnd() => head >= tail;

    /// <summary>Claims the lowest free number; -1 when all are taken.</summary>
    public int Find() => freeNumbers.Min is var lowest && freeNumbers.Remove(lowest) ? lowest : -1;

    public void ReturnNumber(int id)
    {
        if (id >= 1 && id < max)
            freeNumbers.Add(id);
    }

    public int Increase() => head = Math.Clamp(head + 1, 0, GetMax());

    public int Decrease() => head = Math.Clamp(head - 1, 0, GetMax());

    public void IncreaseMember(int value)
    {
        tail += value;
        UpdateLimit();
    }

    public void UpdateLimit() => SetLimit(Math.Min(InfluenceMap.Instance.VisitorSize, GetMax()));

    protected override void OnStart()
    {
        StartRoutine(EDelay());
        if (GameConfig.Existing is { visitorDebug: true })
            limit = 1;
        else if (master)
            InfluenceMap.Instance.onUpdate += SetLimit;
        for (int number = 1, last = GetMax(); number <= last; number++)
            freeNumbers.Add(number);
        StartRoutine(EInit());
    }

    IEnumerator<Wait> EDelay()
    {
        yield return Wait.Seconds(delay);
        active = true;
    }

    /// <summary>Counts the room again once the town has had time to stand.</summary>
    IEnumerator<Wait> EInit()
    {
        yield return Wait.Seconds(RecountSeconds);
        UpdateLimit();
    }

    protected override void OnUpdate()
    {
        if (!active || (elapsedTime += Time.Delta) < interval)
            return;
        elapsedTime = 0;
        UpdateLimit();
        if (!IsEnd() && onDispatch?.Invoke() == true)
            Increase();
    }

    void SetLimit(int value) => (limit, tail) = (value, Math.Max(0, Math.Min(tail, value)));
}
