namespace Server.Players;

/// <summary>The listeners of one kind of event, in the order of their types' names.</summary>
static class Listeners<TEvent>
{
    static readonly Action<Player, TEvent>[] All = Find();

    static Action<Player, TEvent>[] Find()
    {
        var listeners = new List<Action<Player, TEvent>>();
        foreach (var found in Marked.With<OnAttribute>())
        {
            if (found.Method.GetParameters()[1].ParameterType == typeof(TEvent))
                listeners.Add(found.Method.CreateDelegate<Action<Player, TEvent>>());
        }

        return [.. listeners];
    }

    public static void Tell(Player player, TEvent happened)
    {
        foreach (var listener in All)
            listener(player, happened);
    }
}
