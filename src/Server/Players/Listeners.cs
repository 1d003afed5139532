namespace Server.Players;

/// <summary>The listeners of one kind of event, in the order of their types' names.</summary>
static class Listeners<TEvent>
{
    static readonly Action<Player, TEvent>[] All = Find();

    static Action<Player, TEvent>[] Find()
    {
        // Counted first, so that no list is made for each kind of event.
        var marked = Marked.With<OnAttribute>();
        var listens = new bool[marked.Count];
        var count = 0;
        for (var i = 0; i < marked.Count; i++)
        {
            listens[i] = marked[i].Method.GetParameters()[1].ParameterType == typeof(TEvent);
            count += listens[i] ? 1 : 0;
        }

        var listeners = new Action<Player, TEvent>[count];
        count = 0;
        for (var i = 0; i < marked.Count; i++)
        {
            if (listens[i])
                listeners[count++] = marked[i].Method.CreateDelegate<Action<Player, TEvent>>();
        }

        return listeners;
    }

    public static void Tell(Player player, TEvent happened)
    {
        foreach (var listener in All)
            listener(player, happened);
    }
}
