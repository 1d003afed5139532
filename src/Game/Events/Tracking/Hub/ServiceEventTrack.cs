/*
 * Turns each tracker call into a named event with parameters and records it through the engine's
 * Analytics. The constructor checks that the service is available and, on success, stores the user
 * in app, which doubles as the ready flag. The public event methods only choose a name and
 * parameters; they meet in Send, which drops the event while app is null.
 */
using System.Globalization;
using Engine.Services;
using Game.Data.Products;

namespace Game.Events.Tracking.Hub;

/// <summary>
/// The tracker of the app analytics service, which here is the engine's local one. It records under the user that it was
/// made for, once the service has said that it is ready.
/// </summary>
public sealed class ServiceEventTrack : IEventTrack
{
    const string ShippingInfo = "add_shipping_info";
    const string TutorialComplete = "tutorial_complete";
    const string SignUp = "sign_up";

    /// <summary>The user that events are recorded for; none until the service is ready.</summary>
    string? app;

    /// <summary>
    /// The check returns a finished task, so this continuation runs inside the constructor, before
    /// a caller can set onInitCompleted. Read Active() after construction, as EventTrackManager
    /// does, and use the callback only for a check that ends later.
    /// </summary>
    public ServiceEventTrack(string username) =>
        CheckDependencies().ContinueWith(check =>
        {
            // The fault is tested first because reading Result of a failed task would throw.
            if (check.IsFaulted)
                Log.Error($"The app analytics did not start: {check.Exception?.GetBaseException().Message}");
            else if (!check.Result)
                Log.Error("The app analytics is unavailable.");
            else
            {
                app = username;
                onInitCompleted?.Invoke(true);
            }
        }, TaskContinuationOptions.ExecuteSynchronously);

    public Action<bool>? onInitCompleted { get; set; }

    public bool HasInit => app is not null;

    public bool Active() => HasInit;

    /// <summary>
    /// Clearing the user also makes Active() false, and Send ignores whatever comes after.
    /// </summary>
    public void Destroy() => app = null;

    public void SendEventLog(ServiceEvent serviceEvent, string parameterName, int parameterValue) =>
        Send(serviceEvent.ToString(), (parameterName, parameterValue));

    public void SendEventLog(ServiceEvent serviceEvent) => Send(serviceEvent.ToString());

    public void LevelUp(string character, int level) =>
        Send(nameof(ServiceEvent.level_up), ("character", character), ("level", level));

    public void JoinGroup(int groupId) => Send(nameof(ServiceEvent.join_group), ("group_id", groupId));

    public void LogPurchase(StoreProductDef product)
    {
    }

    public void PrePurchase(string productId) => Send(ShippingInfo, ("product_id", productId));

    /// <summary>
    /// The day is part of the event's name: 7 gives D7_RETENTION, so each day count is an event of
    /// its own.
    /// </summary>
    public void Retention(string username, int days) => Send($"D{days}_RETENTION", ("username", username));

    public void TutorialEvent() => Send(TutorialComplete);

    public void Register(string platform) => Send(SignUp, ("method", platform));

    public void LogEvent(string name, string parameterName, string parameterValue) => Send(name, (parameterName, parameterValue));

    public void LogEvent(string name, string parameterName, double parameterValue) => Send(name, (parameterName, parameterValue));

    public void LogEvent(string name, string parameterName, long parameterValue) => Send(name, (parameterName, parameterValue));

    public void LogEvent(string name, string parameterName, int parameterValue) => Send(name, (parameterName, parameterValue));

    /// <summary>
    /// Values become text in the invariant culture, so 1.5 stays 1.5 on a device that writes a
    /// decimal comma. The single-parameter overloads keep numbers as numbers.
    /// </summary>
    public void LogEvent(string name, OrderedDictionary<string, object> parameters) =>
        Send(name, [.. parameters.Select(entry => (entry.Key, (object)Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!))]);

    /// <summary>The local service is always there; a remote one would be asked here.</summary>
    static Task<bool> CheckDependencies() => Task.FromResult(true);

    void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // Events sent before the service is ready are dropped, not queued.
        if (app is null)
            return;
        var map = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
            map[key] = value;
        Analytics.Record(name, map);
    }
}
