/*
 * Sets out what EventTrackManager can hold for each analytics service: a readiness check, a
 * shutdown, fixed game events and free-form ones.
 */
using Game.Data.Products;

namespace Game.Events.Tracking.Hub;

/// <summary>A tracker that speaks to one analytics service.</summary>
public interface IEventTrack
{
    void Destroy();

    /// <summary>
    /// May be false just after construction and turn true later, so ask again rather than keep the
    /// first answer.
    /// </summary>
    bool Active();

    void SendEventLog(ServiceEvent serviceEvent, string parameterName, int parameterValue);

    void SendEventLog(ServiceEvent serviceEvent);

    void LevelUp(string character, int level);

    void JoinGroup(int groupId);

    void LogPurchase(StoreProductDef product);

    void PrePurchase(string productId);

    void Retention(string username, int days);

    void TutorialEvent();

    void Register(string platform);

    /// <summary>
    /// The overloads differ only in the value's type, so the argument's static type picks one.
    /// </summary>
    void LogEvent(string name, string parameterName, string parameterValue);

    void LogEvent(string name, string parameterName, double parameterValue);

    void LogEvent(string name, string parameterName, long parameterValue);

    void LogEvent(string name, string parameterName, int parameterValue);

    void LogEvent(string name, OrderedDictionary<string, object> parameters);
}
