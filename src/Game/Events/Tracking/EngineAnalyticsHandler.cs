using Engine.Services;

namespace Game.Events.Tracking;

/// <summary>Hands events to the engine's analytics service, unless it was made inactive.</summary>
public sealed class EngineAnalyticsHandler(bool active)
{
    public bool Active => active;

    /// <summary>Starts the service in the background; a failure goes to the log, and later events are still handed over.</summary>
    public void Init(string environmentName, string username)
    {
        if (!active)
            return;
        Log.Info(environmentName);
        Analytics.Start(environmentName, username).ContinueWith(
            failed => Log.Error($"The analytics service did not start: {failed.Exception?.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted);
    }

    public void SendEvent(string eventName, OrderedDictionary<string, object> parameters)
    {
        if (active)
            Analytics.Record(eventName, parameters);
    }
}
