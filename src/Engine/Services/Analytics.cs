namespace Engine.Services;

/// <summary>
/// Named events with parameters. The service is local: it writes each event to the developer's log and keeps the latest
/// for whoever wants to look at them. Nothing leaves the device.
/// </summary>
public static class Analytics
{
    /// <summary>How many events are kept; older ones are only in the log.</summary>
    public const int Kept = 500;

    /// <summary>One recorded event, under the environment and user that the service was started with.</summary>
    public sealed class Event(string session, string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        public string Session => session;

        public string Name => name;

        public IReadOnlyList<KeyValuePair<string, object>> Parameters => parameters;
    }

    static readonly PerLaunch OfApp = new();

    static State Current => (State)(OfApp.Value ??= new State());

    /// <summary>Whether <see cref="Start"/> has run in this launch.</summary>
    public static bool IsStarted => Current.Session is not null;

    /// <summary>The events kept so far, the oldest first.</summary>
    public static IReadOnlyList<Event> Recorded
    {
        get
        {
            var events = Current.Events;
            var kept = new Event[events.Count];
            for (var i = 0; i < kept.Length; i++)
                kept[i] = (Event)events[i];
            return kept;
        }
    }

    /// <summary>Starts, or starts again under another user. Events recorded before a start are kept without a session.</summary>
    public static Task Start(string environment, string userId)
    {
        Current.Session = $"{environment}/{userId}";
        return Task.CompletedTask;
    }

    public static void Record(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var state = Current;
        var recorded = new Event(state.Session ?? "", name, [.. parameters]);
        Log.Info($"Analytics {recorded.Session}: {name} {ServicesJson.WriteParameters(recorded.Parameters.ToDictionary())}");
        state.Events.Add(recorded);
        if (state.Events.Count > Kept)
            state.Events.RemoveAt(0);
    }

    sealed class State
    {
        public string? Session;
        /// <summary>The oldest first, as objects in a list that the rest of the game shares: a queue over the event's own
        /// class was a family of its own.</summary>
        public readonly List<object> Events = [];
    }
}
