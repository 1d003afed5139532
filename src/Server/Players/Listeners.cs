namespace Server.Players;

/// <summary>The listeners of one kind of event, in the order of their types' names.</summary>
static class Listeners<TEvent>
{
    static readonly Action<Player, TEvent>[] All =
    [
        .. Marked.With<OnAttribute>()
            .Where(found => found.Method.GetParameters()[1].ParameterType == typeof(TEvent))
            .Select(found => found.Method.CreateDelegate<Action<Player, TEvent>>()),
    ];

    public static void Tell(Player player, TEvent happened)
    {
        foreach (var listener in All)
            listener(player, happened);
    }
}
