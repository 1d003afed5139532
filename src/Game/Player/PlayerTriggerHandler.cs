namespace Game.User;

/// <summary>Something the player set off that is still pending.</summary>
public sealed class PlayerTrigger(int id)
{
    public int Id { get; } = id;

    public bool Running { get; set; } = true;
}

/// <summary>The player's pending triggers, oldest first.</summary>
public sealed class PlayerTriggerHandler
{
    readonly List<PlayerTrigger> triggers = [];

    public void Add(int id) => triggers.Add(new PlayerTrigger(id));

    public void Remove(int id)
    {
        if (Find(id) is { } trigger)
            Remove(trigger);
    }

    public void Remove(PlayerTrigger trigger) => triggers.Remove(trigger);

    public PlayerTrigger? Find(int id) => triggers.Find(trigger => trigger.Id == id);

    public void Pop()
    {
        if (!Empty())
            triggers.RemoveAt(0);
    }

    public bool Empty() => triggers.Count == 0;

    public void Clear() => triggers.Clear();
}
