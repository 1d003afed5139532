namespace Game.Events.Tracking.Hub;

/// <summary>
/// The second route for analytics: it owns the trackers, one for each service, and builds the app service's tracker at the
/// first login. Features hand it their events, but it keeps them to itself: no tracker is fed from here.
/// </summary>
public sealed class EventTrackManager : ComponentSingleton<EventTrackManager>
{
    public const string Address = "Services/EventTrack";

    readonly List<IEventTrack> trackers = [];
    bool init;

    /// <summary>Whether the app service's tracker is ready.</summary>
    public bool active { get; private set; }

    public IReadOnlyList<IEventTrack> Trackers => trackers;

    /// <summary>Builds the tracker for the first user that signs in; later calls keep it.</summary>
    public void Init(string username)
    {
        if (init)
            return;
        var tracker = new ServiceEventTrack(username);
        trackers.Add(tracker);
        active = tracker.Active();
        tracker.onInitCompleted = ready => active = ready;
        init = true;
    }

    public void LogEvent(string eventName, OrderedDictionary<string, object> parameters)
    {
    }

    public void SendTutorialEventLog()
    {
    }

    public void LevelUp(string character, int level)
    {
    }

    public void Register(string platform)
    {
    }

    public void JoinGroup(int groupId)
    {
    }

    [Template(Address)]
    static Node Build() => new Node("EventTrack").With(new EventTrackManager());
}
