namespace Game.Fish.Aquarium.Room;

/// <summary>Collects the fish that ate, one id a pellet, and reports them in one request each short period.</summary>
public sealed class AquariumFeedQueue : Component
{
    readonly List<int> ids = [];
    float elapsed;

    /// <summary>Seconds between two reports.</summary>
    public float feedInterval { get; init; } = .1f;

    public void Add(int fishId) => ids.Add(fishId);

    public void Flush()
    {
        elapsed = 0;
        if (ids.Count == 0)
            return;
        AquariumSender.SendFeedingFeed(Player.Instance.NinId, [.. ids]);
        ids.Clear();
    }

    protected override void OnUpdate()
    {
        if ((elapsed += Time.Delta) >= feedInterval)
            Flush();
    }

    protected override void OnDestroy() => Flush();
}
