/*
 * Combines the connector's link state with the session's clock; both expiry questions go through
 * session.Check, which restarts the measure, so the second of two questions in a row sees almost
 * no elapsed time.
 */
using Game.UI.Dialogs;

namespace Game.Net.Session;

/// <summary>Decides between resuming a session and starting over.</summary>
public sealed class RestartController(ISocketConnector connector, SessionHandler session)
{
    readonly GameTimeInspector startDay = new();

    /// <summary>
    /// Without an initializer this equals the session's own limit, and both expiry questions share
    /// one threshold.
    /// </summary>
    public int backgroundExpiredSeconds { get; init; } = session.ExpiredSeconds;

    public bool IsReconnect() => !connector.IsConnected();

    public bool IsStillStartDay() => startDay.IsToday();

    public bool IsBackgroundExpired() => session.Check(backgroundExpiredSeconds);

    public bool IsRestartApp()
    {
        var expired = session.Check(session.ExpiredSeconds);
        if (expired)
            Log.Info("RestartController::ExpiredFroSession");
        return expired;
    }

    public void Reconnect()
    {
        DialogManager.Existing?.SetNetWorkWorkingDiscoverer(true);
        connector.Reconnect();
    }

    public void Pause() => session.Pause();
}
