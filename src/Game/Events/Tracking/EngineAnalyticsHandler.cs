using Engine.Services;

namespace Game.Events.Tracking;

/// <summary>Hands events to the engine's analytics service, unless it was made inactive.</summary>
public sealed class EngineAnalyticsHandler(bool active)
{
    public void Init(string environmentName, string username)
    {
        if (!active)
            return;
        Log.Info(environmentName);
        Analytics.Start(environmentName, username);
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (active)
            Analytics.Record(eventName, parameters);
    }
}
