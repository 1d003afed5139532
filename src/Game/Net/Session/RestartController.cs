using Game.UI.Dialogs;

namespace Game.Net.Session;

/// <summary>Decides between resuming a session and starting over.</summary>
public sealed class RestartController(ISocketConnector connector, SessionHandler session)
{
    readonly DateTime startDay = Time.LocalNow.Date;

    public int backgroundExpiredSeconds { get; init; } = session.ExpiredSeconds;

    public bool IsReconnect() => !connector.IsConnected();

    public bool IsStillStartDay() => Time.LocalNow.Date == startDay;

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
