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
    // Held as objects, in a list of the kind that the tables' groups use: a list over the trigger type, and its searches,
    // brought a family of types of their own.
    readonly List<object> triggers = [];

    public void Add(int id) => triggers.Add(new PlayerTrigger(id));

    public void Remove(int id)
    {
        if (Find(id) is { } trigger)
            Remove(trigger);
    }

    public void Remove(PlayerTrigger trigger) => triggers.Remove(trigger);

    public PlayerTrigger? Find(int id)
    {
        foreach (PlayerTrigger trigger in triggers)
        {
            if (trigger.Id == id)
                return trigger;
        }

        return null;
    }

    public void Pop()
    {
        if (!Empty())
            triggers.RemoveAt(0);
    }

    public bool Empty() => triggers.Count == 0;

    public void Clear() => triggers.Clear();
}
